namespace Tavik.Art;

/// <summary>How a shape is coloured: one colour, or a gradient up its own Y axis. A colour or a 0xRRGGBB number converts to it.</summary>
/// <param name="Glow">From 0 to 1, how far the shape ignores the light.</param>
/// <param name="Jitter">How much each face's brightness strays, which makes large surfaces read as facets.</param>
public readonly record struct Paint(Color Bottom, Color Top, float Glow = 0, float Jitter = 0)
{
    public static Paint Fade(Paint bottom, Paint top) => new(bottom.Bottom, top.Top);

    /// <summary>Deeper and cooler below, sunlit above: the quickest way to make a shape look round.</summary>
    public static Paint Shaded(Paint paint, float amount = 0.25f) =>
        paint with { Bottom = Color.Lerp(paint.Bottom, Palette.Shade, amount), Top = paint.Top.Lighter(amount * 0.4f) };

    public static Paint Glowing(Paint paint, float glow = 1) => paint with { Glow = glow };

    public static Paint Rough(Paint paint, float jitter = 0.06f) => paint with { Jitter = jitter };

    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => Color.Hex(rgb);
}
