/*
 * Models spell bodies, either at once or through a returned action that holds the chosen colour.
 * Turned(90) swings a builder's up direction to +Z, so shapes that fly are built as if standing
 * and then laid along their path. Shapes that are flat or have a front are instead turned about
 * the vertical by ToAudience or part of it. Bright gives most surfaces their two shades without
 * glow, and random sizes come from the builder's own Rng.
 */
namespace Tavik.Art;

/// <summary>The bodies of the enemies' spells, each about 0.3 in radius. They are solid and outlined, to stand out in any arena.</summary>
static class Missiles
{
    /// <summary>The turn that shows a flat thing's face to the camera.</summary>
    const float ToAudience = 60;

    public static void Stingers(MeshBuilder m) => m.Turned(90).Ring(3, 0.2f, sting => sting
        .Cone(0.09f, 0.45f, Bright(Palette.Cream), 6).Oval(0, -0.1f, 0, 0.12f, 0.18f, 0.12f, Bright(Palette.Yellow))
        .Band(-0.1f, 0.115f, 0.03f, Palette.Ink));

    /// <summary>
    /// Each glob draws its distance first and its size second from the builder's random source, so
    /// changing the number or order of draws changes whatever is built from it afterwards.
    /// Distances from -0.5 to 0 trail behind the ball.
    /// </summary>
    public static Action<MeshBuilder> Globs(Color color) => m => m.Ball(0, 0, 0, 0.24f, Bright(color))
        .Turned(90).Ring(5, 0.3f, glob => glob.Ball(0, m.Rng.Range(-0.5f, 0), 0, m.Rng.Range(0.07f, 0.13f), Bright(color.Lighter(0.4f))));

    public static Action<MeshBuilder> Drop(Color color) => m =>
        m.Lathe([(0, -0.28f), (0.2f, -0.2f), (0.28f, 0), (0.2f, 0.2f), (0, 0.55f)], Bright(color), 10);

    public static Action<MeshBuilder> Toadstool(Color cap) => m => m.Oval(0, -0.12f, 0, 0.13f, 0.2f, 0.13f, Bright(Palette.Cream))
        .Dome(0.36f, Bright(cap)).Ring(6, 0.25f, spot => spot.Ball(0, 0.24f, 0, 0.06f, Palette.White));

    public static void Web(MeshBuilder m) => m.Turned(90)
        .Ring(8, 0, spoke => spoke.Rod(Vector3.Zero, new(0, 0, 0.52f), 0.025f, Bright(Palette.White), sides: 4))
        .Each([0.2f, 0.4f], (pen, radius) => pen.Torus(radius, 0.025f, Bright(Palette.White), 8, 4));

    /// <summary>
    /// Web already stands itself up to face +Z, so one turn about the vertical is enough here.
    /// </summary>
    public static void Net(MeshBuilder m) => m.Turned(y: ToAudience).Add(Web);

    /// <summary>
    /// The two rough blobs are almost equal in size but turned differently, so corners of the
    /// crimson one break through the flame.
    /// </summary>
    public static void Cinder(MeshBuilder m) => m.Blob(0.27f, Bright(Palette.Flame), detail: 0)
        .Turned(y: 40, z: 35).Blob(0.265f, Palette.Crimson, detail: 0);

    /// <summary>
    /// Half the usual turn, because Sorcery uses this body both as a bolt and as a doom.
    /// </summary>
    public static Action<MeshBuilder> Skull(Color glint) => m => m.Turned(y: ToAudience / 2)
        .Oval(0, 0.04f, 0, 0.29f, 0.25f, 0.27f, Bright(Palette.Bone)).Oval(0, -0.17f, 0.08f, 0.17f, 0.13f, 0.16f, Bright(Palette.Bone))
        .Mirror(side => side.Ball(0.11f, 0.02f, 0.2f, 0.085f, Palette.Ink).Ball(0.12f, 0.02f, 0.27f, 0.035f, Paint.Glowing(glint)));

