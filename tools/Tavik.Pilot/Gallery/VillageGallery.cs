/*
 * Photographs building, the world map, and the flight from two villages. Each part launches its
 * own player if the filter wants it, and then plays on through the real screens, so its steps
 * cannot be reordered. Popups that would need a special state are shown directly through
 * World.Invoke. Snap waits before each picture, so delays within a part add up.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>The village's screens, the world map, the flight and the ending.</summary>
sealed class VillageGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Building(studio);
        Map(studio);
        Flight(studio, 1);
        Flight(studio, 7);
    }

    static void Building(Studio studio)
    {
        if (!studio.Wants("build"))
            return;
        using var player = studio.Launch(Players.InVillage(1).WithBuildings(10, 5, 8, 0, 4) with { Gold = 1_000_000 });
        player.GoToVillage();
        Snap(studio, player, "build-village", 1);
        player.Tap("Build");
        Snap(studio, player, "build-panel", 0.5f);
        player.Tap("Upgrade 2");
        Snap(studio, player, "build-works", 0.45f);
        Snap(studio, player, "build-completed", 0.8f);
        // Lets the upgrade's celebration pass before the next tap.
        player.Wait(2);
        player.Tap("Boss portrait");
        Snap(studio, player, "build-boss-info", 0.5f);
        player.Tap("Got it");
        // This player has a million gold and would not meet the popup by playing.
        player.World.Invoke(() => UICityPanel._instance.ShowNeedGoldPopup());
        Snap(studio, player, "build-need-gold", 0.5f);
        player.Tap("Close");
        player.World.Invoke(() => UIBossRewardPopupController._instance.ShowPopup());
        Snap(studio, player, "build-boss-rewards", 1.5f);
    }

    static void Map(Studio studio)
    {
        if (!studio.Wants("map"))
            return;
        using var player = studio.Launch(Players.InVillage(2));
        player.WaitToThrow();
        player.Tap("Map");
        Snap(studio, player, "map", 2);
        // One drag covers only part of the map, so three are made, each 950 long, to reach the far
        // villages.
        for (var drag = 0; drag < 3; drag++)
            player.Drag(new(540, 500), new(540, 1450));
        Snap(studio, player, "map-far", 1);
        player.Tap("Chapters");
        Snap(studio, player, "map-chapters", 1);
        player.Tap("Page 0");
        Snap(studio, player, "map-chapters-freed", 1);
    }

    static void Flight(Studio studio, int village)
    {
        // The village number is in the name, so a filter such as "flight7" launches only that
        // flight.
        var name = $"flight{village}";
        if (!studio.Wants(name))
            return;
        using var player = studio.Launch(Players.InVillage(village).WithBuildings(10, 10, 10, 10, 10).WithCardLevel(10));
        player.GoToVillage();
        Snap(studio, player, $"{name}-00-boss", 1);
        player.FightBoss();
        player.ReadOnTo("Fly");
        Snap(studio, player, $"{name}-01-ready", 0.5f);
        player.Fly();
        // Takes twelve pictures, 02 to 13: eleven at intervals of 1.5 seconds and the last after 5
        // more, 21.5 seconds of waiting in all.
        for (var shot = 2; shot < 14; shot++)
            Snap(studio, player, $"{name}-{shot:00}", shot < 13 ? 1.5f : 5);
        // After village 7 there is no next chapter's road to ride, so the flight's last picture
        // ends the series.
        if (village == 8 - 1)
            return;

        // The new chapter's road, ridden from its far end back to the hero.
        player.ReadOnTo("Board").Tap();
        // The first picture waits a full second and the other three 0.8 each, so the ride is
        // followed for 3.4 seconds.
        for (var shot = 0; shot < 4; shot++)
            Snap(studio, player, $"{name}-ride-{shot}", shot == 0 ? 1 : 0.8f);
    }

    static void Snap(Studio studio, Pilot player, string name, float after)
    {
        player.Wait(after);
        studio.Shoot(name, player);
    }
}
