namespace Kelmora.Engine;

/// <summary>How a part differs from its rest: moved, turned by degrees, scaled and faded.</summary>
public readonly record struct Pose()
{
    public Vector3 Move { get; init; }

    public Vector3 Turn { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public float Opacity { get; init; } = 1;

    public static Pose Rest { get; } = new();

    public static Pose operator +(Pose a, Pose b) =>
        new() { Move = a.Move + b.Move, Turn = a.Turn + b.Turn, Scale = a.Scale * b.Scale, Opacity = a.Opacity * b.Opacity };

    /// <summary>Blends two poses, turning the short way round.</summary>
    public static Pose Blend(Pose from, Pose to, float amount)
    {
        var gap = from.Turn - to.Turn;
        gap -= 360 * Vector3.Round(gap / 360);
        return new()
        {
            Move = Vector3.Lerp(from.Move, to.Move, amount),
            Turn = to.Turn + gap * (1 - amount),
            Scale = Vector3.Lerp(from.Scale, to.Scale, amount),
            Opacity = Maths.Lerp(from.Opacity, to.Opacity, amount),
        };
    }
}
