namespace Kelmora.Engine;

/// <summary>Keeps its camera at an offset from a target and aimed at it, lagging softly behind.</summary>
public sealed class CameraFollow(Node target) : Component
{
    Vector3 focus;

    public Vector3 FollowOffset { get; set; }

    /// <summary>From the target to the point that the camera looks at.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>How quickly the camera catches up, per second.</summary>
    public float Stiffness { get; init; } = 5;

    /// <summary>A target that gets further away than this was put there, and the camera cuts to it.</summary>
    public float CutDistance { get; init; } = 15;

    public void Cut() => Place(target.WorldPosition);

    protected override void OnEnable() => Cut();

    protected override void OnLateUpdate()
    {
        var wanted = target.WorldPosition;
        Place(Vector3.Distance(focus, wanted) > CutDistance ? wanted : Vector3.Lerp(focus, wanted, Maths.Damp(Stiffness, Time.Delta)));
    }

    void Place(Vector3 point)
    {
        focus = point;
        Node.WorldPosition = focus + FollowOffset;
        Node.LookAt(focus + AimOffset);
    }
}
