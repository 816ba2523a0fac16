/*
 * Builds the title scene as one node tree: a camera that sways a little, the land with its sights,
 * the road, the hero, a flying boat and the logo on a canvas. Road and CastleSpot are shared by
 * the drawing, by Inland, which shapes the ground, and by IsInTheWay, which keeps the view open,
 * so a change to either moves all that depends on it. Static fields are set from top to bottom, so
 * Theme and CastleSpot must stay above the fields that read them.
 */
namespace Tavik.Art;

/// <summary>The title picture: the hero cheers on a headland, and behind him the road winds off to a castle by the sea.</summary>
public static class SplashArt
{
    const float Headland = 3;

    static readonly ChapterTheme Theme = ChapterTheme.Of(0);
    static readonly Atmosphere Morning = Theme.Board with { FogStart = 45, FogEnd = 105 };
    static readonly Vector3 Eye = new(0, Headland + 3.3f, 9);
    static readonly Vector3 HeroSpot = new(-0.6f, Headland, 0.3f);
    static readonly Vector3 CastleSpot = new(4.2f, 0, -41);
    static readonly TileKind[] Tiles = [TileKind.Shield, TileKind.Heal, TileKind.Chest, TileKind.Combat, TileKind.Dice, TileKind.Steal];

    static readonly Vector3[] Road =
        Curve.Through([new(0, 0, -7), new(2.6f, 0, -11), new(2.4f, 0, -16), new(-0.2f, 0, -21), new(1, 0, -27), new(4, 0, -31)], 12);

    static readonly Landscape Land = new(Theme, 8, 8, 5, Inland)
    {
        Sights =
        [
            new(Landmarks.Castle(Palette.Cream, Palette.Terracotta, Palette.Navy), CastleSpot, -12, 1.45f),
            new(Landmarks.Lighthouse(), new(-11, 0, -46), 10, 1.3f),
            new(Landmarks.Ship(Palette.Red), new(-7.2f, 0, -25), 55),
            new(Landmarks.Windmill(Palette.Blue), new(7.6f, 0, -23), -25),
            new(Houses.Cottage(Palette.Blue), new(-1.6f, 0, -29.5f), 25),
            new(Theme.Trees[2], new(5.4f, 0, -13)),
        ],
        Allows = placed => !IsInTheWay(placed),
    };

    /// <summary>
    /// Create scales the die to 0.62 and lifts it by 0.31, half of that, so that a die one unit
    /// wide rests on the headland.
    /// </summary>
    static readonly Mesh Die = Meshes.Of(m => DieModel.Draw(m.Turned(90)));
    static readonly Mesh Way = Meshes.Of(DrawWay);

    /// <summary>
    /// The caller supplies the hero's behaviour; the other motions are set here from the running
    /// seconds. Maths.Sin takes degrees, so the camera sways 0.3 to either side once in 360 / 18 =
    /// 20 seconds while its target stays fixed. Every fifth road point gets a tile, and the kinds
    /// start over after the sixth.
    /// </summary>
    public static Node Create(Component heroBehaviour) => new Node("Title picture")
        .WhenShown(_ => Morning.Apply(World.Current.RenderSettings))
        .Holding(
            new Camera { ShadowDistance = 55 }.EachFrame((camera, seconds) =>
                camera.Aimed(Eye + Vector3.UnitX * 0.3f * Maths.Sin(seconds * 18), new(0, Headland + 2.42f, 0))),
            Land.Create(),
            Horizon.Create(Theme, Morning),
            new MeshNode(Way).Holding(Road.Chunk(5).Select((run, i) => BareTile(Tiles[i % Tiles.Length]).At(run[0] with { Y = 0.22f }))),
            new MeshNode(Die).At(1.3f, Headland + 0.31f, 0.5f).Turned(y: 32).Scaled(0.62f).Holding(new ParticleEmitter(Effects.Twinkle)),
            HeroModel.Create().At(HeroSpot).Turned(-4, 4).Scaled(1.15f).With(heroBehaviour),
            FlyingBoat.Create().Turned(y: 62).Scaled(0.5f).EachFrame((boat, seconds) =>
                boat.Position = new(-2.5f + 0.5f * Maths.Sin(seconds * 20), 5.9f + 0.2f * Maths.Sin(seconds * 70), -20)),
            new ParticleEmitter(Weather.Petals),
            new Canvas("Title").Holding(Logo.Create().At(0, -665).Bobbing(6)));

    /// <summary>
    /// Takes just the part named "Tile" out of the board's model, so it depends on that name.
    /// </summary>
    static Node BareTile(TileKind kind) => BoardTiles.Create(kind).Find("Tile").Scaled(0.85f);

    /// <summary>
    /// The largest of the land forms wins at each spot, and the noise is added last so that it
    /// roughens them all.
    /// </summary>
    static float Inland(float x, float z)
    {
        // MathF.Sin takes radians, unlike Maths.Sin above. The smaller of the two terms wins,
        // which gives a wavy shore near x = -3.4 and a straight one at z = -58.
        var coast = Math.Min(x + 3.4f + 1.2f * MathF.Sin(z * 0.22f + 2.6f), z + 58);
        var mainland = Math.Min(coast, 3.5f) + Math.Max(0, x - 10) * 0.7f;
        // Past z = 1 the second term stays 0, so the headland does not fall off towards the
        // camera.
        var headland = 14.5f - 2.1f * float.Hypot(x * 0.62f, Math.Min(z - 1, 0));
        // The cap of 9 further down makes a level top for the castle: the cone is above 9 within
        // (13 - 9) / 1.05, or about 3.8, of its centre.
        var castleHill = 13 - float.Hypot(x - CastleSpot.X - 1, z - CastleSpot.Z) * 1.05f;
        // Centred on the lighthouse's place in Sights; the two must move together.
        var islet = 2.5f - float.Hypot(x + 11, z + 46);
        return Math.Max(Math.Max(mainland, headland), Math.Max(Math.Min(castleHill, 9), islet)) + 0.4f * Noise.Smooth(x * 0.5f, z * 0.5f);
    }

    /// <summary>Nothing may stand on the road, or between the camera and the hero or the castle.</summary>
    static bool IsInTheWay(Placement placed) =>
        (placed.Height > 0.6f && placed.Position is { Z: > -9 } or { Z: > -22, X: < 1 and > -3 })
        || (placed.Height > 2 && placed.Position is { Z: < -25 and > -41, X: > 0 and < 7 })
        || Vector3.Distance(placed.Position, HeroSpot) < 1
        || Road.Any(point => Vector3.Distance(point, placed.Position) < 0.9f + placed.Radius + placed.Height * 0.3f);

    /// <summary>
    /// The road is a row of discs that must overlap to look unbroken. Their radius of 0.9 is the
    /// same 0.9 that IsInTheWay keeps clear, to which it adds the thing's radius and 0.3 of its
    /// height: a radius of 0.5 and a height of 2 need a distance of 2.
    /// </summary>
    static void DrawWay(MeshBuilder m)
    {
        foreach (var point in Road)
            m.At(point).Up(0.03f).Disc(0.9f, Theme.Land.Road);
    }
}
