/*
 * Draws a single pace of street surface per call, with random offsets, sizes and shades so that
 * repeated paces differ. Every method takes the pen and the road's colour to fit StreetStyle's
 * Paving, and those that bring their own colours ignore the second argument.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>What a street is laid with: one pace of it, on a pen that points along the street.</summary>
static class Pavings
{
    /// <summary>
    /// Turning before moving scatters the stones in all directions around the pen; the other way
    /// round they would lie along one line.
    /// </summary>
    public static void Cobbles(MeshBuilder m, Color road) => m.Spun().At(m.Rng.Range(0, 0.55f), 0.03f).Scaled(1, 1, 0.7f)
        .Disc(m.Rng.Range(0.14f, 0.26f), m.Rng.Chance(0.5f) ? road.Darker(0.14f) : road.Lighter(0.35f), 5);

    public static void LogSlices(MeshBuilder m, Color _) => m.At(m.Rng.Range(-0.45f, 0.45f), 0).Scaled(m.Rng.Range(0.7f, 1))
        .Spun().Cylinder(0.4f, 0.05f, Wood, 6).Up(0.06f).Disc(0.32f, Color.Lerp(LightWood, Wood, m.Rng.Range(0, 0.5f)), 6);

    public static void Rails(MeshBuilder m, Color _)
    {
        m.Block(1.25f, 0.04f, 0.2f, DarkWood);
        // The offset of 0.42 matches the rails of Landings.MineTrestle, so change both together.
        foreach (var side in m.BothSides)
            side.At(0.42f, 0).Block(0.1f, 0.08f, 0.62f, Steel);
    }

    public static void Footprints(MeshBuilder m, Color road)
    {
        m.At(-0.2f, 0.03f).Scaled(0.6f, 1, 1).Disc(0.17f, White, 6);
        m.At(0.2f, 0.03f, 0.25f).Scaled(0.6f, 1, 1).Disc(0.17f, road.Lighter(0.7f), 6);
    }

    public static void Duckboards(MeshBuilder m, Color road) =>
        m.Turned(y: m.Rng.Range(-12f, 12f)).Block(m.Rng.Range(1.3f, 1.8f), 0.06f, 0.34f, road.Darker(m.Rng.Range(0.25f, 0.45f)));

    public static void FallenLeaves(MeshBuilder m, Color _) => m.At(m.Rng.Range(-0.6f, 0.6f), 0.03f).Spun().Scaled(1.5f)
        .Add(Plants.Litter(Crimson, Orange, Yellow).Draw);

    public static void Flagstones(MeshBuilder m, Color _)
    {
        // Moves the joint sideways while the outer edges stay at -0.77 and 0.77. With joint at 0.2
        // the left slab is 0.94 wide and ends at 0.17, and the right one is 0.54 wide and starts
        // at 0.23.
        var joint = m.Rng.Range(-0.3f, 0.3f);
        m.At((joint - 0.8f) / 2, 0).Block(0.74f + joint, 0.05f, 0.42f, LightStone.Darker(m.Rng.Range(0, 0.2f)));
        m.At((joint + 0.8f) / 2, 0).Block(0.74f - joint, 0.05f, 0.42f, LightStone.Darker(m.Rng.Range(0, 0.2f)));
    }

    public static void Mosaic(MeshBuilder m, Color _) =>
        m.Up(0.03f).Scaled(1.6f, 1, 1).Disc(0.26f, m.Rng.Pick([Teal, Terracotta, Teal]), 4);
}
