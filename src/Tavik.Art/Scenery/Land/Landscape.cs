namespace Tavik.Art;

/// <summary>
/// A stretch of a chapter's country: terrain, water and props, cut into tiles so that only what is in view is drawn.
/// Keep it in a static: nothing is worked out until a tile is first drawn, and every <see cref="Create"/> shares the meshes.
/// </summary>
public sealed class Landscape
{
    const int CellsPerRow = 10;
    const float RowDepth = 11;
    const float HalfWidth = 43;
    const float SightRange = 86;
    const float DetailRange = 36;

    static readonly (int From, int To)[] Columns = [(-21, -8), (-8, 8), (8, 21)];
    static readonly Material Waves = new() { Sway = Sway.Water, SwayAmount = 0.04f, CastsShadow = false };
    static readonly Material Leaves = new() { Sway = Sway.Foliage, SwayAmount = 0.02f };
    static readonly Material Undergrowth = new() { CastsShadow = false };

    readonly ChapterTheme theme;
    readonly float near;
    readonly int seed;
    readonly SeamlessNoise noise;
    readonly Lazy<(Placement[] Large, Placement[] Small)> props;
    readonly (Mesh Mesh, Material Material)[][] rows;
    readonly Mesh[] details;

    /// <param name="near">The Z of the front edge. The land runs from there towards -Z, 11 units a row, and 43 to either side.</param>
    /// <param name="inland">The shape of the land, as <see cref="Tavik.Art.Terrain"/> reads it.</param>
    public Landscape(ChapterTheme theme, float near, int rowCount, int seed, Func<float, float, float> inland)
    {
        (this.theme, this.near, this.seed) = (theme, near, seed);
        noise = new(near, near - rowCount * RowDepth, seed);
        Terrain = new(theme.Land, inland, (x, z) => 0.7f * noise.At(x, z, 4.5f, 7) + 0.4f * noise.At(x, z, 1.8f, 8));
        props = new(Plant);
        rows = [.. Enumerable.Range(0, rowCount).Select(row => Columns.SelectMany(span => Tile(row, span)).ToArray())];
        details = [.. Enumerable.Range(0, rowCount).Select(row => Meshes.Of(m => DrawProps(m, props.Value.Small, row, (-21, 21)), row))];
    }

    public Terrain Terrain { get; }

    /// <summary>Props placed by hand, which the strewn ones avoid. Their height is taken from the terrain.</summary>
    public IReadOnlyList<Placement> Sights { get; init; } = [];

    /// <summary>Whether a strewn prop may stand where chance put it.</summary>
    public Func<Placement, bool> Allows { get; init; } = _ => true;

    /// <summary>Everything that stands on the land, bar the grass and flowers.</summary>
    public IReadOnlyList<Placement> Props => props.Value.Large;

    public Node Create()
    {
        var root = new Node("Landscape");
        for (var row = 0; row < rows.Length; row++)
        {
            var tiles = new Node().Holding(rows[row].Select(tile => new MeshNode(tile.Mesh, tile.Material)));
            var front = new Vector3(0, 0, near - row * RowDepth);
            root.Add(Within(SightRange, front, tiles));
            root.Add(Within(DetailRange, front, new MeshNode(details[row], Undergrowth)));
        }

        foreach (var sight in Sights.Select(Grounded))
        {
            if (sight.Prop.Moving is { } moving)
                root.Add(Within(SightRange - RowDepth, sight.Position, new Node().At(sight.Position).Turned(y: sight.Yaw).Scaled(sight.Scale).Holding(moving())));
        }

        return root;
    }

    /// <summary>Shows something only while the camera is near, which also spreads the building of meshes over a walk.</summary>
    static Node Within(float range, Vector3 spot, Node shown) => new Node().Holding(shown).EachFrame((holder, _) =>
        shown.Active = Camera.Main is not { } camera || Math.Abs(camera.WorldPosition.Z - holder.ToWorld(spot).Z) < range);

    (Mesh, Material)[] Tile(int row, (int From, int To) span) =>
    [
        (Meshes.Of(m => DrawGround(m, row, span), row), Material.Solid),
        (Meshes.Of(m => Terrain.Draw(m, Grid(row, span), water: true), row), Waves),
        (Meshes.Of(m => DrawProps(m, props.Value.Large.Where(placed => placed.Prop.Sways), row, span), row), Leaves),
    ];

