/*
 * Opens a box by its configuration: gold first, then cards, then pets. Each prize passes through
 * Note, which lists it for the reply and hands its quantity on to the method that gives it, so
 * both use the same number.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>Crates and boxes. They hold only cards that the player has unlocked.</summary>
static class Boxes
{
    const int CardReward = 0;
    const int PetReward = 1;
    const int GoldReward = 2;

    public static LootBoxResponse Open(Call call, BuyCratesData box)
    {
        var (player, content) = call;
        var rewards = new List<RewardsList>();

        // Next excludes its upper bound, hence the + 1: a range of 10 to 20 can pay 20.
        if (box.maxGoldQuantity > 0)
            player.EarnGold(Note(GoldReward, "sc", call.Random.Next(box.minGoldQuantity, box.maxGoldQuantity + 1)));

        var deck = content.UnlockedCards(player.CompletedVillages);
        // Draws different cards, weighted by rarity; with fewer unlocked than the box asks for, it
        // gives just those.
        var cards = call.Random.Draw(deck, box.cardsTypesQuantities, card => box.cardsRarityChance[card.Stats.rarity]);
        // Lists and gives the cards from the lowest rarity number up.
        foreach (var card in cards.OrderBy(card => card.Stats.rarity))
            Deck.Give(player, card.Id, Note(CardReward, card.Id, box.cardsQuantityPerRarity[card.Stats.rarity]));

        if (box.petsTypesQuantities > 0)
        {
            foreach (var pet in call.Random.Draw(content.Pets.Pets, box.petsTypesQuantities, pet => box.petsRarityChance[pet.Rarity]))
                Pets.Give(call, pet.Id, Note(PetReward, pet.Id, box.petsQuantityPerRarity[pet.Rarity]));
        }

        return new()
        {
            success = true,
            rewardsList = [.. rewards],
            virtualCurrency = call.Balances,
            cards = call.CardItems,
            pets = call.PetItems,
            dailyMissionsInfo = player.Missions,
        };

        int Note(int type, string id, int quantity)
        {
            rewards.Add(new() { rewardType = type, rewardID = id, quantity = quantity });
            return quantity;
        }
    }
}
