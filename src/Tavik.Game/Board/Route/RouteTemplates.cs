/*
 * Builds the node trees that the route manager lays out. Board and Manager hand over factories,
 * not nodes, so each call gives a fresh tree. The coin, chest and checkpoint nodes start from
 * Tile, which adds the CRouteNode and the landing effects, and then attach their own component and
 * hidden particles.
 */
using NodeType = Tavik.Game.CConstants.NodeType;

namespace Tavik.Game;

/// <summary>The boards of the route and the nodes on them.</summary>
public static class RouteTemplates
{
    /// <summary>
    /// The kinds go into a new list for each board, because ChangeBoard may overwrite the first one
    /// with NORMAL and the layout must keep its own. The lead-in is a second copy of the scenery,
    /// set back by the end point so that its end meets this board's start.
    /// </summary>
    public static Func<Node> Board(BoardLayout layout) => () => new Node("Board").Holding(layout.CreateScenery()).With(new CBoard
    {
        _nodeTypes = [.. layout.Kinds.Select(kind => (CBoard.NodeTypes)kind)],
        _nodePositions = layout.Nodes,
        _endPoint = BoardLayout.End,
        _leadIn = () => layout.CreateScenery().At(-BoardLayout.End),
    });

    public static CNewRouteManager Manager(Node boardsRoot) => new()
    {
        _boardsRoot = boardsRoot,
        _enviromentData = CEnviromentTypeData.Default,
        _tutorialBoard = Board(BoardLayouts.Tutorial),
        _normalNodesPrefab = CoinNode,
        _combatNodePrefab = () => Tile(TileKind.Combat, NodeType.BATTLE),
        _boxNodePrefab = ChestNode,
        _healNodePrefab = () => Tile(TileKind.Heal, NodeType.HEAL),
        _addDicesNodePrefab = () => Tile(TileKind.Dice, NodeType.DICES),
        _checkpointNodePrefab = CheckpointNode,
        _playerAttackNodePrefab = () => Tile(TileKind.Invasion, NodeType.ATTACK_PLAYER),
        _playerStealNodePrefab = () => Tile(TileKind.Steal, NodeType.STEAL_PLAYER),
        _shieldNodePrefab = () => Tile(TileKind.Shield, NodeType.SHIELD),
        _bossNodePrefab = () => Tile(TileKind.Boss, NodeType.BOARD_FINAL_BOSS),
        _emptyNodePrefab = () => Tile(TileKind.Empty, NodeType.EMPTY),
    };

    static Node Tile(TileKind kind, NodeType type)
    {
        var node = BoardTiles.Create(kind);
        var tile = node.Find("Tile");
        var routeNode = node.Attach(new CRouteNode { _nodeType = type });
        node.Children.FirstOrDefault(part => part.Name == "Prop")?.With(new PropManners(routeNode));
        routeNode.Stepped += () =>
        {
            tile.Animate().ScaleTo(new Vector3(1.3f, 1, 1.3f), 0.06f).Then().ScaleTo(1, 0.45f, Ease.OutElastic);
            Effects.Dust.PlayAt(node.WorldPosition, 0.7f);
        };
        return node;
    }

    static Node CoinNode()
    {
        var node = Tile(TileKind.Normal, NodeType.NORMAL);
        // The coin that flies up is a second mesh: PickUp hides the tile's own Prop and activates
        // this emitter. The zero-second steps set the start, 0.6 high at 0.7 size, before the
        // flight to 2.8.
        var sparkle = new ParticleEmitter(Effects.Sparkle).At(0, 0.8f).Holding(
            new MeshNode(BoardTiles.Coin).WhenShown(coin => coin.Animate()
                .MoveTo(new Vector3(0, 0.6f, 0), 0).ScaleTo(0.7f, 0)
                .MoveTo(new Vector3(0, 2.8f, 0), 0.4f).Over(0.5f, turn => coin.Euler = new(0, 720 * turn, 0))
                .Then().ScaleTo(0, 0.12f).ThenHide()));
        sparkle.Hidden().WhenShown(_ => Audio.PlayVaried(Sfx.Coin));
        // CCoin looks for the Trigger on its own node, so the two must sit together.
        return node.Holding(new Node("Coin").Holding(sparkle).With(
            new Trigger(CCoin.PlayerTag, 0.3f),
            new CCoin { _coinGameObject = node.Find("Prop"), _coinParticle = sparkle }));
    }

    static Node ChestNode()
    {
        var node = Tile(TileKind.Chest, NodeType.GOLD_BOX);
        var reward = Ui.Text("", Fonts.Banner.Sized(72)).PoppingIn();
        var prize = new Node("Prize")
            .Holding(new ParticleEmitter(Effects.CoinBurst).At(0, 0.7f), new Billboard().At(0, 1.5f).Holding(reward));
        // The prize hangs on the prop, so it moves along when PropManners lifts or shrinks it.
        node.Find("Prop").Add(prize.Hidden().WhenShown(_ => prize.Animate().Then(2.6f).ThenHide()));
        // The lid's animation event shows the prize, which hides itself after 2.6 seconds.
        node.Get<Animator>().On(BoardTiles.LidOpen, () => prize.Active = true);
        return node.With(new CBoxNode { _rewardText = reward });
    }

    static Node CheckpointNode()
    {
        // The type is NORMAL, so PropManners never counts this tile as underfoot; the tag marks
        // the node as a checkpoint instead.
        var node = Tile(TileKind.Checkpoint, NodeType.NORMAL);
        var flare = new ParticleEmitter(Effects.Firework) { Tint = Palette.Flame }.At(Bonfire.Spot + Vector3.UnitY);
        node.Tag = CBonfire.Tag;
        return node.With(new CBonfire
        {
            _healParticle = node.Add(new ParticleEmitter(Effects.Heal).Scaled(1.3f).Hidden()),
            _startBonfireParticle = node.Add(flare.Hidden()),
            _stayBonfireParticle = node.Add(Bonfire.CreateFire().Hidden()),
        });
    }
}
