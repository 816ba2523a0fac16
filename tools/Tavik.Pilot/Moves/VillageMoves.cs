using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>What a player does in the village.</summary>
public static class VillageMoves
{
    /// <summary>Sets the five buildings' statuses, from 0 (empty) to 10 (finished); odd ones are damaged.</summary>
    public static PlayerSetup WithBuildings(this PlayerSetup setup, params int[] statuses) =>
        setup with { Edit = setup.Edit + (player => player.Buildings = statuses) };

    public static void GoToVillage(this Pilot player)
    {
        player.WaitUntil(() => player.CanTap("Village") && !CPlayerMovement._isMoving, what: "the village tab");
        player.Tap("Village");
        player.WaitUntil(() => player.CanTap("Build") || player.CanTap("Boss fight"), what: "the village");
    }

    /// <summary>Opens the build panel and taps a building's card.</summary>
    public static void Build(this Pilot player, int building)
    {
        player.Tap("Build");
        player.Wait(0.2f);
        player.Tap($"Upgrade {building}");
    }
}
