/*
 * Fills the upgrade show with a card's old numbers and then raises them to the new ones. SetInfo
 * must run first: it stores the level, the cost and both gains, which the later operations read
 * but don't change. Each of those is one beat of the show, and the closing one also puts away the
 * upgrade panel.
 */
namespace Tavik.Game;

/// <summary>The numbers of the upgrade show. Its clip calls the operations in turn.</summary>
public sealed class UIUpgradeCardAnimator : Component
{
    public required CardFace _card;
    public required Label _levelText;
    public required Label _cardQuantityText;
    public required StatLine _attackContainer;
    public required StatLine _defenseContainer;
    public required Label _extraAttackText;
    public required Label _extraDefenseText;
    public float _quantityAnimationTime = 1.5f;
    public float _statsUpAnimationTime = 1.5f;

    int _cardLevel;
    int _neededCards;
    StatGain attack;
    StatGain defense;

    public void SetInfo(string aCardName, int aLevel, int aNeededCards, StatGain aAttack, StatGain aDefense, Sprite aArtwork, int aRarity)
    {
        (_cardLevel, _neededCards, attack, defense) = (aLevel, aNeededCards, aAttack, aDefense);
        _card.Show(aCardName, aArtwork, aRarity);
        ShowLevel(aLevel);
        _cardQuantityText.Text = $"{aNeededCards}/{aNeededCards}";
        Prime(_attackContainer.AsAttack(attack.Type == StatType.Magic), _extraAttackText, attack);
        Prime(_defenseContainer.AsDefense(defense.Type == StatType.Magic), _extraDefenseText, defense);
    }

    /// <summary>
    /// With 10 needed, the text runs from 10/10 down to 0/10.
    /// </summary>
    public void DiscountCards() => Run(CountUp.Steps(_cardQuantityText, _neededCards, 0, _quantityAnimationTime, $"/{_neededCards}"));

    /// <summary>
    /// _cardLevel keeps the old level, so a second call would show the same number.
    /// </summary>
    public void UpdateCardLevel() => ShowLevel(_cardLevel + 1);

    public void UpdateAttack() => Raise(_attackContainer, attack);

    public void UpdateDefense() => Raise(_defenseContainer, defense);

    public void CloseUpgradeAnimation()
    {
        if (PlayerProfile.ftueCheckpoints.finished == 0)
            CFTUEManager._instance.GoToNextStep();
        UIUpgradePanel._instance.Node.Active = false;
        Node.Active = false;
    }

    static void Prime(StatLine line, Label extra, StatGain stat)
    {
        // A stat of type None hides its line, and Raise then skips its sound and count.
        line.Active = stat.Type != StatType.None;
        (line.Value.Text, extra.Text) = ($"{stat.Actual}", $"(+{stat.Extra})");
    }

    void ShowLevel(int level) => (_levelText.Text, _card.Level.Text) = ($"Level {level}", $"{level}");

    void Raise(StatLine line, StatGain stat)
    {
        if (stat.Type == StatType.None)
            return;
        Audio.Play(Sfx.StarPop);
        // An Actual of 20 with an Extra of 4 counts from 20 to 24.
        Run(CountUp.Steps(line.Value, stat.Actual, stat.Actual + stat.Extra, _statsUpAnimationTime));
    }
}
