/*
 * Draws body parts for creatures through the pen it is given, so the caller's place, turn and
 * scale decide where they end up. Flower is built from Ruff, and the other shapes stand alone.
 * Orbited differs in that it adds a whole part to a blueprint instead of drawing at once.
 */
namespace Tavik.Art;

/// <summary>Parts that several creatures have. Paired ones are drawn on +X, from the pen outward.</summary>
static class Anatomy
{
    public static void BatWing(MeshBuilder m, Color bone, Color skin)
    {
        (float, float)[] web =
        [
            (0, 0.05f), (0.42f, 0.42f), (1, 0.12f), (0.76f, 0.03f), (0.72f, -0.24f), (0.5f, -0.12f), (0.36f, -0.33f),
            (0.2f, -0.15f), (0, -0.18f),
        ];
        // The bones repeat corners of the web, such as the joint at (0.42, 0.42) and the finger
        // ends at (0.72, -0.24) and (0.36, -0.33), so a corner moved in one must be moved in the
        // other.
        m.Extrude(web, 0.035f, Paint.Fade(skin.Lighter(0.2f), skin))
            .Limb(new(0, 0.05f, 0), new(0.42f, 0.42f, 0), 0.055f, bone, 0.04f, 5)
            .Horn(0.04f, bone, new(0.42f, 0.42f, 0), new(0.75f, 0.32f, 0), new(1.04f, 0.08f, 0))
            .Horn(0.03f, bone, new(0.42f, 0.42f, 0.01f), new(0.72f, -0.24f, 0.01f))
            .Horn(0.03f, bone, new(0.42f, 0.42f, 0.01f), new(0.36f, -0.33f, 0.01f));
    }

    /// <summary>
    /// Each feather is turned 24 degrees further, from -52 to -124, and is 0.13 shorter, from 0.85
    /// to 0.46. The small step back in Z keeps overlapping feathers out of the same plane.
    /// </summary>
    public static void FeatheredWing(MeshBuilder m, Color root, Color tip) => m.Each([0, 1, 2, 3], (feather, i) =>
        feather.At(0, 0, -i * 0.015f).Turned(z: -52 - i * 24).Petal(0.15f, 0.85f - i * 0.13f, Paint.Fade(root, tip)));

    /// <summary>
    /// Scaling comes first, so size shrinks the tongues and their spacing along with the main
    /// petal: 0.55 makes that petal about 0.6 long.
    /// </summary>
    public static void Flame(MeshBuilder m, Color color, float size) => m.Scaled(size)
        .Petal(0.36f, 1.1f, new(color.Lighter(0.65f), color, 0.85f), 1)
        .Ring(3, 0.1f, tongue => tongue.Turned(24).Petal(0.22f, 0.75f, new(color.Lighter(0.5f), color, 0.85f), 1));

    /// <summary>A ruff of fur, leaves or petals round the pen's Y.</summary>
    public static void Ruff(MeshBuilder m, int count, float radius, float length, float pitch, Paint paint) =>
        m.Ring(count, radius, tuft => tuft.Turned(pitch).Petal(length * 0.38f, length, paint, 0.55f));

    /// <summary>
    /// A ruff of radius 0 makes all five petals start at the centre, and size is their length.
    /// </summary>
    public static void Flower(MeshBuilder m, Color color, float size) =>
        m.Ball(0, size * 0.2f, 0, size * 0.3f, Palette.Yellow).Add(centre => Ruff(centre, 5, 0, size, 75, color));

    /// <summary>A mushroom's cap with its gills and spots, standing on the pen.</summary>
    public static void Toadstool(MeshBuilder m, float radius, float height, Color color, Paint spots)
    {
        // From here on the cap is drawn at unit size, and this scale alone gives it its real
        // radius and height.
        var cap = m.Scaled(radius, height, radius);
        cap.Lathe([(0.3f, -0.16f), (0.9f, -0.07f)], Palette.Sand, 14)
            .Lathe([(0.9f, -0.08f), (1.01f, 0.06f), (0.94f, 0.36f), (0.72f, 0.7f), (0.39f, 0.92f), (0, 1)], Paint.Shaded(color, 0.18f), 14);
        cap.Ring(5, 0, place => Spot(place, 64, 0.2f), 14).Ring(3, 0, place => Spot(place, 30, 0.22f), 50);

        // The profile lies close to a unit circle, so a pen at 0.955 sinks the spot's rim under
        // the surface. Flattened to 0.35, a dome of 0.2 rises 0.07 and ends at about 1.025, just
        // proud of the cap.
        void Spot(MeshBuilder place, float pitch, float size) =>
            place.Turned(pitch).Up(0.955f).Scaled(1, 0.35f, 1).Dome(size, Sculpting.Unlined(spots), 9);
    }

    /// <summary>
    /// The pen must be at the middle of the head. The last petal hangs almost straight down, and
    /// even a length of 0 leaves it 0.22 long.
    /// </summary>
    public static void Beard(MeshBuilder head, Color color, float length) => head
        .Oval(0, -0.31f, 0.14f, 0.36f, 0.2f, 0.26f, color)
        .Mirror(side => side.Oval(0.3f, -0.19f, 0.14f, 0.13f, 0.18f, 0.16f, color))
        .At(0, -0.24f, 0.25f).Turned(166).Petal(0.25f, 0.22f + length, color, 0.65f);

    public static void Moustache(MeshBuilder head, Color color) =>
        head.Mirror(side => side.At(0, -0.175f, 0.43f).Turned(0, 14, -100).Petal(0.06f, 0.3f, color, 0.9f));

    /// <summary>Three things that circle a figure.</summary>
    public static Blueprint Orbited(this Blueprint figure, float height, float radius, Action<MeshBuilder> draw) =>
        figure.Part(Joints.Orbit, Joints.Hips, new(0, height, 0), m => m.Up(height).Ring(3, radius, draw, 60));
}
