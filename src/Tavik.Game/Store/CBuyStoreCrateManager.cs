namespace Tavik.Game;

/// <summary>Buys crates and starts their reveals.</summary>
public sealed class CBuyStoreCrateManager : SceneSingleton<CBuyStoreCrateManager>
{
    public static readonly IReadOnlyList<string> Chests = [CConstants.CHEST_STORE_1, CConstants.CHEST_STORE_2];

    public required Node[] _unnecessaryObjects;

    public void OpenChest(int aStoreItemIndex) => Spawn(async () =>
    {
        var crate = TitleData.storeData.buyCratesData[aStoreItemIndex];
        if (await Till.SpendGems(crate.price, () => ServerCalls.BuyStoreCardsBox(aStoreItemIndex), r => r.success) is not { } reply)
            return;
        LootBoxes.Apply(reply);
        Log.Debug($"Opening {crate.boxTypeID}");
        UIRewardShowController._instance.SetRewards(Chests[aStoreItemIndex], CConstants.LootBoxType.StoreCrate, reply.rewardsList);
        _unnecessaryObjects.SetActive(false);
    });

    /// <summary>Opens the free first box of the deck's offer. The caller has raised the overlay.</summary>
    public void OpenFTUEChest() => Spawn(async () =>
    {
        // The tutorial would wait for ever for a box that never came.
        if (await ServerCalls.FTUEBuyCardsUsingGold().OrRestart(r => r.success, "Error when try to buy cards") is not { } reply)
            return;

        // The server gives the box once, so the offer must show its price from now on.
        PlayerProfile.ftueCheckpoints.lootbox_002 = 1;
        PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
        CCardsUpgradeManager._instance.ReloadDeck();
        UIOpenChestPanel._instance.ConfigUI(CConstants.CHEST_STORE_1, CConstants.LootBoxType.DeckOffer, reply.rewardsList);
        UIOpenChestPanel._instance.Show();
        CLootBoxOneTutorial.Existing?.GoToNextStep();
        UINetworkWait.Instance.Toggle(false, 0);
    });

    public void BackToStore() => _unnecessaryObjects.SetActive(true);
}
