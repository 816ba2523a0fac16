using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or nothing while it has none.</summary>
public class Image(Sprite? sprite = null, string name = "") : Widget(name), IGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours. Unlike the opacity, its alpha does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the sprite that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, SKRect.Create(size.X, size.Y), Color, FillMethod, float.IsNaN(FillAmount) ? 0 : FillAmount);
    }
}
