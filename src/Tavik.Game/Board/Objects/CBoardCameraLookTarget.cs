namespace Tavik.Game;

/// <summary>Glides after a target that jumps from node to node, and so gives the camera something smooth to look at.</summary>
public sealed class CBoardCameraLookTarget : Component
{
    public required Node _target;

    /// <summary>In units a frame.</summary>
    public float _movementSpeed = 1;

    public IEnumerator<Wait> AdjustFirstPosition()
    {
        yield return Wait.EndOfFrame;
        Node.WorldPosition = _target.WorldPosition;
    }

    // Also when the board is shown again, for the token may have been put elsewhere meanwhile.
    protected override void OnEnable() => Run(AdjustFirstPosition());

    protected override void OnStart() => Run(AdjustFirstPosition());

    protected override void OnUpdate() => Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, _target.WorldPosition, _movementSpeed);
}
