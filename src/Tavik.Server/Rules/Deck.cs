/*
 * Upgrades the player's cards and adds copies to them. UpgradeCard wraps Upgrade with mission
 * progress and a reply; Upgrade itself only checks, charges and raises the level.
 */
namespace Tavik.Server;

/// <summary>The player's cards.</summary>
static class Deck
{
    public static string CardId(int number) => $"card_{number:000}";

    public static CardUpgradeResponse UpgradeCard(Call call)
    {
        var card = Upgrade(call, free: false);
        Missions.Advance(call, Goal.Card);
        return new()
        {
            success = true,
            cardLevel = card.Level,
            cardsLevel = call.CardsLevel,
            remainingCards = card.Copies,
            goldBalance = call.Player.Gold,
            dailyMissionsInfo = call.Player.Missions,
        };
    }

    /// <summary>
    /// Free waives the gold only; the copies are still taken and the cap still holds.
    /// </summary>
    public static OwnedCard Upgrade(Call call, bool free)
    {
        var costs = call.Content.Cards.Upgrades;
        Refusal.Unless(call.Player.Cards.TryGetValue(call.Text("cardID"), out var card), "CardNotOwned");
        Refusal.Unless(IsBelowCap(call, card), "NeedMoreVillages");
        // Costs are indexed from level 1: going from level 1 to 2 reads entry 0.
        Wallet.Take(ref card.Copies, costs.neededCards[card.Level - 1], "NotEnoughCards");
        call.Player.SpendGold(free ? 0 : costs.neededGold[card.Level - 1]);
        card.Level++;
        return card;
    }

    /// <summary>
    /// The cap depends on how many villages the player has completed.
    /// </summary>
    public static bool IsBelowCap(Call call, OwnedCard card) =>
        card.Level < call.Content.Cards.Upgrades.maxCardsLevel[call.Player.CompletedVillages];

    /// <summary>
    /// Giving 0 copies still makes the card owned; an owned card keeps its level.
    /// </summary>
    public static void Give(Player player, string cardId, int copies)
    {
        player.Cards.TryAdd(cardId, new OwnedCard());
        Wallet.Add(ref player.Cards[cardId].Copies, copies);
    }
}
