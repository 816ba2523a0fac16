namespace Tavik.Game;

/// <summary>What every box shares, wherever it was opened.</summary>
public static class LootBoxes
{
    public const int CardReward = 0;
    public const int PetReward = 1;
    public const int GoldReward = 2;

    /// <summary>A pet is framed as a legendary find, whatever its own rarity.</summary>
    public const int PetRarity = (int)CConstants.Rarity.Legendary;

    /// <summary>Copies all that a box changed into the mirror, the top bar and the deck.</summary>
    public static void Apply(LootBoxResponse reply)
    {
        PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
        PlayerProfile.UpdatePetsCatalogInfo(reply.pets);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, false);
        CCurrencyManager._instance.UpdateGems(reply.virtualCurrency.HC, false);
        CCardsUpgradeManager._instance.ReloadDeck();
    }

    /// <summary>Shows again whatever the box's opening hid. The deck's offer hides nothing.</summary>
    public static void ReturnTo(CConstants.LootBoxType origin)
    {
        if (origin == CConstants.LootBoxType.StoreCrate)
            CBuyStoreCrateManager._instance.BackToStore();
        else if (origin == CConstants.LootBoxType.MissionBox)
            COpenMissionChestManager.Existing?.BackFromBoxReward();
    }

    /// <summary>A store crate goes by its row's name; every other box is the card box.</summary>
    public static string NameOf(string chestUID, CConstants.LootBoxType origin)
    {
        var row = origin == CConstants.LootBoxType.StoreCrate ? CBuyStoreCrateManager.Chests.ToList().IndexOf(chestUID) : -1;
        return row >= 0 ? TitleData.storeData.buyCratesData[row].name : "Card Box";
    }

    /// <summary>How a card or a pet is shown; none for any other reward.</summary>
    public static (string Name, Sprite Artwork, int Rarity)? LookOf(RewardsList reward)
    {
        var (id, pets) = (reward.rewardID, CPetManager._instance);
        return reward.rewardType switch
        {
            CardReward => (Catalog.GetCard(id).name, CDeckManager._instance.GetCard(id)._artWork, Catalog.GetCard(id).rarity),
            PetReward => (pets.GetPetData(id)?._petName ?? "", pets.GetPetSprite(id) ?? Icons.Pet, PetRarity),
            _ => null,
        };
    }
}
