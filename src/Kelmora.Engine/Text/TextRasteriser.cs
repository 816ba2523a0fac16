/*
 * Lays a TextBlock out with TextLayout, finds the rectangle that its lines and margin need, and
 * paints it into a Raster. The result pairs the pixels with their bounds in layout units, measured
 * from the box's corner. Rasterise goes through the lines twice, moving a pen along the middle of
 * each, and PaintWord turns one run into placed glyphs. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>Turns a text into pixels: first every outline and shadow, then the letters over them.</summary>
static class TextRasteriser
{
    const float CapHeight = 0.727f;
    const int MaxSide = 4096;

    public static Raster Rasterise(TextBlock block, float density)
    {
        var layout = new TextLayout(block);
        var across = block.Align switch { TextAlign.Left or TextAlign.TopLeft => 0, TextAlign.Right => 1, _ => 0.5f };
        var top = block.Align is TextAlign.Top or TextAlign.TopLeft ? 0 : (block.Box.Y - layout.Height) / 2;
        // A box side of 0 works too: centred text 200 wide then starts at -100, so it lies around
        // the origin.
        var bounds = SKRect.Create((block.Box.X - layout.Width) * across, top, layout.Width, layout.Height);
        bounds.Inflate(block.Style.Margin, block.Style.Margin);
        var pixels = new SKSizeI(Side(bounds.Width), Side(bounds.Height));
        // Pixels are whole, so the bounds follow them: 100.3 units at density 2 take 201 pixels,
        // which is 100.5 units. A side cut to MaxSide shrinks the bounds likewise, from the right
        // or the foot.
        bounds.Size = new(pixels.Width / density, pixels.Height / density);
        return new(Raster.Paint(pixels, Paint), bounds);

        int Side(float units) => Math.Clamp((int)MathF.Ceiling(units * density), 1, MaxSide);

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(density);
            canvas.Translate(-bounds.Left, -bounds.Top);
            // Outlines of all lines go first; otherwise a later run's outline would cover letters
            // already painted beside it.
            foreach (var outlines in (bool[])[true, false])
            {
                foreach (var (index, line) in layout.Lines.Index())
                {
                    var pen = new SKPoint((block.Box.X - layout.WidthOf(line)) * across, top + (index + 0.5f) * layout.LineHeight);
                    foreach (var (run, width, face) in line)
                    {
                        if (run.Icon is null)
                            PaintWord(canvas, block, run, face, pen, layout, outlines);
                        else if (!outlines)
                            block.Style.Icons?.Invoke(run.Icon)?.Paint(canvas, IconRect(pen, width * layout.Size));
                        // Moves on in both passes and also past an icon that was not found, which
                        // leaves a blank of its width.
                        pen.X += width * layout.Size;
                    }
                }
            }
        }
    }

    static SKRect IconRect(SKPoint pen, float side) => SKRect.Create(pen.X, pen.Y - side / 2, side, side);

    static void PaintWord(SKCanvas canvas, TextBlock block, TextRun run, SKTypeface face, SKPoint pen, TextLayout layout, bool outline)
    {
        var (style, size) = (block.Style, layout.Size);
        if (outline && style.Outline + style.Shadow <= 0)
            return;
        using var font = TextLayout.CreateFont(face, size);
        // Half the capitals' height below the middle of the line centres them on it: 36.35 units
        // at size 100.
        var baseline = pen.Y + size * CapHeight / 2;
        var advances = layout.Advances(run.Text, run, face);
        var places = new SKPoint[advances.Length];
        var x = pen.X + layout.Tracking(run) * size / 2;
        // Advances are shares of the size. Each glyph is placed before its own advance is added,
        // so 0.5 and 0.6 at size 100 give offsets 0 and 50.
        for (var i = 0; i < places.Length; x += advances[i++] * size)
            places[i] = new(x, baseline);
        using var blob = SKTextBlob.CreatePositioned(run.Text, font, places);
        if (blob is null)
            return;

        var color = run.Color ?? block.Color;
        var spread = style.Weight + (run.Bold ? TextLayout.BoldWeight : 0) + (outline ? style.Outline : 0);
        using var gradient = outline || style.Foot == Color.White ? null : SKShader.CreateLinearGradient(
            new(0, pen.Y - size * 0.15f), new(0, baseline), [color, color * style.Foot], SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = outline ? style.OutlineColor : color,
            Shader = gradient,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread * size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (outline && style.Shadow > 0)
            canvas.DrawText(blob, 0, style.Shadow * size, paint);
        canvas.DrawText(blob, 0, 0, paint);
    }
}
