namespace Tavik.Game;

/// <summary>A button of the bottom bar. Its sound plays even when the switcher then refuses.</summary>
public abstract class TabButton : ButtonHandler
{
    public sealed override void ButtonPressed()
    {
        Audio.Play(Sfx.BottomBarButton);
        Ask(CGameTabsManager._instance);
    }

    protected abstract void Ask(CGameTabsManager tabs);
}

public sealed class UIGoToBoardButton : TabButton
{
    protected override void Ask(CGameTabsManager tabs)
    {
        // The board sequence ends the turn, which would let a second walk start beside the first.
        if (!CPlayerMovement._isMoving)
            tabs.GoToAdventure();
    }
}

public sealed class UIGoToBuildingButton : TabButton
{
    protected override void Ask(CGameTabsManager tabs) => tabs.GoToCity();
}

public sealed class UIGoToMapButton : TabButton
{
    protected override void Ask(CGameTabsManager tabs) => tabs.GoToWorldMap();
}

public sealed class UIOpenOptionsButton : TabButton
{
    protected override void Ask(CGameTabsManager tabs) => tabs.OpenStore(CConstants.StoreZone.Default);
}

public sealed class UICloseOptionsButton : TabButton
{
    public required string _tabName;

    protected override void Ask(CGameTabsManager tabs) => tabs.CloseStore(_tabName);
}

public sealed class UIOpenDeckButton : TabButton
{
    protected override void Ask(CGameTabsManager tabs) => tabs.OpenDeck();
}

public sealed class UICloseDeckButton : TabButton
{
    public required string _tabName;

    protected override void Ask(CGameTabsManager tabs) => tabs.CloseDeck(_tabName);
}
