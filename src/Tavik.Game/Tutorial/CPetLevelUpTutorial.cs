namespace Tavik.Game;

// PENDING
public sealed class CPetLevelUpTutorial : SceneSingleton<CPetLevelUpTutorial>
{
    public void GoToNextStep()
    {
    }

    public void SavePetLevelFTUEStep(int aStep)
    {
    }
}
