namespace Kelmora.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever decides the game.</summary>
    public static Rng Rules => World.Current.RulesRng;

    /// <summary>For looks and sounds only, so that drawing or not drawing never changes a run.</summary>
    public static Rng Cosmetic => World.Current.CosmeticRng;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() is > 0 and <= 1)
                return point;
        }
    }

    public Vector3 Direction() => Vector3.Normalize(InSphere());
}
