using NodeTypes = Tavik.Game.CBoard.NodeTypes;

namespace Tavik.Game;

/// <summary>The endless route: three boards chained end to start, seen by the token as one list of nodes.</summary>
public sealed partial class CNewRouteManager : SceneSingleton<CNewRouteManager>
{
    public const int NewBoard = -1;
    public const int TutorialBoard = -2;
    public const int BossBoard = -3;

    public int _maxActiveBoards = 3;
    public required Func<Node> _tutorialBoard;
    public required CEnviromentTypeData _enviromentData;
    public CEnviromentData _actualBoardList = null!;
    public int _actualFirstBoardIndex;
    public int _actualSecondBoardIndex;
    public int _actualThirdBoardIndex;
    public int _previousSpawnedBoardIndex = -1;
    public int _oldestSpawnedBoardIndex = -1;
    public readonly List<CBoard> _activeBoards = [];
    public Vector3 _lastEndPoint;
    public readonly List<NodeTypes> _nodesTypesList = [];
    public readonly List<Vector3> _nodesPositionsList = [];
    public readonly List<Node> _nodesList = [];
    public required Func<Node> _normalNodesPrefab;
    public required Func<Node> _combatNodePrefab;
    public required Func<Node> _boxNodePrefab;
    public required Func<Node> _healNodePrefab;
    public required Func<Node> _addDicesNodePrefab;
    public required Func<Node> _checkpointNodePrefab;
    public required Func<Node> _playerAttackNodePrefab;
    public required Func<Node> _playerStealNodePrefab;
    public required Func<Node> _shieldNodePrefab;
    public required Func<Node> _bossNodePrefab;
    public required Func<Node> _emptyNodePrefab;
    public bool _needCheckpoint;

    /// <summary>Holds the boards and their nodes. Other views hide this and not the manager, so no switch cuts a rebuild short.</summary>
    public required Node _boardsRoot;

    /// <summary>True while a chosen board waits for the server.</summary>
    public bool IsAddingBoard { get; private set; }

    /// <summary>True from the call for a new chapter's boards until the token stands on them.</summary>
    public bool IsChangingBoards { get; private set; }

    int[] BoardIndexes => [_actualFirstBoardIndex, _actualSecondBoardIndex, _actualThirdBoardIndex];

    /// <summary>Appends a board, dropping the oldest of a full route. A <see cref="NewBoard"/> is chosen and saved first.</summary>
    public void AddBoard(int aIndex, bool aInitialSpawn) => Spawn(async () =>
    {
        if (_activeBoards.Count >= _maxActiveBoards)
            RemoveOldestBoard();
        if (aIndex == NewBoard)
        {
            aIndex = ChooseBoard();
            IsAddingBoard = true;
            await SaveRouteEndingWith(aIndex);
            IsAddingBoard = false;
        }

        ChangeBoard(aIndex, _lastEndPoint, _needCheckpoint);
        _lastEndPoint = _activeBoards[^1].GetEndPoint();
        (_oldestSpawnedBoardIndex, _previousSpawnedBoardIndex) = (_previousSpawnedBoardIndex, aIndex);
        if (!aInitialSpawn)
            _needCheckpoint = !_needCheckpoint;
    });

    /// <summary>Places one board of the active chapter, with its nodes, after the others.</summary>
    public void ChangeBoard(int aIndex, Vector3 aBoardPosition, bool aNeedCheckpoint)
    {
        var template = aIndex switch
        {
            TutorialBoard => _tutorialBoard,
            BossBoard => _actualBoardList._bossBoardPrefab,
            _ => _actualBoardList._boardsPrefabs[aIndex],
        };
        var board = _boardsRoot.Add(template().At(aBoardPosition)).Get<CBoard>();
        if (_activeBoards.Count == 0)
            board.Node.Add(board._leadIn());
        _activeBoards.Add(board);
        if (!aNeedCheckpoint)
            board._nodeTypes[0] = NodeTypes.NORMAL;
        _nodesTypesList.AddRange(board.GetNodeTypes());
        _nodesPositionsList.AddRange(board.GetNodePositions());
        AddNodes(CBoard.NodeCount, _activeBoards.Count);
    }

    /// <summary>Creates the node objects of a board; boards count from 1.</summary>
    public void AddNodes(int aNodeCount, int aBoardIndex)
    {
        for (var i = aNodeCount * (aBoardIndex - 1); i < aNodeCount * aBoardIndex; i++)
            _nodesList.Add(_boardsRoot.Add(TemplateOf(_nodesTypesList[i])().At(_nodesPositionsList[i])));
    }

