namespace Tavik.Art;

/// <summary>Confetti or sparks thrown from the widget's centre whenever it is shown or played.</summary>
public sealed class Burst(IReadOnlyList<Sprite> pieces, IReadOnlyList<Color> colors, int count, float reach) : Widget("Burst")
{
    static readonly Sprite Paper = Sprite.Drawn(100, 100, canvas => new Sketch(canvas).Fill(Shape.Rect(12, 28, 76, 44, 8), Color.White));

    double startedAt;

    public float Seconds { get; init; } = 0.8f;

    public float Gravity { get; init; }

    public float PieceSize { get; init; } = 70;

    public static Burst Confetti(float reach = 640) =>
        new([Paper, Paper, Paper, Skin.Sparkle], [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Lime, Palette.Orange], 64, reach)
        { Seconds = 2.4f, Gravity = 300, PieceSize = 48 };

    public static Burst Sparks(float reach = 220, Color? color = null) =>
        new([Skin.Sparkle], [color ?? Hue.Gold.Light, Color.White], 14, reach);

    /// <summary>A fountain of one icon, such as coins.</summary>
    public static Burst Of(Sprite icon, int count = 16, float reach = 380) =>
        new([icon], [Color.White], count, reach) { Seconds = 1.2f, Gravity = 700 };

    public void Play() => startedAt = Time.Unscaled;

    /// <summary>A number from 0 to 1 that looks random and is always the same for a piece and a purpose.</summary>
    internal static float Scatter(int piece, int purpose) => MathF.Abs(MathF.Sin(piece * 12.9898f + purpose * 78.233f) * 4375.85f) % 1;

    protected override void OnLiveChanged() => Play();

    // Each flight is a function of time, so there is nothing to simulate and nothing to pay while nobody looks.
    protected override void Draw(Painter painter, Vector2 size)
    {
        var time = (float)(Time.Unscaled - startedAt);
        for (var i = 0; i < count && time < Seconds; i++)
        {
            var left = 1 - time / (Seconds * (0.7f + 0.3f * Scatter(i, 1)));
            if (left <= 0)
                continue;
            var angle = i * 137.5f;
            var flown = reach * (0.3f + 0.7f * Scatter(i, 2)) * Maths.Damp(6, time);
            var point = size / 2 + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * flown + new Vector2(0, Gravity * time * (time - 0.6f));
            var scale = (0.6f + 0.4f * Scatter(i, 3)) * Math.Min(1, left * 3);
            painter.DrawSprite(pieces[i % pieces.Count], point, PieceSize, scale, angle + time * 700 * (Scatter(i, 4) - 0.5f),
                colors[i % colors.Count]);
        }
    }
}
