namespace Tavik.Game;

/// <summary>The pets screen, whose first opening with a pet that is ready starts the level-up tutorial.</summary>
public sealed class UIPetsPanel : Component
{
    protected override void OnEnable()
    {
        if (PetRules.InTutorial && PlayerProfile.CheckPetsReadyToLevelUp())
            CPetLevelUpTutorial.Existing?.GoToNextStep();
    }
}
