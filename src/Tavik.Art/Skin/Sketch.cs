using SkiaSharp;

namespace Tavik.Art;

/// <summary>The pen that draws the whole UI, so that every piece has the same ink, light and gloss.</summary>
public sealed class Sketch(SKCanvas canvas, float ink = 4.5f)
{
    /// <summary>An icon drawn on a square of 100 units, of which the outer 5 are for its outline and shadow.</summary>
    public static Sprite Icon(Action<Sketch> draw) => Sprite.Drawn(100, 100, canvas =>
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 0, 0, Palette.Ink);
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(new SKRect(-10, -10, 110, 110), layer);
        canvas.Translate(2, 0.5f);
        canvas.Scale(0.96f);
        draw(new(canvas));
        canvas.Restore();
    });

    /// <summary>A piece of skin drawn to its widget's size.</summary>
    public static Sprite Elastic(Action<Sketch, Vector2> draw, float bleed = 0, float caps = 0) =>
        Sprite.Elastic((canvas, size) => draw(new(canvas, 6), size), bleed, caps);

    /// <summary>An outlined, bevelled solid: lit along its top, shaded along its foot.</summary>
    public Sketch Solid(Shape shape, Hue hue, float bevel = 5) => Line(shape, Palette.Ink, 2 * ink).Bevel(shape, hue, bevel);

    /// <summary>A solid without the outline.</summary>
    public Sketch Bevel(Shape shape, Hue hue, float bevel = 5) => Fade(shape, hue.Light, hue.Main, to: 0.7f).Inside(shape, () =>
    {
        Outside(shape.Moved(-bevel * 0.3f, -bevel), () => Fill(shape, hue.Dark.WithAlpha(0.85f)));
        Outside(shape.Moved(bevel * 0.2f, bevel * 0.5f), () => Fill(shape, Color.White.WithAlpha(0.55f)));
    });

    /// <summary>A solid made by a thick line.</summary>
    public Sketch Tube(Shape line, Hue hue, float width) => Solid(line.Stroked(width), hue, width / 4);

    public Sketch Fill(Shape shape, Color color) => Draw(shape, new() { Color = color });

    public Sketch Ink(Shape shape) => Fill(shape, Palette.Ink);

    public Sketch Line(Shape shape, Color color, float width) => Draw(shape, new()
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>A streak of reflected light.</summary>
    public Sketch Shine(Shape line, float width = 5) => Line(line, Color.White.WithAlpha(0.85f), width);

    /// <summary>Fills with a gradient that runs from the top down to a share of the height.</summary>
    public Sketch Fade(Shape shape, Color top, Color bottom, float to = 1)
    {
        var bounds = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Top + bounds.Height * to), [top, bottom], SKShaderTileMode.Clamp);
        return Draw(shape, new() { Shader = shader });
    }

    /// <summary>Fills with a colour that dies away from a point.</summary>
    public Sketch Glow(Shape shape, Vector2 centre, float radius, Color color)
    {
        SKColor[] colors = [color, color.WithAlpha(color.A * 0.72f), color.WithAlpha(color.A * 0.24f), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, colors, SKShaderTileMode.Clamp);
        return Draw(shape, new() { Shader = shader });
    }

    /// <summary>The soft shadow that a shape casts on what lies behind it.</summary>
    public Sketch Shadow(Shape shape, float drop, float blur)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Draw(shape.Moved(0, drop), new() { Color = Palette.Ink.WithAlpha(0.4f), MaskFilter = mask });
    }

    public Sketch Inside(Shape shape, Action draw) => Clipped(shape, SKClipOperation.Intersect, draw);

    public Sketch Outside(Shape shape, Action draw) => Clipped(shape, SKClipOperation.Difference, draw);

    /// <summary>Draws an icon's picture with its centre on a point, keeping most of the outline's weight however small it gets.</summary>
    public Sketch Put(Action<Sketch> picture, float x, float y, float scale, float degrees = 0)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        picture(new(canvas, ink / MathF.Pow(scale, 0.65f)));
        return this;
    }

    Sketch Clipped(Shape shape, SKClipOperation operation, Action draw)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, operation, antialias: true);
        draw();
        return this;
    }

    Sketch Draw(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }

        return this;
    }
}
