namespace Tavik.Game;

public enum PopupType
{
    None = 0,
    DailyRewards = 100,
    ChapterSelect = 200,
    NotEnoughResources = 300,
    DailyDealConfirmation = 400,
    SmartPack = 500,
}

/// <summary>The base of the game's popups.</summary>
public class UIPopup : Component
{
    public PopupType popupType;

    /// <summary>Invoked by the next close only.</summary>
    public Action? OnCloseCallback;

    public virtual bool CanClose() => true;

    public virtual void OnClickClose(bool deactiveGO)
    {
        if (deactiveGO)
            Node.Active = false;
        OnCloseCallback?.Invoke();
        OnCloseCallback = null;
    }
}
