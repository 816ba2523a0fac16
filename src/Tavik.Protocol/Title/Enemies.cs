/*
 * Describes an enemy and its moves as they travel in the title data. Moves are split into four
 * tiers, each with its own weight and list.
 */
namespace Tavik.Protocol.Title;

/// <summary>One value of enemies. Enumerations travel as their numbers.</summary>
public sealed record EnemyRecord
{
    public string _enemyName = "";
    public int _enemyType;
    public int _enemyRewardIndex;
    public int _health;
    /// <summary>
    /// An entry that leaves out a weight keeps 100, not 0, even when its move list is empty; with
    /// all four left out, the tiers weigh the same.
    /// </summary>
    public int _cTierWeight = 100;
    public EnemyMoveRecord[] _tierCEnemyMoves = [];
    public int _bTierWeight = 100;
    public EnemyMoveRecord[] _tierBEnemyMoves = [];
    public int _aTierWeight = 100;
    public EnemyMoveRecord[] _tierAEnemyMoves = [];
    public int _sTierWeight = 100;
    public EnemyMoveRecord[] _tierSEnemyMoves = [];
}

/// <summary>One move of an enemy.</summary>
public sealed record EnemyMoveRecord
{
    public int pAttack;
    public int pDefense;
    public int mAttack;
    public int mDefense;
    public int _attackAnimationTrigger;
    public int _defenseAnimationTrigger;
}
