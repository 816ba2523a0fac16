namespace Tavik.Game;

/// <summary>How the hero carries itself on the token: it hops from tile to tile, and turns to the player while it waits.</summary>
sealed class TokenGait(Node body) : Component
{
    const float HopHeight = 0.55f;
    const float Stretch = 0.1f;

    /// <summary>In degrees a second.</summary>
    const float TurnSpeed = 800;

    /// <summary>Toward the camera, but a little toward the road.</summary>
    const float WaitingYaw = 22;

    readonly Vector3 restScale = body.Scale;
    float yaw;

    protected override void OnCreate() => Enabled = World.Current.IsDrawn;

    protected override void OnLateUpdate()
    {
        var mover = CPlayerMovement._instance;
        var lift = Ease.Arc(mover.StepProgress);
        var walking = mover._steps > 0 && !mover._movementPaused;
        var stretch = walking ? Stretch * (2 * lift - 1) : 0;
        body.Position = new(0, HopHeight * lift, 0);
        body.Scale = restScale * new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);

        var way = Node.Forward;
        var followsDie = mover._diceRolling && !mover._dice.Get<CSimpleDiceRotation>().Enabled;
        var wanted = walking || followsDie ? float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)) : WaitingYaw * Math.Sign(way.X);
        yaw += Maths.MoveTowards(0, MathF.IEEERemainder(wanted - yaw, 360), TurnSpeed * Time.Delta);
        body.WorldRotation = Maths.Euler(new(0, yaw, 0));
    }
}
