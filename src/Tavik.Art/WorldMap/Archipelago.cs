/*
 * Places the islands of the world map in one coordinate space and draws what lies between them.
 * CentreOf and BerthOf turn an island's index into a position, and Inland turns a position into a
 * measure that is positive on land and negative at sea. The sea, its flotsam and the land in
 * IslandModel read that same measure, so a change to it moves coast and water together.
 */
namespace Tavik.Art;

/// <summary>The sea of the world map, and where its islands lie: one after another towards -Z.</summary>
public static class Archipelago
{
    internal const float Cell = 1.5f;
    internal const float SeaLevel = -0.9f;

    const float Spacing = 18;

    static readonly Material Waves = new() { Sway = Sway.Water, SwayAmount = 0.04f, CastsShadow = false };
    static readonly Material Shadowless = new() { CastsShadow = false };
    static readonly Mesh Sea = Meshes.Of(DrawSea);
    static readonly Mesh Deep = Meshes.Of(m => m.At(0, SeaLevel - 0.2f, -70).Disc(420, Paint.Glowing(Water.Bottom, Water.Glow), 24));
    static readonly FittedModel Flotsam = new(DrawFlotsam);
    static readonly Mesh Clouds = Meshes.Of(DrawClouds);

    internal static Paint Water => ChapterTheme.Of(0).Land.Water;

    /// <summary>The centre of an island. One place beyond the last lies the rainbow at the journey's end.</summary>
    public static Vector3 CentreOf(int island) =>
        new(island == VillageArt.Count ? 0 : island % 2 == 0 ? -4.5f : 4.5f, 0, -island * Spacing);

    /// <summary>Where the boat hovers beside an island.</summary>
    public static Vector3 BerthOf(int island) => CentreOf(island) + new Vector3(-MathF.Sign(CentreOf(island).X) * 10.2f, 0.8f, 4.5f);

    public static Node Create() => new Node("Sea").Holding(
        new MeshNode(Sea, Waves), new MeshNode(Deep, Shadowless), Flotsam.Create(),
        new MeshNode(Clouds, Shadowless).EachFrame((clouds, time) => clouds.Position = new(1.5f * Maths.Sin(time * 12), 0, 0)));

    /// <summary>The shape of one island as <see cref="Terrain"/> reads it: level in front, with a hill behind.</summary>
    internal static float Inland(int island, float x, float z)
    {
        var at = new Vector3(x, 0, z) - CentreOf(island);
        // Falls by about one per unit from the centre and passes zero some 6.4 units out, where
        // the noise, seeded by the island, frays the shore.
        var coast = 6.4f - float.Hypot(at.X, at.Z * 1.05f) + Noise.Smooth(x / 3, z / 3, island);
        var hill = 9.5f - 1.5f * float.Hypot(at.X * 0.8f, at.Z + 4.6f);
        // The cap of four times coast brings the hill down to zero at the shore. Without noise the
        // centre gives max(min(6.4, 3), min(2.6, 25.6)) = 3, and 4.6 units behind it coast is
        // 1.57, so the hill's 9.5 is cut to 6.28.
        return coast < 0 ? coast * 0.9f : Math.Max(Math.Min(coast, 3), Math.Min(hill, coast * 4));
    }

    /// <summary>
    /// Columns and rows count cells, so there is one more corner than cells each way. The sea's
    /// corners and an island's share one lattice: island 0's left edge, -4.5 - 10.5 = -15, is the
    /// sea's column 8.
    /// </summary>
    internal static Vector2[,] Grid(float left, float near, int columns, int rows)
    {
        var grid = new Vector2[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                grid[column, row] = new(left + column * Cell, near - row * Cell);
        }

        return grid;
    }

    static float NearestLand(float x, float z) => Enumerable.Range(0, VillageArt.Count).Max(island => Inland(island, x, z));

    static void DrawSea(MeshBuilder m) => new Terrain(ChapterTheme.Of(0).Land, NearestLand, (x, z) => Noise.Smooth(x / 4, z / 4))
        .Draw(m, Grid(-27, 27, 36, 130), water: true);

    static void DrawFlotsam(MeshBuilder m)
    {
        var scatter = new Scatter(m.Rng);
        scatter.Strew(ChapterTheme.Of(0).Afloat, 70, () =>
        {
            var spot = new Vector3(m.Rng.Range(-24f, 24f), SeaLevel, m.Rng.Range(-160f, 20f));
            // A null turns the spot down: flotsam keeps 6 units from the berths and, as Inland
            // scales depth by 0.9, about 4.4 units from a coast.
            var clear = Enumerable.Range(0, VillageArt.Count + 1).All(island => Vector3.Distance(spot, BerthOf(island)) > 6);
            return clear && NearestLand(spot.X, spot.Z) < -4 ? spot : null;
        }, scale: 0.8f);
        m.Place(scatter.Placed);

        Vector3[] stops = [.. Enumerable.Range(0, VillageArt.Count + 1).Select(island => CentreOf(island) with { Y = SeaLevel + 0.1f })];
        // The curve runs through the island centres, so dots that would lie on land are dropped.
        foreach (var dot in Curve.Through(stops, 14).Where(dot => NearestLand(dot.X, dot.Z) < Terrain.Shore - 0.3f))
            m.At(dot).Cylinder(0.36f, 0.12f, Paint.Glowing(Palette.Cream, 0.6f));

        var rainbow = m.At(CentreOf(VillageArt.Count)).Up(SeaLevel).Turned(90);
        Color[] bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet];
        foreach (var (i, color) in bands.Index())
            rainbow.Torus(9 - i * 0.62f, 0.4f, Paint.Glowing(color.Lighter(0.15f), 0.8f), 32, 4);
        foreach (var side in m.At(CentreOf(VillageArt.Count)).BothSides)
            Rocks.Cloud(Paint.Glowing(Palette.White, 0.5f)).Draw(side.At(7.4f, 0, 0.6f).Scaled(1.5f));
    }

    static void DrawClouds(MeshBuilder m)
    {
        var cloud = Rocks.Cloud(Paint.Glowing(Palette.White, 0.55f));
        for (var z = 20f; z > -190; z -= 7)
        {
            // Steps of 7 flip between even and odd, so the near cloud changes sides at 20, 13, 6
            // and so on, with the larger far one opposite.
            var side = (int)z % 2 == 0 ? 1 : -1;
            cloud.Draw(m.At(side * m.Rng.Range(15f, 21f), m.Rng.Range(2f, 6f), z).Scaled(m.Rng.Range(1.2f, 2)));
            cloud.Draw(m.At(-side * m.Rng.Range(32f, 70f), m.Rng.Range(4f, 14f), z).Scaled(m.Rng.Range(2.5f, 4.5f)));
        }
    }
}
