/*
 * Photographs the store and the special packs with two separate players, each launched only if its
 * group is wanted. Shelves follows a purchase from deal to payment and then visits the remaining
 * zones; Packs shows the offers that come up outside the store. Both take their pictures through
 * Settled, which waits for the panels to come to rest.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Every zone of the store, its popups, the purchase sheet and the special packs.</summary>
sealed class StoreGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        if (studio.Wants("store"))
            Shelves(studio);
        if (studio.Wants("pack"))
            Packs(studio);
    }

    static void Shelves(Studio studio)
    {
        // With 35 gems the Royal Crate is out of reach, which brings up the not-enough popup and,
        // from there, the way to the gems.
        using var player = studio.Launch(Players.InVillage(3) with { Gems = 35, Gold = 40_000 });
        player.OpenStore();
        Shoot("deals");
        player.Tap("Deal 1");
        Shoot("deal");
        player.Tap("Buy deal");
        Shoot("deal-bought");
        player.Tap("Close");
        player.Tap("Royal Crate");
        Shoot("not-enough");
        player.Tap("Get more");
        Shoot("gems");
        player.Tap("Bag of Gems");
        Shoot("purchase-sheet");
        player.Tap("Confirm purchase");
        // Gives the purchase time to finish before the store is scrolled.
        player.Wait(4);
        foreach (var zone in (CConstants.StoreZone[])[CConstants.StoreZone.Dices, CConstants.StoreZone.SC])
        {
            player.World.Invoke(() => UIStorePanel._instance.SnapToZone(zone));
            Shoot(zone == CConstants.StoreZone.SC ? "crates-and-gold" : "dice");
        }

        // Deal 3 is tapped in the default zone, so the store has to scroll back from the crates
        // first.
        player.World.Invoke(() => UIStorePanel._instance.SnapToZone(CConstants.StoreZone.Default));
        player.Wait(0.5f);
        player.Tap("Deal 3");
        Shoot("deal-pet");

        void Shoot(string name) => Settled(studio, $"store-{name}", player);
    }

    static void Packs(Studio studio)
    {
        using var player = studio.Launch(Players.InVillage(2).DueForStarterPack());
        player.WaitFor("Buy pack");
        player.Wait(2);
        Settled(studio, "pack-starter", player);
        player.DeclinePack();
        // Shown directly, which saves playing until the dice run out. The starter pack is declined
        // first so that it does not cover this one.
        player.World.Invoke(() => UINoMoreDicesPopUp._instance.ShowDicePack(true));
        Settled(studio, "pack-dice", player);
        player.DeclinePack();
        Settled(studio, "pack-buttons", player);
    }

    static void Settled(Studio studio, string name, Pilot player)
    {
        player.Wait(0.9f);
        studio.Shoot(name, player);
    }
}
