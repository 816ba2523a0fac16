/*
 * Keeps the player's current deals in step with the server. Init either activates the deals it was
 * given or asks for new ones; a successful renewal replaces PlayerDealsData, activates and then
 * raises its event. The strip calls TimesUp when the countdown ends, which starts the next
 * renewal, while SelectDeal and CollectDeal carry a deal from the strip to the confirmation and
 * then to the server. Views must subscribe before Init, since OnInitialization is raised once.
 */
namespace Tavik.Game;

/// <summary>Holds the day's deals, renews them and buys them. Its work ends with its owner.</summary>
public sealed class DailyOffersManager(DailyOffersConfiguration configuration, PlayerDealsData deals, Component owner)
{
    public const string DealTypeCard = "card";
    public const string DealTypePet = "pet";
    public const string HcResource = Till.Gems;

    const int _timeToGenerateNewDailyOffers = 5;

    bool _wasInitialized;

    public event Action? OnInitialization;

    public event Action? OnNewDailyOffersGenerated;

    public event Action<PlayerDeal, DealConfiguration>? OnPlayerDealCollected;

    public event Action<PlayerDeal, DealConfiguration>? OnPlayerDealSelected;

    public event Action<string>? OnError;

    public DailyOffersConfiguration Configuration => configuration;

    public PlayerDealsData PlayerDealsData { get; private set; } = deals;

    public bool DailyOffersIsActive { get; private set; }

    public static bool IsInGems(DealCost cost) => cost.uid.Equals(HcResource, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A cost that is not in gems is measured against the gold balance. An exact balance is enough:
    /// 100 covers a cost of 100.
    /// </summary>
    public static bool CanPay(DealCost cost) => (IsInGems(cost) ? PlayerProfile.hc : PlayerProfile.sc) >= cost.amount;

    /// <summary>
    /// An unknown uid yields a blank deal, not null, so callers can read it without a check.
    /// </summary>
    public PlayerDeal GetDealByUID(string uid) => Array.Find(PlayerDealsData.deals, deal => deal.uid == uid) ?? new();

    public DealConfiguration GetDealConfigBasedOnUID(string uid) => Array.Find(configuration.deals, deal => deal.uid == uid) ?? new();

    public void Init()
    {
        if (PlayerDealsData.selected_deals.Length == 0 || MyProfile.serverTimestamp >= PlayerDealsData.timestamp_expiration)
            GenerateNewDailyOffers();
        else
            Activate();
    }

    public void GenerateNewDailyOffers() => owner.Spawn(async () =>
    {
        try
        {
            var reply = await ServerCalls.GenerateDailyOffers();
            if (!reply.success)
            {
                OnError?.Invoke($"Generate new daily offers on Response. Error: {reply.error}");
                return;
            }

            // The new deals are stored before activation, because the handlers of both events read
            // them at once.
            PlayerDealsData = reply.playerDealsData;
            Activate();
            OnNewDailyOffersGenerated?.Invoke();
        }
        catch (BackendUtils.BackendException failure)
        {
            OnError?.Invoke($"Generate new Daily Offers. Error: {failure.Message}");
        }
    });

    public void TimesUp() => owner.Spawn(async () =>
    {
        // Switched off before the 5000 ms wait, so the strip's OnUpdate stops calling TimesUp and
        // an open confirmation closes.
        DailyOffersIsActive = false;
        await Time.Delay(_timeToGenerateNewDailyOffers * 1000);
        GenerateNewDailyOffers();
    });

    public void SelectDeal(PlayerDeal deal, DealConfiguration config) => OnPlayerDealSelected?.Invoke(deal, config);

    public void CollectDeal(string dealUID) => owner.Spawn(async () =>
    {
        if (await ServerCalls.ConsumePlayerDeal(dealUID).BehindOverlay() is not { } reply)
            return;
        if (!reply.success)
        {
            OnError?.Invoke(reply.error);
            return;
        }

        PlayerDealsData = reply.playerDealsData;
        CCurrencyManager._instance.UpdateGems(reply.hcBalance, false);
        CCurrencyManager._instance.UpdateCoins(reply.scBalance, false);
        PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
        CCardsUpgradeManager._instance.ReloadDeck();
        PlayerProfile.UpdatePetsCatalogInfo(reply.pets);
        // Raised last, so handlers redraw with the new balances, deck and pets.
        OnPlayerDealCollected?.Invoke(reply.deal, GetDealConfigBasedOnUID(reply.deal.deal_uid));
    });

    void Activate()
    {
        DailyOffersIsActive = true;
        if (!_wasInitialized)
            OnInitialization?.Invoke();
        _wasInitialized = true;
    }
}
