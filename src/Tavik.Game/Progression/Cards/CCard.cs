/*
 * Keeps the four stats of one card and writes them to its face. ReloadCard runs when the component
 * is enabled: it takes the level from CardRules, then ReloadCalculatedStats works out the values
 * from the catalog. ReloadStatsUsingSlotFusion raises those values further, and UseCard hands them
 * to CBattleManager as they stand. Setting CardInfo only stores the data, so a card already on
 * show needs ReloadCard to change its look.
 */
namespace Tavik.Game;

/// <summary>A card on a reel, in the deck or in a deal: its stats at the player's level, and the bonus of a fusion.</summary>
public sealed class CCard(CardFace face) : Component
{
    readonly Stat pAttack = new(face.PhysicalAttack, card => card.p_attack_base);
    readonly Stat mAttack = new(face.MagicAttack, card => card.m_attack_base);
    readonly Stat pDefense = new(face.PhysicalDefense, card => card.p_defense_base);
    readonly Stat mDefense = new(face.MagicDefense, card => card.m_defense_base);

    /// <summary>True for a card that is only on display: it shows its level and cannot be played.</summary>
    public bool _upgradePanelCard;
    public required Node _unlockedTab;
    public Node? _lockedTab;
    public int _cardLevel = 1;

    /// <summary>A fusion's bonus is counted up in 1 / this many seconds.</summary>
    public float _statsUpAnimationTime = 1;

    CCardData? _cardInfo;
    AudioSource? _selectCardSound;

    public CCardData? CardInfo
    {
        get => _cardInfo;
        set => _cardInfo = value;
    }

    public CardFace Face => face;

    public Image _artWork => face.Artwork;

    public int _calculatedPAttack => pAttack.Value;

    public int _calculatedMAttack => mAttack.Value;

    public int _calculatedPDefense => pDefense.Value;

    public int _calculatedMDefense => mDefense.Value;

    Stat[] Stats => [pAttack, mAttack, pDefense, mDefense];

    public void ReloadCard()
    {
        if (_cardInfo is null)
            return;
        // An id without a stored level gives null, and the card then keeps the level it had, which
        // is 1 at first.
        _cardLevel = CardRules.LevelOf(_cardInfo._cardID) ?? _cardLevel;
        _selectCardSound = Node.TryGet<AudioSource>();
        face.Show(_cardInfo);
        face.LevelBadge.Active = _upgradePanelCard;
        face.Level.Text = $"{_cardLevel}";
        ReloadCalculatedStats();
    }

    /// <summary>Goes back to the stats of the card's level, dropping any fusion bonus.</summary>
    public void ReloadCalculatedStats()
    {
        if (_cardInfo is null)
            return;
        var card = Catalog.GetCard(_cardInfo._cardID);
        foreach (var stat in Stats)
        {
            var baseValue = stat.BaseOf(card);
            // A count-up still running would go on writing its own numbers over the text set
            // below.
            stat.Counting?.Stop();
            // With a base of 100, level 3 and a boost of 10 percent, this gives 100 + 2 * 10 =
            // 120. A base of 0 means that the card lacks the stat, and its chip is hidden.
            stat.Value = baseValue > 0 ? CardRules.StatAt(baseValue, _cardLevel) : 0;
            stat.Chip.Active = baseValue > 0;
            stat.Chip.Value.Text = $"{stat.Value}";
            stat.Chip.Value.Color = Color.White;
        }
    }

    /// <param name="aPower">1 for two equal cards, 2 for three.</param>
    public void ReloadStatsUsingSlotFusion(int aPower)
    {
        var percent = aPower switch
        {
            1 => TitleData.cardStatsBoost.twoEqualsBoost,
            2 => TitleData.cardStatsBoost.threeEqualsBoost,
            _ => 0,
        };
        foreach (var stat in Stats.Where(stat => stat.Value > 0))
        {
            var before = stat.Value;
            // The division drops the fraction: 55 at 50 percent gains 27 and becomes 82. A second
            // call would start from 82, as only ReloadCalculatedStats takes the bonus away. The
            // value is final at once; only the label counts up.
            stat.Value += before * percent / 100;
            stat.Counting?.Stop();
            stat.Counting = Run(CountUp.Steps(stat.Chip.Value, before, stat.Value, _statsUpAnimationTime));
            if (stat.Value > before)
                stat.Chip.Value.Color = Hue.Green.Light;
        }
    }

    public void ChangeLockedCardState(bool tLocked)
    {
        _unlockedTab.Active = !tLocked;
        _lockedTab?.Active = tLocked;
        (Node as Button)?.Interactable = !tLocked;
    }

    public void UseCard()
    {
        _selectCardSound?.Play();
        (Node as Button)?.Interactable = false;
        // CardInfo must be set by now. The values include a fusion bonus even if its labels are
        // still counting.
        CBattleManager._instance.SavePlayerCard(_cardInfo!, pAttack.Value, mAttack.Value, pDefense.Value, mDefense.Value);
        CBattleManager._instance.StartSelectedActions();
    }

    protected override void OnEnable() => ReloadCard();

    protected override void OnStart()
    {
        // A deck slot is a button too, but its card is for display, so pressing it must not play
        // the card.
        if (!_upgradePanelCard && Node is Button button)
            button.Clicked += UseCard;
    }

    sealed record Stat(StatChip Chip, Func<Catalog.CardData, int> BaseOf)
    {
        public int Value { get; set; }

        public Sequence? Counting { get; set; }
    }
}
