/*
 * Builds the land, water, trees and other props of one village and hangs them in a node. The
 * planting is worked out when first needed and then shared: swaying props go into the trees mesh,
 * and the rest join the streets in the fitted model. Plant tries random spots and keeps those on
 * the right side of the bank, clear of the streets, level enough and not crowding the buildings.
 * Nodes from Create share the meshes made in the constructor.
 */
namespace Tavik.Art;

/// <summary>The country around one village, laid out as a fan in front of the village's camera.</summary>
sealed class VillageGrounds
{
    const float Front = 21;
    const float Back = -84;

    static readonly Material Leaves = new() { Sway = Sway.Foliage, SwayAmount = 0.02f };

    readonly ChapterTheme theme;
    readonly Terrain terrain;
    readonly Lazy<IReadOnlyList<Placement>> props;
    readonly Mesh land;
    readonly Mesh water;
    readonly Mesh trees;
    readonly FittedModel things;

    public VillageGrounds(int village)
    {
        theme = ChapterTheme.Of(village);
        // The site is picked by village here and by theme.Index in Plant, so the two numbers must
        // agree.
        terrain = new(theme.Land with { TerraceHeight = VillageLayout.TerraceHeight }, VillageSite.All[village].Inland, Mottle);
        props = new(Plant);
        land = Meshes.Of(m => terrain.Draw(m, Grid(), water: false));
        water = Meshes.Of(m => terrain.Draw(m, Grid(), water: true));
        trees = Meshes.Of(m => m.Place(props.Value.Where(placed => placed.Prop.Sways)));
        things = new(m => Streets.Draw(m.Place(props.Value.Where(placed => !placed.Prop.Sways)), theme));
    }

    // The skyline and the weather go wherever the camera goes, so they must let go when it leaves for another view.
    public Node Create() => new Node("Grounds")
        .Holding(
            new MeshNode(land), new MeshNode(water, terrain.WaterMaterial), new MeshNode(trees, Leaves), things.Create(),
            new Node("Air").Holding(Horizon.Create(theme, theme.Village).At(0, -3), new ParticleEmitter(theme.Weather)).As(out var air))
        .EachFrame((grounds, _) => air.Active = IsInView(grounds));

    /// <summary>
    /// Without a main camera the answer is false, and the air is switched off.
    /// </summary>
    static bool IsInView(Node grounds) => Camera.Main is { } camera && Vector3.Distance(camera.WorldPosition, grounds.WorldPosition) < 100;

    static float Mottle(float x, float z) => 0.7f * Noise.Smooth(x / 4.5f, z / 4.5f, 7) + 0.4f * Noise.Smooth(x / 1.8f, z / 1.8f, 8);

    static float HalfWidthAt(float z) => 11 + (Front - z) * 0.3f;

    // The cells grow with their distance, so that they are all about one size on the screen.
    static Vector2[,] Grid()
    {
        const int Columns = 34, Rows = 54;
        var grid = new Vector2[Columns + 1, Rows + 1];
        for (var row = 0; row <= Rows; row++)
        {
            var share = row / (float)Rows;
            // The weights 0.45 and 0.55 add up to 1, so the last row lands on Back. Row 27 of 54
            // gives 0.225 + 0.034, a z of about -6.2, so half the rows cover the nearest quarter
            // of the depth.
            var z = Maths.Lerp(Front, Back, 0.45f * share + 0.55f * MathF.Pow(share, 4));
            for (var column = 0; column <= Columns; column++)
                grid[column, row] = new((2f * column / Columns - 1) * HalfWidthAt(z), z);
        }

        return grid;
    }

    IReadOnlyList<Placement> Plant()
    {
        // The seed depends on the village alone, so its planting comes out the same each time. All
        // strewing below draws from this one generator, so a change to one call shifts whatever is
        // strewn after it.
        var rng = new Rng(theme.Index + 40);
        var scatter = new Scatter(rng);
        var landmark = VillageSite.All[theme.Index].Landmark;
        // The site gives its landmark a Y of 0, so it is set on the ground here.
        scatter.Add(landmark with { Position = landmark.Position with { Y = terrain.HeightAt(landmark.Position.X, landmark.Position.Z) } });
        Strew(theme.Sights, 9, -20, -40, ashore: true, 1.25f);
        Strew(theme.Trees, 170 * theme.Woodedness, 14, -24, ashore: true, 1.1f);
        Strew(theme.Trees, 50 * theme.Woodedness, -24, -56, ashore: true, 1.6f);
        Strew(theme.Trees, 60, -6, -17, ashore: true, 0.68f);
        Strew(theme.Wayside, 45, 14, -10, ashore: true);
        Strew(theme.Shrubs, 100, 18, -16, ashore: true);
        Strew(theme.Afloat, 34, 18, 0, ashore: false);
        Strew(theme.Afloat, 22, -14, -50, ashore: false, 1.3f);
        Strew(theme.GroundCover, 300, 18, -12, ashore: true, 1.25f);
        return scatter.Placed;

        void Strew(Prop[] table, float tries, float near, float far, bool ashore, float scale = 1)
        {
            // The number counts tries, not props: a spot may be null or fail Fits, and the
            // fraction is cut off.
            scatter.Strew(table, (int)tries, Spot, Fits, scale);

            Vector3? Spot()
            {
                var z = rng.Range(far, near);
                var x = rng.Range(-1f, 1f) * (HalfWidthAt(z) - 4);
                var inland = terrain.Inland(x, z);
                return (ashore ? inland > 0.1f : inland < Terrain.Shore - 0.5f) ? new Vector3(x, terrain.HeightAt(x, z), z) : null;
            }
        }

        // Swaying props are tested for level ground over 0.4 of their radius, the others over 0.8,
        // so trees may stand on rougher ground.
        bool Fits(Placement placed) =>
            !Streets.Blocks(placed.Position, placed.Radius * 0.6f) && !Crowds(placed)
            && terrain.IsLevel(placed.Position.X, placed.Position.Z, placed.Radius * (placed.Prop.Sways ? 0.4f : 0.8f));
    }

    /// <summary>Nothing tall stands among the buildings or close behind them, so that each keeps its silhouette.</summary>
    static bool Crowds(Placement placed)
    {
        var (x, z) = (Math.Abs(placed.Position.X) - placed.Radius * 0.4f, placed.Position.Z);
        var tall = placed.Height > (z > -4 ? 1.7f : 2.6f) && placed.Position.Y > -2;
        // The barred strip widens towards the back: 7.8 to each side at z 0, and 9.4 at z -10. A
        // tree 3 high with radius 1 at x 9, z -10 counts as 8.6 and is refused; at x 10 it counts
        // as 9.6 and may stay.
        return tall && z > -16 && x < 7.8f - Math.Min(z, 0) * 0.16f;
    }
}
