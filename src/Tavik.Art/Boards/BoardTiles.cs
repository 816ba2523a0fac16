/*
 * Builds a tile node from its kind: a base mesh, then an optional prop, and a gate or bonfire for
 * the two kinds that have one. A floating prop has two layers: an outer Token node, which the
 * collecting clip moves, and a mesh inside it, which a per-frame callback bobs and turns. That
 * split keeps the idle motion from overwriting the clip. Clips find their parts by name, so
 * renaming a node such as Token means changing the clip as well.
 */
namespace Tavik.Art;

/// <summary>
/// The tiles of the road, with their tops at the origin. Each has a part "Tile" and, unless it is empty, a part "Prop" that the game
/// may move or hide. The props of heal, chest, shield and dice tiles answer the triggers "Heal", "Open", "Shield" and "AddDices".
/// </summary>
public static class BoardTiles
{
    /// <summary>The clip event of a chest whose lid flies open.</summary>
    public const string LidOpen = "LidOpen";

    static readonly Func<TileKind, Mesh> Tiles = Meshes.Keyed<TileKind>(DrawTile);

    static readonly Mesh Swords = Meshes.Of(Emblems.Swords);
    static readonly Mesh Bomb = Meshes.Of(Emblems.Bomb);
    static readonly Mesh Swag = Meshes.Of(Emblems.Swag);
    static readonly Mesh Heart = Meshes.Of(Emblems.Heart);
    static readonly Mesh Dice = Meshes.Of(Emblems.Dice);
    static readonly Mesh Skull = Meshes.Of(m => Emblems.Skull(m.Scaled(1.35f), Palette.Red));

    /// <summary>
    /// The token rises and spins, then stays shrunk to nothing from 0.9 to 1.05 seconds. Its drop
    /// from 1.4 to 0 falls between 0.95 and 1, while it can't be seen, and it then grows back.
    /// </summary>
    static readonly Clip Collected = new Clip(1.4f)
        .Move("Token", (0.5f, 0, 1.3f, 0, Ease.OutBack), (0.8f, 0, 1.4f, 0), (0.95f, 0, 1.4f, 0), (1, 0, 0, 0))
        .Turn("Token", (0.8f, 0, 720, 0, Ease.Out))
        .Scale("Token", (0.5f, 1.5f, Ease.OutBack), (0.75f, 1.5f), (0.9f, 0, Ease.In), (1.05f, 0), (1.4f, 1, Ease.OutBack));

    /// <summary>
    /// LidOpen fires at 0.4 seconds, while the lid is still swinging from 0 to -110 degrees between
    /// 0.25 and 0.6, so what answers it coincides with the opening.
    /// </summary>
    static readonly Clip Opened = new Clip(1)
        .Scale("Chest", (0.2f, 1.2f, 0.75f, 1.2f), (0.4f, 1.1f, 1.45f, 1.1f), (0.7f, 1.25f, 1.25f, 1.25f, Ease.OutBack))
        .Turn("Lid", (0.25f, 0, 0, 0), (0.6f, -110, 0, 0, Ease.OutBack))
        .Event(0.4f, LidOpen);

    /// <summary>
    /// Shield and AddDices reuse the Heal motion. Both clips have to be declared above this field,
    /// because static fields initialise in order.
    /// </summary>
    static readonly AnimatorGraph Motions = new AnimatorGraph("Idle", Clip.Loop(1))
        .Trigger("Heal", Collected).Trigger("Shield", "Heal").Trigger("AddDices", "Heal").Trigger("Open", Opened, holds: true);

    public static Mesh Coin { get; } = Meshes.Of(Emblems.Coin);

    public static Mesh Shield { get; } = Meshes.Of(Emblems.Shield);

    public static Node Create(TileKind kind)
    {
        var node =
            new Node(kind.ToString()) { DrawDistance = kind == TileKind.Boss ? 75 : 46 }.Holding(new MeshNode(Tiles(kind)).Named("Tile"));
        // Checkpoint and Empty have no prop. The gate and the bonfire hang on the tile node
        // itself, so hiding Prop leaves them standing.
        if (PropOf(kind) is { } prop)
            node.Add(new Node("Prop").Holding(prop));
        if (kind == TileKind.Boss)
            node.Add(Gate());
        if (kind == TileKind.Checkpoint)
            node.Add(Bonfire.Create());
        return kind is TileKind.Heal or TileKind.Chest or TileKind.Shield or TileKind.Dice ? node.With(new Animator(Motions)) : node;
    }

    public static Color ColorOf(TileKind kind) => Color.Hex(kind switch
    {
        TileKind.Combat => 0xF23C3C,
        TileKind.Invasion => 0xFF8A1E,
        TileKind.Steal => 0x9A4CF5,
        TileKind.Chest => 0xFFCC1E,
        TileKind.Checkpoint => 0x4A5F96,
        TileKind.Shield => 0x2A86F8,
        TileKind.Heal => 0x3CD868,
        TileKind.Dice => 0x1ED8E0,
        TileKind.Boss => 0x8E1C48,
        _ => 0xFFF9EC,
    });

