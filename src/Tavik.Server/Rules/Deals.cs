/*
 * Draws, stores and sells a player's daily deals. Renew replaces an expired set by way of
 * DrawDeals, which also updates the weights kept on the player for the next draw. Buy finds a deal
 * in the stored set, looks up its terms in the content, takes the price and gives the goods.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>The daily deals: one for each slot, until midnight UTC. A deal that is passed over grows likelier by the day.</summary>
static class Deals
{
    public const string GemCost = "hc";
    public const string GoldCost = "sc";

    public static PlayerNewDailyOffersResponse Renew(Call call)
    {
        var player = call.Player;
        if (call.Now >= player.Deals.timestamp_expiration)
        {
            var deals = DrawDeals(call);
            // The old set is still read while the new one is built, so first_time is true only if
            // no set was started before.
            player.Deals = new()
            {
                first_time = !player.Deals.was_started,
                was_started = true,
                timestamp_expiration = Clock.NextMidnight(call.Now),
                selected_deals = [.. deals.Select(deal => deal.uid)],
                deals = [.. deals],
            };
        }
        return new() { success = true, playerDealsData = player.Deals };
    }

    public static PlayerConsumeDealResponse Buy(Call call)
    {
        var (player, item) = (call.Player, call.Text("deal_uid"));
        // A stored deal's uid is the card or pet on offer, while its deal_uid names the terms it
        // was drawn from.
        var deal = Array.Find(player.Deals.deals, deal => deal.uid == item);
        var terms = Array.Find(call.Content.Store.Deals.deals, terms => terms.uid == deal?.deal_uid);
        Refusal.Unless(deal is not null && terms is not null, "DealNotFound");
        Refusal.Unless(call.Now < player.Deals.timestamp_expiration, "DealExpired");
        Refusal.Unless(!deal.used, "DealUsed");

        // Any cost that is not in gems is charged as gold. Payment comes before the goods, so a
        // refused payment gives nothing.
        if (terms.cost.uid == GemCost)
            player.SpendGems(terms.cost.amount);
        else
            player.SpendGold(terms.cost.amount);
        Packs.Give(call, terms.type, item, terms.amount);
        deal.used = true;
        return new()
        {
            success = true,
            playerDealsData = player.Deals,
            deal = deal,
            scBalance = player.Gold,
            hcBalance = player.Gems,
            cards = call.CardItems,
            pets = call.PetItems,
            dicesInfo = call.DicesInfo,
        };
    }

    static List<PlayerDeal> DrawDeals(Call call)
    {
        var (all, extraWeights) = (call.Content.Store.Deals, call.Player.DealWeights);
        var drawn = new List<PlayerDeal>();
        for (var slot = 0; slot < all.amount_slots; slot++)
        {
            // Goods leaves out what earlier slots drew, so no card or pet is offered twice in one
            // set, though the same terms may fill two slots.
            var possible = all.deals.Where(terms => terms.slots.Contains(slot) && Goods(terms).Length > 0);
            // With no possible terms the draw is empty and the slot is skipped, so a set can hold
            // fewer deals than there are slots.
            if (call.Random.Draw(possible, 1, terms => Weight(terms)) is [var chosen])
                drawn.Add(new() { uid = call.Random.Pick(Goods(chosen)), deal_uid = chosen.uid, current_weight = Weight(chosen) });
        }

        // Runs after all slots are drawn, because Weight reads these values during the draw.
        foreach (var terms in all.deals)
        {
            // Terms with no goods left to offer do not count as passed over, so their extra weight
            // returns to 0, as it does for drawn ones.
            var passedOver = Goods(terms).Length > 0 && drawn.All(deal => deal.deal_uid != terms.uid);
            extraWeights[terms.uid] = passedOver ? extraWeights.GetValueOrDefault(terms.uid) + terms.daily_weight_increase : 0;
        }
        return drawn;

        // With a daily increase of 0.5, terms passed over twice weigh 1 + 0.5 + 0.5 = 2, double
        // those with no extra weight.
        float Weight(DealConfiguration terms) => 1 + extraWeights.GetValueOrDefault(terms.uid);

        string[] Goods(DealConfiguration terms) => [.. Candidates(call, terms).Except(drawn.Select(deal => deal.uid))];
    }

    static IEnumerable<string> Candidates(Call call, DealConfiguration terms) => terms.type == ItemClass.Pet
        ? call.Content.Pets.Pets.Where(pet => pet.Rarity == terms.rarity).Select(pet => pet.Id)
        : call.Content.UnlockedCards(call.Player.CompletedVillages)
            .Where(card => card.Stats.rarity == terms.rarity).Select(card => card.Id);
}
