/*
 * Switches between the board, the village and the world map, and holds the nodes that the
 * encounters and overlays turn on and off. Each change hides the old view's UI, waits while
 * Transition covers the screen, swaps the views and uncovers it, and then shows the new UI. No
 * field records the current view, so a swap must itself hide the views that the player may come
 * from. Callers can wait on the coroutines, while GoToAdventure, GoToCity and GoToWorldMap just
 * start them.
 */
namespace Tavik.Game;

/// <summary>The view switcher: every change of view runs through it. Which view is current is only the set of active objects.</summary>
public sealed partial class CGameTabsManager : SceneSingleton<CGameTabsManager>
{
    public required CameraFade _fade;
    public required Node _mainGamePanel;
    public required Node _tabButtonsContainer;
    public required Node[] _exclusiveAdventureUIToEnable;
    public required Node _adventureTab;
    public required Node _adventureVC;
    public required Node _routeGO;
    public required Node[] _exclusiveCityUIToEnable;
    public required Node _cityTab;
    public required Node _cityVC;
    public required Node _invasionInfo;
    public required Node _invasionVC;
    public required Node _stealInfo;
    public required Node _stealVC;
    public required Node _IABattleVC;
    public required Node _storePanel;
    public required Node _storeTab;
    public required Node _deckPanel;
    public required Node _deckTab;
    public required Node _worldMap;
    public required Node _worldMapTab;
    public required Node _blackPanel;

    /// <summary>Covers both bars during a change of view, so that a hasty tap cannot leave two views shown at once.</summary>
    public required Node _tapGuard;

    static CFogManager Fog => CFogManager._instance;

    static CSkyBoxManager Sky => CSkyBoxManager._instance;

    public void GoToAdventure() => Run(GoToAdventureCoroutine());

    public void GoToCity() => Run(GoToCityCoroutine());

    public void GoToWorldMap() => Run(GoToWorldMapCoroutine());

    public void ChangeUIVisibilityState(bool aState) => _mainGamePanel.Active = _tabButtonsContainer.Active = aState;

    /// <summary>Covers the screen until the village is shown.</summary>
    public void EnableBlackPanel() => _blackPanel.Active = true;

    /// <summary>Never refused, because it is also the way back from a turn's battle, invasion or steal.</summary>
    public IEnumerator<Wait> GoToAdventureCoroutine()
    {
        // The UI goes before the fade begins, so the old view's buttons are gone before the screen
        // is covered.
        Hide([.. _exclusiveCityUIToEnable, _invasionInfo, _stealInfo]);
        yield return Transition([_cityTab, _storeTab, _worldMapTab, _tabButtonsContainer], settle: 0.5f, swap: () =>
        {
            Hide(_worldMap);
            CPlayerVillageSpawner._instance.ChangeTerrainState(false);
            CEnemyVillageSpawner._instance.DeleteVillage();
            CStealManager._instance.EndSteal();
            Hide(_IABattleVC, _invasionVC, _stealVC, _cityVC);
            Show(_adventureVC, _routeGO);
            Fog.SetBoardFog();
            Sky.SetBoardSkyBox();
        });
        Show([.. _exclusiveAdventureUIToEnable, _adventureTab]);
        // The dice are activated only after the new view has settled, and the packs are checked
        // last, once both bars are shown.
        CPlayerMovement._instance.ActivateDice();
        CPlayerMovement._instance.IsMovingFix();
        CBattleManager._instance.EndBattle();
        Show(_tabButtonsContainer, _mainGamePanel);
        UISmartPacksManager._instance.CheckPacks();
    }

    public IEnumerator<Wait> GoToCityCoroutine()
    {
        // Checked before anything is hidden, so a refused call leaves the current view as it was.
        if (CPlayerMovement._isMoving)
            yield break;
        Log.Debug("Building button pressed");
        Hide(_exclusiveAdventureUIToEnable);
        yield return Transition([_adventureTab, _storeTab, _worldMapTab, _tabButtonsContainer], settle: 0.3f, swap: () =>
        {
            Hide(_worldMap, _routeGO);
            CPlayerVillageSpawner._instance.ChangeTerrainState(true);
            // The cover from EnableBlackPanel is dropped here, while the fade still hides the
            // screen, so its removal is not seen.
            Hide(_IABattleVC, _adventureVC, _blackPanel);
            Show(_cityVC);
            Fog.SetBuildingFog();
            Sky.SetBuildingSkyBox();
        });
        if (UIChatPopupController._showBossDefeatedDialog)
            CelebrateBossVictory();
        Show([.. _exclusiveCityUIToEnable, _tabButtonsContainer, _cityTab]);
        CBattleManager._instance.EndBattle();
        Show(_mainGamePanel);
    }

    public IEnumerator<Wait> GoToWorldMapCoroutine()
    {
        Log.Debug("World Map button pressed");
        if (CPlayerMovement._isMoving)
            yield break;
        // Both sets of UI are hidden, because the map can be reached from the board and the
        // village alike.
        Hide([.. _exclusiveAdventureUIToEnable, .. _exclusiveCityUIToEnable, _invasionInfo, _stealInfo]);
        yield return Transition([_adventureTab, _cityTab, _storeTab, _tabButtonsContainer], settle: 0.5f, swap: () =>
        {
            Hide(_IABattleVC, _invasionVC, _stealVC, _cityVC, _adventureVC, _routeGO);
            Fog.SetWorldMapFog();
            Sky.SetWorldMapSkyBox();
            Show(_worldMap);
            CPlayerVillageSpawner._instance.ChangeTerrainState(false);
        });
        Show(_worldMapTab, _tabButtonsContainer, _mainGamePanel);
    }

    protected override void OnStart() => _fade.FadeIn();

    void CelebrateBossVictory()
    {
        // The chat runs on its own and does not hold up the village's UI. The flag is cleared
        // during the tutorial too, so a later visit to the village does not celebrate the same
        // defeat again.
        if (PlayerProfile.TutorialFinished)
            Run(UIChatPopupController._instance.ShowBossDefeatedChat());
        UIChatPopupController._showBossDefeatedDialog = false;
        UIStartFlyPanelController._instance.ChangeStartFlyPanelState(true);
    }

    /// <summary>The middle of every change of view: the views are swapped while the screen is covered.</summary>
    Wait Transition(Node[] tabs, float settle, Action swap)
    {
        // The guard also goes by itself, because whoever runs the steps may stop them.
        Show(_tapGuard);
        // The steps take 0.6 seconds plus settle, so 1.1 with the longest settle used, 0.5, and
        // they normally lift the guard before this does. A longer settle must keep the total under
        // 2.
        _tapGuard.Animate().Then(2).ThenHide();
        // The steps begin only when the caller waits on this, and the guard is already up by then.
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.1f);
            Hide(tabs);
            _fade.FadeOut();
            yield return Wait.Seconds(0.3f);
            // Reached about 0.4 seconds in, after the fade has had 0.3 to cover the screen; an
            // earlier swap would be seen.
            swap();
            yield return Wait.Seconds(0.2f);
            _fade.FadeIn();
            yield return Wait.Seconds(settle);
            Hide(_tapGuard);
        }
    }

    static void Show(params Node[] nodes) => nodes.SetActive(true);

    static void Hide(params Node[] nodes) => nodes.SetActive(false);
}
