namespace Tavik.Art;

/// <summary>One board: thirty nodes along a road, and the country round them.</summary>
public sealed class BoardLayout
{
    public const int NodeCount = 30;

    /// <summary>How far above the ground a node lies: the top of its tile.</summary>
    public const float NodeHeight = 0.2f;

    readonly Lazy<BoardScenery> scenery;

    /// <param name="kinds">
    /// A letter for each node: F bonfire, X boss, B battle, I invasion, T steal, C chest, S shield, H heal, D dice.
    /// </param>
    internal BoardLayout(int chapter, int seed, Road road, string kinds)
    {
        Nodes = [.. Enumerable.Range(0, NodeCount).Select(node => road.Points[node * Road.PointsPerNode] with { Y = NodeHeight })];
        Kinds = [.. kinds.Select(KindOf)];
        scenery = new(() => new(ChapterTheme.Of(chapter), road, seed, Kinds[0] == TileKind.Boss));
    }

    /// <summary>Where the next board starts. It is the same for every layout.</summary>
    public static Vector3 End => new(0, 0, -Road.Length);

    public IReadOnlyList<Vector3> Nodes { get; }

    public IReadOnlyList<TileKind> Kinds { get; }

    public Landscape Landscape => scenery.Value.Landscape;

    /// <summary>The land, road and props, without the tiles. It is empty in a world that is not drawn.</summary>
    public Node CreateScenery() => World.Current.IsDrawn ? scenery.Value.Create() : new Node("Scenery");

    static TileKind KindOf(char letter) => letter switch
    {
        '.' => TileKind.Normal,
        'F' => TileKind.Checkpoint,
        'X' => TileKind.Boss,
        'B' => TileKind.Combat,
        'I' => TileKind.Invasion,
        'T' => TileKind.Steal,
        'C' => TileKind.Chest,
        'S' => TileKind.Shield,
        'H' => TileKind.Heal,
        'D' => TileKind.Dice,
        _ => throw new ArgumentException($"'{letter}' is no kind of node."),
    };
}
