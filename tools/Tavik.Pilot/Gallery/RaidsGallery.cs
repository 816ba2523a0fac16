/*
 * Photographs attacks on other villages, a chest steal, and the report a player meets on coming
 * back. Each scenario checks the name filter before it launches a player of its own, so an
 * unwanted one costs no launch and none depends on another. Within a scenario the pictures follow
 * one running animation, with Snap waiting before each shot.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Invasions, a steal and the report of the raids while away.</summary>
sealed class RaidsGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Invasion(studio, "invasion", village: 0, shields: 0, building: 2);
        Invasion(studio, "shielded", village: 5, shields: 1, building: 4);
        Steal(studio);
        Report(studio, "report-shielded", shields: 2);
        Report(studio, "report-unshielded", shields: 0);
    }

    static void Invasion(Studio studio, string name, int village, int shields, int building)
    {
        if (!studio.Wants(name))
            return;
        using var player = studio.Launch(Players.InVillage(2).HeadingFor("Invasion"));
        // The opponent has to be arranged before PlayTurn, which leads straight into the invasion.
        player.MeetOpponent(village, shields, "FIVESTARS", "THREESTARSDAMAGED", "FOURSTARS", "EMPTY", "FIVESTARS");
        player.PlayTurn();
        player.WaitToSee("Tap a building");
        Snap(studio, player, $"{name}-1-before", 1.5f);
        player.ShootCatapult(building);
        // These waits add up from the shot: wind-up at 0.8 seconds, flight at 1.85, impact at 2.45
        // and after at 4.25.
        Snap(studio, player, $"{name}-2-wind-up", 0.8f);
        Snap(studio, player, $"{name}-3-flight", 1.05f);
        Snap(studio, player, $"{name}-4-impact", 0.6f);
        Snap(studio, player, $"{name}-5-after", 1.8f);
    }

    static void Steal(Studio studio)
    {
        if (!studio.Wants("steal"))
            return;
        using var player = studio.Launch(Players.InVillage(2).HeadingFor("Steal"));
        player.PlayTurn();
        player.WaitToSee("'s treasure:");
        Snap(studio, player, "steal-1-before", 1);
        // Finds the chest without a reward, so that each picture matches its name wherever that
        // chest lies. One of the rewards must be 0, as IndexOf gives -1 otherwise. The remainder
        // wraps round the four chests: with the empty one at 3, the order of opening is 0, 3, 1.
        var empty = Array.IndexOf(CStealManager._instance._chestsRewards, 0);
        player.UnlockChest((empty + 1) % 4);
        Snap(studio, player, "steal-2-key", 0.6f);
        Snap(studio, player, "steal-3-gold", 1.7f);
        player.Wait(1);
        player.UnlockChest(empty);
        Snap(studio, player, "steal-4-empty", 2.5f);
        player.UnlockChest((empty + 2) % 4);
        Snap(studio, player, "steal-5-after", 6);
    }

    static void Report(Studio studio, string name, int shields)
    {
        if (!studio.Wants(name))
            return;
        using var player = studio.Launch((Players.InVillage(2) with { Edit = p => p.Shields = shields }).WithBuildings(6, 6, 6, 6, 6));
        player.WaitToThrow();
        // The report belongs to the relaunch: the player must have been in the game once and then
        // stayed away.
        player.Relaunch(away: TimeSpan.FromHours(10));
        // A bubble gives way to the next only when tapped, so the tap follows the picture.
        for (var bubble = 1; bubble <= 4; bubble++)
        {
            player.WaitFor("Next report");
            Snap(studio, player, $"{name}-{bubble}", 0.7f);
            player.Tap("Next report");
        }
    }

    static void Snap(Studio studio, Pilot player, string name, float after)
    {
        player.Wait(after);
        studio.Shoot(name, player);
    }
}
