/*
 * Three components that fill the health, dice and card pages of a boss's reward. The health and
 * dice pages are first given old and new figures and show the old one, then move to the new one
 * when UpdateMaxHP is called; the card page is complete as soon as SetData returns. They write to
 * labels and images alone and leave the player's stored values untouched.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>The boss reward's page of maximum health.</summary>
public sealed class UIBossBattleRewardPanel_p2 : Component
{
    public required Label _actualHealthText;
    public required Label _maxHPIncreaseText;

    /// <summary>The share of the increase that is counted in a second.</summary>
    public float _statsUpAnimationTime = 1;

    int _oldMaxHP;
    int _newMaxHP;

    public void SetInitialData(int tOldMaxHP, int tNewMaxHP)
    {
        (_oldMaxHP, _newMaxHP) = (tOldMaxHP, tNewMaxHP);
        _actualHealthText.Text = GetFormattedNumber(tOldMaxHP);
        _maxHPIncreaseText.Text = $"Max HP +{tNewMaxHP - tOldMaxHP}";
    }

    public void UpdateMaxHP() => Run(UpdateMaxHPCoroutine());

    public IEnumerator<Wait> UpdateMaxHPCoroutine()
    {
        // Going from 100 to 150 at a rate of 1 adds 50 times the frame's time, so any increase
        // takes about a second, and a rate of 2 would halve that. The cap at the new maximum
        // prevents overshooting and ends the loop. If the maximum has not grown, the loop is
        // skipped and the first text stays.
        for (float current = _oldMaxHP; current < _newMaxHP;)
        {
            current = Math.Min(_newMaxHP, current + _statsUpAnimationTime * Time.Delta * (_newMaxHP - _oldMaxHP));
            _actualHealthText.Text = $"{current:0}";
            yield return Wait.Frame;
        }
    }
}

/// <summary>The boss reward's page of maximum dice, which a boss always raises by one.</summary>
public sealed class UIBossBattleRewardPanel_p3 : Component
{
    public required Label _maxDicesIncreaseText;

    int _newMaxDices;
    int _actualDices;

    public void SetInitialData(int tNewMaxDices, int tActualDices)
    {
        (_newMaxDices, _actualDices) = (tNewMaxDices, tActualDices);
        // The old maximum is not passed in but taken as one less than the new. With 30 dice and a
        // new maximum of 51 this shows 30/50, and UpdateMaxHP turns it into 30/51. A larger raise
        // would make the first figure wrong.
        _maxDicesIncreaseText.Text = $"{_actualDices}/{_newMaxDices - 1}";
    }

    public void UpdateMaxHP() => _maxDicesIncreaseText.Text = $"{_actualDices}/{_newMaxDices}";
}

/// <summary>The boss reward's page of the new card.</summary>
public sealed class UIBossBattleRewardPanel_p4 : Component
{
    public required Label _cardNameText;
    public required Label _attackText;
    public required Label _defenseText;
    public required Image _cartArtwork;
    public required Image _rarityFrame;
    public required Image _attackBackground;
    public required Image _defenseBackground;
    public Sprite _pAttackSprite = Icons.PhysicalAttack;
    public Sprite _mAttackSprite = Icons.MagicAttack;
    public Sprite _pDefenseSprite = Icons.PhysicalDefense;
    public Sprite _mDefenseSprite = Icons.MagicDefense;

    public void SetData(string tNewCardID)
    {
        var card = Catalog.GetCard(tNewCardID);
        _cartArtwork.Sprite = CDeckManager._instance.GetCard(tNewCardID)._artWork;
        _rarityFrame.Sprite = AssetManager.Instance.sprites.rarityBorders[card.rarity];
        _cardNameText.Text = card.name;
        Show(_attackBackground, _attackText, (card.p_attack_base, _pAttackSprite), (card.m_attack_base, _mAttackSprite));
        Show(_defenseBackground, _defenseText, (card.p_defense_base, _pDefenseSprite), (card.m_defense_base, _mDefenseSprite));
    }

    static void Show(Image background, Label text, (int Value, Sprite Sprite) physical, (int Value, Sprite Sprite) magic)
    {
        // The physical value wins whenever it is positive: 8 and 12 shows 8, 0 and 12 shows the
        // magic 12. When neither is positive the magic one is taken, and its background is hidden.
        var stat = physical.Value > 0 ? physical : magic;
        background.Active = stat.Value > 0;
        background.Sprite = stat.Sprite;
        text.Text = $"{stat.Value}";
    }
}
