using System.Runtime.InteropServices;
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

    /// <summary>The longest run of rows in which every pixel is opaque, as first and last row plus one: what hides all beneath it.</summary>
    public (int Top, int Bottom) OpaqueRows { get; init; }

    /// <summary>Finds <see cref="OpaqueRows"/> in pixels that are still in memory; none where they are not.</summary>
    public static (int Top, int Bottom) FindOpaqueRows(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return default;
        var (best, start) = ((0, 0), 0);
        var bytes = pixmap.GetPixelSpan();
        for (var y = 0; y <= pixmap.Height; y++)
        {
            if (y < pixmap.Height && IsOpaque(MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixmap.RowBytes, pixmap.Width * 4))))
                continue;
            if (y - start > best.Item2 - best.Item1)
                best = (start, y);
            start = y + 1;
        }

        return best;
    }

    /// <summary>Alpha is the last byte of each pixel in either order of colours.</summary>
    static bool IsOpaque(ReadOnlySpan<uint> row)
    {
        var all = uint.MaxValue;
        foreach (var pixel in row)
            all &= pixel;
        return BitConverter.IsLittleEndian ? all >> 24 == 0xFF : (all & 0xFF) == 0xFF;
    }

    public static SKImage Paint(SKSizeI pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
