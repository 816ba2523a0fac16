/*
 * Shows one card's level, stats and copies, and decides whether its upgrade may go ahead. SetInfo
 * fills the popup and, with the same numbers, the upgrade show, so that the show is ready before
 * an upgrade starts. A press on the button comes back to UpgradeCard, which checks copies, then
 * the level cap, then gold. The first failing check decides the outcome; when none fails, the
 * upgrade manager gets the card's id and the show's node.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>The popup that shows a card's stats and what its next level costs.</summary>
public sealed class UIUpgradePanel : SceneSingleton<UIUpgradePanel>
{
    public string _cardID = "";
    public int _actualLevel;
    public required CardFace _card;
    public required Label _nameText;
    public required Label _levelText1;
    public required Label _qualityText;
    public required StatLine _pAttackContainer;
    public required StatLine _mAttackContainer;
    public required StatLine _pDefenseContainer;
    public required StatLine _mDefenseContainer;
    public required Meter _cardsSlider;
    public required Button _upgradeButton;
    public required Label _upgradePrice;
    public required UIUpgradeCardAnimator _upgradeAnimator;
    public required Node _needMoreVillagesPopup;
    public required Node _needMoreGoldPopup;

    public void SetInfo(CCardData aCardBaseInfo, int _level, int aCardQuantity)
    {
        (_cardID, _actualLevel) = (aCardBaseInfo._cardID, _level);
        var card = Catalog.GetCard(_cardID);
        _card.Show(aCardBaseInfo).Level.Text = $"{_level}";
        _nameText.Text = card.name;
        _levelText1.Text = $"Level {_level}";
        _qualityText.Text = RarityString(card.rarity);
        _qualityText.Color = GetRarityColor(card.rarity);

        ShowStat(_pAttackContainer, card.p_attack_base);
        ShowStat(_mAttackContainer, card.m_attack_base);
        ShowStat(_pDefenseContainer, card.p_defense_base);
        ShowStat(_mDefenseContainer, card.m_defense_base);

        var needed = CardRules.CopiesNeeded(_level);
        // The meter must be filled before IsFull is read for the button.
        _cardsSlider.ShowCopies(aCardQuantity, _level);
        _upgradePrice.Text = PlayerProfile.TutorialFinished ? GetFormattedNumber(CardRules.Price(_level)) : "FREE";
        // The level cap and gold don't disable the button, so a press can still explain what is
        // missing.
        _upgradeButton.Interactable = _cardsSlider.IsFull;
        _upgradeButton.Active = !CardRules.IsTopLevel(_level);

        _upgradeAnimator.SetInfo(
            card.name, _level, needed,
            StatGain.Of(card.p_attack_base, card.m_attack_base, _level),
            StatGain.Of(card.p_defense_base, card.m_defense_base, _level),
            aCardBaseInfo._artWork, card.rarity);
    }

    public void UpgradeCard()
    {
        if (!_cardsSlider.IsFull)
            return;
        // With a cap of 5, a level 4 card passes (5 > 5 is false) and a level 5 card is refused.
        if (_actualLevel + 1 > CardRules.LevelCap)
            Refuse("Need more completed villages", _needMoreVillagesPopup);
        else if (PlayerProfile.sc < CardRules.Price(_actualLevel))
            Refuse("Need more gold", _needMoreGoldPopup);
        else
            CCardsUpgradeManager._instance.UpgradeCard(_cardID, _upgradeAnimator.Node);
    }

    /// <summary>
    /// Reads _actualLevel, so SetInfo stores that before it shows the stats. A base of 0 hides the
    /// line.
    /// </summary>
    void ShowStat(StatLine line, int baseValue)
    {
        line.Active = baseValue > 0;
        line.Value.Text = $"{CardRules.StatAt(baseValue, _actualLevel)} <color=#C8FF78>(+{CardRules.LevelStep(baseValue)})</color>";
    }

    void Refuse(string reason, Node popup)
    {
        Log.Debug(reason);
        popup.Active = true;
        Node.Active = false;
    }
}
