namespace Tavik.Game;

// PENDING
public sealed class UIStartFlyPanelController : SceneSingleton<UIStartFlyPanelController>
{
    public void ChangeStartFlyPanelState(bool aState)
    {
    }
}
