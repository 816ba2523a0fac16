/*
 * A press plays a sound, opens the store at _storePosition through the tabs manager, and then
 * hides _popUp if one is set.
 */
namespace Tavik.Game;

/// <summary>Opens the store at a zone.</summary>
public sealed class UIStoreShortcutButton : ButtonHandler
{
    public CConstants.StoreZone _storePosition;
    public Node? _popUp;

    public override void ButtonPressed()
    {
        Audio.Play(Sfx.BottomBarButton);
        CGameTabsManager._instance.OpenStore(_storePosition);
        _popUp?.Active = false;
    }
}
