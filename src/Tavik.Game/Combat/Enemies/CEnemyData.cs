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

    public enum AttackTrigger { PAttack_1, PAttack_2, PAttack_3, MAttack_1, MAttack_2, MAttack_3 }

    public enum DefenseTrigger { PDefense_1, MDefense_1 }

    public int TotalWeight() => _cTierWeight + _bTierWeight + _aTierWeight + _sTierWeight;

    /// <summary>The tier that a roll lands in. Each bound is inclusive, and an empty tier falls to the next lower one.</summary>
    public List<EnemyMove> MovesAt(int roll)
    {
        if (roll > _cTierWeight + _bTierWeight + _aTierWeight && _tierSEnemyMoves.Count > 0)
            return _tierSEnemyMoves;
        if (roll > _cTierWeight + _bTierWeight && _tierAEnemyMoves.Count > 0)
            return _tierAEnemyMoves;
        return roll > _cTierWeight && _tierBEnemyMoves.Count > 0 ? _tierBEnemyMoves : _tierCEnemyMoves;
    }

    public record struct EnemyMove
    {
        public int pAttack;
        public int pDefense;
        public int mAttack;
        public int mDefense;
        public AttackTrigger _attackAnimationTrigger;
        public DefenseTrigger _defenseAnimationTrigger;

        /// <summary>The move's values with an enemy's extra percentages, rounded down.</summary>
        public readonly BattleValues Scaled(int extraAttack, int extraDefense) =>
            new(Raise(pAttack, extraAttack), Raise(mAttack, extraAttack), Raise(pDefense, extraDefense), Raise(mDefense, extraDefense));

        public readonly string GetAttackAnimationTrigger() => _attackAnimationTrigger.ToString();

        public readonly string GetDefenseAnimationTrigger() => _defenseAnimationTrigger.ToString();

        static int Raise(int value, int percent) => value > 0 ? value + value * percent / 100 : 0;
    }
}
