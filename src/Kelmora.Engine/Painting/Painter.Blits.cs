/*
 * Puts a raster on the canvas whole, in three slices or in part, and every route ends in the Blit
 * that takes a source rectangle. That one reads the matrix, opacity and greying from the current
 * brush, so the brush must be set first, and it overwrites the shared paint. Colour filters and
 * wedge paths are kept between draws until Dispose.
 */
using SkiaSharp;

namespace Kelmora.Engine;

// Putting rasters on the target.
public sealed partial class Painter
{
    const int WedgeSteps = 120;
    const int MaxFilters = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];
    readonly SKPath?[] wedges = new SKPath?[WedgeSteps];

    /// <summary>
    /// Without turn, skew or mirroring, ToPixels gives the exact target and not just a box around
    /// it.
    /// </summary>
    bool IsUpright => brush.ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    void Blit(SKImage image, SKSize pixels, SKRect rect, Color tint) => Blit(image, SKRect.Create(pixels), rect, tint);

    void Blit(SKImage image, SKRect source, SKRect rect, Color tint, bool wholePixels = false)
    {
        // Opacity goes into the paint and only the colour into the filter, so a fade reuses one
        // filter.
        paint.Color = Color.White.WithAlpha(tint.A * brush.Opacity);
        paint.ColorFilter = FilterFor(tint.WithAlpha(1));
        if (!IsUpright)
        {
            Enter(brush.ToPixels);
            canvas.DrawImage(image, source, rect, Smooth, paint);
            canvas.Restore();
            return;
        }

        // At its natural size a raster goes pixel on pixel, which is both sharper and faster.
        var target = ToPixels(rect);
        // A 100-pixel source bound for 100.4 pixels is drawn at exactly 100; for 100.6 it is
        // scaled. Slices skip this, as they must reach their snapped edges.
        var natural = !wholePixels && Math.Abs(target.Width - source.Width) < 0.51f && Math.Abs(target.Height - source.Height) < 0.51f;
        if (natural)
            target = SKRect.Create(Snap(target.Left), Snap(target.Top), source.Width, source.Height);
        else if (wholePixels)
            target = new(Snap(target.Left), Snap(target.Top), Snap(target.Right), Snap(target.Bottom));
        canvas.DrawImage(image, source, target, natural ? Exact : Smooth, paint);
    }

    /// <summary>
    /// Halves go up with a little to spare for rounding error: 10.5 gives 11, 10.4 gives 10.
    /// </summary>
    static float Snap(float pixel) => MathF.Floor(pixel + 0.53f);

    void BlitSliced(Raster raster, SKRect rect, Color tint)
    {
        // The ends keep their shape and one column stretches between them. A 101 by 40 raster in a
        // 200 by 20 rectangle gets caps of 25 and a middle of 150.
        var middle = raster.Width / 2;
        var cap = Math.Min(middle * rect.Height / raster.Height, rect.Width / 2);
        Slice(0, middle, rect.Left, rect.Left + cap);
        Slice(middle, middle + 1, rect.Left + cap, rect.Right - cap);
        Slice(raster.Width - middle, raster.Width, rect.Right - cap, rect.Right);

        void Slice(int from, int to, float left, float right) =>
            Blit(raster.Image, new(from, 0, to, raster.Height), new(left, rect.Top, right, rect.Bottom), tint, wholePixels: true);
    }

    void BlitPart(Raster raster, SKRect rect, Color tint, FillMethod method, float amount)
    {
        var whole = SKRect.Create(raster.Width, raster.Height);
        if (method != FillMethod.Radial)
        {
            Blit(raster.Image, Part(whole), Part(rect), tint);
            return;
        }

        // DrawSprite passes amounts between 0 and 1, so the step stays below 120; 0.5 gives step
        // 60, a wedge of 180 degrees.
        var step = (int)(amount * WedgeSteps);
        var outer = canvas.TotalMatrix;
        // Width plus height exceeds half the diagonal, so the unit wedge reaches past the corners.
        Enter(Matrix3x2.CreateScale(rect.Width + rect.Height) * Matrix3x2.CreateTranslation(rect.MidX, rect.MidY) * brush.ToPixels);
        canvas.ClipPath(wedges[step] ??= Wedge(360f * step / WedgeSteps));
        // The clip outlasts this reset of the matrix, which Blit needs because it applies the
        // brush's own.
        canvas.SetMatrix(outer);
        Blit(raster.Image, whole, rect, tint);
        canvas.Restore();

        SKRect Part(SKRect of) => method == FillMethod.Horizontal
            ? of with { Right = of.Left + of.Width * amount }
            : of with { Top = of.Bottom - of.Height * amount };
    }

    static SKPath Wedge(float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        // Starts at the top and runs clockwise, as y points down.
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, false);
        builder.Close();
        return builder.Detach();
    }

    void Enter(Matrix3x2 m)
    {
        // The caller must Restore.
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    SKColorFilter? FilterFor(Color tint)
    {
        var key = ((SKColor)tint, brush.Greyed);
        if (key == (SKColors.White, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MaxFilters)
            ForgetFilters();
        // Greyed channels share one weighted sum plus an offset: untinted white becomes 0.88,
        // 0.89, 0.95.
        var (r, g, b) = (tint.R * 0.26f, tint.G * 0.48f, tint.B * 0.1f);
        return filters[key] = SKColorFilter.CreateColorMatrix(brush.Greyed
            ? [r, g, b, 0, 0.04f, r, g, b, 0, 0.05f, r, g, b, 0, 0.11f, 0, 0, 0, 1, 0]
            : [tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0]);
    }

    void ForgetFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
