/*
 * Opens the store or the deck on top of whichever view is active, and closes it towards a named
 * tab. Opening hides UI but leaves the view itself active beneath, so closing to the same view
 * only has to show the UI again. Closing to another tab starts the usual change of view. The two
 * overlays exclude each other, since opening one hides the other.
 */
namespace Tavik.Game;

// The store and the deck open over the current view, at once and without a fade.
public sealed partial class CGameTabsManager
{
    public const string AdventureTab = "Adventure";
    public const string CityTab = "City";
    public const string WorldMapTab = "WorldMap";

    public event Action? OnOpenStore;

    public void OpenStore(CConstants.StoreZone aStoreZone)
    {
        if (CPlayerMovement._isMoving)
            return;
        CoverView(_exclusiveCityUIToEnable);
        Hide(_deckPanel, _deckTab);
        Show(_storeTab, _storePanel);
        _storePanel.GetAll<UIStorePanel>().First().SnapToZone(aStoreZone);
        OnOpenStore?.Invoke();
    }

    public void CloseStore(string aTab)
    {
        Hide(_storeTab);
        ReturnTo(aTab);
        // If the board is not active yet, GoToAdventureCoroutine is on its way and checks the
        // packs itself at the end.
        if (aTab == AdventureTab && _adventureVC.Active)
            UISmartPacksManager._instance.CheckPacks();
        Hide(_storePanel);
    }

    public void OpenDeck()
    {
        if (CPlayerMovement._isMoving)
            return;
        // The empty array keeps the village's UI shown behind the deck, while its tab marker still
        // goes.
        CoverView(cityUI: []);
        Hide(_storeTab, _storePanel);
        Show(_deckTab, _deckPanel);
    }

    public void CloseDeck(string aTab)
    {
        Hide(_deckTab);
        ReturnTo(aTab);
        Hide(_deckPanel);
    }

    void CoverView(Node[] cityUI)
    {
        if (_adventureVC.Active)
            Hide([_adventureTab, .. _exclusiveAdventureUIToEnable]);
        else if (_cityVC.Active)
            Hide([_cityTab, .. cityUI]);
        Hide(_worldMapTab);
    }

    /// <summary>
    /// An unknown name matches no case, so the overlay closes and the rest stays as it is.
    /// </summary>
    void ReturnTo(string tab)
    {
        switch (tab)
        {
            case AdventureTab:
                Uncover(_adventureVC, [_adventureTab, .. _exclusiveAdventureUIToEnable], GoToAdventure);
                break;
            case CityTab:
                // The deck leaves the village's UI alone, but the player may have come to the deck from the store, which hid it.
                Uncover(_cityVC, [_cityTab, .. _exclusiveCityUIToEnable], GoToCity);
                break;
            case WorldMapTab:
                Uncover(_worldMap, [_worldMapTab], GoToWorldMap);
                break;
        }
    }

    static void Uncover(Node view, Node[] ui, Action goToView)
    {
        // With the store open over the board, "Adventure" finds its view active and shows the UI
        // at once, while "City" does not and goes through the fade.
        if (view.Active)
            Show(ui);
        else
            goToView();
    }
}
