namespace Tavik.Game;

// The second part of a turn: the token's way along the route.
public sealed partial class CPlayerMovement
{
    const float WalkSpeed = 8;
    const int NodesInView = 6;

    /// <summary>Within the pet's reach of its follow point, so that it waits where it is put.</summary>
    const float PetTrail = 0.9f;

    /// <summary>A step from this position makes the route drop its oldest board and add a new one.</summary>
    const int LastPosition = 41;

    /// <summary>How much of the way from one node to the next lies behind the token; 0 while it stands.</summary>
    public float StepProgress { get; private set; }

    Node CurrentNode => _currentRouteManager._nodesList[_routePosition];

    public IEnumerator<Wait> Move()
    {
        _playerAnimator.SetBool("Run", true);
        while (_steps > 0)
        {
            while (_movementPaused || (_routePosition >= LastPosition && _currentRouteManager.IsAddingBoard))
                yield return Wait.Frame;
            var target = LookNextNode(1);
            while (MoveToNextNode(target))
                yield return Wait.Frame;
            Arrive();
        }

        SavePlayerPosition();
        _playerAnimator.SetBool("Run", false);
        LookNextNode(NodesInView);
        ChangeFutureNodeArrowState(false, 0);
        Run(CheckNodeAction());
    }

    /// <summary>One frame of movement; true while the token is not there yet.</summary>
    public bool MoveToNextNode(Vector3 tNextNodePosition)
    {
        _token.Position = Maths.MoveTowards(_token.Position, tNextNodePosition, WalkSpeed * Time.Delta);
        var left = Vector3.Distance(_token.Position, tNextNodePosition);
        StepProgress = left > 0 ? 1 - left / Vector3.Distance(NodeAhead(0), tNextNodePosition) : 0;
        return left > 0;
    }

    public Vector3 LookNextNode(int aNode)
    {
        var position = NodeAhead(aNode);
        _token.LookAt(position);
        _lookTarget.Position = NodeAhead(NodesInView);
        return position;
    }

    public void ChangeFutureNodeArrowState(bool aState, int aSteps)
    {
        if (aState && _routePosition + aSteps < _currentRouteManager._nodesList.Count)
            _futureNodeArrow.Position = NodeAhead(aSteps);
        _futureNodeArrow.Active = aState;
    }

    public IEnumerator<Wait> PauseMovement(float aDelay)
    {
        _playerAnimator.SetBool("Run", false);
        _movementPaused = true;
        yield return Wait.Seconds(aDelay);
        _movementPaused = false;
        _playerAnimator.SetBool("Run", _steps > 0);
    }

    public void ForcePlayerPosition(int aPlayerPosition)
    {
        _routePosition = aPlayerPosition;
        MovePlayerToLastSavedNode();
    }

    public void MovePlayerToLastSavedNode()
    {
        CurrentNode.GetAll<CCoin>().FirstOrDefault()?.DisableCoin();
        _token.Position = NodeAhead(0);
        LookNextNode(NodesInView);
        AimCamera();
    }

    /// <summary>
    /// A little way from the token toward the camera, so that the pet's figure, which keeps to the side of the road, waits
    /// beside the hero as it does after a walk. A node back along the road would stand it in front of the hero's feet
    /// wherever the road runs away from the camera.
    /// </summary>
    public Vector3 GetPetInitialPosition() => _token.Position + PetTrail * Vector3.Normalize(BoardView.Eye with { Y = 0 });

    public Vector3 GetPetPosition()
    {
        if (_routePosition <= 0)
            return GetPetInitialPosition();
        var behind = NodeAhead(-1);
        return Maths.MoveTowards((_token.Position + behind) / 2, _token.Position, 1);
    }

    Vector3 NodeAhead(int nodes) => _currentRouteManager._nodesPositionsList[_routePosition + nodes];

    void AimCamera() => _boardCamera._desiredFollowOffset = _token.Position.X - _lookTarget.Position.X;

    void Arrive()
    {
        _steps--;
        CSelectedNumberFeedback.Existing?.UpdateSteps(_steps);
        Audio.PlayVaried(Rng.Cosmetic.Pick(_stepsSounds));

        var addsBoard = _routePosition >= LastPosition;
        if (addsBoard)
        {
            _currentRouteManager.AddBoard(CNewRouteManager.NewBoard, false);
            _routePosition -= CBoard.NodeCount;
        }
        _routePosition++;
        _nodesToNextCheckpoint--;
        _nodesSinceLastCheckpoint++;
        CurrentNode.Get<CRouteNode>().OnStepped();
        if (_nodesToNextCheckpoint <= 0)
            ReachCheckpoint();

        ShowNodesToCheckpoint();
        if (addsBoard)
            SavePlayerPosition();
        AimCamera();
    }

    void ReachCheckpoint()
    {
        var (nearest, best) = (default(Node), float.MaxValue);
        foreach (var candidate in _currentRouteManager._nodesList.Where(node => node.Tag == CBonfire.Tag))
        {
            var distance = Vector3.DistanceSquared(candidate.WorldPosition, _token.Position);
            if (distance >= best)
                continue;
            (nearest, best) = (candidate, distance);
            Log.Debug(candidate.Name);
        }

        if (nearest is not null)
        {
            nearest.TryGet<CBonfire>()?.ActivateCheckpoint();
            return;
        }

        // A boss board has its boss in place of a bonfire, and nobody walks past a boss.
        _steps = 0;
        CSelectedNumberFeedback.Existing?.UpdateSteps(0);
    }
}
