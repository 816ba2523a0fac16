/*
 * Holds the numbers of the current turn and turns them into two attacks. Card and enemy move are
 * saved first; ResolveTurn then works out both blows before anything moves, and the state changes
 * start the animations. The animations call back to apply the stored damage and to report their
 * end, which OnUpdate waits for. The guards go up when an attack starts and come down when it
 * breaks through or ends.
 */
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

// One turn: the card against the enemy's move, and the two attacks that carry the result.
public sealed partial class CBattleManager
{
    /// <summary>
    /// Null until the first SavePlayerCard, which must come before the turn is resolved.
    /// </summary>
    public CCardData? _playerCard;
    public CEnemyData.EnemyMove _enemyMove;

    /// <summary>
    /// Kept without the pet's boost, which Forecast adds; storing boosted values here would count
    /// it twice.
    /// </summary>
    BattleValues _playerValues;
    BattleValues _playerBoostValues;
    BattleValues _enemyValues;
    bool _playerAttack;
    bool _playerDefend;
    bool _enemyAttack;
    bool _enemyDefend;
    /// <summary>
    /// True from the start of an attack until its animation has ended. OnUpdate moves to the next
    /// state when it finds the flag false.
    /// </summary>
    bool _playerAnimationInProgress;
    bool _enemyAnimationInProgress;
    /// <summary>
    /// Named after the one who deals it: _playerDamage is what the enemy will lose.
    /// </summary>
    Blow _playerDamage;
    Blow _enemyDamage;

    public void SavePlayerCard(CCardData aCard, int aPDamage, int aMDamage, int aPDefense, int aMDefense) =>
        (_playerCard, _playerValues) = (aCard, new(aPDamage, aMDamage, aPDefense, aMDefense));

    public void SaveEnemyCard(CEnemyData.EnemyMove aEnemyMove, int aPDamage, int aMDamage, int aPDefense, int aMDefense) =>
        (_enemyMove, _enemyValues) = (aEnemyMove, new(aPDamage, aMDamage, aPDefense, aMDefense));

    /// <summary>What a card with these values does against the enemy's move of this turn, the pet's boost counted in.</summary>
    public (Blow Dealt, Blow Taken) Forecast(BattleValues card)
    {
        // With a card attack of 5, a boost of 3 and an enemy defence of 6, 2 points get through. A
        // card without that attack stays at 0 despite the boost.
        var boosted = card.Boosted(_playerBoostValues);
        return (boosted.Against(_enemyValues), _enemyValues.Against(boosted));
    }

    public void ResetTurnStats()
    {
        _playerAttack = _playerDefend = _enemyAttack = _enemyDefend = false;
        _playerDamage = _enemyDamage = default;
    }

    public void DoDamageToTheEnemy()
    {
        // A blow that gets through drops the guard at the moment of impact, while a fully blocked
        // one leaves it up until the attack animation ends.
        if (_playerDamage.Total > 0)
            SetEnemyGuard(false);
        CEnemyHealth._instance.DoDamage(_playerDamage.Total, _playerDamage.Kind);
    }

    public void DoDamageToThePlayer()
    {
        if (_enemyDamage.Total > 0)
            SetPlayerGuard(false);
        CPlayerHealth._instance.DoDamage(_enemyDamage.Total, _enemyDamage.Kind);
    }

    public void EndPlayerAttackAnimation()
    {
        _playerAnimationInProgress = false;
        SetEnemyGuard(false);
    }

    public void EndEnemyAttackAnimation()
    {
        _enemyAnimationInProgress = false;
        SetPlayerGuard(false);
    }

    /// <summary>The boost holds for the whole battle; its badge only comes and goes for show.</summary>
    public void ApplyPetsBoost()
    {
        // Cleared first, so a battle without a pet, or with one that heals or boosts gold, doesn't
        // inherit the last battle's boost.
        _playerBoostValues = default;
        if (CCombatPet.Existing is not { } pet || pet.GetPetData()._moveType is MoveType.Heal or MoveType.GoldBoost)
            return;

        var data = pet.GetPetData();
        var power = data.PowerAt(PlayerProfile.pets[PlayerProfile.petsInfo.activePetID].level);
        _playerBoostValues = data._moveType switch
        {
            MoveType.PhysicalAttack => new(PAttack: power),
            MoveType.PhysicalDefense => new(PDefense: power),
            MoveType.MagicAttack => new(MAttack: power),
            _ => new(MDefense: power),
        };
        // The badge gets its content before the pet moves, because the pet's move is what later
        // shows it.
        UIPlayerBoostFeedback._instance.ConfigFeedback(power, data._moveType);
        pet.DoPetMove();
    }

    void ResolveTurn()
    {
        var card = Catalog.GetCard(_playerCard!._cardID);
        // Whether the card attacks or defends comes from its catalog base values, while the damage
        // comes from the values saved with it.
        var bases = new BattleValues(card.p_attack_base, card.m_attack_base, card.p_defense_base, card.m_defense_base);
        (_playerAttack, _playerDefend) = (bases.Attacks, bases.Defends);
        (_enemyAttack, _enemyDefend) = (_enemyValues.Attacks, _enemyValues.Defends);
        (_playerDamage, _enemyDamage) = Forecast(_playerValues);
        // Has to be last: entering the state starts the attack at once, and that reads the flags
        // set above.
        SetState(State.PLAYER_ATTACK);
    }

    void StartPlayerAttack()
    {
        // A card without an attack passes the turn straight on, with no animation to wait for.
        if (!_playerAttack)
        {
            SetState(State.ENEMY_ATTACK);
            return;
        }

        // Must be set in the same step that enters the state, or the next OnUpdate would take the
        // attack as finished.
        _playerAnimationInProgress = true;
        CCombatPlayer._instance.Attack(_playerCard!._attackAnimationTrigger);
        if (_enemyDefend)
            SetEnemyGuard(true);
    }

    void StartEnemyAttack()
    {
        if (!_enemyAttack)
        {
            SetState(State.PET_ATTACK);
            return;
        }

        _enemyAnimationInProgress = true;
        CCombatEnemy._instance.Attack(_enemyMove.GetAttackAnimationTrigger());
        if (_playerDefend)
            SetPlayerGuard(true);
    }

    /// <summary>
    /// Does nothing when no enemy exists, since an attack's end may be reported after the enemy is
    /// gone.
    /// </summary>
    void SetEnemyGuard(bool raised) => CCombatEnemy.Existing?.Defend(_enemyMove.GetDefenseAnimationTrigger(), raised);

    /// <summary>
    /// Cards with no defence animation name are skipped, so the animator isn't given an empty
    /// parameter.
    /// </summary>
    void SetPlayerGuard(bool raised)
    {
        if (_playerCard is { _defenseAnimationTrigger: { Length: > 0 } guard })
            CCombatPlayer._instance.Defend(guard, raised);
    }
}
