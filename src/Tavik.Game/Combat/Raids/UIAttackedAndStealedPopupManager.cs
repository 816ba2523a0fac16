namespace Tavik.Game;

// PENDING
public sealed class UIAttackedAndStealedPopupManager : SceneSingleton<UIAttackedAndStealedPopupManager>
{
    public int _goldStealed;
}
