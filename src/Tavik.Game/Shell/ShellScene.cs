/*
 * Adds the nodes that the rest of the game scene leans on: the covers for the screen, then the
 * managers for music, effects, sky, fog, camera shake and views, and last the start-up sequence.
 * The covers go under the stage's root and the managers under Always. The covers come first
 * because the view switcher is handed the black panel and the fade that they produce.
 */
namespace Tavik.Game;

/// <summary>What the game scene has before any feature: sound, moods, the view switcher and the start-up order.</summary>
public static class ShellScene
{
    public static void Build(GameStage stage)
    {
        // The black panel starts hidden; the fade does not, and the view switcher fades it in when
        // it starts.
        stage.Root.Holding(
            new Canvas("Black panel", CanvasOrder.BlackCover).Holding(new Box(Color.Black).Fill().Blocking()).Hidden().As(out var black),
            new Canvas("Fade", CanvasOrder.Fade).Holding(new Box(Palette.Ink).Fill().With(new CameraFade()).As(out var fade)),
            WaitingTemplates.InternetProblem());

        stage.Always.Holding(
            new Node("Music").With(new CMusicManager { _musicDataIDS = CMusicDataList.Default }),
            new Node("Sound effects").With(new CSFXManager()),
            new Node("Sky").With(new CSkyBoxManager { _enviromentData = CEnviromentTypeData.Default }, new RotateSky()),
            new Node("Fog").With(new CFogManager { _enviromentData = CEnviromentTypeData.Default }),
            new Node("Camera shake").With(new CCameraShake { _normalShakeAmplitude = 0.3f, _defaultShakeAmplitude = 2.2f }),
            new Node("View switcher").With(ViewSwitcher(stage, fade.Get<CameraFade>(), black)),
            new Node("Drag threshold").With(new DragThreshold()),
            new Node("Start-up").With(new CFirstLoaderManager()));
    }

    /// <summary>
    /// Hands the switcher the nodes that it turns on and off. Building it has a side effect: the
    /// tap guard canvas is created and added to the stage's root here, hidden until a change of
    /// view.
    /// </summary>
    static CGameTabsManager ViewSwitcher(GameStage stage, CameraFade fade, Node blackPanel) => new()
    {
        _fade = fade,
        _blackPanel = blackPanel,
        _tapGuard = stage.Root.Add(new Canvas("Tap guard", CanvasOrder.TapGuard).Holding(Ui.Blocker()).Hidden()),
        _mainGamePanel = stage.MainPanel,
        _tabButtonsContainer = stage.Tabs.Root,
        _exclusiveAdventureUIToEnable = [stage.BoardUI],
        _adventureTab = stage.Tabs.Board.Marker,
        _adventureVC = stage.BoardView,
        _routeGO = stage.Route,
        _exclusiveCityUIToEnable = [stage.VillageUI],
        _cityTab = stage.Tabs.Village.Marker,
        _cityVC = stage.VillageView,
        _invasionInfo = stage.InvasionUI,
        _invasionVC = stage.InvasionView,
        _stealInfo = stage.StealUI,
        _stealVC = stage.StealView,
        _IABattleVC = stage.BattleView,
        _storePanel = stage.StorePanel,
        _storeTab = stage.Tabs.Store.Marker,
        _deckPanel = stage.DeckPanel,
        _deckTab = stage.Tabs.Deck.Marker,
        _worldMap = stage.MapView,
        _worldMapTab = stage.Tabs.Map.Marker,
    };
}
