namespace Tavik.Game;

// PENDING
public sealed class CBuyStoreCrateManager : SceneSingleton<CBuyStoreCrateManager>
{
    public Node[] _unnecessaryObjects = [];

    /// <summary>Opens the free first box of the deck's offer. The caller has raised the overlay.</summary>
    public void OpenFTUEChest() => Spawn(async () =>
    {
        var reply = await ServerCalls.FTUEBuyCardsUsingGold().OrNone();
        if (reply is { success: true })
        {
            // The server gives the box once, so the offer must show its price from now on.
            PlayerProfile.ftueCheckpoints.lootbox_002 = 1;
            PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
            CCardsUpgradeManager._instance.ReloadDeck();
            UIOpenChestPanel._instance.ConfigUI(CConstants.CHEST_STORE_1, CConstants.LootBoxType.DeckOffer, reply.rewardsList);
            UIOpenChestPanel._instance.Show();
            CLootBoxOneTutorial.Existing?.GoToNextStep();
        }
        else
        {
            // The box's tutorial would wait for the cards for ever.
            Log.Debug("Error when try to buy cards");
            MyProfile.RestartGame();
        }

        UINetworkWait.Instance.Toggle(false, 0);
    });

    public void BackToStore() => _unnecessaryObjects.SetActive(true);
}
