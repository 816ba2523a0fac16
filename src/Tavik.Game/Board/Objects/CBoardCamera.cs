namespace Tavik.Game;

/// <summary>Slides the board's camera sideways, so that it looks past the token along the way ahead.</summary>
public sealed class CBoardCamera : Component
{
    const float WidestLead = 7;

    public CameraFollow _boardVirtualCamera = null!;
    public float _currentNumberFollowOffset;
    public float _desiredFollowOffset;
    public float _updateSpeed = 1;

    /// <summary>How much of the offset the camera takes: on a winding path all of it would swing the picture about.</summary>
    public float _sway = 1;

    /// <summary>The camera turns toward this point of the road ahead.</summary>
    public required Node _lookAt;

    public void AdjustFollowOffset(float aDesiredValue) => _desiredFollowOffset = aDesiredValue;

    protected override void OnCreate()
    {
        _boardVirtualCamera = Node.Get<CameraFollow>();
        _currentNumberFollowOffset = _boardVirtualCamera.FollowOffset.X;
    }

    protected override void OnUpdate()
    {
        _currentNumberFollowOffset = Maths.MoveTowards(_currentNumberFollowOffset, _desiredFollowOffset, Time.Delta * _updateSpeed);
        _boardVirtualCamera.FollowOffset = _boardVirtualCamera.FollowOffset with { X = _currentNumberFollowOffset * _sway };

        var lead = Math.Clamp(_lookAt.WorldPosition.X - CPlayerMovement._instance._token.WorldPosition.X, -WidestLead, WidestLead);
        var aim = _boardVirtualCamera.AimOffset;
        _boardVirtualCamera.AimOffset = aim with { X = Maths.Lerp(aim.X, lead * _sway, Maths.Damp(2, Time.Delta)) };
    }
}
