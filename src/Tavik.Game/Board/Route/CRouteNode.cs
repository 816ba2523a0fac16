namespace Tavik.Game;

/// <summary>A node of the route, and the kind of event that a landing on it starts.</summary>
public sealed class CRouteNode : Component
{
    public required CConstants.NodeType _nodeType;

    /// <summary>The token has arrived here, whether it stays or walks on.</summary>
    public event Action? Stepped;

    /// <summary>The animator of the node's prop.</summary>
    public Animator Animator => Node.GetAll<Animator>().First();

    public CConstants.NodeType GetNodeType() => _nodeType;

    public void OnStepped() => Stepped?.Invoke();
}
