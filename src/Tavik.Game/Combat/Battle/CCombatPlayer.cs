/*
 * Links the hero's animator to the battle. An animation event makes the manager apply the turn's
 * damage at the moment of the strike, and the end of the attack, watched by the base class,
 * releases the turn.
 */
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>The hero in battle.</summary>
public sealed class CCombatPlayer : Fighter<CCombatPlayer>
{
    const int VictoryAnimations = 14;

    /// <summary>The effect of each pet move that has one.</summary>
    public required IReadOnlyDictionary<MoveType, Node> _skillParticles;

    public void DoVictoryAnimation() => _animator.SetTrigger($"Victory{Rng.Cosmetic.Range(1, VictoryAnimations + 1)}");

    public void EndVictoryAnimation() => _animator.SetTrigger("ReturnFromVictory");

    public void PlayerDie() => _animator.SetTrigger("Die");

    public void DoDamageToEnemy() => CBattleManager._instance.DoDamageToTheEnemy();

    public void ShowSkillFeedback(int aHealQuantity, MoveType tMoveType)
    {
        // All effects go off first, so one still running from an earlier move is shown anew and
        // starts over.
        _skillParticles.Values.SetActive(false);
        // A move without an effect finds null here and skips the assignment, but its number still
        // appears below.
        _skillParticles.GetValueOrDefault(tMoveType)?.Active = true;
        UIPetSkillFeedback._instance.ShowSkillFeedback(aHealQuantity, tMoveType);
    }

    protected override void OnStart()
    {
        _animator.On(FigureEvents.DoDamageToEnemy, DoDamageToEnemy);
        CPlayerHealth._instance.OnPlayerDieListeners += PlayerDie;
    }

    protected override void EndAttack() => CBattleManager._instance.EndPlayerAttackAnimation();
}
