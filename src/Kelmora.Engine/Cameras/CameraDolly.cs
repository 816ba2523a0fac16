namespace Kelmora.Engine;

/// <summary>Carries its camera along a smooth track through waypoints in the parent's space, aimed at a target.</summary>
public sealed class CameraDolly(IReadOnlyList<Vector3> waypoints, Node? target = null, bool loops = false) : Component
{
    /// <summary>Where the camera is on the track, counted in waypoints.</summary>
    public float PathPosition { get; set; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        Node.Position = Spline.Sample(waypoints, PathPosition, loops);
        if (target.IsAlive())
            Node.LookAt(target.WorldPosition);
    }
}
