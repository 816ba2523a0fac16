/*
 * Parses SVG path text and paints it on a Skia canvas in the canvas's current coordinates. Solid
 * lays a vertical gradient and then calls Line for the outline, while Flat and Line use one
 * colour. At and BothSides change the transform around a callback and put it back afterwards, so
 * drawings can nest inside one another.
 */
using SkiaSharp;

namespace Tavik.Server;

/// <summary>The game's look in a few strokes: gradient fills inside thick dark outlines. Shapes are SVG path data.</summary>
static class Ink
{
    public const uint Outline = 0x232043;
    public const uint White = 0xFFFFFF;
    /// <summary>
    /// In the canvas's current units, so inside At with a scale of 0.7 the outline comes out 4.9
    /// wide.
    /// </summary>
    const float OutlineWidth = 7;

    public static SKColor Colour(uint rgb, float opacity = 1) => new SKColor(rgb).WithAlpha((byte)(opacity * 255));

    /// <summary>The same colour in shadow, which leans toward the outline's blue.</summary>
    public static uint Shade(uint rgb, float amount = 0.25f)
    {
        return Channel(16) | Channel(8) | Channel(0);

        // By default a channel moves a quarter of the way to the outline's and loses its fraction:
        // white's green goes from 255 to 199.25, kept as 199. An amount outside 0 to 1 could spill
        // into a neighbouring channel.
        uint Channel(int shift) => (uint)float.Lerp(rgb >> shift & 0xFF, Outline >> shift & 0xFF, amount) << shift;
    }

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing. The invariant
    /// format keeps a decimal comma from being read as a separator, and the closing Z lets several
    /// ovals be joined into one path string.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    extension(SKCanvas canvas)
    {
        /// <summary>An outlined shape, lit from above.</summary>
        public void Solid(string shape, uint top, uint? bottom = null)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            SKColor[] colours = [Colour(top), Colour(bottom ?? Shade(top))];
            // The gradient spans the shape's own height, so top and bottom colours land on its
            // edges wherever it lies.
            var bounds = path.TightBounds;
            using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, default);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
            canvas.Line(shape, Outline, OutlineWidth);
        }

        public void Flat(string shape, uint colour, float opacity = 1)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = new SKPaint { IsAntialias = true, Color = Colour(colour, opacity) };
            canvas.DrawPath(path, paint);
        }

        public void Line(string shape, uint colour, float width, float opacity = 1)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Colour(colour, opacity),
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }

        public void Gloss(string shape, float width = 6) => canvas.Line(shape, White, width, 0.6f);

        /// <summary>Fills the picture with a glow around the origin, and rays that spread from it.</summary>
        public void Sunburst(float radius, uint centre, uint edge)
        {
            using var shader = SKShader.CreateRadialGradient(default, radius, [Colour(centre), Colour(edge)], default);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
            // Fifteen rays, each about 12 degrees wide with as much space between them, reaching
            // twice the radius.
            for (var degrees = 0; degrees < 360; degrees += 24)
                canvas.At(0, 0, radius, degrees, () => canvas.Flat("M0 0L2 -.21V.21Z", White, 0.11f));
        }

        /// <summary>Draws something that was designed around the origin.</summary>
        public void At(float x, float y, float scale, float degrees, Action draw)
        {
            canvas.Save();
            // Points go through these steps in reverse: with At(100, 50, 2, 90, ...), (10, 0) is
            // scaled to (20, 0), turned to (0, 20) and moved to (100, 70).
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw();
            canvas.Restore();
        }

        /// <summary>Draws something on the right and again, mirrored, on the left.</summary>
        public void BothSides(Action draw)
        {
            // The callback runs twice and must draw the same thing each time, so a random choice
            // has to be made before the call.
            draw();
            canvas.Save();
            canvas.Scale(-1, 1);
            draw();
            canvas.Restore();
        }
    }
}
