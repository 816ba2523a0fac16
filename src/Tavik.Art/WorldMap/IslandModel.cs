/*
 * Assembles one map island from shared land and pad meshes, a boss, three buildings and a star.
 * The constructor exposes pad, boss, village and star for its user to hide or change. Picture uses
 * the same land and settlement without boss or star. DrawLand takes the coast from Archipelago, so
 * that the land fits the sea drawn there.
 */
namespace Tavik.Art;

/// <summary>One island of the world map. Its boss, its village and its star are all there; whoever uses it hides some of them.</summary>
public sealed class IslandModel : Node
{
    public static readonly Color Freed = Palette.Blue.Lighter(0.15f);
    public static readonly Color Occupied = Palette.Red;

    static readonly Vector3 PadSpot = new(0, 0, 2.6f);
    /// <summary>
    /// Building is an index into the village's designs, and DrawLand also keeps these spots free of
    /// plants.
    /// </summary>
    static readonly (int Building, Vector3 Spot)[] Skyline = [(0, new(-3.3f, 0, 0.4f)), (2, new(0, 0, -0.6f)), (1, new(3.3f, 0, 0.4f))];
    static readonly FittedModel[] Lands = [.. Enumerable.Range(0, VillageArt.Count).Select(i => new FittedModel(m => DrawLand(m, i)))];
    static readonly Mesh PadRim = Meshes.Of(m => m.Cylinder(2.1f, 0.28f, Palette.Cream, 14, 0.08f));
    static readonly Mesh PadTop = Meshes.Of(m => m.Cylinder(1.75f, 0.42f, Paint.Glowing(Palette.White, 0.25f), 14, 0.1f));
    static readonly Mesh Medal = Meshes.Of(m => m.Extrude(Outline.Star(1.15f, 0.58f), 0.5f, Paint.Glowing(Palette.Gold, 0.5f), 0.16f));

    public IslandModel(int island) : base(Places.All[island].Name)
    {
        Add(Lands[island].Create());
        // Add returns the node it was given, so Pad is the bright top, a child of the rim, and
        // recolouring Pad leaves the rim as it is.
        Pad = Add(new MeshNode(PadRim).At(PadSpot)).Add(new MeshNode(PadTop));
        Boss = Add(EnemyModels.Create(Places.All[island].Boss).At(PadSpot + new Vector3(0, 0.42f, 0)).Scaled(1.45f));
        Village = Add(Settlement(island));
        Boss.DrawDistance = Village.DrawDistance = 108;
        Star = Add(new MeshNode(Medal).At(PadSpot + new Vector3(0, 1.6f, 0.3f))
            .EachFrame((star, time) => star.Euler = new(-20, 30 * Maths.Sin(time * 100), 0)));
    }

    public MeshNode Pad { get; }

    public Figure Boss { get; }

    public Node Village { get; }

    public Node Star { get; }

    /// <summary>A picture of an island with its village.</summary>
    public static Sprite Picture(int island) => new ModelSprite(() => new Node().Holding(Lands[island].Create(), Settlement(island)))
    {
        Outline = 5,
        Framing = new() { Yaw = 0, Pitch = 28 },
    };

    static Node Settlement(int island) => new Node("Village").Holding(
        Skyline.Select(lot => VillageArt.DesignsOf(island)[lot.Building].Create(BuildingDesign.MaxStars).At(lot.Spot).Scaled(0.62f)));

    static void DrawLand(MeshBuilder m, int island)
    {
        var theme = ChapterTheme.Of(island);
        var centre = Archipelago.CentreOf(island);
        // The mesh is local to the island, yet Inland gets map coordinates, because its noise
        // depends on them and must match the sea's.
        var terrain = new Terrain(
            theme.Land with { Drop = -Archipelago.SeaLevel, TerraceHeight = 0.9f },
            (x, z) => Archipelago.Inland(island, x + centre.X, z + centre.Z),
            (x, z) => Noise.Smooth(x / 2.5f, z / 2.5f, island));
        terrain.Draw(m, Archipelago.Grid(-10.5f, 10.5f, 14, 14), water: false);

        var scatter = new Scatter(m.Rng);
        Strew(theme.Trees, 60, -2.2f, 0.8f);
        Strew(theme.Trees, 26, 3.5f, 0.5f);
        Strew(theme.Shrubs, 36, 6, 0.9f);
        Strew(theme.GroundCover, 40, 6, 1.4f);
        m.Place(scatter.Placed);

        // The front argument is the largest z: the larger trees stay behind -2.2, out of the way
        // of the pad at 2.6, while shrubs may come to 6.
        void Strew(Prop[] table, int tries, float front, float scale) => scatter.Strew(table, tries, () =>
        {
            var spot = new Vector3(m.Rng.Range(-7f, 7f), 0, m.Rng.Range(-7, front));
            var free = Vector3.Distance(spot, PadSpot) > 2.5f && Skyline.All(lot => Vector3.Distance(spot, lot.Spot) > 2);
            // Plants must stand more than 0.3 inland, and the height is set last, as the distances
            // above are measured on the flat.
            return free && terrain.Inland(spot.X, spot.Z) > 0.3f ? spot with { Y = terrain.HeightAt(spot.X, spot.Z) } : null;
        }, scale: scale);
    }
}
