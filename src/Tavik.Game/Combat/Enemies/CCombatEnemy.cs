/*
 * Ties the enemy's figure to its data and to the battle. One of the three Set methods must run
 * first, since Load supplies the moves, the name plate and the health. After that the battle draws
 * moves from here, and the figure's animation reports back when a blow lands and when the attack
 * ends.
 */
namespace Tavik.Game;

/// <summary>The enemy in battle.</summary>
public sealed class CCombatEnemy : Fighter<CCombatEnemy>
{
    public required CConstants.EnemyType _enemyType;
    public required Sprite _portrait;
    public int _enemyRewardIndex;
    public CEnemyData _enemyData = null!;
    public int _extraAttackEffectPercentage;
    public int _extraDefenseEffectPercentage;

    /// <summary>The height of the intent bubble.</summary>
    public float _attackChatYPositionFix;

    public void SetEnemyData() => Load(AssetManager.Instance.GetEnemyData(_enemyType));

    public void SetBossData() => Load(AssetManager.Instance.GetBossData(_enemyType));

    public void SetBoardBossData() => Load(AssetManager.Instance.GetBoardBossData(_enemyType));

    public int GetEnemyIndex() => _enemyRewardIndex;

    /// <summary>
    /// With four tier weights of 100, a roll of 150 lands in tier B, or in C if B is empty. Pick
    /// then chooses within that tier.
    /// </summary>
    public CEnemyData.EnemyMove GetRandomEnemyMove() => Rng.Rules.Pick(_enemyData.MovesAt(Rng.Rules.Range(0, _enemyData.TotalWeight())));

    public void Die() => _animator.SetTrigger("Die");

    public void Revive() => _animator.SetTrigger("Revive");

    public void DoDamageToPlayer() => CBattleManager._instance.DoDamageToThePlayer();

    protected override void OnStart() => _animator.On(FigureEvents.DoDamageToPlayer, DoDamageToPlayer);

    protected override void EndAttack() => CBattleManager._instance.EndEnemyAttackAnimation();

    void Load(CEnemyData? data)
    {
        // Throws before the plate or the health is touched.
        _enemyData = data ?? throw new InvalidOperationException($"The title data has no record of {_enemyType}.");
        _enemyRewardIndex = data._enemyRewardIndex;
        UIEnemyHPStatus._instance.GetNameText().Text = data._enemyName;
        UIEnemyHPStatus._instance.GetEnemyImage().Sprite = _portrait;
        Node.Get<CEnemyHealth>().Born(data._health);
    }
}
