namespace Tavik.Game;

// PENDING
public sealed class CLootBoxOneTutorial : SceneSingleton<CLootBoxOneTutorial>
{
    public void GoToNextStep()
    {
    }
}
