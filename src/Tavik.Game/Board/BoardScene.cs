/*
 * Makes the board's world nodes, its screen parts and its managers in one pass and connects them.
 * Build first creates the shared pieces as locals (token, look target, camera, die, throw button,
 * route). It then hangs world nodes under stage.BoardView, screen parts under BoardUI, Popups and
 * Always, and the managers under Always. The shared instances are handed over through constructors
 * and fields, so a label or a target made here can be driven from several components. The private
 * methods build self-contained parts, of which only the fly-over needs the route.
 */
namespace Tavik.Game;

/// <summary>Builds and wires the board: the route, the token, the die, the camera, and what the screen shows around them.</summary>
public static class BoardScene
{
    /// <summary>
    /// The outline has its tip at the origin and its shaft running up to 1.15, so the arrow points
    /// down and the node's position is where the tip is. Moving the outline would shift the tip off
    /// the halo's centre.
    /// </summary>
    static readonly Mesh Arrow = Meshes.Of(m => m.Extrude(
        [(0, 0), (0.6f, 0.65f), (0.27f, 0.65f), (0.27f, 1.15f), (-0.27f, 1.15f), (-0.27f, 0.65f), (-0.6f, 0.65f)],
        depth: 0.3f,
        Paint.Glowing(Palette.Yellow, 0.7f),
        bevel: 0.06f));

    static readonly Mesh Halo = Meshes.Of(m => m.Torus(1, 0.09f, Paint.Glowing(Palette.Yellow, 1)));

    public static void Build(GameStage stage)
    {
        var hero = HeroModel.Create().Scaled(BoardView.FigureScale);
        // This one label is shared: the die writes the thrown value into it, and
        // CSelectedNumberFeedback writes the steps left. It starts hidden because the punch plays
        // when it is shown, which is why UpdateSteps switches it off and on again for a new
        // number.
        var stepsLeft = Ui.Text("", Fonts.Banner.Sized(130)).Named("Steps left").WhenShown(label => label.Punch(1.4f)).Hidden();
        var token = new Node("Token") { Tag = CCoin.PlayerTag }
            .Holding(hero.Holding(new Billboard().At(0, 2.7f).Holding(stepsLeft)))
            .With(new Collider(new(0.6f, 2, 0.6f), Vector3.UnitY), new TokenGait(hero));
        var lookTarget = new Node("Look target");
        // The camera looks at this node and not at the look target itself. The mover and the die
        // use the look target directly, while the glide node trails it and softens its jumps for
        // the camera.
        var glide = new Node("Camera target").With(new CBoardCameraLookTarget { _target = lookTarget, _movementSpeed = 0.16f });
        var camera = BoardView.CreateCamera().With(new CameraFollow(token), new BoardFraming());
        var die = new DieTemplate(token, lookTarget, stepsLeft);
        var arrow = FutureNodeArrow();
        var throwButton = new ThrowButtonTemplate();
        var topBar = stage.Get<TopBarTemplate>();
        var route = RouteTemplates.Manager(stage.Route);

        // FlyOver subscribes to the route's ChapterLaid here, before the route is attached to its
        // node below, so a chapter laid when the route starts already finds its listener.
        stage.BoardView.Holding(token, lookTarget, glide, camera, FlyOver(route), die.Root, arrow, Egg(), Ambience());
        stage.BoardUI.Add(throwButton.Root.Bottom(Zones.BottomBar + Zones.RaisedTab));
        stage.Popups.Add(NoMoreDicesTemplate.Create(out var popupCountdown));
        stage.Always.Add(new Canvas("Banners", CanvasOrder.View + 1).Holding(BannerTemplates.DiceValue(), BannerTemplates.Events()));
        topBar.AddTarget(TopBarButtonType.Dice, throwButton.DiceIcon);

        // They start in this order: the mover asks the stock whether to show the die, and the route reads the mover's counters.
        stage.Always.Holding(
            new Node("Stocks").With(
                new UIUpdater
                {
                    _shieldIcons = topBar.ShieldIcons,
                    _dicesText = throwButton.Stock,
                    _dicesRegenerationText = throwButton.Countdown,
                    _dicesRegenerationPopupText = popupCountdown,
                    _diceSlider = throwButton.Slider,
                },
                new CDicesManager(),
                new CShieldsManager(),
                new CStepsManager()),
            new Node("Route manager").With(route),
            new Node("Mover").With(PityCounters(), new CSelectedNumberFeedback { _text = stepsLeft }, new CPlayerMovement
            {
                _currentRouteManager = route,
                _token = token,
                _dice = die.Die,
                _diceAnimator = die.Animator,
                _diceZone = die.Zone,
                _diceButtonAnimator = throwButton.ButtonAnimator,
                _liquidButtonAnimator = throwButton.LiquidAnimator,
                _playerAnimator = hero.Animator,
                _stepsSounds = [Sfx.Step1, Sfx.Step2, Sfx.Step3],
                _lookTarget = lookTarget,
                _boardCamera = camera.Attach(new CBoardCamera { _lookAt = glide, _updateSpeed = 5, _sway = 0.25f }),
                _futureNodeArrow = arrow,
            }));
    }

