/*
 * Draws a cloud about the canvas's origin as two rows of overlapping circles, the lower row over
 * the taller, inside a clip that cuts them flat at the base.
 */
using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>Paints storybook clouds, 400 units by 200: rows of round billows on a flat base, lit from the upper left.</summary>
static class CloudPictures
{
    const float Base = 70;

    static readonly SKColor shade = new(0xD3, 0xDF, 0xF5);

    public static void Draw(SKCanvas canvas, int kind)
    {
        // Seeded by the kind alone, so adding or reordering draws from it reshapes the clouds.
        var rng = new Rng(kind * 31 + 5);
        var height = 150 - kind * 14;
        var peak = rng.Range(-45f, 45f);
        canvas.Save();
        // The atlas paints its clouds on one canvas, and setting a matrix leaves the clip, so
        // without the restore below this one would cut the next cloud.
        canvas.ClipRoundRect(new SKRoundRect(new(-180, -98, 180, Base), 26), antialias: true);
        foreach (var row in (float[])[1, 0.55f])
        {
            for (var x = -150 + rng.Range(0f, 14f); x < 160; x += rng.Range(38f, 56f))
            {
                var rise = row * height * MathF.Exp(-MathF.Pow((x - peak * row) / 105, 2)) * rng.Range(0.85f, 1.05f) + 14;
                // The cap keeps the circle within 178 of the centre, inside the clip's 180: at x =
                // 150 the radius is at most 28.
                var radius = Math.Min(20 + rise * 0.26f, 178 - Math.Abs(x));
                Billow(canvas, x, Base - rise, radius);
            }
        }

        canvas.Restore();
    }

    static void Billow(SKCanvas canvas, float x, float top, float radius)
    {
        SKColor[] colors = [SKColors.White, SKColors.White, shade];
        using var light = SKShader.CreateLinearGradient(
            new(x - 8, top), new(x + 8, Base + 14), colors, [0, 0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawCircle(x, top + radius, radius, paint);
        // A high billow gets a wider circle beneath, reaching past the base, so that no gap shows
        // under it.
        if (top + radius * 1.6f < Base)
            canvas.DrawCircle(x, Math.Max(top + radius * 2.1f, Base - radius), radius * 1.2f, paint);
    }
}
