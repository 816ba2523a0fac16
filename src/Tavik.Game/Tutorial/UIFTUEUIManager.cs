namespace Tavik.Game;

// PENDING
public sealed class UIFTUEUIManager : SceneSingleton<UIFTUEUIManager>
{
    public void ShowFusionTutorial(int aFusionType)
    {
    }
}
