/*
 * Binds the battle to one enemy and plans its moves. The three Set methods differ only in the data
 * they load, and Bind then places the bubble and draws the first move. SelectNextCard keeps the
 * scaled values, passes them to the battle and shows the same numbers in the badges, so what the
 * player reads is what was saved.
 */
namespace Tavik.Game;

/// <summary>Draws the enemy's next move, hands it to the battle, and gives it away in the intent bubble.</summary>
public sealed class CEnemyAttackManager : SceneSingleton<CEnemyAttackManager>
{
    public required Node _attackInfoChatContainer;
    public required Vector3 _defaultInfoChatPosition;

    // Each text's parent is its badge.
    public required Label _pAttackText;
    public required Label _mAttackText;
    public required Label _pDefenseText;
    public required Label _mDefenseText;

    CCombatEnemy _actualEnemy = null!;
    BattleValues _calculatedValues;

    public void SetEnemy(CCombatEnemy aEnemy) => Bind(aEnemy, aEnemy.SetEnemyData);

    public void SetBoss(CCombatEnemy aEnemy) => Bind(aEnemy, aEnemy.SetBossData);

    public void SetBoardBoss(CCombatEnemy aEnemy) => Bind(aEnemy, aEnemy.SetBoardBossData);

    public void SelectNextCard()
    {
        var move = _actualEnemy.GetRandomEnemyMove();
        // An attack of 7 with 50 percent extra becomes 7 + 350 / 100 = 10, and a value of 0 stays
        // 0.
        var values = _calculatedValues = move.Scaled(_actualEnemy._extraAttackEffectPercentage, _actualEnemy._extraDefenseEffectPercentage);
        CBattleManager._instance.SaveEnemyCard(move, values.PAttack, values.MAttack, values.PDefense, values.MDefense);
        ShowNextAttackFeedback();
    }

    public void ShowNextAttackFeedback()
    {
        Show(_pAttackText, _calculatedValues.PAttack);
        Show(_mAttackText, _calculatedValues.MAttack);
        Show(_pDefenseText, _calculatedValues.PDefense);
        Show(_mDefenseText, _calculatedValues.MDefense);
    }

    static void Show(Label text, int value)
    {
        text.Parent!.Active = value > 0;
        text.Text = $"{value}";
    }

    void Bind(CCombatEnemy enemy, Action loadData)
    {
        _attackInfoChatContainer.Position = _defaultInfoChatPosition with { Y = enemy._attackChatYPositionFix };
        _actualEnemy = enemy;
        // The data must be loaded before a move is drawn, because the draw reads the enemy's
        // tiers.
        loadData();
        SelectNextCard();
    }
}
