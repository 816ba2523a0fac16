/*
 * Models held weapons, shields and a lantern round the hand's grip, which is the origin of the
 * builder passed in. Swung weapons first go through Carried and long shafts through Upright, which
 * set the angle in the hand; the bow, shields and lantern place themselves. Parts are then
 * measured along the tilted up axis from one kept builder. Arrow is the exception: it is laid
 * along +Z like a missile.
 */
namespace Tavik.Art;

/// <summary>What hands hold. Each is drawn about its grip, at the angle at which it is carried.</summary>
static class Weapons
{
    public static Action<MeshBuilder> Sword(Color blade, Color hilt, float length = 0.7f, float glow = 0) => hand =>
    {
        var m = Carried(hand);
        m.Rod(new(0, -0.13f, 0), new(0, 0.14f, 0), 0.035f, Palette.DarkWood).Ball(0, -0.16f, 0, 0.055f, hilt);
        m.Up(0.14f).Box(0.32f, 0.07f, 0.1f, hilt, 0.025f);
        // The offset counts from the grip, not from the guard. The four-sided blade is turned
        // about its length inside the flattening; in the other order the flat would turn with it.
        // At the default length it is widest at 0.53 and ends in a point at 0.7.
        m.Up(0.16f).Scaled(1, 1, 0.4f).Turned(y: 45)
            .Lathe([(0.085f, 0), (0.11f, length * 0.76f), (0, length)], new(blade, blade.Lighter(0.6f), glow), 4);
    };

    public static Action<MeshBuilder> Axe(Color blade, bool twin = false) => hand =>
    {
        var m = Carried(hand).Rod(new(0, -0.2f, 0), new(0, 0.88f, 0), 0.04f, Palette.Wood);
        (float, float)[] bit =
        [
            (0, -0.08f), (0.14f, -0.1f), (0.25f, -0.25f), (0.37f, -0.1f), (0.37f, 0.1f), (0.25f, 0.25f), (0.14f, 0.1f),
            (0, 0.08f),
        ];
        // The outline starts at x = 0, on the shaft, so each yaw swings a whole blade round it.
        // The twin yaws differ by 180 degrees and give opposite blades.
        m.Up(0.64f).Each(twin ? [-35, 145] : [-135], (head, yaw) => head.Turned(y: yaw).Extrude(bit, 0.07f, Paint.Shaded(blade), 0.025f))
            .Box(0.13f, 0.2f, 0.13f, Palette.Gold, 0.03f);
    };

    public static void Club(MeshBuilder hand) => Carried(hand)
        .Limb(new(0, -0.1f, 0), new(0, 0.58f, 0), 0.04f, Paint.Shaded(Palette.Wood), 0.15f)
        .Up(0.54f).Ring(5, 0.12f, stud => stud.Turned(80).Cone(0.045f, 0.13f, Palette.Bone, 4));

    /// <summary>
    /// Scaling follows the carrying tilt and is centred on the grip, so a larger hammer stays in
    /// the hand.
    /// </summary>
    public static Action<MeshBuilder> Hammer(Color head, float size = 1) => hand => Carried(hand).Scaled(size)
        .Rod(new(0, -0.12f, 0), new(0, 0.5f, 0), 0.035f, Palette.LightWood).Up(0.48f).Box(0.19f, 0.19f, 0.34f, Paint.Shaded(head), 0.04f);

    /// <summary>
    /// The point starts at 0.98, just inside the shaft's end at 1, so the two join without a gap.
    /// </summary>
    public static Action<MeshBuilder> Spear(Color point) => hand => Upright(hand)
        .Rod(new(0, -0.45f, 0), new(0, 1, 0), 0.032f, Palette.Wood).Band(0.95f, 0.04f, 0.04f, Palette.Red)
        .Up(0.98f).Petal(0.11f, 0.42f, Paint.Shaded(point));

    public static Action<MeshBuilder> Staff(Color gem, Color? wood = null) => hand =>
    {
        var m = Upright(hand).Cord(0.04f, wood ?? Palette.DarkWood, new(0, -0.45f, 0), new(0.015f, 0.3f, 0), new(0, 0.82f, 0));
        // The prongs leave the shaft at one spot, bow out to 0.15 and end at 1.1, which holds the
        // gem at 1.03 between them.
        m.Up(0.8f).Ring(3, 0, prong => prong.Horn(0.04f, Palette.Gold, new(0, 0, 0), new(0, 0.1f, 0.15f), new(0, 0.3f, 0.13f)), 60);
        m.Up(1.03f).Gem(0.13f, gem);
    };

