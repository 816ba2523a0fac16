namespace Tavik.Game;

/// <summary>One stretch of the route: its nodes' kinds and places, and where the next board begins.</summary>
public sealed class CBoard : Component
{
    public const int NodeCount = 30;

    public enum NodeTypes { NORMAL, COMBAT, INVASION, STEAL, CHEST, CHECKPOINT, SHIELD, HEAL, DICES, BOSSFIGHT, EMPTY = 100 }

    public int _boardID;
    public required List<NodeTypes> _nodeTypes;

    /// <summary>In the board's own space, as are the nodes' positions.</summary>
    public required Vector3 _endPoint;
    public required IReadOnlyList<Vector3> _nodePositions;

    /// <summary>The country before the board's start, for a board that has no other behind it.</summary>
    public required Func<Node> _leadIn;

    public int GetBoardID() => _boardID;

    public Vector3 GetEndPoint() => Node.ToWorld(_endPoint);

    public List<NodeTypes> GetNodeTypes() => _nodeTypes;

    public IEnumerable<Vector3> GetNodePositions() => _nodePositions.Select(Node.ToWorld);
}
