/*
 * Wraps the server functions of the store, its packs and the daily deals. Purchases name an item
 * by index or id and send no price. Only ConsumePlayerDeal goes through Spend; the rest use Call
 * and leave pending board coins alone.
 */
namespace Tavik.Game;

// What gems buy, special packs and daily deals.
public static partial class ServerCalls
{
    /// <summary>
    /// The index is sent unchecked, and the same parameter name serves three functions, so an index
    /// is only meaningful together with the function it is passed to.
    /// </summary>
    public static Task<StoreResponse> BuyDicesWithHC(int storeItemIndex) =>
        Call<StoreResponse>(ServerFunctions.BuyDicesWithHC, ("storeItemIndex", storeItemIndex));

    public static Task<StoreResponse> BuySCWithHC(int storeItemIndex) =>
        Call<StoreResponse>(ServerFunctions.BuySCWithHC, ("storeItemIndex", storeItemIndex));

    public static Task<LootBoxResponse> BuyStoreCardsBox(int storeItemIndex) =>
        Call<LootBoxResponse>(ServerFunctions.BuyStoreCardsBox, ("storeItemIndex", storeItemIndex));

    public static Task<UpdatePackDataResponse> AddPack(string smartPackID) =>
        Call<UpdatePackDataResponse>(ServerFunctions.AddPack, ("smartPackID", smartPackID));

    public static Task<UpdatePackDataResponse> CheckPackStates() => Call<UpdatePackDataResponse>(ServerFunctions.CheckPackStates);

    public static Task<ConsumePackResponse> ConsumePacks() => Call<ConsumePackResponse>(ServerFunctions.ConsumePacks);

    public static Task<PlayerNewDailyOffersResponse> GenerateDailyOffers() =>
        Call<PlayerNewDailyOffersResponse>(ServerFunctions.GenerateDailyOffers);

    /// <summary>
    /// A deal may cost gold, so pending board coins are saved before it is sent.
    /// </summary>
    public static Task<PlayerConsumeDealResponse> ConsumePlayerDeal(string deal_uid) =>
        Spend<PlayerConsumeDealResponse>(ServerFunctions.ConsumePlayerDeal, ("deal_uid", deal_uid));
}
