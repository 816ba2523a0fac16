/*
 * Moves the pet between two states, checked once a frame: idle, it stands and watches the token;
 * walking, it heads for the follow point that the mover gives. SetState keeps the state and the
 * animator's flag in step.
 */
namespace Tavik.Game;

/// <summary>The active pet on the board, which trots after the token.</summary>
public sealed class CBoardPet : SceneSingleton<CBoardPet>
{
    const float CloseEnough = 1;

    public enum State { IDLE, WALKING }

    /// <summary>In units a frame.</summary>
    public float _followSpeed = 0.24f;
    public Vector3 _fixedPosition = new(0, 0.3f, 0);
    public Animator? _animator;
    public State _state;

    public void SetState(State aState)
    {
        _state = aState;
        _animator?.SetBool("Walking", aState == State.WALKING);
    }

    public IEnumerator<Wait> SetInitialPosition()
    {
        // The route manager puts the token on its saved node in its own OnStart, so the pet lets
        // the frame end before it asks for a place.
        yield return Wait.EndOfFrame;
        Node.WorldPosition = CPlayerMovement._instance.GetPetInitialPosition();
    }

    protected override void OnStart()
    {
        _animator = Node.GetAll<Animator>().FirstOrDefault();
        Run(SetInitialPosition());
    }

    protected override void OnUpdate()
    {
        var mover = CPlayerMovement._instance;
        if (mover._currentRouteManager.IsChangingBoards)
            return;
        var followPoint = mover.GetPetPosition();
        if (_state == State.IDLE)
        {
            Node.LookAt(mover._token.WorldPosition with { Y = Node.WorldPosition.Y });
            if (CPlayerMovement._isMoving && !IsNear(followPoint))
                SetState(State.WALKING);
            return;
        }

        var target = followPoint + _fixedPosition;
        Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, target, _followSpeed);
        Node.LookAt(target);
        // The target lies 0.3 above the follow point, well within the reach of 1, so a walk can
        // end.
        if (IsNear(followPoint))
            SetState(State.IDLE);
    }

    bool IsNear(Vector3 point) => Vector3.Distance(Node.WorldPosition, point) <= CloseEnough;
}
