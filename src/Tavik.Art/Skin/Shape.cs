using SkiaSharp;

namespace Tavik.Art;

/// <summary>An outline to draw. A string converts to one as SVG path data.</summary>
public readonly record struct Shape(SKPath Path)
{
    public SKRect Bounds => Path.TightBounds;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), Math.Max(0, radius), Math.Max(0, radius)));

    /// <summary>A rounded rectangle that keeps a distance from the edges of a size, and follows their corners.</summary>
    public static Shape Inset(Vector2 size, float by, float radius, float foot = 0) =>
        Rect(by, by, size.X - 2 * by, size.Y - 2 * by - foot, radius - by);

    public static Shape Polygon(params Vector2[] corners) => Build(path => path.AddPoly([.. corners.Select(c => new SKPoint(c.X, c.Y))]));

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) => Polygon(
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(x, y) + new Vector2(Maths.Sin(180f * i / points), -Maths.Cos(180f * i / points)) * (i % 2 == 0 ? outer : inner)),
    ]);

    /// <summary>The area that a round pen of a width covers along this shape.</summary>
    public Shape Stroked(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        var stroke = pen.GetFillPath(Path, 8);
        return new(stroke.Simplify() ?? stroke);
    }

    /// <summary>The shape grown by a radius, which rounds its corners.</summary>
    public Shape Rounded(float radius) => this + Stroked(2 * radius);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees, float x = 50, float y = 50) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    public static implicit operator Shape(string svg) => new(SKPath.ParseSvgPathData(svg));

    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union) ?? a.Path);

    public static Shape operator -(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Difference) ?? a.Path);

    Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }

    static Shape Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }
}