    public void RemoveNodes()
    {
        foreach (var node in _nodesList.Take(CBoard.NodeCount))
            node.DestroyNow();
        _nodesList.RemoveRange(0, CBoard.NodeCount);
        _nodesTypesList.RemoveRange(0, CBoard.NodeCount);
        _nodesPositionsList.RemoveRange(0, CBoard.NodeCount);
    }

    /// <summary>The nodes that a throw from a position can reach, nearest first.</summary>
    public List<CRouteNode> GetNextNodesEvents(int aPlayerPosition) =>
        _nodesList.GetRange(aPlayerPosition + 1, CNewDice.Faces).ConvertAll(node => node.Get<CRouteNode>());

    /// <summary>The boards have been rebuilt with the look of a new chapter.</summary>
    public event Action? ChapterLaid;

    public void ChangeBoardType()
    {
        Node.Active = true;
        Run(ChangeBoardTypeCoroutine());
    }

    /// <summary>Rebuilds the boards in place with the layouts of the chapter that has become active.</summary>
    public IEnumerator<Wait> ChangeBoardTypeCoroutine()
    {
        IsChangingBoards = true;
        yield return Wait.Seconds(4);
        while (IsAddingBoard)
            yield return Wait.Frame;

        var places = _activeBoards.ConvertAll(board =>
            (board.Node.Position, Stops: board._nodeTypes[0] is NodeTypes.CHECKPOINT or NodeTypes.BOSSFIGHT));
        while (_activeBoards.Count > 0)
        {
            RemoveOldestBoard();
            yield return Wait.Frame;
        }

        CBoardAmbientParticles._instance.ChangeAmbientParticles();
        _actualBoardList = _enviromentData.ActiveBoard;
        foreach (var (index, place) in BoardIndexes.Zip(places))
        {
            ChangeBoard(index, place.Position, place.Stops);
            yield return Wait.Frame;
        }
        CPlayerMovement._instance.MovePlayerToLastSavedNode();
        CStepsManager._instance.Refresh();
        IsChangingBoards = false;
        ChapterLaid?.Invoke();
    }

    // The indexes are known from creation on, because the token's load asks whether the tutorial board comes first.
    protected override void OnRegistered()
    {
        var route = PlayerProfile.routeInfo;
        _actualFirstBoardIndex = PlayerProfile.TutorialFinished ? route.actualFirstNodeIndex : TutorialBoard;
        _actualSecondBoardIndex = route.actualSecondNodeIndex;
        _actualThirdBoardIndex = route.actualThirdNodeIndex;
    }

    protected override void OnStart()
    {
        _actualBoardList = _enviromentData.ActiveBoard;
        _lastEndPoint = Node.WorldPosition;

        // Only every other board starts with a checkpoint, and the token's counters tell which ones.
        var mover = CPlayerMovement._instance;
        _needCheckpoint = mover._nodesToNextCheckpoint > 18
            && (mover._nodesToNextCheckpoint <= 48 || mover._nodesSinceLastCheckpoint == mover._routePosition);
        foreach (var index in BoardIndexes.Take(_maxActiveBoards))
        {
            AddBoard(index, true);
            _needCheckpoint = index == TutorialBoard || !_needCheckpoint;
        }

        mover.MovePlayerToLastSavedNode();
        CFTUEManager._instance.LoadFTUEState();
    }

    void RemoveOldestBoard()
    {
        RemoveNodes();
        _activeBoards[0].Node.DestroyNow();
        _activeBoards.RemoveAt(0);
    }

    int ChooseBoard()
    {
        var chapter = TitleData.chaptersData.chaptersSpecificData[PlayerProfile.boardsInfo.activeBoardIndex];
        if (CStepsManager.CheckpointsReached >= chapter.checkpoints && _activeBoards[0]._nodeTypes[0] == NodeTypes.CHECKPOINT)
            return BossBoard;
        var layouts = Enumerable.Range(0, _actualBoardList._boardsPrefabs.Count);
        return Rng.Rules.Pick([.. layouts.Except([_previousSpawnedBoardIndex, _oldestSpawnedBoardIndex])]);
    }

    Func<Node> TemplateOf(NodeTypes type) => type switch
    {
        NodeTypes.COMBAT => _combatNodePrefab,
        NodeTypes.INVASION => _playerAttackNodePrefab,
        NodeTypes.STEAL => _playerStealNodePrefab,
        NodeTypes.CHEST => _boxNodePrefab,
        NodeTypes.CHECKPOINT => _checkpointNodePrefab,
        NodeTypes.SHIELD => _shieldNodePrefab,
        NodeTypes.HEAL => _healNodePrefab,
        NodeTypes.DICES => _addDicesNodePrefab,
        NodeTypes.BOSSFIGHT => _bossNodePrefab,
        NodeTypes.EMPTY => _emptyNodePrefab,
        _ => _normalNodesPrefab,
    };
}
