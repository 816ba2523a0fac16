namespace Kelmora.Engine;

/// <summary>Shapes a progress from 0 to 1.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easings.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Winds up backwards first.</summary>
    public static float InBack(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Overshoots and settles: the spring of a popup.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 21);

    public static float OutBounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t);

    /// <summary>Rises to 1 in the middle and falls back to 0: a hop.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Holds the start until the very end.</summary>
    public static float Step(float t) => t >= 1 ? 1 : 0;
}
