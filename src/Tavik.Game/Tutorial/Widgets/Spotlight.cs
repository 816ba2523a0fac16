/*
 * Shades the screen around a hole over the subject, then draws a golden frame on the hole. ShineOn
 * picks the subject and shows the widget, and Draw reads the subject's position afresh, so the
 * window follows it.
 */
using SkiaSharp;

namespace Tavik.Game;

/// <summary>Dims the screen but for a framed window that follows one widget.</summary>
sealed class Spotlight : Widget
{
    const float Margin = 22;
    const float Corner = 44;

    static readonly Color Shade = Color.Hex(0x120C2B).WithAlpha(0.42f);

    /// <summary>
    /// The hole is a plain rectangle, so this sprite shades the corners outside its rounded frame.
    /// </summary>
    static readonly Sprite Window = Sketch.Elastic((s, size) => s
        .Outside(Shape.Inset(size, 6, Corner), () => s.Fill(Shape.Inset(size, -4, 0), Shade))
        .Line(Shape.Inset(size, 6, Corner), Hue.Gold.Light, 8));

    Widget? subject;

    public Spotlight() : base("Spotlight")
    {
        Stretch = Vector2.One;
        this.WhenShown(shown => shown.Animate(unscaled: true).FadeTo(0, 0).FadeTo(1, 0.2f));
    }

    public void ShineOn(Widget widget) => (subject, Active) = (widget, true);

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (subject is null)
            return;

        // The window keeps its size while the subject throbs, because a new size is a new raster.
        var half = subject.ActualSize / 2 + new Vector2(Margin);
        var centre = subject.CanvasCentre;
        // Rounded apart from the position, so a moving subject cannot change the size by a pixel.
        var (width, height) = (OnPixel(2 * half.X), OnPixel(2 * half.Y));
        var hole = SKRect.Create(OnPixel(centre.X - half.X), OnPixel(centre.Y - half.Y), width, height);
        // The four rectangles must not overlap, as shade laid twice would be darker. Max and Min
        // leave one empty where the hole hangs over its edge.
        painter.FillRect(new(0, 0, size.X, Math.Max(0, hole.Top)), Shade);
        painter.FillRect(new(0, hole.Top, Math.Max(0, hole.Left), hole.Bottom), Shade);
        painter.FillRect(new(Math.Min(size.X, hole.Right), hole.Top, size.X, hole.Bottom), Shade);
        painter.FillRect(new(0, Math.Min(size.Y, hole.Bottom), size.X, size.Y), Shade);
        painter.DrawSprite(Window, hole, Color.White);

        // At a density of 2, 10.3 units are 20.6 pixels, which round to 21 and give 10.5 units.
        float OnPixel(float units) => MathF.Round(units * painter.Density) / painter.Density;
    }
}
