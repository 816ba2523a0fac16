/*
 * Keeps a deck slot's copy count and level and draws them on its meter. LoadCardsStatus reads them
 * through CardRules, UpgradeCard receives them after a granted upgrade, and a click passes them to
 * the upgrade panel.
 */
namespace Tavik.Game;

/// <summary>A card's slot: its copies against those needed for its next level. It shares its object with a <see cref="CCard"/>.</summary>
public sealed class CCardUpgrade : Component
{
    public required Meter _cardsSlider;
    public Node? _upgradePanel;
    public int _cardLevel = 1;
    public int _actualCards;

    public CCardData? CardInfo { get; set; }

    public void LoadCardsStatus()
    {
        if (CardInfo is null)
            return;
        _actualCards = CardRules.CopiesOf(CardInfo._cardID);
        // Keeps the level it had, 1 at first, when CardRules gives none.
        _cardLevel = CardRules.LevelOf(CardInfo._cardID) ?? _cardLevel;
        UpdateCardsUIAndStats();
    }

    public void UpdateCardsUIAndStats() => _cardsSlider.ShowCopies(_actualCards, _cardLevel);

    public void UpgradeCard(int aRemainingCards, int aNewLevel)
    {
        (_actualCards, _cardLevel) = (aRemainingCards, aNewLevel);
        Node.Get<CCard>().ReloadCard();
        UpdateCardsUIAndStats();
    }

    /// <summary>
    /// Does nothing without a card or a panel, so a slot can also serve for display alone.
    /// </summary>
    public void ButtonPressed()
    {
        if (CardInfo is null || _upgradePanel is null)
            return;
        Audio.Play(Sfx.DeckSelectCard);
        _upgradePanel.Active = true;
        UIUpgradePanel._instance.SetInfo(CardInfo, _cardLevel, _actualCards);
    }

    /// <summary>
    /// Listens only when the node is a Button; otherwise the cast gives null and nothing is bound.
    /// </summary>
    protected override void OnStart() => (Node as Button)?.Clicked += ButtonPressed;
}
