using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A picture for widgets. It never changes and holds no pixels, so one static sprite serves every world.</summary>
public abstract class Sprite
{
    /// <summary>The size whose shape the picture keeps inside its widget, or none when it takes whatever size it is given.</summary>
    public Vector2? NaturalSize { get; init; }

    /// <summary>How far the picture may spill over its rectangle, in canvas units: room for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>When above 0, only the two ends (each this many heights wide) have detail, and changing the width costs nothing.</summary>
    public float Caps { get; init; }

    /// <summary>A picture of a fixed shape, drawn in its own units.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> draw) => new VectorSprite((canvas, size) =>
    {
        canvas.Scale(size.X / width, size.Y / height);
        draw(canvas);
    })
    { NaturalSize = new(width, height) };

    /// <summary>A picture that is drawn to whatever size its widget has, in canvas units.</summary>
    public static Sprite Elastic(Action<SKCanvas, Vector2> draw, float bleed = 0, float caps = 0) =>
        new VectorSprite(draw) { Bleed = bleed, Caps = caps };

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file; none when they are not one, or an unreasonably large one.</summary>
    public static Sprite? Decode(byte[] bytes) => EncodedSprite.TryCreate(bytes);

    /// <summary>Draws the picture from (0, 0) to a size. One sprite may paint another as a part of itself.</summary>
    public virtual void Paint(SKCanvas canvas, Vector2 size)
    {
    }

    /// <summary>Makes the pixels, bleed included. The painter keeps and disposes them; on none it asks again next frame.</summary>
    protected internal virtual SKImage? Rasterise(Painter painter, SKSizeI pixels, Vector2 size) => Raster.Paint(pixels, canvas =>
    {
        canvas.Scale(pixels.Width / (size.X + 2 * Bleed), pixels.Height / (size.Y + 2 * Bleed));
        canvas.Translate(Bleed, Bleed);
        Paint(canvas, size);
    });

    /// <summary>The part of a rectangle that the picture takes.</summary>
    public SKRect FitInto(SKRect rect)
    {
        if (NaturalSize is not { } natural)
            return rect;
        var size = natural * Math.Min(rect.Width / natural.X, rect.Height / natural.Y);
        return SKRect.Create(rect.MidX - size.X / 2, rect.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>Paints the picture into a rectangle of another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect rect)
    {
        rect = FitInto(rect);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(rect.Left, rect.Top);
        Paint(canvas, new Vector2(rect.Width, rect.Height));
    }

    sealed class VectorSprite(Action<SKCanvas, Vector2> draw) : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => draw(canvas, size);
    }
}
