/*
 * Switches the panels around a battle and fetches its reward from the server. The methods that
 * take a state do two jobs: true starts a server call through Collect, and false closes the panel.
 * A successful reply goes to the Apply overload for its type, which opens the panel and updates
 * the player, so a panel appears after the reply and not at the call. The tutorial has its own
 * calls and reward types.
 */
namespace Tavik.Game;

/// <summary>Shows the battle's HUD and what follows a battle: its reward, collected from the server, or the game-over panel.</summary>
public sealed partial class UIBattlePanelsManager : SceneSingleton<UIBattlePanelsManager>
{
    public required Node _mainBattlePanel;
    public required Node _endBattlePanel;
    public required Node _bossBattlePanel;
    public required Node _gameOverPanel;

    static CPlayerHealth Health => CPlayerHealth._instance;

    static CPlayerMovement Token => CPlayerMovement._instance;

    static int RewardIndex => CCombatEnemy._instance.GetEnemyIndex();

    public void ChangeBattlePanelState(bool aState) => _mainBattlePanel.Active = aState;

    /// <summary>True collects a normal enemy's reward and shows it; false closes the panel.</summary>
    public void ChangeEndBattlePanelState(bool aState)
    {
        if (!aState)
            Close(_endBattlePanel);
        else if (PlayerProfile.TutorialFinished)
            Collect(ServerCalls.CollectEnemyReward(RewardIndex, Health._actualHealth, Token._nodesToNextCheckpoint), r => r.success, Apply);
        else
            Collect(ServerCalls.FTUECollectEnemyReward(0, Health._actualHealth, Token._routePosition), r => r.success, Apply);
    }

    /// <summary>True collects a village boss's reward and shows it; false closes the panel.</summary>
    public void ChangeEndBossBattlePanelState(bool aState)
    {
        if (!aState)
        {
            Log.Debug("turn off");
            Close(_bossBattlePanel);
        }
        else if (PlayerProfile.TutorialFinished)
        {
            Collect(ServerCalls.CollectBossReward(RewardIndex, Token._nodesToNextCheckpoint), r => r.success, Apply);
        }
        else
        {
            Collect(ServerCalls.FTUECollectBossReward(RewardIndex, Token._routePosition), r => r.success, Apply);
        }
    }

    public void CollectBoardBossReward() => Collect(ServerCalls.CollectBoardBossReward(), r => r.success, Apply);

    public void ChangeGameOverPanel() => After(3, ShowGameOverPanel);

    public void ShowGameOverPanel()
    {
        _gameOverPanel.Active = true;
        CMusicManager._instance.PlayGameOverMusic();
        ChangeBattlePanelState(false);
    }

    /// <summary>
    /// Leaving a battle closes both reward panels, whichever was open, so this also runs on a panel
    /// that is already hidden.
    /// </summary>
    static void Close(Node panel)
    {
        panel.Active = false;
        UINetworkWait.Instance.Toggle(false, 0);
    }

    /// <summary>
    /// The new checkpoints are in the profile before the tutorial moves to its next step.
    /// </summary>
    static void AdvanceTutorial(FTUECheckpoints checkpoints)
    {
        PlayerProfile.ftueCheckpoints = checkpoints;
        CFTUEManager._instance.GoToNextStep();
    }

    /// <summary>
    /// T comes from the server call, and with it the compiler picks the matching Apply. When no
    /// reward comes back, apply is skipped and nothing is granted or shown. The network wait is
    /// switched off in both cases, after the reward has been applied.
    /// </summary>
    void Collect<T>(Task<T> call, Func<T, bool> succeeded, Action<T> apply) where T : class => Spawn(async () =>
    {
        if (await call.OrRestart(succeeded, "Error when try to get reward") is { } reward)
            apply(reward);
        UINetworkWait.Instance.Toggle(false, 0);
    });
}
