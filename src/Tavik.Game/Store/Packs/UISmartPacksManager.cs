/*
 * Decides when a special pack's popup opens, and brings bought packs into the profile.
 * ShowSmartPack goes straight to Present while the offer is known and within its regeneration
 * delay; otherwise AddPack asks the server for the pack and presents it after the reply.
 * _needToShowSmartPack carries a postponed showing over to the next CheckPacks, and
 * _alreadyShownIDs records the packs whose popup opened. ConsumePacks copies the server's
 * balances, cards, pets, dice and pack data into the game. OnRegistered creates the popup that the
 * other methods rely on.
 */
namespace Tavik.Game;

/// <summary>Offers the timed special packs, and hands out the ones that were bought.</summary>
public sealed class UISmartPacksManager : SceneSingleton<UISmartPacksManager>
{
    public required Func<Node> _smartPackTemplate;

    /// <summary>
    /// Filled only after the popup has opened, so a pack whose picture was missing still counts as
    /// not shown.
    /// </summary>
    readonly HashSet<string> _alreadyShownIDs = [];
    UISmartPackPopUp _smartPackPopUp = null!;
    bool _openedByButton;
    bool _needToShowSmartPack = true;

    public bool AlreadyShown(string tPackID) => _alreadyShownIDs.Contains(tPackID);

    public void ShowPackWhenReturnToBoard() => _needToShowSmartPack = true;

    public void BuyPackButtonPressed() => _smartPackPopUp.BuyPackButtonPressed();

    public void CloseSmartPack() => _smartPackPopUp.Close();

    public void ShowSmartPack(string aCurrenctPackID, bool aShowItNow, bool tOpenedByButton)
    {
        // Kept for GetPackAnalyticData, and set even if the popup then stays closed.
        _openedByButton = tOpenedByButton;
        // With expiration 1000 and regenerationDelay 500, times up to 1499 go to Present and 1500
        // goes to AddPack. From 1000 to 1499 the popup itself refuses the offer as over, so
        // nothing opens and the server is not asked.
        if (PackOffers.Find(aCurrenctPackID) is { } offer && MyProfile.serverTimestamp < offer.expiration + offer.regenerationDelay)
            Present(aCurrenctPackID, aShowItNow);
        else
            AddPack(aCurrenctPackID, aShowItNow);
    }

    public void AddPack(string aSmartPackID, bool aShowItNow) => Spawn(async () =>
    {
        var reply = await ServerCalls.AddPack(aSmartPackID).BehindOverlay();
        if (reply is not { success: true })
        {
            Log.Debug(reply is null ? "Error when try to update packs data" : "Not ready to add a new pack");
            return;
        }

        // Stored before Present, whose popup looks the offer up again.
        PlayerProfile.smartPacksData = reply.smartPacksData;
        Present(aSmartPackID, aShowItNow);
    });

    public void CheckPacks()
    {
        if (_needToShowSmartPack && PackOffers.OnSale.FirstOrDefault() is { } due)
            ShowSmartPack(due.pack_id, true, false);
        // Cleared even when nothing was due, so later calls show nothing until
        // ShowPackWhenReturnToBoard or a postponed Present sets it again.
        _needToShowSmartPack = false;
    }

    public void CheckStarterPacks()
    {
        var offers = TitleData.smartPacksConfiguration;
        if (PlayerProfile.smartPacksData.starterPackUsed_01 || AlreadyShown(offers.starterPackID))
            return;
        if (PlayerProfile.totalDiceThrows >= offers.starterPackDiceRollsNeeded)
            ShowSmartPack(offers.starterPackID, true, false);
    }

    public void ConsumePacks() => Spawn(async () =>
    {
        var reply = await ServerCalls.ConsumePacks().OrNone();
        if (reply is not { success: true })
        {
            Log.Warning(reply is null ? "Exception when trying to consume pack" : "Problem trying to consume pack");
            // Nothing of a reply has been applied at this point, so the restart leaves no
            // half-updated profile.
            MyProfile.RestartGame();
            return;
        }

        // Every start-up asks, and mostly nothing was bought: then nothing must fly to the counters.
        var claimed = reply.packsClaimed.Length > 0;
        Array.ForEach(reply.packsClaimed, MyAnalytics.TrackPackRewardsGranted);
        PlayerProfile.UpdateCardsCatalogInfo(reply.cards);
        PlayerProfile.UpdatePetsCatalogInfo(reply.pets);
        CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, claimed);
        CCurrencyManager._instance.UpdateGems(reply.virtualCurrency.HC, claimed);
        Till.SetDice(reply.remainingDices, reply.lastRegenerationTimestamp, claimed);
        if (UIPetAlertIconCheck.Existing is { Node.IsLive: true } dot)
            dot.Run(dot.CheckPetExp());
        PlayerProfile.smartPacksData = reply.smartPacksData;
        // Comes after the new pack data is stored, because the buttons follow the offers on sale.
        UISmartPacksButtonsManager._instance.CheckPacks();
        if (!claimed)
            return;
        Audio.Play(Sfx.Reward);
        CCardsUpgradeManager._instance.ReloadDeck();
        CPlayerMovement._instance.ActivateDiceIfIdle();
    });

    public void CheckPackStates() => Spawn(async () =>
    {
        if (await ServerCalls.CheckPackStates().OrNone() is { success: true } reply)
            PlayerProfile.smartPacksData = reply.smartPacksData;
        else
            Log.Debug("Error when try to check packs data");
    });

    public PackAnalyticData GetPackAnalyticData(string aPackID)
    {
        // The time left is that of the popup's countdown, not one looked up for aPackID.
        var (pack, left) = (Catalog.GetSmartPack(aPackID), _smartPackPopUp.TimeLeft);
        return new(
            aPackID, _openedByButton, $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s",
            new(Items("pet"), Items("card"), Items("dice")), pack?.hcAmount ?? 0, pack?.scAmount ?? 0);

        // A pack missing from the catalog gives empty lists, and zero for both amounts above.
        List<SmartPackContent> Items(string itemClass) => [.. pack?.CustomData.items.Where(item => item.itemClass == itemClass) ?? []];
    }

    protected override void OnRegistered() => _smartPackPopUp = Node.Add(_smartPackTemplate()).Get<UISmartPackPopUp>();

    void Present(string id, bool now)
    {
        // Only the wish to show something is kept, not the id: CheckPacks later takes the first
        // offer on sale.
        if (!now)
        {
            _needToShowSmartPack = true;
        }
        else if (_smartPackPopUp.ShowSmartPack(id))
        {
            // Or the start-up's own check would bring back an offer that the player has just closed.
            _needToShowSmartPack = false;
            _alreadyShownIDs.Add(id);
        }
    }

    public sealed record PackAnalyticData(
        string packID, bool openedByButton, string timeRemaining, PackAnalyticItemsContainer itemsLists, int HCGranted, int SCGranted);

    public sealed record PackAnalyticItemsContainer(
        List<SmartPackContent> pets, List<SmartPackContent> cards, List<SmartPackContent> dices);
}
