namespace Tavik.Game;

/// <summary>Walks the player through the first level-up of a pet. The pets screen starts it.</summary>
public sealed class CPetLevelUpTutorial() : SmallTutorial<CPetLevelUpTutorial>(Tutorials.PetLevelUp, MyAnalytics.TrackLevelUpTutorial)
{
    protected override int Checkpoint => PlayerProfile.ftueCheckpoints.petLevelUp_001;

    public void SavePetLevelFTUEStep(int aStep) =>
        Spawn(() => Tutorials.SaveFlags(ServerCalls.FTUESavePetLevelUpTutorialStep(aStep), "Error when try to save pet level up step"));
}
