namespace Tavik.Game;

// PENDING
public sealed class CCombatPet : Component
{
    public required CPetData _petData;
    public required Animator _animator;
    public int _petAttacksIndex;

    public void SetPetAttackIndex(int aPetLevel) => _petAttacksIndex = aPetLevel - 1;
}
