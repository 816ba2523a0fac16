/*
 * Sells dice, gold and loot boxes for the price set in the server's content. Where there are
 * several offers, the request supplies only storeItemIndex. Each purchase charges first and grants
 * second, so a balance that is too low ends the call before anything is given.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>What gems and gold buy.</summary>
static class Store
{
    public static StoreResponse BuyDice(Call call)
    {
        Dice.Give(call, PayFor(call, call.Content.Store.ForGems.buyDicesData));
        return Reply(call);
    }

    public static StoreResponse BuyGold(Call call)
    {
        call.Player.EarnGold(PayFor(call, call.Content.Store.ForGems.buySCData));
        return Reply(call);
    }

    public static LootBoxResponse BuyCrate(Call call)
    {
        var crate = call.Entry("storeItemIndex", call.Content.Store.ForGems.buyCratesData);
        call.Player.SpendGems(crate.price);
        return Boxes.Open(call, crate);
    }

    public static LootBoxResponse BuyGoldBox(Call call)
    {
        call.Player.SpendGold(call.Content.Store.GoldBox.price);
        return Boxes.Open(call, call.Content.Store.GoldBox);
    }

    /// <summary>
    /// Argument evaluation finishes this charge before the caller's grant starts.
    /// </summary>
    static int PayFor(Call call, BuyAmountData[] offers)
    {
        var offer = call.Entry("storeItemIndex", offers);
        call.Player.SpendGems(offer.price);
        return offer.amount;
    }

    static StoreResponse Reply(Call call) => new() { success = true, virtualCurrency = call.Balances, dicesInfo = call.DicesInfo };
}
