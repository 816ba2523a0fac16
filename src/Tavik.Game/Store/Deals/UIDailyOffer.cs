/*
 * Pairs the slots with the manager's selected deals and counts down to their expiry. SetManager
 * subscribes to the manager, whose first activation runs Init; from then on each renewal or
 * purchase reloads the slots. OnUpdate drives the clock: at zero it asks for a renewal and shows
 * the loading picture until new deals arrive. An affordable deal picked in a slot goes back to the
 * manager, another one raises the not-enough-resources event.
 */
namespace Tavik.Game;

/// <summary>The strip of daily deals and its countdown.</summary>
public sealed class UIDailyOffer : Component
{
    const string _timerTitle = "More cards will appear in";

    public required Label _txtTimer;
    public required Node _loading;
    public required UIDailyOfferItem[] _items;

    readonly Countdown countdown = new();
    DailyOffersManager _manager = null!;
    (int Gems, int Gold) balances;

    /// <summary>
    /// Hours are left out at zero: 4 minutes 9 seconds ends in "4min 9sec", an hour more in "1h
    /// 4min 9sec".
    /// </summary>
    public static string TimerText(TimeSpan left) =>
        $"{_timerTitle} {(left.Hours > 0 ? $"{left.Hours}h " : "")}{left.Minutes}min {left.Seconds}sec";

    public void SetManager(DailyOffersManager manager)
    {
        _manager = manager;
        manager.OnInitialization += Init;
        manager.OnNewDailyOffersGenerated += ReloadNewDailyOffers;
        manager.OnPlayerDealCollected += (_, _) => LoadItems();
    }

    /// <summary>
    /// The manager raises its event once, so each slot and the store event get one handler.
    /// </summary>
    public void Init()
    {
        foreach (var item in _items)
            item.OnSelected += ItemSelection;
        CGameTabsManager._instance.OnOpenStore += ReloadAllItems;
        ReloadNewDailyOffers();
    }

    public void ShowLoadingDailyOffers()
    {
        (_loading.Active, _txtTimer.Active) = (true, false);
        HideAllItems();
    }

    public void ReloadNewDailyOffers()
    {
        LoadItems();
        countdown.End = _manager.PlayerDealsData.timestamp_expiration;
        (_loading.Active, _txtTimer.Active) = (false, true);
    }

    public void LoadItems()
    {
        HideAllItems();
        // Zip stops at the shorter side: with 3 slots and 2 deals the third slot stays hidden.
        foreach (var (item, uid) in _items.Zip(_manager.PlayerDealsData.selected_deals))
        {
            var deal = _manager.GetDealByUID(uid);
            item.Node.Active = true;
            item.LoadData(deal, _manager.GetDealConfigBasedOnUID(deal.deal_uid));
        }
    }

    public void HideAllItems() => Array.ForEach(_items, item => item.Node.Active = false);

    public void ReloadAllItems() => Array.ForEach(_items, item => item.Reload());

    public void ItemSelection(PlayerDeal deal, DealConfiguration config)
    {
        if (DailyOffersManager.CanPay(config.cost))
            _manager.SelectDeal(deal, config);
        else
            UINotEnoughResources.OnResourceIsNotEnough?.Invoke(config.cost.uid, config.cost.amount);
    }

    protected override void OnCreate() => ShowLoadingDailyOffers();

    protected override void OnDestroy() => CGameTabsManager.Existing?.OnOpenStore -= ReloadAllItems;

    protected override void OnUpdate()
    {
        // There is nothing to count before SetManager or while a renewal is pending.
        if (_manager is not { DailyOffersIsActive: true })
            return;
        if (!countdown.Show(_txtTimer, TimerText))
        {
            _manager.TimesUp();
            ShowLoadingDailyOffers();
        }
        else if (balances != (PlayerProfile.hc, PlayerProfile.sc))
        {
            // The other shelves change what can be afforded while the store stays open.
            balances = (PlayerProfile.hc, PlayerProfile.sc);
            ReloadAllItems();
        }
    }
}