    void DrawGround(MeshBuilder m, int row, (int From, int To) span)
    {
        Terrain.Draw(m, Grid(row, span), water: false);
        DrawProps(m, props.Value.Large.Where(placed => !placed.Prop.Sways), row, span);
        foreach (var placed in props.Value.Large.Where(placed => IsIn(placed, row, span) && placed.Position.Y >= 0))
            DrawShade(m, placed);
    }

    void DrawProps(MeshBuilder m, IEnumerable<Placement> placements, int row, (int From, int To) span)
    {
        foreach (var placed in placements.Where(placed => IsIn(placed, row, span)))
            placed.Draw(m);
    }

    /// <summary>A dark patch that seats a prop on the ground, with or without a shadow map.</summary>
    void DrawShade(MeshBuilder m, Placement placed)
    {
        var (x, z, radius) = (placed.Position.X, placed.Position.Z, placed.Radius * 1.15f);
        if (!Terrain.IsLevel(x, z, radius))
            return;
        var ground = Terrain.ColorAt(x, z);
        var ring = MeshBuilder.Ring(radius, 0, 7);
        var patch = m.At(placed.Position).Up(m.Rng.Range(0.004f, 0.016f));
        for (var i = 0; i < ring.Length; i++)
            patch.Triangle(default, ring[i], ring[(i + 1) % ring.Length], ground * new Color(0.5f, 0.58f, 0.68f), ground, ground);
    }

    bool IsIn(Placement placed, int row, (int From, int To) span) =>
        (int)((near - placed.Position.Z) / RowDepth) == row && placed.Position.X >= ColumnX(span.From) && placed.Position.X < ColumnX(span.To);

    Vector2[,] Grid(int row, (int From, int To) span)
    {
        var grid = new Vector2[span.To - span.From + 1, CellsPerRow + 1];
        for (var column = span.From; column <= span.To; column++)
        {
            for (var cell = 0; cell <= CellsPerRow; cell++)
            {
                var line = row * CellsPerRow + cell;
                var z = near - line * RowDepth / CellsPerRow;
                var stray = new Vector2(Noise.Hash(column, line, 1), Noise.Hash(column, line, 2)) * 0.3f * noise.Freedom(z);
                grid[column - span.From, cell] = new Vector2(ColumnX(column), z) + stray;
            }
        }

        return grid;
    }

    // Cells widen away from the middle, where they are only ever seen from afar.
    static float ColumnX(int column) => column * (1.1f + 0.0022f * column * column);

    Placement Grounded(Placement placed) =>
        placed with { Position = placed.Position with { Y = Terrain.HeightAt(placed.Position.X, placed.Position.Z) } };

    (Placement[] Large, Placement[] Small) Plant()
    {
        var rng = new Rng(seed);
        var scatter = new Scatter(rng);
        var depth = rows.Length * RowDepth;
        foreach (var sight in Sights)
            scatter.Add(Grounded(sight));

        Strew(theme.Buildings, 5, 4, 13, OnLand);
        Strew(theme.Trees, 75 * theme.Woodedness, 0, 13, InGrove);
        Strew(theme.Trees, 26 * theme.Woodedness, 13, 34, InGrove, 1.5f);
        Strew(theme.Wayside, 7, 0, 7, OnLand);
        Strew(theme.Shrubs, 38, 0, 10, (x, z) => Terrain.Inland(x, z) > Terrain.Shore);
        Strew(theme.Afloat, 12, 0, 18, (x, z) => Terrain.Inland(x, z) < Terrain.Shore - 0.5f);
        var large = scatter.Placed.Count;
        Strew(theme.GroundCover, 135, 0, 9, OnLand);
        return ([.. scatter.Placed.Take(large)], [.. scatter.Placed.Skip(large)]);

        bool OnLand(float x, float z) => Terrain.Inland(x, z) > 0.2f;

        bool InGrove(float x, float z) => OnLand(x, z) && noise.At(x, z, 5, 9) > -0.45f;

        void Strew(Prop[] table, float triesPerRow, float inner, float outer, Func<float, float, bool> suits, float scale = 1)
        {
            scatter.Strew(table, (int)(triesPerRow * rows.Length), Spot, Fits, scale);

            Vector3? Spot()
            {
                float x = rng.Range(inner, Math.Min(outer, HalfWidth)) * (rng.Chance(0.5f) ? 1 : -1), z = near - rng.Range(0.3f, depth - 0.3f);
                return suits(x, z) ? new Vector3(x, Terrain.HeightAt(x, z), z) : null;
            }

            bool Fits(Placement placed) =>
                Allows(placed) && Terrain.IsLevel(placed.Position.X, placed.Position.Z, placed.Radius * (placed.Prop.Sways ? 0.45f : 0.9f));
        }
    }
}
