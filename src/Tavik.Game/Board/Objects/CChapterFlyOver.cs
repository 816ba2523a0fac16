namespace Tavik.Game;

/// <summary>
/// Shows the road of a chapter that has just been laid: the first time the board is seen after it, a camera on a dolly
/// rides back from the far end of the boards to the hero, where the board's own camera takes over.
/// </summary>
public sealed class CChapterFlyOver : Component
{
    const float Seconds = 3.2f;

    /// <summary>How many nodes apart the track's waypoints lie; every node would make the ride wobble along the bends.</summary>
    const int Stride = 4;

    /// <summary>How much higher than the board's camera the ride starts, so that the far end shows the road before it.</summary>
    const float Rise = 7;

    public required CFollowDollyPath _follow;
    public required Node _focus;

    /// <summary>The dolly's waypoints, refilled for every ride.</summary>
    public required List<Vector3> _track;

    readonly List<Vector3> aims = [];
    bool due;

    public bool IsRiding => _follow.Node.Active;

    CameraDolly Dolly => _follow.Node.Get<CameraDolly>();

    /// <summary>The boards of a new chapter stand: ride them now if the board is on show, else when it is shown next.</summary>
    public void Arm()
    {
        due = true;
        if (Node.IsLive)
            TryRide();
    }

    protected override void OnEnable() => TryRide();

    protected override void OnUpdate()
    {
        if (!IsRiding)
            return;
        var dolly = Dolly;
        _focus.Position = Spline.Sample(aims, dolly.PathPosition);

        // A throw wants the board's camera, which keeps the token in sight.
        if (dolly.PathPosition >= _track.Count - 1 || CPlayerMovement._isMoving)
            _follow.Node.Active = false;
    }

    void TryRide()
    {
        if (!due || CNewRouteManager.Existing is not { IsChangingBoards: false } route)
            return;

        // The tutorial's own steps speak over its first flight's arrival.
        due = false;
        if (!PlayerProfile.TutorialFinished)
            return;
        var token = CPlayerMovement._instance._token.WorldPosition;
        var road = route._nodesList.Skip(CPlayerMovement._instance._routePosition).Select(node => node.WorldPosition).ToList();
        if (road.Count < 2 * Stride)
            return;

        var stops = Enumerable.Range(0, (road.Count - 1) / Stride + 1).Select(index => road[index * Stride]).Reverse().ToList();
        stops[^1] = token;
        _track.Clear();
        aims.Clear();
        foreach (var (index, stop) in stops.Index())
        {
            var left = 1 - (float)index / (stops.Count - 1);
            _track.Add(stop + BoardView.Eye + new Vector3(0, Rise * Ease.InOut(left), 0));
            aims.Add(stop + BoardView.Focus);
        }

        _follow._incrementSpeed = (_track.Count - 1) / Seconds;
        _focus.Position = aims[0];
        _follow.Node.Active = true;
        Dolly.PathPosition = 0;
    }
}
