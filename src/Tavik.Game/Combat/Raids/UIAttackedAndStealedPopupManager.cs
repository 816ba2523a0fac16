/*
 * Turns the stored counts of attacks, blocked attacks and stolen gold into a chain of speech
 * bubbles. The counts have to be set before StartAttackAndStealCheck, which picks the first bubble
 * or goes straight to the board when there is nothing to tell. After that the bubbles' buttons
 * drive the chain: a Continue method or FinishChat hides the current bubble and runs the next
 * step, until FinishChat closes the panel and lets the board go on.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Tells the player what befell the village while they were away, and then lets the board resume.</summary>
public sealed class UIAttackedAndStealedPopupManager : SceneSingleton<UIAttackedAndStealedPopupManager>
{
    public required Node _blockPanel;

    /// <summary>In the order of <see cref="Bubble"/>.</summary>
    public required IReadOnlyList<UIAttackedAndStealedPopUp> _chatPopUps;

    public int _attackCount;
    public int _defendCount;
    public int _goldStealed;

    /// <summary>
    /// The numeric values are indexes into _chatPopUps, so a new entry needs a bubble at the same
    /// place in the scene's array.
    /// </summary>
    enum Bubble { Attacked, Defended, CollectShields, Stolen, Revenge }

    public void SetAttackAndDefendCount(int tAttackCount, int tDefendCount) => (_attackCount, _defendCount) = (tAttackCount, tDefendCount);

    public void SetStealCount(int tStealedGold) => _goldStealed = tStealedGold;

    /// <summary>
    /// Attacks are told first and theft joins later through ContinueDefendedChat. With 2 attacks, 1
    /// blocked and 500 gold lost, the player reads Attacked, Defended, Stolen, Revenge; with the
    /// theft alone, Stolen and Revenge.
    /// </summary>
    public void StartAttackAndStealCheck()
    {
        if (_attackCount > 0)
            ShowAttackedChat();
        else if (_goldStealed > 0)
            ShowStealedChat();
        else
            ResumeBoard();
    }

    public void ShowAttackedChat()
    {
        // One blocked attack is enough for the milder wording, even if others got through.
        var deed = _defendCount > 0 ? "tried to attack" : "attacked";
        Show(Bubble.Attacked, _attackCount < 2
            ? $"Other player have {deed} our town while we were gone!"
            : $"Other players have {deed} our town <color=red> {_attackCount}</color> times while we were gone!");
    }

    public void ShowSuccessDefendedChat()
    {
        // With 3 attacks and 1 blocked, 2 passed and the first arm below is taken. With 2 of 2
        // blocked none passed, so the second arm speaks of all of them, and 1 of 1 falls to the
        // last. The first arm has to stay on top, because the others do not look at what passed.
        var passed = _attackCount - _defendCount;
        var blocked = $"<color=blue>{_defendCount}</color> {(_defendCount > 1 ? "attacks using shields" : "attack using a shield")}";
        Show(Bubble.Defended, (passed, _defendCount) switch
        {
            ( > 0, _) => $"We had defended from {blocked}. But the enemies have managed to pass our defenses "
                + $"{passed} {(passed > 1 ? "times" : "time")}.",
            (_, > 1) => $"Luckily we had defended from all {blocked}.",
            _ => "Luckily we had defended from the attack using a shield.",
        });
    }

    public void ShowFailDefendedChat() =>
        Show(Bubble.CollectShields, "Be sure to collect <color=blue>shields</color> before you leave to defend against attacks.");

    public void ShowStealedChat() => Show(Bubble.Stolen,
        $"Oh no! <color=red>{GetFormattedNumber(_goldStealed)}</color> gold has been stolen from us {(_attackCount > 0 ? "too." : "while we were gone!")}"
        + "<br>Try to spend all the gold before you leave to avoid thiefs.");

    /// <summary>
    /// Passes no text, so the bubble keeps the words it was built with.
    /// </summary>
    public void ShowRevengeChat() => Show(Bubble.Revenge);

    public void ContinueAttackedChat() => Continue(_defendCount > 0 ? ShowSuccessDefendedChat : ShowFailDefendedChat);

    public void ContinueDefendedChat() => Continue(_goldStealed > 0 ? ShowStealedChat : ShowRevengeChat);

    public void ContinueStealedChat() => Continue(ShowRevengeChat);

    public void FinishChat() => Continue(() =>
    {
        _blockPanel.Active = false;
        ResumeBoard();
    });

    void Show(Bubble bubble, string? text = null)
    {
        var popUp = _chatPopUps[(int)bubble];
        _blockPanel.Active = popUp.Node.Active = true;
        if (text is not null)
            popUp.ShowDialog(text);
    }

    /// <summary>
    /// The bubbles are hidden before the next step runs; the other way round, the bubble that step
    /// opens would be hidden at once.
    /// </summary>
    void Continue(Action next)
    {
        Audio.Play(Sfx.ContinueChat);
        _chatPopUps.Select(popUp => popUp.Node).SetActive(false);
        next();
    }

    void ResumeBoard() => Run(CPlayerMovement._instance.CheckInNeedToForceEvent());
}
