namespace Kelmora.Engine;

/// <summary>A number that is drawn anew for each particle. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Draw(Rng rng) => rng.Range(Min, Max);
}
