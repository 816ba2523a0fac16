/*
 * Accepts PNG, JPEG or WebP bytes in two stages: TryCreate reads format and size from the header,
 * and Paint decodes the pixels anew on each call.
 */
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A picture file from outside the game. Its header is checked before any pixels are allocated.</summary>
sealed class EncodedSprite(byte[] bytes) : Sprite
{
    /// <summary>
    /// 8,388,608 bytes; a file of exactly that length still passes.
    /// </summary>
    const int MaxBytes = 8 << 20;
    const int MaxSide = 4096;

    public static Sprite? TryCreate(byte[] bytes)
    {
        if (bytes.Length is 0 or > MaxBytes)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Bytes that no codec recognises give a null codec, which fails this pattern too.
        return codec is
        {
            EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp,
            Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info,
        }
            ? new EncodedSprite(bytes) { NaturalSize = new(info.Width, info.Height) }
            : null;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Pixels may fail to decode behind a good header; nothing is painted then.
        using var image = SKImage.FromEncodedData(bytes);
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
