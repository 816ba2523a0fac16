namespace Tavik.Art;

/// <summary>
/// A stretch of a chapter's country, to be seen from +Z: terrain, water and props, in rows that lose detail with distance.
/// Keep it in a static: nothing is worked out until a row is first drawn, and every <see cref="Create"/> shares the meshes.
/// </summary>
public sealed partial class Landscape
{
    const int CellsPerRow = 10;
    const float RowDepth = 11;
    const float SightRange = 82;
    const float DetailRange = 31;

    static readonly (int From, int To) Left = (-20, -9), Middle = (-9, 9), Right = (9, 20);
    static readonly Material Leaves = new() { Sway = Sway.Foliage, SwayAmount = 0.035f };
    static readonly Material Shadowless = new() { CastsShadow = false };

    readonly ChapterTheme theme;
    readonly float near;
    readonly int seed;
    readonly SeamlessNoise noise;
    readonly Lazy<(Placement[] Large, Placement[] Small)> props;
    readonly Row[] rows;

    /// <param name="near">The Z of the front edge. The land runs from there towards -Z, 11 units a row, and 39 to either side.</param>
    /// <param name="inland">The shape of the land, as <see cref="Tavik.Art.Terrain"/> reads it.</param>
    public Landscape(ChapterTheme theme, float near, int rowCount, int seed, Func<float, float, float> inland)
    {
        (this.theme, this.near, this.seed) = (theme, near, seed);
        noise = new(near, near - rowCount * RowDepth, seed);
        Terrain = new(theme.Land, inland, (x, z) => 0.8f * noise.At(x, z, 4, 7) + 0.6f * noise.At(x, z, 1.6f, 8));
        props = new(Plant);
        rows = [.. Enumerable.Range(0, rowCount).Select(MeshesOf)];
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
        var root = new Node("Landscape").Holding(rows.Select(CreateRow));
        foreach (var sight in Sights.Select(Grounded))
        {
            if (sight.Prop.Moving is { } moving)
            {
                root.Add(
                    new Node { DrawDistance = SightRange }.At(sight.Position).Turned(y: sight.Yaw).Scaled(sight.Scale).Holding(moving()));
            }
        }

        return root;
    }

    // Switching rows on as the camera nears also spreads the building of their meshes over a walk.
    Node CreateRow(Row row, int index)
    {
        var close = new Node().Holding(new MeshNode(row.Ground), new MeshNode(row.Foliage, Leaves), new MeshNode(row.Details, Shadowless));
        var distant = new MeshNode(row.Distant, Shadowless).Hidden();
        var water = new MeshNode(row.Water, Terrain.WaterMaterial);
        var shown = new Node().Holding(close, distant, new MeshNode(row.Flanks, Shadowless), water);
        return new Node().Holding(shown).EachFrame((self, _) =>
        {
            var ahead = Camera.Main?.WorldPosition.Z - self.WorldPosition.Z - near + index * RowDepth ?? 0;
            shown.Active = ahead is > -RowDepth and < SightRange;
            close.Active = ahead < DetailRange;
            distant.Active = !close.Active;
        });
    }

    Row MeshesOf(int row) => new(
        Ground: Meshes.Of(m =>
        {
            Terrain.Draw(m, Grid(row, Middle), water: false);
            foreach (var placed in In(Props, row, Middle).Where(placed => !placed.Prop.Sways))
                placed.Draw(m);
        }),
        Foliage: Meshes.Of(m =>
        {
            foreach (var placed in In(Props, row, Middle).Where(placed => placed.Prop.Sways))
                placed.Draw(m);
        }),
        Details: Meshes.Of(m =>
        {
            foreach (var placed in In(props.Value.Small, row, Middle))
                placed.Draw(m);
            foreach (var placed in In(Props, row, Middle).Where(placed => placed.Position.Y >= 0))
                DrawShade(m, placed);
        }),
        Distant: Rough(row, Middle),
        Flanks: Rough(row, Left, Right),
        Water: Meshes.Of(m => Terrain.Draw(m, Grid(row, (Left.From, Right.To)), water: true)));

    /// <summary>The land without what cannot be seen from afar: low props, specks, and faces that look away.</summary>
    Mesh Rough(int row, params (int From, int To)[] spans) => new(() =>
    {
        MeshBuilder land = new(), standing = new();
        foreach (var span in spans)
        {
            Terrain.Draw(land, Grid(row, span), water: false);
            foreach (var placed in In(Props, row, span).Where(placed => placed.Height > 1.1f))
                placed.Draw(standing);
        }

        var faces = land.ToVertices().Chunk(3).Concat(standing.ToVertices().Chunk(3).Where(face => AreaOf(face) > 0.008f));
        return [.. faces.Where(face => face[0].Normal.Z + 0.15f * face[0].Normal.Y > -0.5f).SelectMany(face => face)];

        static float AreaOf(Vertex[] face) =>
            Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2;
    });

    /// <summary>A dark patch that seats a prop on the ground.</summary>
    void DrawShade(MeshBuilder m, Placement placed)
    {
        var (x, z, radius) = (placed.Position.X, placed.Position.Z, placed.Radius * 1.15f);
        if (!Terrain.IsLevel(x, z, radius))
            return;
        var ring = MeshBuilder.Ring(radius, 0, 7);
        var rim = Array.ConvertAll(ring, point => Terrain.ColorAt(x + point.X, z + point.Z));
        var middle = Terrain.ColorAt(x, z) * new Color(0.6f, 0.66f, 0.76f);
        var patch = m.At(placed.Position).Up(m.Rng.Range(0.004f, 0.016f));
        for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
            patch.Triangle(default, ring[previous], ring[i], middle, rim[previous], rim[i]);
    }

    IEnumerable<Placement> In(IEnumerable<Placement> all, int row, (int From, int To) span) => all.Where(placed =>
        (int)((near - placed.Position.Z) / RowDepth) == row
        && placed.Position.X >= ColumnX(span.From) && placed.Position.X < ColumnX(span.To));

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

    sealed record Row(Mesh Ground, Mesh Foliage, Mesh Details, Mesh Distant, Mesh Flanks, Mesh Water);
}
