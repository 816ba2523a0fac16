/*
 * Fills four groups of store rows by index and, when daily offers are enabled, builds an offer
 * view and a confirmation view around one shared manager. OnRegistered sets up the rows and
 * OnStart the offers, while SnapToZone is there for outside callers and only moves the scroll
 * view.
 */
namespace Tavik.Game;

/// <summary>The store: fills its rows once, sets up the daily deals, and scrolls to a zone.</summary>
public sealed class UIStorePanel : SceneSingleton<UIStorePanel>
{
    public required UIStoreItem[] hcItems;
    public required UIStoreItem[] dicesItems;
    public required UIStoreItem[] scItems;
    public required UIStoreItem[] cratesItems;
    public required IReadOnlyList<Sprite> _hcSprites;
    public required IReadOnlyList<Sprite> _dicesSprites;
    public required IReadOnlyList<Sprite> _scSprites;
    public required IReadOnlyList<Sprite> _cratesSprites;
    public required Func<Node> _dailyOfferTemplate;
    public required Func<Node> _dailyOfferConfirmationTemplate;
    public required Node _dailyOffersContainer;
    public required Node _dailyOfferConfirmationContainer;
    public required Node _dailyOffersSeparator;
    public bool _dailyOffersEnable = true;
    public required ScrollView _storeSR;
    public required Widget[] _storeZones;

    /// <summary>
    /// The zone's numeric value is its index in _storeZones, so the array must follow the enum and
    /// have an entry for each defined value. A value the enum doesn't define scrolls to entry 0.
    /// </summary>
    public void SnapToZone(CConstants.StoreZone aStoreZone) =>
        _storeSR.ScrollTo(_storeZones[Enum.IsDefined(aStoreZone) ? (int)aStoreZone : 0]);

    protected override void OnRegistered()
    {
        // Row i takes pack i and sprite i, so both lists must be at least as long as hcItems.
        for (var i = 0; i < hcItems.Length; i++)
            hcItems[i].BundleSetup(Catalog.hcPacks[i], _hcSprites[i]);
        Fill(dicesItems, UIStoreItem.StoreItemType.DICES, _dicesSprites);
        Fill(scItems, UIStoreItem.StoreItemType.SC, _scSprites);
        Fill(cratesItems, UIStoreItem.StoreItemType.CRATES, _cratesSprites);
    }

    protected override void OnStart()
    {
        _dailyOffersContainer.Active = _dailyOffersSeparator.Active = _dailyOffersEnable;
        if (!_dailyOffersEnable)
            return;
        var manager = new DailyOffersManager(TitleData.dailyOffersConfiguration, PlayerProfile.playerDealsData, this);
        _dailyOffersContainer.Add(_dailyOfferTemplate()).Get<UIDailyOffer>().SetManager(manager);
        _dailyOfferConfirmationContainer.Add(_dailyOfferConfirmationTemplate()).Get<UIDailyOfferConfirmation>().Init(manager, _storeSR);
        // Init comes last, so both views already hold the manager when it starts.
        manager.Init();
    }

    static void Fill(UIStoreItem[] rows, UIStoreItem.StoreItemType type, IReadOnlyList<Sprite> pictures)
    {
        // The index is also the item number given to NormalSetup: a row's place in the array
        // decides its item and its picture.
        for (var i = 0; i < rows.Length; i++)
            rows[i].NormalSetup(type, i, pictures[i]);
    }
}
