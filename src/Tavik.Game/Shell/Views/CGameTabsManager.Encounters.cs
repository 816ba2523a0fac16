/*
 * Leads from the board, or from the village for a boss, into a fight, an invasion or a steal. The
 * ways share one pattern: start the music, hide the UI of the view being left, then let Transition
 * swap views, fog and sky while the screen is covered. They are handed out as iterators, so the
 * steps run only once Run or a caller goes through them. The way back is a GoTo coroutine for the
 * board or the village, which also ends the battle.
 */
namespace Tavik.Game;

// The ways into battles, invasions and steals. None is ever refused, and each starts before the screen is covered.
public sealed partial class CGameTabsManager
{
    static CMusicManager Themes => CMusicManager._instance;

    public void StartBossFight() => Run(GoToIABossBattle());

    public void StartBoardBossFight() => Run(GoToIABoardBossBattle());

    /// <summary>
    /// The managers are looked up at this call, although the fight starts only when the result is
    /// stepped.
    /// </summary>
    public IEnumerator<Wait> GoToIABattle() => FightOnBoard(Themes.PlayBattleMusic, CBattleManager._instance.StartBattle);

    public IEnumerator<Wait> GoToIABoardBossBattle() => FightOnBoard(Themes.PlayBossMusic, CBattleManager._instance.StartBoardBossFight);

    public IEnumerator<Wait> GoToIABossBattle()
    {
        Log.Debug("Player is on Battle node");
        Themes.PlayBossMusic();
        CBattleManager._instance.StartBossFight();
        // This fight is entered from the village, so the village's UI goes instead of the board's.
        Hide([_tabButtonsContainer, .. _exclusiveCityUIToEnable, _cityTab, _mainGamePanel]);
        yield return Transition([], settle: 0.3f, swap: () =>
        {
            Hide(_routeGO, _cityVC);
            Show(_IABattleVC);
            Fog.SetBossFog();
            Sky.SetBossSkyBox();
        });
    }

    public IEnumerator<Wait> GoToInvasion(int aVillageIndex)
    {
        Themes.PlayInvasionMusic();
        Hide(_worldMapTab);
        yield return LeaveBoard(_invasionVC, () =>
        {
            Hide(_worldMap);
            Fog.SetInvasionFog(aVillageIndex);
            Sky.SetInvasionSkyBox(aVillageIndex);
        });
        // Unlike the fights and the steal, the attack itself starts only after the transition,
        // once the invasion view is in place.
        CInvasionManager._instance.StartAttack();
        Show(_invasionInfo);
    }

    public IEnumerator<Wait> GoToSteal()
    {
        Log.Debug("Player is on Steal node");
        Themes.PlayStealMusic();
        CStealManager._instance.StartSteal();
        yield return LeaveBoard(_stealVC, () =>
        {
            Fog.SetStealFog();
            Sky.SetStealSkyBox();
        });
        Show(_stealInfo);
    }

    IEnumerator<Wait> FightOnBoard(Action playMusic, Action startFight)
    {
        Log.Debug("Player is on Battle node");
        playMusic();
        startFight();
        yield return LeaveBoard(_IABattleVC, () =>
        {
            Fog.SetBattleFog();
            Sky.SetBattleSkyBox();
        });
    }

    /// <summary>
    /// Not an iterator: the board's UI is hidden as soon as this is called, while the swap waits
    /// for the fade.
    /// </summary>
    Wait LeaveBoard(Node view, Action arrive)
    {
        Hide([_tabButtonsContainer, .. _exclusiveAdventureUIToEnable, _adventureTab, _mainGamePanel]);
        return Transition([], settle: 0.3f, swap: () =>
        {
            Hide(_routeGO, _adventureVC);
            Show(view);
            arrive();
        });
    }
}
