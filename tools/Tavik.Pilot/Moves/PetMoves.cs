using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>What a player does with pets.</summary>
public static class PetMoves
{
    /// <summary>Owns a pet as well, and takes it along if asked to.</summary>
    public static PlayerSetup OwningPet(this PlayerSetup setup, string id, int level = 1, int exp = 0, bool active = false) => setup with
    {
        Edit = player =>
        {
            setup.Edit?.Invoke(player);
            player.Pets[id] = new OwnedPet { Level = level, Exp = exp };
            player.ActivePet = active ? id : player.ActivePet;
        },
    };

    /// <summary>Goes from the board to a pet's popup.</summary>
    public static void OpenPet(this Pilot player, string id)
    {
        player.OpenBoardPanel("Pets");
        player.ReadOnTo(id).Tap();
    }

    /// <summary>Levels up the pet whose popup is open, and watches until the popup is back.</summary>
    public static void LevelUpPet(this Pilot player)
    {
        player.Tap("Level up");
        player.WaitToSee("LEVEL UP!");
        player.WaitFor("Close", within: "Pet");
    }

    /// <summary>Goes from a pet's popup back to the board.</summary>
    public static void ClosePets(this Pilot player)
    {
        player.Tap("Close", within: "Pet");
        player.Tap("Close pets");
    }
}
