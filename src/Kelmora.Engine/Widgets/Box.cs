using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A rectangle of one colour: a dimmer, a fade, a rule.</summary>
public sealed class Box : Image
{
    public Box(Color color, string name = "") : base(null, name) => Color = color;

    protected internal override void Draw(Painter painter, Vector2 size) => painter.FillRect(SKRect.Create(size.X, size.Y), Color);
}
