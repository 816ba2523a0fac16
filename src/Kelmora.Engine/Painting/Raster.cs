using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>Pixels that a painter keeps, and the rectangle of their widget that they cover.</summary>
sealed class Raster(SKImage image, SKRect bounds = default)
{
    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public SKRect Bounds { get; } = bounds;

    public long LastUsed { get; set; }

    public static SKImage Paint(SKSizeI pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
