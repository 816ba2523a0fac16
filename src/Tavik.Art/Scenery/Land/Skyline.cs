/*
 * Draws far-off shapes straight into the MeshBuilder that is passed in. The shapes that come in
 * rows loop over Along, which makes a pen per bearing through At, and draw one random variant at
 * each pen. Volcano and Orb draw at the builder's own origin instead, so their caller has to place
 * them. Sizes and offsets come from m.Rng, so changing the order of the draws changes the picture.
 */
namespace Tavik.Art;

/// <summary>The shapes of far horizons.</summary>
public static class Skyline
{
    /// <summary>A pen on the horizon, a number of degrees to the right of straight ahead, facing the viewer.</summary>
    public static MeshBuilder At(MeshBuilder m, float bearing, float distance) => m.Turned(y: -bearing).At(0, -2, -distance);

    /// <summary>Pens along the whole horizon, a little out of line.</summary>
    public static IEnumerable<MeshBuilder> Along(MeshBuilder m, float distance, float step)
    {
        // Pens are made lazily, so the random draws here alternate with those the caller makes for
        // each pen. A step of 8 gives 16 pens from -60 to 60, while a step of 9 gives 14 and stops
        // at 57. The step must be above zero or the loop never ends.
        for (var bearing = -60f; bearing <= 60; bearing += step)
            yield return At(m, bearing + m.Rng.Range(-0.3f, 0.3f) * step, distance + m.Rng.Range(-4f, 4f));
    }

    public static void Mountains(MeshBuilder m, float distance, float height, Color rock, Color cap)
    {
        foreach (var spot in Along(m, distance, 8))
            Peak(spot, height * m.Rng.Range(0.62f, 0.8f), height * m.Rng.Range(0.7f, 1.1f), rock, cap);
    }

    public static void Hills(MeshBuilder m, float distance, float height, Paint paint)
    {
        foreach (var spot in Along(m, distance, 9))
            spot.Scaled(m.Rng.Range(9f, 13f), height * m.Rng.Range(0.7f, 1.1f), 5).Spun().Dome(1, Paint.Rough(paint, 0.03f), 10);
    }

    public static void Treeline(MeshBuilder m, float distance, float height, params Color[] colors)
    {
        foreach (var spot in Along(m, distance, 1.6f))
        {
            var tall = height * m.Rng.Range(0.75f, 1.1f);
            var color = m.Rng.Pick(colors);
            for (var tier = 0; tier < 2; tier++)
            {
                // The lower cone reaches 0.8 of the height. The upper one starts at 0.5 and is 0.5
                // high, so its tip lands exactly at tall.
                spot.Up(tall * tier * 0.5f)
                    .Lathe([(tall * (0.3f - tier * 0.15f), 0), (0, tall * (0.8f - tier * 0.3f))], color, 5, capped: false);
            }
        }
    }

    public static void Mesas(MeshBuilder m, float distance, float height, Color rock, Color band)
    {
        foreach (var spot in Along(m, distance, 9))
        {
            float radius = m.Rng.Range(2.5f, 6), top = height * m.Rng.Range(0.65f, 1.1f);
            spot.Spun().Frustum(radius * 2, radius * 1.1f, top * 0.55f, rock, 7).Up(top * 0.55f)
                .Frustum(radius, radius * 0.95f, top * 0.2f, band, 7).Up(top * 0.2f)
                .Frustum(radius * 0.95f, radius * 0.85f, top * 0.25f, rock, 7);
        }
    }

    public static void Clouds(MeshBuilder m, Color color, float height = 17)
    {
        foreach (var spot in Along(m, 140, 17))
            Rocks.Cloud(Paint.Glowing(color, 0.72f)).Draw(spot.Up(height + m.Rng.Range(-2f, 7f)).Scaled(m.Rng.Range(2.6f, 4.2f)));
    }

    public static void Volcano(MeshBuilder m, float height, Color rock, Color smoke)
    {
        m.Lathe([(height * 1.1f, 0), (height * 0.5f, height * 0.5f), (height * 0.2f, height)], Paint.Rough(rock), 9);
        foreach (var side in m.Around(9))
        {
            var lip = new Vector3(0, height, height * 0.19f);
            var tip = Vector3.Lerp(lip, new(0, height / 2, height * 0.48f), m.Rng.Range(0.2f, 1));
            side.Rod(lip, tip, height * 0.05f, Paint.Glowing(Palette.Flame), 0);
        }

        // The sideways offset grows with the square of i (0, 0.7, 2.8, 6.3) while the height grows
        // evenly, which bends the plume over as it rises.
        for (var i = 0; i < 4; i++)
            m.At(i * i * 0.7f, height + 1 + i * 2).Blob(1.6f + i * 0.6f, Paint.Glowing(smoke, 0.5f), 0.08f);
    }

    /// <summary>A sun or a moon in rings of its own light.</summary>
    public static void Orb(MeshBuilder m, float radius, Color color, Color sky)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            m.At(0, 0, -ring).Turned(90)
                .Disc(radius * (1 + ring * 0.28f), Paint.Glowing(Color.Lerp(color, sky, ring == 0 ? 0 : 0.4f + ring * 0.2f)), 28);
        }
    }

    static void Peak(MeshBuilder m, float radius, float height, Color rock, Color cap)
    {
        Vector3[] Level(float size, float y) =>
            Array.ConvertAll(MeshBuilder.Ring(radius * size, height * y, 7), point => point + m.Rng.InSphere() * radius * size * 0.3f);

        // Made once and used by both lofts, because a second call would draw other random offsets
        // and open a gap between rock and cap. The top ring has size 0, so its offsets vanish too
        // and it closes to a point.
        var snowline = Level(0.3f, 0.7f);
        m.Spun().Loft([Level(1, -0.1f), Level(0.6f, 0.38f), snowline], rock, capped: false)
            .Loft([snowline, Level(0, 1)], cap, capped: false);
    }
}
