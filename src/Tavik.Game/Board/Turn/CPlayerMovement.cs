namespace Tavik.Game;

/// <summary>The token mover. It owns the turn on the board: the throw, the walk, and the event of the node where the walk ends.</summary>
public sealed partial class CPlayerMovement : SceneSingleton<CPlayerMovement>
{
    public const int NodesBetweenCheckpoints = 60;

    const string PositionKey = "routePosition";
    const string NodesToCheckpointKey = "nodesToCheckpoint";
    const string NodesSinceCheckpointKey = "nodesSinceLastCheckpoint";

    static readonly PerLaunch<bool> moving = new();
    static readonly PerLaunch<bool> collectingBoardGold = new();
    static readonly PerLaunch<int> throws = new();

    public required CNewRouteManager _currentRouteManager;
    public required Node _dice;
    public bool _diceRolling;
    public int _diceValue;
    public int _routePosition;
    public int _nodesToNextCheckpoint;
    public int _nodesSinceLastCheckpoint;
    public int _steps;
    public bool _movementPaused;
    public bool _loadingFirstThrow;
    public bool _firstThrowFlag;
    public bool _needForceThrow;
    public bool _cheatThrow;
    public int _forcedValue;
    public required Animator _diceAnimator;
    public required Animator _diceButtonAnimator;
    public required Animator _liquidButtonAnimator;
    public Sequence? _throwDiceCoroutine;
    public required DiceZone _diceZone;
    public required Animator _playerAnimator;
    public required IReadOnlyList<string> _stepsSounds;
    public required Node _lookTarget;
    public required CBoardCamera _boardCamera;
    public required Node _futureNodeArrow;

    /// <summary>The piece on the board. It is hidden with the board's view; the mover is not, for it runs the switches away.</summary>
    public required Node _token;

    /// <summary>The turn lock: whatever would open another view or start another throw tests it first.</summary>
    public static ref bool _isMoving => ref moving.Value;

    /// <summary>True from a throw until its event is handled; the coins of the walk are saved when it turns false.</summary>
    public static ref bool _isCollectingBoardGold => ref collectingBoardGold.Value;

    /// <summary>Counts the throws, so that an event's reply can tell whether its own turn is still the current one.</summary>
    public static int _throwNumber => throws.Value;

    /// <summary>
    /// Closes the coin window of the turn whose event has been answered. A turn can end before its reply comes, and when the
    /// next throw has opened a window of its own meanwhile, that one stays open until its own event closes it.
    /// </summary>
    public static void CloseCoinWindow(int throwNumber)
    {
        if (throwNumber == throws.Value)
            _isCollectingBoardGold = false;
    }

    public int GetActualPlayerPosition() => _routePosition;

    public int GetActualNodesToCheckpoint() => _nodesToNextCheckpoint;

    public int GetActualNodesSinceCheckpoint() => _nodesSinceLastCheckpoint;

    public void FTUEFixNodesToCheckpoint(int tNodesToCheckpoint)
    {
        _nodesToNextCheckpoint = tNodesToCheckpoint;
        ShowNodesToCheckpoint();
    }

    public void SetFirstCheckpointInfo() => ResetCheckpointInfo(0);

    public void BonfireResetCheckpointInfo() => ResetCheckpointInfo(CBoard.NodeCount);

    public void RespawnResetCheckpointInfo() =>
        ResetCheckpointInfo(_currentRouteManager._actualFirstBoardIndex == CNewRouteManager.TutorialBoard ? CBoard.NodeCount : 0);

    public void SavePlayerPosition()
    {
        Local.Save.Set(PositionKey, _routePosition);
        Local.Save.Set(NodesToCheckpointKey, _nodesToNextCheckpoint);
        Local.Save.Set(NodesSinceCheckpointKey, _nodesSinceLastCheckpoint);
    }

    public IEnumerator<Wait> SetReady()
    {
        if (PlayerProfile.TutorialFinished)
            yield return Wait.Seconds(1);
        _loadingFirstThrow = false;
    }

    protected override void OnRegistered()
    {
        _isMoving = false;
        _isCollectingBoardGold = false;
        _loadingFirstThrow = true;
        if (PlayerProfile.TutorialFinished)
            LoadPosition();
    }

    protected override void OnStart()
    {
        _firstThrowFlag = true;
        Run(SetReady());
        if (!CheckIfActiveEvent())
            ActivateDice();
    }

    void LoadPosition()
    {
        var save = Local.Save;
        if (!save.Has(PositionKey) || !save.Has(NodesToCheckpointKey) || !save.Has(NodesSinceCheckpointKey))
        {
            RespawnResetCheckpointInfo();
            return;
        }

        _routePosition = save.GetInt(PositionKey);
        _nodesSinceLastCheckpoint = save.GetInt(NodesSinceCheckpointKey);
        var toCheckpoint = save.GetInt(NodesToCheckpointKey);
        if (toCheckpoint < 0)
        {
            RespawnResetCheckpointInfo();
            _currentRouteManager.FixRouteMaxBug();
        }

        if (Math.Abs(toCheckpoint) + Math.Abs(_nodesSinceLastCheckpoint) == NodesBetweenCheckpoints)
        {
            _nodesToNextCheckpoint = save.GetInt(NodesToCheckpointKey);
        }
        else
        {
            _nodesToNextCheckpoint = NodesBetweenCheckpoints - _nodesSinceLastCheckpoint;
            Log.Debug($"Adjust:{_nodesToNextCheckpoint}");
        }
        ShowNodesToCheckpoint();
    }

    void ResetCheckpointInfo(int position)
    {
        (_routePosition, _nodesToNextCheckpoint, _nodesSinceLastCheckpoint) = (position, NodesBetweenCheckpoints, 0);
        SavePlayerPosition();
        ShowNodesToCheckpoint();
    }

    void ShowNodesToCheckpoint() => UINextCheckpointText.Existing?.UpdateText(_nodesToNextCheckpoint);
}
