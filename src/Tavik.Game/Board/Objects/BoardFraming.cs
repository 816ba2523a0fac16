namespace Tavik.Game;

/// <summary>Lifts the board's camera over the hero's head while the die rolls, so that its top face can be read.</summary>
sealed class BoardFraming : Component
{
    /// <summary>Seconds that the camera takes to rise, or to sink again.</summary>
    const float Swing = 1.1f;

    static readonly (Vector3 Eye, Vector3 Focus) Walking = (BoardView.Eye, BoardView.Focus);

    // The hero stays on the same spot of the screen in both views.
    static readonly (Vector3 Eye, Vector3 Focus) Rolling = (new(0, 11.4f, 7.6f), new(0, 0, -3.9f));

    CameraFollow follow = null!;
    float lift;

    protected override void OnCreate() => follow = Node.Get<CameraFollow>();

    protected override void OnEnable() => Frame(lift = 0);

    protected override void OnUpdate()
    {
        lift = Maths.MoveTowards(lift, CPlayerMovement._instance._diceRolling ? 1 : 0, Time.Step / Swing);
        Frame(Ease.InOut(lift));
    }

    // Sideways the camera is steered by the road.
    void Frame(float amount)
    {
        follow.FollowOffset = Vector3.Lerp(Walking.Eye, Rolling.Eye, amount) with { X = follow.FollowOffset.X };
        follow.AimOffset = Vector3.Lerp(Walking.Focus, Rolling.Focus, amount) with { X = follow.AimOffset.X };
    }
}
