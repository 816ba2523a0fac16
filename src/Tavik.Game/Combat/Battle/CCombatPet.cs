/*
 * Plays the pet's move as a coroutine that first checks whether it is of use. The battle manager
 * calls it when the battle starts and after each enemy attack, and carries on without waiting.
 * Only healing changes the battle here; for a boost this is the show, since the manager has
 * already stored its values.
 */
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>The active pet at the hero's side. The turn never waits for its move.</summary>
public sealed class CCombatPet : SceneSingleton<CCombatPet>
{
    public required CPetData _petData;
    public required Animator _animator;
    public int _petAttacksIndex;

    public CPetData GetPetData() => _petData;

    /// <summary>
    /// Levels count from 1 and the table from 0, so a level 3 pet uses entry 2.
    /// </summary>
    public void SetPetAttackIndex(int aPetLevel) => _petAttacksIndex = aPetLevel - 1;

    public void DoPetMove() => Run(DoRandomPetMove());

    public void DoVictoryAnimation() => _animator.SetBool("Victory", true);

    public void EndVictoryAnimation() => _animator.SetBool("Victory", false);

    IEnumerator<Wait> DoRandomPetMove()
    {
        var (move, power) = (_petData._moveType, _petData._movesPerLevelConfig[_petAttacksIndex].skillPower);
        // A healer rests at full health, and the other pets rest while the boost badge is still
        // up.
        var needless = move == MoveType.Heal ? CPlayerHealth._instance.IsFullHealth() : UIPlayerBoostFeedback._instance.IsFeedbackActive();
        if (needless)
            yield break;

        _animator.SetTrigger("Skill_01");
        Audio.PlayVaried(Sfx.PetChirp, 0.6f);
        if (move == MoveType.Heal)
        {
            CCombatPlayer._instance.ShowSkillFeedback(power, move);
            yield return Wait.Seconds(1.2f);
            // Healing lands 1.2 seconds after the effect starts, by which time the next turn may
            // have begun.
            CPlayerHealth._instance.BattlePlayerHeal(power);
        }
        else if (move != MoveType.GoldBoost)
        {
            yield return Wait.Seconds(0.5f);
            CCombatPlayer._instance.ShowSkillFeedback(power, move);
            yield return Wait.Seconds(1);
            UIPlayerBoostFeedback._instance.ChangeFeedbackState(true);
        }
    }
}
