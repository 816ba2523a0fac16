namespace Tavik.Game;

// PENDING
public sealed class UISmartPacksButtonsManager : SceneSingleton<UISmartPacksButtonsManager>
{
    public void CheckPacks()
    {
    }
}
