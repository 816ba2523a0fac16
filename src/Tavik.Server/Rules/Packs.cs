/*
 * Runs the timed offers of special packs and delivers what was bought. Offer puts a pack on sale,
 * Redeem records a purchase, and Open later turns the queued packs into gems, gold and items. Gem
 * packs skip the queue and are credited in Redeem. An offer's state is brought up to date by
 * Current whenever it is read, so Offer, Check and Open go through it.
 */
namespace Tavik.Server;

/// <summary>What real money buys: gem packs, and the special packs that are on sale for a while.</summary>
static class Packs
{
    const string OnSale = "ACTIVE";
    const string Expired = "EXPIRED";
    const string Bought = "PURCHASED";

    public static UpdatePackDataResponse Offer(Call call)
    {
        var (player, offers) = (call.Player, call.Content.Store.PackOffers);
        // The cast yields null for a gem pack as well as for an unknown id, so both are refused as
        // PackNotFound.
        var pack = call.Content.Store.FindProduct(call.Text("smartPackID")) as SpecialPack;
        Refusal.Unless(pack is not null, "PackNotFound");
        if (pack.Id == offers.starterPackID)
            Refusal.Unless(!player.Packs.starterPackUsed_01 && player.TotalThrows >= offers.starterPackDiceRollsNeeded, "PackNotAvailable");

        // Going through Current first turns a lapsed offer into Expired, so it is not taken for
        // one still on sale.
        var last = Array.Find(Current(call).activePacks, offer => offer.pack_id == pack.Id);
        // Asking again during a sale changes nothing, so it cannot extend the offer.
        if (last is not { state: OnSale })
        {
            // The wait starts at the end of the last offer. With 24 hours on sale and a delay of
            // 48, a pack offered at hour 0 can return at hour 72; if it was bought at hour 10,
            // Redeem moved the end there and it can return at hour 58.
            Refusal.Unless(last is null || call.Now >= last.expiration + last.regenerationDelay, "PackNotReady");
            var offer = new ActivePacks
            {
                pack_id = pack.Id,
                state = OnSale,
                started = call.Now,
                expiration = call.Now + pack.HoursOnSale * Clock.Hour,
                regenerationDelay = pack.HoursUntilNextOffer * Clock.Hour,
            };
            // Drops the previous entry of the same pack, which keeps one entry per pack id for the
            // lookup above.
            player.Packs.activePacks = [.. player.Packs.activePacks.Where(other => other.pack_id != pack.Id), offer];
        }
        return Check(call);
    }

    public static UpdatePackDataResponse Check(Call call) => new() { success = true, smartPacksData = Current(call) };

    public static SmartPackData Current(Call call)
    {
        foreach (var offer in call.Player.Packs.activePacks.Where(offer => offer.state == OnSale && call.Now >= offer.expiration))
            offer.state = Expired;
        return call.Player.Packs;
    }

    /// <summary>Honours a valid receipt, even for an offer that ran out while the player was paying.</summary>
    public static void Redeem(Call call, Product product)
    {
        var player = call.Player;
        // Added before the branch, so gem packs and special packs both count as spending.
        player.SpentHundredths += product.Price;
        if (product is GemPack)
        {
            player.EarnGems(product.Gems);
            return;
        }

        player.UnopenedPacks.Add(product.Id);
        player.Packs.starterPackUsed_01 |= product.Id == call.Content.Store.PackOffers.starterPackID;
        // The smaller of the two times keeps the real end of an offer that had already run out, so
        // a late payment does not prolong the wait for the next one.
        foreach (var offer in player.Packs.activePacks.Where(offer => offer.pack_id == product.Id))
            (offer.state, offer.expiration) = (Bought, Math.Min(offer.expiration, call.Now));
    }

    public static ConsumePackResponse Open(Call call)
    {
        var player = call.Player;
        // The array has to be filled before the queue is cleared; a lazy query would find nothing
        // afterwards.
        SpecialPack[] packs = [.. player.UnopenedPacks.Select(call.Content.Store.FindProduct).OfType<SpecialPack>()];
        player.UnopenedPacks.Clear();
        foreach (var pack in packs)
        {
            player.EarnGems(pack.Gems);
            player.EarnGold(pack.Gold);
            foreach (var item in pack.Items)
                Give(call, item.itemClass, item.id, item.amount);
        }
        return new()
        {
            success = true,
            packsClaimed = [.. packs.Select(pack => pack.Id)],
            smartPacksData = Current(call),
            virtualCurrency = call.Balances,
            remainingDices = player.Dice,
            lastRegenerationTimestamp = player.LastRegeneration,
            cards = call.CardItems,
            pets = call.PetItems,
        };
    }

    /// <summary>
    /// Any class other than dice or pet is treated as a card. For dice the id is ignored.
    /// </summary>
    public static void Give(Call call, string itemClass, string id, int amount)
    {
        if (itemClass == ItemClass.Dice)
            Dice.Give(call, amount);
        else if (itemClass == ItemClass.Pet)
            Pets.Give(call, id, amount);
        else
            Deck.Give(call.Player, id, amount);
    }
}