    /// <summary>A camera on a dolly, ranked over the board's own while it rides a new chapter's road.</summary>
    static Node FlyOver(CNewRouteManager route)
    {
        // The dolly and the fly-over are given this same list. Points for a new road have to be
        // put into it in place, since assigning a new list to one of them would not reach the
        // other.
        List<Vector3> track = [];
        var focus = new Node("Fly-over focus");
        var dolly = BoardView.CreateCamera().Named("Dolly camera").Hidden();
        dolly.Priority = 1;
        var follow = new CFollowDollyPath { _incrementSpeed = 1, _vc = dolly };
        dolly.With(new CameraDolly(track, focus), follow);
        var flyOver = new CChapterFlyOver { _follow = follow, _focus = focus, _track = track };
        route.ChapterLaid += flyOver.Arm;
        return new Node("Chapter fly-over").Holding(focus, dolly).With(flyOver);
    }

    /// <summary>
    /// The limits run from 5 throws without a battle to 14 without a steal, a shield or dice. The
    /// route reads these counters, so the component has to be attached with the mover.
    /// </summary>
    static CPlayerForcedMovesManager PityCounters() => new()
    {
        _maxThrowsWithoutBattle = 5,
        _maxThrowsWithoutInvasion = 12,
        _maxThrowsWithoutSteal = 14,
        _maxThrowsWithoutChest = 8,
        _maxThrowsWithoutShield = 14,
        _maxThrowsWithoutDices = 14,
        _maxThrowsWithoutHeal = 10,
    };

    /// <summary>
    /// The halo's scale swings between 0.88 and 1.12. The arrow's tip moves between 1.7 and 2.3
    /// above the node, and the absolute value of the sine makes it bounce sharply at the bottom and
    /// ease over the top.
    /// </summary>
    static Node FutureNodeArrow() => new Node("Future node").Hidden().Holding(
        new MeshNode(Halo).EachFrame((halo, seconds) => halo.UniformScale = 1 + 0.12f * Maths.Sin(seconds * 500)),
        new MeshNode(Arrow).Turned(-20)
            .EachFrame((arrow, seconds) => arrow.Position = new(0, 1.7f + 0.6f * Math.Abs(Maths.Sin(seconds * 330)), 0)));

    /// <summary>The egg waits across the road from the bonfire that ends the tutorial board.</summary>
    static Node Egg() => new Node("Board egg").At(BoardLayout.End + new Vector3(-1.8f, 0, 0))
        .Holding(EggModel.Create()).With(new CBoardEgg());

    /// <summary>Each chapter's weather and skyline, of which the active chapter's are shown.</summary>
    static Node Ambience()
    {
        // The key is the particle ID that CEnviromentData derives from the theme, and that object
        // is made only to read it. Two themes with the same ID would make ToDictionary throw while
        // the board is built.
        var airs = ChapterTheme.All.ToDictionary(
            theme => new CEnviromentData(theme)._ambientParticlesID,
            theme => new Node("Air").Holding(new ParticleEmitter(theme.Weather), Horizon.Create(theme, theme.Board)).Hidden());
        // The nodes are both children of this one and values of the dictionary, so the component
        // can show one by its ID. They start hidden, so nothing shows until it does.
        return new Node("Ambience").Holding(airs.Values)
            .With(new CBoardAmbientParticles { _enviromentData = CEnviromentTypeData.Default, _ambientParticles = airs });
    }
}
