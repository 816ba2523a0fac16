namespace Kelmora.Engine;

/// <summary>A keyframe, usually written as a tuple: (time, x, y, z), (time, vector) or (time, number), each with an optional easing into it.</summary>
public readonly record struct Key(float Time, Vector3 Value, Easing? Easing = null)
{
    public static implicit operator Key((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Easing Easing) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Easing);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, Vector3 Value, Easing Easing) key) => new(key.Time, key.Value, key.Easing);

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Easing Easing) key) => new(key.Time, new(key.Value), key.Easing);

    /// <summary>The value of a track at a time. It starts from <paramref name="rest"/> unless it has a key at 0, and holds its last key.</summary>
    public static Vector3 Sample(Key[] keys, float time, Vector3 rest)
    {
        var previous = new Key(0, rest);
        foreach (var key in keys)
        {
            if (time < key.Time)
            {
                var progress = Maths.InverseLerp(previous.Time, key.Time, time);
                return Vector3.Lerp(previous.Value, key.Value, key.Easing?.Invoke(progress) ?? Ease.InOut(progress));
            }

            previous = key;
        }

        return previous.Value;
    }
}
