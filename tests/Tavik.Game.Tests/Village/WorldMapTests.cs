/*
 * Opens the world map from the board in village 2 and checks its two parts, the islands under a
 * draggable camera and the chapter pages. OnTheMap goes there and waits for the Chapters button
 * before a test may act.
 */
using Tavik.Art;

namespace Tavik.Game.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void TheMapShowsFreedIslandsAndPansWithinItsBounds()
    {
        using var player = OnTheMap(2);
        var map = player.World.Root.GetAll<CWorldMapIslandsManager>().Single();
        Assert.Equal([true, true, false, false, false, false, false, false], map._villages.Select(village => village.Active));
        // An island shows either its village or its boss, never both.
        Assert.Equal(map._villages.Select(village => !village.Active), map._bosses.Select(boss => boss.Active));
        Assert.Equal(Archipelago.BerthOf(2), map._boatTransform.Position);

        var camera = player.World.Root.GetAll<CWorldFreeCamera>().Single();
        Assert.Equal(Archipelago.CentreOf(2).Z, camera.Node.Position.Z);
        // Eight long drags are more than the map allows, so the camera must end exactly at its
        // limits.
        for (var drag = 0; drag < 8; drag++)
            player.Drag(new(900, 500), new(200, 1400));
        Assert.Equal(new Vector3(camera._maxX, 0, camera._minZ), camera.Node.Position);
    }

    [Fact]
    public void OnlyTheActiveChapterCanBeEntered()
    {
        using var player = OnTheMap(2);
        player.Tap("Chapters");
        player.WaitFor("Enter");
        Assert.True(player.Sees("2.EMBER CANYON"));

        player.Drag(new(300, 900), new(800, 900), frames: 90);
        player.Wait(1.5f);
        Assert.False(player.CanTap("Enter"));
        player.Tap("Page 2");
        player.WaitFor("Enter");
        player.Tap("Page 7");
        player.WaitUntil(() => !player.CanTap("Enter"));
        player.Tap("Close");

        // The pages open again on the active chapter, although page 7 was the last one shown, so
        // Enter works without turning back.
        player.Tap("Chapters");
        player.Tap("Enter");
        player.WaitToThrow();
    }

    static Pilot OnTheMap(int village)
    {
        var player = ShellStories.OnTheBoard(village);
        player.Tap("Map");
        player.WaitFor("Chapters");
        return player;
    }
}
