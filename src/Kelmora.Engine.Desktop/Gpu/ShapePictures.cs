/*
 * Paints one white or lightly shaded picture per particle shape around the canvas's origin, with y
 * pointing down. Draw picks the shape and hands SVG outlines to Fill for hard-edged forms and
 * lists of opacities to Radial for soft round ones. Layers go on in call order, so a later one
 * covers what lies under it.
 */
using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>Paints the particle shapes, each within 90 units of the origin.</summary>
static class ShapePictures
{
    /// <summary>
    /// Two half turns, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    const string Circle = "M-88 0A88 88 0 1 0 88 0A88 88 0 1 0-88 0Z";
    const string Puff = "M-52-38A42 42 0 0 1 24-62A40 40 0 0 1 70-2A38 38 0 0 1 32 58A40 40 0 0 1-38 54A47 47 0 0 1-52-38Z";

    static readonly SKColor shade = new(0xCC, 0xD0, 0xE0);

    /// <summary>
    /// Puff and Bubble leave the canvas's matrix changed, so a caller that goes on drawing must
    /// save and restore it. A shape without a case paints nothing.
    /// </summary>
    public static void Draw(SKCanvas canvas, ParticleShape shape)
    {
        switch (shape)
        {
            case ParticleShape.Glow:
                Radial(canvas, 94, [1, 0.8f, 0.42f, 0.14f, 0]);
                break;
            case ParticleShape.Disc:
                Radial(canvas, 92, [1, 1, 1, 1, 0.95f, 0.6f, 0]);
                break;
            case ParticleShape.Star:
                Fill(canvas, "M0-80L24-30L78-23L39 16L48 70L0 44L-48 70L-39 16L-78-23L-24-30Z", rounding: 18);
                break;
            case ParticleShape.Sparkle:
                Radial(canvas, 64, [0.7f, 0.25f, 0]);
                Fill(canvas, "M0-92Q9-9 92 0Q9 9 0 92Q-9 9-92 0Q-9-9 0-92Z");
                break;
            case ParticleShape.Confetti:
                Fill(canvas, "M-40-72H40V72H-40Z", rounding: 12);
                break;
            case ParticleShape.Leaf:
                Fill(canvas, "M0-90C70-40 62 44 0 86C-62 44-70-40 0-90Z");
                // Closing the path runs straight up the middle, so only the right half is shaded.
                Fill(canvas, "M0-90C70-40 62 44 0 86Z", shade);
                break;
            case ParticleShape.Puff:
                Fill(canvas, Puff, shade);
                // The move is scaled too: the white copy shifts by about (-5.2, -9.5), which
                // leaves shade showing at the lower right.
                canvas.Scale(0.86f);
                canvas.Translate(-6, -11);
                Fill(canvas, Puff);
                break;
            case ParticleShape.Ring:
                // Twelve stops lie 94 / 11, about 8.5 units, apart, so the ring is solid from
                // about 77 to 85.
                Radial(canvas, 94, [0, 0, 0, 0, 0, 0.04f, 0.12f, 0.3f, 0.7f, 1, 1, 0]);
                break;
            case ParticleShape.Flame:
                Fill(canvas, "M6-90C14-44 62-20 60 30C58 68 28 88 0 88C-34 88-60 64-60 28C-60-20-8-40 6-90Z");
                break;
            case ParticleShape.Streak:
                Fill(canvas, "M0-92Q36-50 0 92Q-36-50 0-92Z");
                break;
            case ParticleShape.Heart:
                Fill(canvas, "M0 80C-130-6-64-112 0-42C64-112 130-6 0 80Z", rounding: 8);
                break;
            case ParticleShape.Plus:
                Fill(canvas, "M-18-72H18V-18H72V18H18V72H-18V18H-72V-18H-18Z", rounding: 22);
                break;
            case ParticleShape.Snowflake:
                for (var arm = 0; arm < 6; arm++)
                {
                    // Open lines enclose no area, so only the stroke shows and the rounding must
                    // stay above 0. Six turns of 60 degrees bring the matrix back round.
                    Fill(canvas, "M0 0V-82M0-46L-20-64M0-46L20-64", rounding: 14);
                    canvas.RotateDegrees(60);
                }

                break;
            case ParticleShape.Bubble:
                Radial(canvas, 92, [0.1f, 0.1f, 0.1f, 0.12f, 0.16f, 0.22f, 0.3f, 0.5f, 1, 0]);
                // Moved before scaling, so the highlight sits at (-30, -32) in full units with a
                // radius of 88 * 0.17, about 15.
                canvas.Translate(-30, -32);
                canvas.Scale(0.17f);
                Fill(canvas, Circle);
                break;
            case ParticleShape.Drop:
                Fill(canvas, "M0 88C-20 40-48 4-48-36A48 48 0 0 1 48-36C48 4 20 40 0 88Z");
                break;
            case ParticleShape.Shard:
                Fill(canvas, "M-8-88L52-14L14 86L-50 22Z");
                Fill(canvas, "M-8-88L52-14L14 86L4 0Z", shade);
                break;
        }
    }

    /// <summary>
    /// Rounding strokes the outline with round joins, which also grows the shape by half that
    /// width: Confetti's 12 adds 6 on each side.
    /// </summary>
    static void Fill(SKCanvas canvas, string outline, SKColor? color = null, float rounding = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color ?? SKColors.White,
            Style = rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = rounding,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The opacities are spaced evenly from centre to rim. End them with 0, since the circle itself
    /// is drawn without antialiasing.
    /// </summary>
    static void Radial(SKCanvas canvas, float radius, float[] alphas)
    {
        SKColor[] colors = [.. alphas.Select(alpha => (SKColor)Color.White.WithAlpha(alpha))];
        using var shader = SKShader.CreateRadialGradient(default, radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }
}
