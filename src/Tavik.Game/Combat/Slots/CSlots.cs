/*
 * Runs a spin from the first turn of the reels to the cards on offer as one coroutine. StartSpin
 * raises both flags and starts Spinning, which turns the reels and then holds until StartEndSpin
 * lowers _waitingForTurn. Only then is the outcome drawn, and the reels stop one by one from the
 * left. A pair or no match goes on to OfferCards, which lifts the block panel, while three of a
 * kind goes to MegaFusion, which presses the middle card itself. Both raise Dealt only after the
 * fusion has changed the cards.
 */
namespace Tavik.Game;

/// <summary>The slot machine: three reels stop on cards of the deck, and equal cards fuse into a stronger one.</summary>
public sealed class CSlots : SceneSingleton<CSlots>
{
    public const string SpinningFlag = "Spinning";
    public const string FusionTrigger = "Animate";

    public required CReel[] reel;
    public bool _isSpinning;
    public bool _waitingForTurn;
    public required AudioSource _spinningSound;

    /// <summary>The effect of a pair, by the reel that keeps the fused card.</summary>
    public required Animator[] _goldFusionAnimators;

    /// <summary>The effect of three of a kind, on the middle reel.</summary>
    public required Animator _purpleFusionAnimator;
    public required Node _blockPanel;

    /// <summary>Its parent carries the caption's animator.</summary>
    public required Label _chooseCardText;

    Sequence? _spinCoroutine;

    public event Action? SpinStarted;

    /// <summary>The first two reels match, and all hangs on the third.</summary>
    public event Action? Teased;

    /// <summary>One reel has given its card to another.</summary>
    public event Action<int, int>? Fused;

    /// <summary>The cards on the reels have their final values.</summary>
    public event Action? Dealt;

    public void StartSpin()
    {
        if (_isSpinning)
            return;
        SetCaption("SPINNING!", spinning: true);
        _spinningSound.Play();
        _isSpinning = _waitingForTurn = true;
        _spinCoroutine = Run(Spinning());
    }

    public void StartEndSpin() => _waitingForTurn = false;

    public void ForceEndSpin()
    {
        _waitingForTurn = false;
        _spinCoroutine?.Stop();
    }

    public void ChangeBlockPanelState(bool aState) => _blockPanel.Active = aState;

    protected override void OnEnable()
    {
        // A spin cut short by OnDisable leaves this flag up, since otherwise only the end of
        // Spinning lowers it, and StartSpin would then return at once.
        _isSpinning = false;
        StartSpin();
    }

    protected override void OnDisable() => ForceEndSpin();

    static void Teach(int equalCards, int taught)
    {
        if (taught != 0)
            return;
        CFTUEManager._instance.SaveFusionFTUEUsed(equalCards);
        UIFTUEUIManager._instance.ShowFusionTutorial(equalCards);
    }

    IEnumerator<Wait> Spinning()
    {
        // Raised before the reels are reset: ReelWindow.Clear reads Offered to learn which card
        // was played, and ResetCardToSpinningState would make Offered null on every reel.
        SpinStarted?.Invoke();
        ChangeBlockPanelState(true);
        foreach (var each in reel)
        {
            each.spin = true;
            each.ResetCardToSpinningState();
        }

        yield return Wait.Until(() => !_waitingForTurn);

        // The whole outcome is known before the first reel stops. The numbers index each reel's
        // spawned cards, so CardRules.Unlocked must not exceed the cards a reel has built.
        var draw = SlotDraw.Roll(CardRules.Unlocked, PlayerProfile.ftueCheckpoints, Rng.Rules);
        for (var i = 0; i < reel.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? 1 : Rng.Rules.Range(0.5f, 0.7f));
            reel[i].spin = false;
            reel[i].ForcedPosition(draw.Cards[i]);
            // Fits [0, 1] and [0, 1, 2] alike, so the tease does not give away whether the third
            // reel will match.
            if (i == 1 && draw.Fused is [0, 1, ..])
                Teased?.Invoke();
        }

        _spinningSound.Stop();
        _isSpinning = false;
        if (draw.Fused.Length == reel.Length)
            yield return Wait.For(MegaFusion());
        else
            OfferCards(draw.Fused);
    }

    void OfferCards(int[] pair)
    {
        ChangeBlockPanelState(false);
        // The right-hand reel of a pair keeps the card: [0, 2] disables reel 0 and strengthens
        // reel 2. An empty array means that nothing fused.
        if (pair is [var giver, var keeper])
        {
            Fuse([giver], keeper, _goldFusionAnimators[keeper]);
            Audio.Play(Sfx.SlotTwoCards);
            Teach(2, PlayerProfile.ftueCheckpoints.fusion_2);
        }
        else
        {
            Audio.Play(Sfx.SlotOneCard);
        }

        SetCaption("CHOOSE A CARD!", spinning: false);
        Dealt?.Invoke();
    }

    /// <summary>
    /// The block panel raised by Spinning stays up on this path, as the card is pressed here and
    /// not chosen.
    /// </summary>
    IEnumerator<Wait> MegaFusion()
    {
        SetCaption("MEGA FUSION!", spinning: false);
        UIThreeCardsFusionEffect._instance.ShowEffectPanel(reel[0].GetCardArtWork());
        yield return Wait.Seconds(2.2f);
        Fuse([0, 2], 1, _purpleFusionAnimator);
        Audio.Play(Sfx.SlotThreeCards);
        Dealt?.Invoke();
        Teach(3, PlayerProfile.ftueCheckpoints.fusion_3);
        yield return Wait.Seconds(1.2f);
        reel[1].PressSelectedButton();
    }

    void Fuse(int[] givers, int keeper, Animator effect)
    {
        foreach (var giver in givers)
        {
            reel[giver].DisableCard();
            Fused?.Invoke(giver, keeper);
        }

        // The number of givers is the power: 1 for a pair, 2 when reels 0 and 2 both give to reel
        // 1.
        reel[keeper].ImproveCard(givers.Length);
        effect.SetTrigger(FusionTrigger);
    }

    void SetCaption(string text, bool spinning)
    {
        _chooseCardText.Text = text;
        _chooseCardText.Parent!.Get<Animator>().SetBool(SpinningFlag, spinning);
    }
}
