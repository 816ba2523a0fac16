using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A still picture of a model on a transparent ground, for card art and portraits. It is built only when drawn.</summary>
public sealed class ModelSprite(Func<Node> template) : Sprite
{
    const int OutlineStamps = 16;

    public ModelSprite(Mesh mesh) : this(() => new MeshNode(mesh))
    {
    }

    public Framing Framing { get; init; } = new();

    /// <summary>The width of a line around the model, as on a sticker, in canvas units.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x241B3A);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var matrix = canvas.TotalMatrix;
        var density = float.Hypot(matrix.ScaleX, matrix.SkewY);
        var margin = Framing.Span is null ? MathF.Ceiling(Outline * density + 1) / density : 0;
        var rect = SKRect.Inflate(SKRect.Create(size.X, size.Y), -margin, -margin);
        var pixels = new SKSizeI((int)MathF.Round(rect.Width * density), (int)MathF.Round(rect.Height * density));
        if (World.Current.Studio is not { } studio || pixels.Width < 1 || pixels.Height < 1)
            return;

        using var picture = studio.Photograph(new Node().Holding(template()), Framing, pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var ink = SKColorFilter.CreateBlendMode(OutlineColor, SKBlendMode.SrcIn);
        using var stamp = new SKPaint { ColorFilter = ink };
        for (var i = 0; i < OutlineStamps && Outline > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            var shifted = SKRect.Create(rect.Location + new SKPoint(sin * Outline, cos * Outline), rect.Size);
            canvas.DrawImage(picture, shifted, smooth, stamp);
        }

        canvas.DrawImage(picture, rect, smooth);
    }
}