    /// <summary>
    /// Mirror repeats the fork's arm and its red band on the other side. Both bands end at x = 0,
    /// next to the stone, so they seem to hold it.
    /// </summary>
    public static void Sling(MeshBuilder hand) => Carried(hand).Scaled(1.15f)
        .Rod(new(0, -0.12f, 0), new(0, 0.26f, 0), 0.045f, Palette.Wood)
        .Mirror(m => m.Cord(0.042f, Palette.Wood, new(0, 0.22f, 0), new(0.15f, 0.36f, 0), new(0.17f, 0.58f, 0))
            .Rod(new(0.17f, 0.53f, 0), new(0, 0.44f, -0.16f), 0.02f, Palette.Red, sides: 4))
        .Ball(0, 0.45f, -0.14f, 0.085f, Palette.Stone);

    /// <summary>
    /// Multiplying heights by way draws the upper limb and then the lower one, each with its half
    /// of the string.
    /// </summary>
    public static void Bow(MeshBuilder hand) => hand.At(0, 0, 0.04f).Each([1, -1], (m, way) => m
        .Tube([new(0, 0, 0.04f), new(0, 0.3f * way, 0), new(0, 0.55f * way, -0.2f), new(0, 0.66f * way, -0.16f)], 0.05f,
            Palette.Gold, 0.022f, 5, 2)
        .Rod(new(0, 0, -0.22f), new(0, 0.55f * way, -0.2f), 0.008f, Palette.Cream, sides: 3));

    /// <summary>
    /// The vanes turn by 160 degrees, so they sweep back towards the tail and 20 degrees outwards.
    /// </summary>
    public static void Arrow(MeshBuilder m) => m.Turned(90)
        .Rod(new(0, -0.5f, 0), new(0, 0.35f, 0), 0.025f, Palette.LightWood)
        .Ring(3, 0.04f, vane => vane.Up(-0.28f).Turned(160, 0).Petal(0.07f, 0.32f, Palette.White))
        .Up(0.3f).Petal(0.1f, 0.3f, Palette.Gold, 1);

    public static Action<MeshBuilder> Buckler(Color face, Color rim, float radius = 0.25f) => hand =>
    {
        var m = hand.At(0.07f, 0.04f, 0.09f).Turned(90, 28);
        m.Lathe([(radius, 0), (radius * 0.7f, 0.05f), (0, 0.075f)], face, 12).Torus(radius, 0.035f, rim, 12, 4);
        // Turned(-90) undoes the tilt that faced the flat disc forwards, because an extruded star
        // is upright already. Its size follows the radius: points at 0.13 for the default 0.25.
        m.Up(0.07f).Turned(-90).Extrude(Outline.Star(radius * 0.52f, radius * 0.26f), 0.04f, rim);
    };

    public static Action<MeshBuilder> TowerShield(Color face, Color rim) => hand =>
    {
        var edge = Outline.Symmetric((0, -0.48f), (0.27f, -0.26f), (0.33f, 0.36f), (0, 0.46f));
        var m = hand.At(0.06f, 0.08f, 0.14f).Turned(y: 30).Extrude(edge, 0.08f, rim, 0.02f);
        // The same outline at 0.78 of the size, set forward, leaves the rim showing round the
        // face.
        m.At(0, 0, 0.03f).Scaled(0.78f).Extrude(edge, 0.09f, Paint.Shaded(face), 0.02f).At(0, 0.04f, 0.06f).Gem(0.12f, rim);
    };

    public static Action<MeshBuilder> Lantern(Color light) => hand =>
    {
        // Hangs 0.36 straight below the grip, with no carrying tilt.
        var m = hand.At(0, -0.36f, 0.04f);
        m.Frustum(0.08f, 0.11f, 0.2f, Paint.Glowing(Paint.Fade(light.Lighter(0.6f), light)), 6).Cylinder(0.1f, 0.03f, Palette.Iron, 6);
        m.Up(0.19f).Cone(0.14f, 0.1f, Palette.Iron, 6);
    };

    static MeshBuilder Carried(MeshBuilder hand) => hand.Turned(34, 0, 27);

    static MeshBuilder Upright(MeshBuilder hand) => hand.At(0, 0, 0.04f).Turned(12, 0, 13);
}