    /// <summary>
    /// The roll of 180 points the sword down. The lift makes room for it: before the sword's own
    /// carrying tilt, its tip lies at 0.45 - 0.9 * 0.86, or -0.32.
    /// </summary>
    public static Action<MeshBuilder> Blade(Color soul) => m => m.Up(0.45f).Turned(y: ToAudience, z: 180).Scaled(0.9f)
        .Add(Weapons.Sword(soul.Lighter(0.4f), Palette.Gold));

    public static Action<MeshBuilder> Leaves(Color color) => m => m.Ball(0, 0, 0, 0.09f, Bright(Palette.Yellow))
        .Turned(90).Ring(5, 0.05f, leaf => leaf.Turned(105).Petal(0.15f, 0.45f, Bright(color)));

    public static void Acorn(MeshBuilder m) => m.Lathe([(0, -0.34f), (0.18f, -0.22f), (0.25f, 0.08f)], Bright(Palette.LightWood), 10)
        .Up(0.05f).Scaled(1, 0.7f, 1).Dome(0.3f, Palette.Leather).Up(0.28f).Cylinder(0.04f, 0.2f, Palette.DarkWood, 5);

    /// <summary>
    /// Rings shrink, lighten and fall back by number: radii 0.42, 0.3 and 0.18 at 0, -0.26 and
    /// -0.52 along the flight.
    /// </summary>
    public static Action<MeshBuilder> Rings(Color color) => m => m.Turned(90).Each([0, 1, 2], (pen, ring) =>
        pen.Up(-0.26f * ring).Torus(0.42f - 0.12f * ring, 0.05f, Bright(color.Lighter(0.3f * ring)), 14, 5));

    /// <summary>
    /// Both horns start in the ball and share its radius of 0.14, which hides the seam between
    /// them.
    /// </summary>
    public static void Moon(MeshBuilder m) => m.Turned(y: ToAudience).Turned(z: 70).Ball(0, -0.2f, 0, 0.14f, Bright(Palette.Ember))
        .Mirror(side => side.Horn(0.14f, Bright(Palette.Ember), new(0, -0.2f, 0), new(0.26f, -0.08f, 0), new(0.34f, 0.22f, 0)));

    /// <summary>
    /// The balls reach 0.25, 0.29 and 0.31 forward, so iris and pupil each stand out from the one
    /// behind.
    /// </summary>
    public static Action<MeshBuilder> Eye(Color iris) => m => m.Ball(0, 0, 0, 0.25f, Bright(Palette.White))
        .Ball(0, 0, 0.13f, 0.16f, Bright(iris)).Ball(0, 0, 0.23f, 0.08f, Palette.Ink)
        .Turned(90).Ring(6, 0.3f, ray => ray.Turned(90).Cone(0.06f, 0.18f, Bright(iris), 4));

    public static void Thunderbolt(MeshBuilder m) => m.Turned(y: ToAudience).Scaled(1.2f).Extrude(
        [(-0.1f, -0.4f), (0.26f, 0.12f), (0.06f, 0.12f), (0.2f, 0.55f), (-0.06f, 0.55f), (-0.24f, -0.04f), (-0.02f, -0.04f)],
        0.1f, Bright(Palette.Yellow));

    public static Action<MeshBuilder> Crystals(Color color) => m => m.Turned(90).Scaled(1, 1.7f, 1).Gem(0.17f, color)
        .Ring(3, 0.3f, shard => shard.Up(-0.15f).Gem(0.09f, color));

    /// <summary>
    /// A second quarter turn on top of the one in Crystals makes 180 degrees, so the flying cluster
    /// points straight down.
    /// </summary>
    public static Action<MeshBuilder> Icicle(Color color) => m => m.Turned(90).Add(Crystals(color));

    static Paint Bright(Color color) => new(color.Lighter(0.1f), color.Lighter(0.45f), 0);
}
