/*
 * Builds treasure pieces from primitive solids on the MeshBuilder it is handed, so callers move,
 * turn or scale the builder first and the piece follows. Heap is the composite one: it lathes a
 * mound, then scatters Coin and Jewel over it. Coin, Heap and the random Jewel draw on the
 * builder's Rng, so an added or reordered draw changes the numbers that later pieces on that
 * builder get. Bullion is the gold that the room and its chests share.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>Riches to strew about.</summary>
static class Hoard
{
    public static readonly Paint Bullion = Paint.Glowing(Paint.Fade(0xF2A21B, 0xFFDC52), 0.5f);

    static readonly Color[] Jewels = [Red, Teal, Violet, Palette.Sky, Green, Pink];

    public static void Coin(MeshBuilder m) => m.Cylinder(0.17f, 0.05f, Paint.Glowing(Color.Lerp(Gold, Cream, m.Rng.Value * 0.4f), 0.6f), 6);

    public static void Jewel(MeshBuilder m) => Jewel(m, m.Rng.Pick(Jewels));

    public static void Jewel(MeshBuilder m, Color color) =>
        m.Lathe([(0, -0.1f), (0.24f, 0.16f), (0.14f, 0.3f)], Paint.Rough(Paint.Glowing(color, 0.7f), 0.2f), 6);

    /// <summary>A mound of coins with the odd jewel in it.</summary>
    public static void Heap(this MeshBuilder m, float radius, float height)
    {
        // The profile climbs from the rim to a point: ring 0 gives the full radius at the foot,
        // ring 5 gives radius 0 at the full height.
        var slope = Enumerable.Range(0, 6).Select(ring => (radius * (1 - ring / 5f), height * Ease.InOut(ring / 5f)));
        m.Spun().Lathe([.. slope], Paint.Rough(Paint.Glowing(Paint.Fade(0xDE8612, 0xFFCB38), 0.45f), 0.1f), 11);
        // The count grows with the area, which keeps the density alike at any size: radius 1.2
        // gives 37.44, hence 38 pieces, with jewels at i = 5, 19 and 33.
        for (var i = 0; i < radius * radius * 26; i++)
        {
            // The square root spreads pieces evenly over the disc instead of crowding the middle.
            // The 1.1 lets some land past the rim, where the clamp below keeps the height from
            // going under the ground.
            var outward = MathF.Sqrt(m.Rng.Value) * 1.1f;
            var spot = m.Spun().At(0, height * Ease.InOut(Maths.Clamp01(1 - outward)) + 0.03f, outward * radius)
                .Turned(m.Rng.Range(0f, 45f), 0, m.Rng.Range(-20f, 20f));
            spot.Add(i % 14 == 5 ? Jewel : Coin);
        }
    }

    public static void Stack(this MeshBuilder m, int coins)
    {
        for (var i = 0; i < coins; i++)
            m.Spun().At(0.02f, i * 0.09f).Cylinder(0.24f, 0.08f, Bullion, 7);
    }

    public static void Ingots(this MeshBuilder m)
    {
        for (var row = 0; row < 3; row++)
        {
            // Adding row / 2 centres the shorter rows over the gaps: x is -0.42, 0, 0.42, then
            // -0.21, 0.21, then 0.
            for (var i = 0; i < 3 - row; i++)
                m.At((i - 1 + row / 2f) * 0.42f, row * 0.2f).Block(0.38f, 0.2f, 0.8f, Bullion, taper: 0.78f);
        }
    }

    public static void Goblet(this MeshBuilder m) => m
        .Lathe([(0.26f, 0), (0.06f, 0.12f), (0.06f, 0.4f), (0.28f, 0.58f), (0.33f, 0.95f)], Bullion)
        .Up(0.96f).Disc(0.27f, Crimson, 8);

    public static void Crown(this MeshBuilder m)
    {
        m.Frustum(0.5f, 0.56f, 0.3f, Bullion, 10).Up(0.3f).Dome(0.44f, Paint.Glowing(Crimson, 0.4f));
        foreach (var point in m.Up(0.28f).Around(6, 0.46f))
        {
            point.Turned(12).Cone(0.19f, 0.46f, Bullion, 4).Up(0.48f).Blob(0.08f, Paint.Glowing(White, 0.6f), 0, 0);
            point.At(0, -0.12f, 0.08f).Blob(0.1f, Paint.Glowing(Teal), 0, 0);
        }
    }

    public static void Urn(this MeshBuilder m, Color glaze)
    {
        m.Lathe([(0.3f, 0), (0.58f, 0.5f), (0.54f, 0.85f), (0.28f, 1.15f), (0.4f, 1.35f)], Paint.Glowing(Paint.Shaded(glaze), 0.2f), 9);
        m.Up(0.66f).Torus(0.56f, 0.06f, Bullion, 9, 4).Up(0.68f).Torus(0.38f, 0.06f, Bullion, 9, 4).Dome(0.33f, Bullion);
    }

    public static void Sword(this MeshBuilder m) => m
        .Block(0.24f, 1.3f, 0.06f, Paint.Glowing(Steel, 0.4f)).Up(1.3f).Box(0.7f, 0.13f, 0.15f, Bullion, 0.04f)
        .Cylinder(0.07f, 0.42f, Crimson, 6).Up(0.48f).Blob(0.12f, Bullion, 0, 0);
}
