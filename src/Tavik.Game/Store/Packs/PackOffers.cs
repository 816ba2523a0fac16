/*
 * Filters the profile's packs by state and server time, lazily, so each enumeration of OnSale
 * checks the clock again.
 */
namespace Tavik.Game;

/// <summary>Questions about the player's special packs.</summary>
static class PackOffers
{
    public static IEnumerable<ActivePacks> OnSale =>
        PlayerProfile.smartPacksData.activePacks.Where(pack => pack.state == "ACTIVE" && MyProfile.serverTimestamp < pack.expiration);

    public static ActivePacks? Find(string id) => Array.Find(PlayerProfile.smartPacksData.activePacks, pack => pack.pack_id == id);
}
