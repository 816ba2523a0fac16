using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>
/// A widget that shows the models and particles below it, live, in place of the world showing them. They stand in a space of their own,
/// in metres, wherever the widget is. Widgets below it are drawn over them as usual.
/// </summary>
/// <param name="bottom">The height that lies at the widget's bottom edge.</param>
/// <param name="top">The height that lies at its top edge.</param>
public sealed class ModelView(float bottom, float top, string name = "ModelView") : Widget(name)
{
    public Framing Framing { get; set; } = Framing.Between(bottom, top) with { Yaw = 0 };

    /// <summary>Multiplies the picture's colours; black makes a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    internal override bool StartsSpace => true;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var pixels = Vector2.Round(size * painter.Density);
        var rect = SKRect.Create(size.X, size.Y);
        if (World.Current.Studio is { } studio && pixels is { X: >= 1, Y: >= 1 } && painter.IsInView(rect))
            painter.DrawImage(studio.Film(this, Framing, new((int)pixels.X, (int)pixels.Y)), rect, Color);
    }
}
