/*
 * Draws the sky in two steps: the gradient as a screen pass, then stars and clouds as blended
 * quads. Both sets are scattered once and shared; a frame only picks, colours and turns them. They
 * are placed by direction alone, without the eye's position.
 */
namespace Kelmora.Engine.Desktop;

/// <summary>Fills whatever the scene leaves uncovered with the sky's gradient, its stars and its drifting clouds.</summary>
sealed class SkyRenderer(GL gl, QuadBatch quads)
{
    /// <summary>A star or a cloud. Angles are in degrees; it shows when the sky asks for more than its rank.</summary>
    readonly record struct Ornament(float Bearing, float Elevation, float Size, float Rank, int Kind);

    const float GoldenAngle = 137.508f;
    const float CloudDrift = 0.12f;

    /// <summary>
    /// The arcsine keeps stars from crowding overhead: a value of 0.5 gives 30 degrees.
    /// </summary>
    static readonly Ornament[] stars = Scatter(1400, rng => (float.RadiansToDegrees(MathF.Asin(rng.Value)), rng.Range(0.003f, 0.008f)));
    /// <summary>
    /// Sorted so that higher clouds are laid over lower ones. That breaks the order of ranks, so
    /// each cloud's rank is tested when drawing.
    /// </summary>
    static readonly Ornament[] clouds = [.. Scatter(250, PlaceCloud).OrderBy(cloud => cloud.Elevation)];

    readonly ScreenPass gradient = new(gl, "Sky");

    public void DrawGradient(in Viewpoint view, Sky sky) => gradient.Draw(
        new(view.Forward, 0), new(view.Right * view.Spread.X, 0), new(view.Up * view.Spread.Y, 0),
        sky.Zenith.ToVector(), sky.Horizon.ToVector());

    public void DrawOrnaments(in Viewpoint view, Sky sky, float rotation)
    {
        var time = (float)Time.Unscaled;
        // Stars stay in order of rank, so a share of 0.5 is simply the first 700.
        foreach (var star in stars.AsSpan(0, (int)(stars.Length * Maths.Clamp01(sky.Stars))))
        {
            // The bearing serves as a phase, so that stars do not twinkle in step.
            var twinkle = 0.75f + 0.25f * MathF.Sin(time * 2 + star.Bearing);
            var color = Color.White.WithAlpha(twinkle * Maths.InverseLerp(0, 10, star.Elevation));
            Add(view, Atlas.Shape(ParticleShape.Sparkle), star, rotation, new(star.Kind == 0 ? 1.8f : 1), color);
        }

        foreach (var cloud in clouds)
        {
            if (cloud.Rank >= sky.Clouds)
                continue;
            // At 3 degrees this is 0.5: the haze of the horizon still tints the cloud, and it
            // drifts slower than one higher up.
            var clearness = Maths.InverseLerp(-4, 10, cloud.Elevation);
            var color = Color.Lerp(sky.Horizon, sky.CloudColor, 0.35f + 0.65f * clearness)
                .WithAlpha(sky.CloudColor.A * (0.6f + 0.36f * clearness));
            Add(view, Atlas.Cloud(cloud.Kind), cloud, rotation + time * CloudDrift * (0.5f + clearness), new(2, 1), color);
        }

        quads.Flush(inSky: true);
    }

    static (float Elevation, float Size) PlaceCloud(Rng rng)
    {
        // The power gathers clouds near the horizon: 0.5 becomes about 0.22, an elevation of 11
        // degrees.
        var height = MathF.Pow(rng.Value, 2.2f);
        return (1.8f + 42 * height, rng.Range(0.022f, 0.042f) * (1 + 1.2f * MathF.Sqrt(height)));
    }

    /// <summary>The golden angle keeps them evenly spread, however few are shown.</summary>
    static Ornament[] Scatter(int count, Func<Rng, (float Elevation, float Size)> place)
    {
        // One generator serves the whole set, so an added or dropped call changes the ornaments
        // after it.
        var rng = new Rng(count);
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var (elevation, size) = place(rng);
            var bearing = index * GoldenAngle % 360 + rng.Range(-3f, 3f);
            return new Ornament(bearing, elevation, size, (float)index / count, rng.Range(0, Atlas.CloudKinds));
        })];
    }

    void Add(in Viewpoint view, AtlasCell cell, in Ornament ornament, float rotation, Vector2 shape, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ornament.Bearing + rotation));
        var direction = new Vector3(sin, 0, cos) * Maths.Cos(ornament.Elevation) + Vector3.UnitY * Maths.Sin(ornament.Elevation);
        // Keeps what lies within 60 degrees of the view's middle, as the cosine of 60 is 0.5.
        if (Vector3.Dot(direction, view.Forward) > 0.5f)
            quads.Add(cell, direction, view.Right * ornament.Size * shape.X, view.Up * ornament.Size * shape.Y, color);
    }
}
