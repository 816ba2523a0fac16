/*
 * Opens a story chat in one of two ways: a Show coroutine goes through Open, or a respawn flag set
 * before the controller starts makes OnStart open a death dialog. Both set _chatType and end in
 * TurnTo(0). From there ContinueChat turns the pages, and Dialog picks the text by _chatType and
 * the player's village, or by _actualDieDialog after a death.
 */
namespace Tavik.Game;

/// <summary>Shows the story's dialogs page by page. Other features decide when one is due.</summary>
public sealed class UIChatPopupController : SceneSingleton<UIChatPopupController>
{
    /// <summary>
    /// Static, so a flag outlasts the controller: one set during a scene is there for the next
    /// controller's OnStart.
    /// </summary>
    static readonly PerLaunch<bool> bossDefeated = new();
    static readonly PerLaunch<bool> enemyDeath = new();
    static readonly PerLaunch<bool> bossDeath = new();

    public ChatType _chatType;
    public required IReadOnlyList<CChatData> _dieDialogs;
    public required IReadOnlyList<CChatData> _cityProgress30PercentageDialogs;
    public required IReadOnlyList<CChatData> _cityProgress70PercentageDialogs;
    public required IReadOnlyList<CChatData> _beforeBossesDialogs;
    public required IReadOnlyList<CChatData> _bossesDefeatedDialogs;
    public required IReadOnlyList<CChatData> _afterFlyDialogs;
    public int _actualDieDialog;
    public required Node _blockPanel;
    public int _actualDialogStep;
    public required UIChatPopup _chatPopup;

    public enum ChatType { BEFORE_BOSS, BOSS_DEFEATED, AFTER_FLY, THIRTEEN_PERCENTAGE, SEVENTEEN_PERCENTAGE, DIE }

    public static ref bool _showEnemyDieRespawnDialog => ref enemyDeath.Value;

    public static ref bool _showBossDieRespawnDialog => ref bossDeath.Value;

    public static ref bool _showBossDefeatedDialog => ref bossDefeated.Value;

    /// <summary>
    /// Looked up again at each page turn, so the count of completed villages must not change while
    /// a chat is open, or the next page would come from another village.
    /// </summary>
    CChatData Dialog => _chatType switch
    {
        ChatType.BEFORE_BOSS => OfThisVillage(_beforeBossesDialogs),
        ChatType.BOSS_DEFEATED => OfThisVillage(_bossesDefeatedDialogs),
        ChatType.AFTER_FLY => OfThisVillage(_afterFlyDialogs),
        ChatType.THIRTEEN_PERCENTAGE => OfThisVillage(_cityProgress30PercentageDialogs),
        ChatType.SEVENTEEN_PERCENTAGE => OfThisVillage(_cityProgress70PercentageDialogs),
        _ => _dieDialogs[_actualDieDialog],
    };

    public IEnumerator<Wait> Show30ProgressChat() => Open(ChatType.THIRTEEN_PERCENTAGE, delay: 0);

    public IEnumerator<Wait> Show70ProgressChat() => Open(ChatType.SEVENTEEN_PERCENTAGE, delay: 0);

    public IEnumerator<Wait> ShowAfterFlyChat() => Open(ChatType.AFTER_FLY, delay: 0);

    public IEnumerator<Wait> ShowBeforeBossChat()
    {
        // Open ends once the first page is up, not when the player has read it all, so the boss
        // check runs while the dialog is still showing.
        yield return Wait.For(Open(ChatType.BEFORE_BOSS, delay: 2));
        Run(UIBossFightButtonController._instance.CheckBossBattle());
    }

    public IEnumerator<Wait> ShowBossDefeatedChat()
    {
        UIBossFightButtonController._instance.TurnOffButton();
        yield return Wait.For(Open(ChatType.BOSS_DEFEATED, delay: 3));
        CGameTabsManager._instance.ChangeUIVisibilityState(false);
    }

    public void ContinueChat()
    {
        Audio.Play(Sfx.ContinueChat);
        if (_chatPopup._isTyping)
            _chatPopup.ForceEndDialog();
        else
            TurnTo(_actualDialogStep + 1);
    }

    protected override void OnStart()
    {
        if (_showEnemyDieRespawnDialog)
            OpenDeathDialog(ref _showEnemyDieRespawnDialog, 0);
        else if (_showBossDieRespawnDialog)
            OpenDeathDialog(ref _showBossDieRespawnDialog, 1);
    }

    static CChatData OfThisVillage(IReadOnlyList<CChatData> dialogs) => dialogs[PlayerProfile.completedVillages];

    IEnumerator<Wait> Open(ChatType type, float delay)
    {
        // The blocker covers the whole delay and goes only after page 0 is up, so no tap can turn
        // a page before there is one.
        _blockPanel.Active = true;
        (_actualDialogStep, _chatType) = (0, type);
        yield return Wait.Seconds(delay);
        TurnTo(0);
        _blockPanel.Active = false;
    }

    /// <summary>
    /// Clears the caller's flag through the reference, so the next start does not repeat the
    /// dialog.
    /// </summary>
    void OpenDeathDialog(ref bool due, int dialog)
    {
        (due, _chatType, _actualDieDialog) = (false, ChatType.DIE, dialog);
        TurnTo(0);
    }

    void TurnTo(int page)
    {
        _actualDialogStep = page;
        // EnemyDeath has pages 0 and 1: the tap that leaves page 1 asks for page 2, finds no step
        // and hides the popup.
        if (Dialog._chatSteps.ElementAtOrDefault(page) is { } step)
            _chatPopup.ShowPopup(step._characterSprite, Prose.Rich(step._dialogText), step._backgroundIndex);
        else
            _chatPopup.HidePopup();
    }
}