    /// <summary>
    /// The heart's sine is raised to the eighth power, which is near zero except at its peaks and
    /// the same for both signs. It therefore gives two short beats per cycle, a little under one a
    /// second.
    /// </summary>
    static Node? PropOf(TileKind kind) => kind switch
    {
        TileKind.Normal => Floating(Coin, 0.5f, (coin, seconds) => coin.Euler = new(0, seconds * 150, 0)).Scaled(0.62f),
        TileKind.Combat => Floating(Swords, 0.8f, (swords, seconds) => swords.Euler = new(-20, 25 * Maths.Sin(seconds * 110), 0)),
        TileKind.Invasion => Floating(Bomb, 0.65f, (bomb, seconds) => bomb.Euler = new(-10, 0, 12 * Maths.Sin(seconds * 320))),
        TileKind.Steal => Floating(Swag, 0.65f, (bag, seconds) => bag.Euler = new(-15, 35 * Maths.Sin(seconds * 140), 0)),
        TileKind.Heal =>
            Floating(Heart, 0.75f, (heart, seconds) => heart.UniformScale = 1 + 0.12f * MathF.Pow(Maths.Sin(seconds * 170), 8)),
        TileKind.Shield => Floating(Shield, 0.8f, (shield, seconds) => shield.Euler = new(-20, 35 * Maths.Sin(seconds * 100), 0)),
        TileKind.Dice => Floating(Dice, 0.75f, (dice, seconds) => dice.Euler = new(0, seconds * 70, 0)),
        TileKind.Boss => Floating(Skull, 1.2f, (skull, seconds) => skull.Euler = new(-22, 20 * Maths.Sin(seconds * 80), 0)),
        TileKind.Chest => TreasureChest.Create().Turned(y: -15),
        _ => null,
    };

    /// <summary>
    /// A move that sets Euler replaces the 20-degree tilt, as the coin's does; the heart only
    /// changes scale and keeps it. The height sits on the outer node, which leaves the mesh free to
    /// bob round zero.
    /// </summary>
    static Node Floating(Mesh mesh, float height, Action<Node, float> move) =>
        new Node("Token").At(0, height).Holding(new MeshNode(mesh).Turned(-20).EachFrame((token, seconds) =>
        {
            // Each token is a little behind its neighbour, so that a wave runs down the road.
            var time = seconds + token.Parent!.WorldPosition.Z * 0.25f;
            token.Position = new(0, 0.07f * Maths.Sin(time * 160), 0);
            move(token, time);
        }));

    // No lintel: the camera follows the hero through it.
    static Node Gate() => new Node("Gate").At(0, -BoardLayout.NodeHeight, -0.3f)
        .Holding(BossLair.Pillar.Create().At(-2, 0), BossLair.Pillar.Create().At(2, 0));

    /// <summary>
    /// The base reaches down to -0.2, which matches BoardLayout.NodeHeight, so a tile placed at a
    /// node rests on the ground.
    /// </summary>
    static void DrawTile(MeshBuilder m, TileKind kind)
    {
        var plain = kind is TileKind.Normal or TileKind.Empty;
        var radius = plain ? 0.66f : kind is TileKind.Boss or TileKind.Checkpoint ? 1 : 0.82f;
        var color = ColorOf(kind);
        var rim = plain ? Color.Hex(0xB4A6B8) : kind is TileKind.Boss or TileKind.Checkpoint ? Palette.Gold : Palette.White;
        m.Lathe(
            [(radius, -0.2f), (radius, -0.1f)], Paint.Glowing(plain ? rim.Darker(0.2f) : color.Darker(0.35f), 0.25f), 16, capped: false);
        m.Lathe([(radius, -0.1f), (radius - 0.05f, -0.05f), (radius - 0.16f, -0.05f)], Paint.Glowing(rim, 0.4f), 16, capped: false);
        // The top starts 0.08 or 0.15 in from the edge and the rim ends 0.16 in, so they overlap
        // and the uncapped bands leave no gap.
        m.Lathe([(radius - (plain ? 0.08f : 0.15f), -0.05f), (radius - 0.2f, 0), (0, 0)], Paint.Glowing(color, 0.45f), 16, capped: false);
        // The disc is raised by 0.006 because in the same plane as the top it would flicker; the
        // star has a thickness of its own.
        if (kind == TileKind.Checkpoint)
            m.Turned(-90).Extrude(Outline.Star(0.62f, 0.28f), 0.02f, Paint.Glowing(Palette.Gold, 0.5f));
        else
            m.Up(0.006f).Disc(radius * 0.52f, Paint.Glowing(plain ? Color.Hex(0xFFEDBE) : color.Lighter(0.25f), 0.45f), 16);
    }
}
