/*
 * Drives the tab bar of a launched game by taps and checks which view is left showing. The tests
 * start on the board, tap at tabs under awkward conditions (in every order, too hastily, during a
 * turn) and finish in AssertShows, which reads the nodes held by the tab manager. A last test
 * follows the music through a theme change and a relaunch.
 */
using Tavik.Art;

namespace Tavik.Game.Tests;

public class ViewSwitcherTests
{
    /// <summary>
    /// The order is shared with the two arrays in AssertShows, where one index picks a tab's marker
    /// and its root. Store and Deck must stay first, because the slices there split at 2.
    /// </summary>
    static readonly string[] Tabs = ["Store", "Deck", "Board", "Village", "Map"];

    [Fact]
    public void Every_tab_can_be_reached_from_every_other()
    {
        using var player = ShellStories.OnTheBoard();
        var current = "Board";

        // Through the store to the deck and back to the village, too: the store hides what the deck does not.
        var everyPair = Tabs.SelectMany(from => Tabs.SelectMany(to => new[] { from, to }));
        // The pairs are laid end to end, so walking the list makes each change from one tab to
        // another at least once.
        foreach (var tab in everyPair.Concat(["Village", "Store", "Deck", "Village"]))
        {
            // Pairs such as Board, Board ask for the tab that is already open.
            if (tab == current)
                continue;
            player.Tap(current = tab);
            player.Wait(1.2f);
            AssertShows(tab);
        }
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("Store")]
    [InlineData("Deck")]
    public void A_hasty_second_tap_does_not_show_two_views(string second)
    {
        using var player = ShellStories.OnTheBoard();
        var bar = CGameTabsManager._instance._tabButtonsContainer;
        // Both points are taken before the first tap, so the second tap follows at once, wherever
        // the bar has moved by then.
        var (village, other) = (((Widget)bar.Find("Village")).CanvasCentre, ((Widget)bar.Find(second)).CanvasCentre);

        player.TapAt(village);
        player.TapAt(other);
        player.Wait(2);

        AssertShows("Village");
    }

    [Fact]
    public void No_tab_interrupts_a_turn()
    {
        using var player = ShellStories.OnTheBoard();
        // No throw is made, so nothing in the test ends this turn; the flag must still be set
        // after the taps.
        CPlayerMovement._isMoving = true;

        foreach (var button in player.World.Root.GetAll<TabButton>().Where(button => button.IsRunning).ToList())
            player.TapAt(((Widget)button.Node).CanvasCentre);
        player.Wait(2);

        Assert.True(CPlayerMovement._isMoving);
        AssertShows("Board");
    }

    [Fact]
    public void The_adventure_track_goes_on_after_another_theme_and_the_switch_is_remembered()
    {
        using var player = ShellStories.OnTheBoard(village: 3);
        var track = Audio.Library.CurrentMusic!;
        Assert.Equal(Music.Chapters[3], track.Name);

        CMusicManager._instance.PlayBattleMusic();
        Assert.Equal(Music.Battle, Audio.Library.CurrentMusic!.Name);
        CMusicManager._instance.PlayAdventureMusic();
        Assert.Same(track, Audio.Library.CurrentMusic);

        CMusicManager._instance.UpdateVolumeStatus(false);
        player.Relaunch();
        player.WaitForBoard();
        Assert.Equal(0, Audio.Library.GetCategoryVolume(SoundBank.MusicCategory));
    }

    static void AssertShows(string tab)
    {
        var views = CGameTabsManager._instance;
        Node[] markers = [views._storeTab, views._deckTab, views._adventureTab, views._cityTab, views._worldMapTab];
        Node[] roots = [views._storePanel, views._deckPanel, views._adventureVC, views._cityVC, views._worldMap];
        var index = Array.IndexOf(Tabs, tab);

        Assert.Equal([tab], Tabs.Where((_, i) => markers[i].IsLive));
        Assert.True(roots[index].IsLive);
        // One of board, village and map stays live even under the store or deck panel, so the last
        // three roots are counted apart from the first two.
        Assert.Single(roots[2..], view => view.IsLive);
        Assert.Equal(index < 2 ? 1 : 0, roots[..2].Count(panel => panel.IsLive));
        Assert.Equal(tab == "Board", views._exclusiveAdventureUIToEnable[0].IsLive);
        // The village's own UI must be off on the store, the board and the map; on the deck
        // neither state is demanded.
        if (tab != "Deck")
            Assert.Equal(tab == "Village", views._exclusiveCityUIToEnable[0].IsLive);
    }
}
