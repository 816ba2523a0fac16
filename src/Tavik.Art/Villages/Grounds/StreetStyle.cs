/*
 * Holds one set of street furnishings per village as drawing actions: the crossing, the paving,
 * the kerb and the gateposts. The entries of All are built once, and the kerb helpers return
 * actions that draw only when given a pen, so their random sizes and offsets are picked afresh for
 * each piece.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>How one village furnishes its streets.</summary>
/// <param name="Kerb">One piece of the ring around a plot, 0.8 long.</param>
/// <param name="Gatepost">What stands on either side of the way into the square.</param>
sealed record StreetStyle(
    Action<MeshBuilder> Landing, Action<MeshBuilder, Color> Paving, Action<MeshBuilder> Kerb, Action<MeshBuilder> Gatepost)
{
    public static StreetStyle[] All { get; } =
    [
        new(Landings.Jetty, Pavings.Cobbles, Dressed(LightStone), m => m.LampPost()),
        new(Landings.LogBridge, Pavings.LogSlices, Hedge(Green, White), Plants.Mushroom(Paint.Glowing(Yellow, 0.6f)).Scaled(1.1f).Draw),
        new(Landings.MineTrestle, Pavings.Rails, Heaped(Sand), Trees.Cactus().Scaled(0.65f).Draw),
        new(Landings.IceBridge, Pavings.Footprints, Heaped(White), m => m.Shard(0.26f, 1.6f, Water)),
        new(Landings.Boardwalk, Pavings.Duckboards, Paling(Shade), Plants.Pumpkin(carved: true).Scaled(1.1f).Draw),
        new(Landings.BrickBridge, Pavings.FallenLeaves, Paling(Cream), Furniture.Haystack().Scaled(0.8f).Draw),
        new(Landings.Viaduct, Pavings.Flagstones, Dressed(DarkStone, height: 0.34f), Rocks.Menhir(Stone, Water).Scaled(0.8f).Draw),
        new(Landings.RopeBridge, Pavings.Mosaic, Hedge(Pine, Pink), m => m.Brazier(1.2f)),
    ];

    /// <summary>
    /// At 0.74 long on a piece of 0.8, each stone leaves a joint of 0.06 to the next.
    /// </summary>
    static Action<MeshBuilder> Dressed(Color stone, float height = 0.16f) =>
        m => m.Block(0.74f, height, 0.3f, Paint.Rough(stone, 0.08f), taper: 0.85f);

    static Action<MeshBuilder> Heaped(Color color) => m => m.Scaled(1.5f, 0.9f, 1).Blob(m.Rng.Range(0.22f, 0.34f), color, 0.15f, 0);

    /// <summary>
    /// The blossom is placed from the raised pen, not from the heap's stretched one, so it keeps
    /// its own shape.
    /// </summary>
    static Action<MeshBuilder> Hedge(Color leaves, Color blossom) =>
        m => m.Up(0.1f).Add(Heaped(leaves)).At(m.Rng.Range(-0.2f, 0.2f), 0.25f).Cone(0.12f, 0.1f, Paint.Glowing(blossom, 0.4f), 4);

    static Action<MeshBuilder> Paling(Color color) => m =>
    {
        // The rail is 0.06 longer than the piece, so neighbouring rails overlap into one.
        m.Up(0.28f).Box(0.86f, 0.07f, 0.05f, color);
        // Pales stand 0.42 apart within a piece and 0.8 - 0.42 = 0.38 apart across a join, which
        // looks nearly even along the fence.
        foreach (var side in m.BothSides)
            side.At(0.21f, 0).Cone(0.11f, 0.62f, color, 4);
    };
}
