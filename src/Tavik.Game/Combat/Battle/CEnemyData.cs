/*
 * Plain data for one enemy, with a list of moves and a weight for each tier. A move holds its four
 * values and the animations for attack and defence, whose enum names are passed to the animator as
 * text.
 */
namespace Tavik.Game;

/// <summary>The definition of an enemy: its health, and its moves in four weighted tiers.</summary>
public sealed class CEnemyData : DataAsset
{
    public string _enemyName = "";
    public CConstants.EnemyType _enemyType;
    public int _enemyRewardIndex;
    public int _health;
    public int _cTierWeight = 100;
    public List<EnemyMove> _tierCEnemyMoves = [];
    public int _bTierWeight = 100;
    public List<EnemyMove> _tierBEnemyMoves = [];
    public int _aTierWeight = 100;
    public List<EnemyMove> _tierAEnemyMoves = [];
    public int _sTierWeight = 100;
    public List<EnemyMove> _tierSEnemyMoves = [];

    /// <summary>
    /// The names are the animator's trigger names, so renaming one means renaming it there too. A
    /// move that sets none gets the first, PAttack_1.
    /// </summary>
    public enum AttackTrigger { PAttack_1, PAttack_2, PAttack_3, MAttack_1, MAttack_2, MAttack_3 }

    public enum DefenseTrigger { PDefense_1, MDefense_1 }

    /// <summary>
    /// A value type: a move taken from a list is a copy, and changing it leaves the definition as
    /// it was.
    /// </summary>
    public record struct EnemyMove
    {
        public int pAttack;
        public int pDefense;
        public int mAttack;
        public int mDefense;
        public AttackTrigger _attackAnimationTrigger;
        public DefenseTrigger _defenseAnimationTrigger;

        public readonly string GetAttackAnimationTrigger() => _attackAnimationTrigger.ToString();

        public readonly string GetDefenseAnimationTrigger() => _defenseAnimationTrigger.ToString();
    }
}
