using SkiaSharp;

namespace Kelmora.Engine;

// What a widget draws with. Rectangles are in the widget's own space.
public sealed partial class Painter
{
    const int MaxSide = 4096;
    const float TextReach = 600;

    // A minute unused, as for meshes; a panel's pictures are painted again when it comes back after that.
    readonly RasterCache<(Sprite, int, int)> sprites = new(lifetime: 3600, pixelBudget: 8_000_000);
    readonly RasterCache<(TextBlock, float)> texts = new(lifetime: 120, pixelBudget: 10_000_000);

    /// <summary>The bytes of the sprites and texts that are kept painted for later frames.</summary>
    public long RasterBytes => (sprites.Pixels + texts.Pixels) * 4;

    /// <summary>The bytes of all the sprites and texts let go so far, for a canvas that keeps textures of them to let go of as many.</summary>
    public long RasterBytesLetGo => (sprites.PixelsLetGo + texts.PixelsLetGo) * 4;

    /// <summary>
    /// Gives a copy of a raster that is to be kept, in the form that the target canvas draws from, and lets the raster go: a
    /// canvas on a graphics card would otherwise keep a texture of it beside the painted pixels, and without a card both are
    /// the process's memory.
    /// </summary>
    public Func<SKImage, SKImage?>? Keep { get; init; }

    public void FillRect(SKRect rect, Color color)
    {
        if (color.A <= 0)
            return;
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha(color.A * brush.Opacity);
        Enter(brush.ToPixels);
        canvas.DrawRect(rect, paint);
        canvas.Restore();
    }

    /// <summary>Draws pixels that the caller owns.</summary>
    public void DrawImage(SKImage image, SKRect rect, Color tint) => Blit(image, new(image.Width, image.Height), rect, tint);

    public void DrawSprite(Sprite sprite, SKRect rect, Color tint, FillMethod method = FillMethod.Horizontal, float amount = 1)
    {
        rect = sprite.FitInto(rect);
        var outer = SKRect.Inflate(rect, sprite.Bleed, sprite.Bleed);
        if (rect.Width <= 0 || rect.Height <= 0 || tint.A <= 0 || amount <= 0 || !IsInView(outer))
            return;

        var sliced = sprite.Caps > 0 && amount >= 1;
        var size = new Vector2(sliced ? rect.Height * 2 * sprite.Caps + 8 : rect.Width, rect.Height);
        if (RasterOf(sprite, size) is not { } raster)
            return;
        if (sliced)
            BlitSliced(raster, outer, tint);
        else if (amount >= 1)
        {
            NoteCover(raster, outer, tint);
            Blit(raster.Image, new(raster.Width, raster.Height), outer, tint);
        }
        else
            BlitPart(raster, outer, tint, method, amount);
    }

    /// <summary>Draws a sprite about a point, turned and scaled without being rasterised anew: for swarms of small things.</summary>
    public void DrawSprite(Sprite sprite, Vector2 centre, float side, float scale, float degrees, Color tint)
    {
        var rect = sprite.FitInto(SKRect.Create(-side / 2, -side / 2, side, side));
        if (RasterOf(sprite, new(rect.Width, rect.Height)) is not { } raster)
            return;
        var outer = brush;
        brush.ToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(centre) * brush.ToPixels;
        Blit(raster.Image, new(raster.Width, raster.Height), SKRect.Inflate(rect, sprite.Bleed, sprite.Bleed), tint);
        brush = outer;
    }

    /// <summary>Draws a text and tells where its letters lie.</summary>
    internal SKRect DrawText(in TextBlock block, float alpha)
    {
        var box = block.Box;
        var reach = SKRect.Inflate(SKRect.Create(box.X, box.Y), box.X > 0 ? 0 : TextReach, box.Y > 0 ? 0 : TextReach);
        if (block.Text.Length == 0 || !IsInView(reach))
            return default;
        var key = (block, Density);
        var raster = texts.Find(key) ?? texts.Add(key, Kept(TextRasteriser.Rasterise(block, Density)));
        Blit(raster.Image, new(raster.Width, raster.Height), raster.Bounds, Color.White.WithAlpha(alpha));
        return SKRect.Inflate(raster.Bounds, -block.Style.Margin, -block.Style.Margin);
    }

    internal bool IsInView(SKRect rect) => brush.Clip.IntersectsWith(ToPixels(rect));

    Raster? RasterOf(Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round((size + new Vector2(2 * sprite.Bleed)) * Density), Vector2.One, new(MaxSide));
        var key = (sprite, (int)pixels.X, (int)pixels.Y);
        return sprites.Find(key)
            ?? (sprite.Rasterise(this, new(key.Item2, key.Item3), size) is { } image ? sprites.Add(key, Kept(new(image))) : null);
    }

    /// <summary>Keeps a raster, and first finds where it is opaque if it is wide enough to hide the screen from side to side.</summary>
    Raster Kept(Raster painted)
    {
        var opaque = painted.Width >= screen.Width ? Raster.FindOpaqueRows(painted.Image) : default;
        if (Keep?.Invoke(painted.Image) is not { } moved)
            return new(painted.Image, painted.Bounds) { OpaqueRows = opaque };
        painted.Image.Dispose();
        return new(moved, painted.Bounds) { OpaqueRows = opaque };
    }

    /// <summary>Notes the rows that a raster about to be drawn hides from one side of the screen to the other.</summary>
    void NoteCover(Raster raster, SKRect rect, Color tint)
    {
        var (top, bottom) = raster.OpaqueRows;
        if (bottom <= top || tint.A * brush.Opacity < 1 || !IsUpright)
            return;

        // Its own filtering and its snap to whole pixels may each blur a pixel's row at either end.
        var whole = ToPixels(rect);
        var shown = SKRect.Intersect(whole, brush.Clip);
        var scale = whole.Height / raster.Height;
        var from = MathF.Ceiling(Math.Max(whole.Top + top * scale, shown.Top)) + 1;
        var to = MathF.Floor(Math.Min(whole.Top + bottom * scale, shown.Bottom)) - 1;
        if (shown.Left <= screen.Left && shown.Right >= screen.Right && to > from)
            covered.Add((from, to));
    }
}
