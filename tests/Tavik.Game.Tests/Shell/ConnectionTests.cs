/*
 * Checks how the game behaves when the server is away, closed for maintenance, asking for an
 * update, banning the player or losing a reply. Each test breaks the connection through
 * player.Network, by Offline, Script or Meddle, waits for the screen that should appear, then
 * restores it and checks that play goes on or stays stopped as it should. The number of logins
 * tells a restart, which logs in again, from a pause that keeps the scene. The game polls
 * status.html, so the count of that page serves as a clock for the checks.
 */
using Tavik.Protocol;

namespace Tavik.Game.Tests;

public class ConnectionTests
{
    const string NotConnected = "No connection";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_freezes_while_the_server_is_away_and_goes_on(bool minimisedMeanwhile)
    {
        using var player = ShellStories.OnTheBoard();
        var scene = player.World.Scenes.Active;

        player.Network.Offline = true;
        player.WaitToSee(NotConnected, seconds: 11);
        Assert.Equal(0, Time.Scale);
        Assert.False(player.CanTap("Village"));
        // A minute away is far below the 20 minutes that force a restart, so the scene must still
        // be the same object afterwards.
        if (minimisedMeanwhile)
            player.MinimiseFor(TimeSpan.FromMinutes(1));
        player.Wait(5);

        player.Network.Offline = false;
        player.WaitUntil(() => !player.Sees(NotConnected));
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale);
        Assert.Same(scene, player.World.Scenes.Active);
    }

    [Fact]
    public void A_purchase_sheet_closed_while_the_server_is_away_leaves_the_game_running()
    {
        using var player = ShellStories.OnTheBoard();
        player.OpenStore();
        player.Tap("Pouch of Gems");
        player.Wait(1);
        // The button is found and the checks are counted before the connection drops, so that the
        // pointer can be sent in the frame of the failure without another search.
        var (cancel, checks) = (player.WaitFor("Cancel purchase"), player.Network.CountOf("status.html"));

        // The sheet is closed in the very frame in which the status page fails, before the screen covers it.
        player.Network.Offline = true;
        player.WaitUntil(() => player.Network.CountOf("status.html") > checks, seconds: 11);
        player.World.Input.Send(new PointerDown(cancel.Point));
        player.World.Input.Send(new PointerUp(cancel.Point));
        player.Step();
        player.WaitToSee(NotConnected);
        Assert.False(player.Sees("You will not be charged"));
        player.Network.Offline = false;
        player.WaitUntil(() => !player.Sees(NotConnected));

        // The speed must return to the default, not to the 0 of the freeze, or the board would
        // come back unable to move.
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale);
        player.Tap("Board", within: "Tabs");
        player.WaitToThrow();
    }

    [Fact]
    public void Twenty_failed_checks_restart_the_game_once()
    {
        using var player = ShellStories.OnTheBoard();
        var checks = player.Network.CountOf("status.html");

        player.Network.Offline = true;
        player.WaitUntil(Utils.InSplash, seconds: 130);
        Assert.Equal(checks + 20, player.Network.CountOf("status.html"));
        // The loads are counted after the restart. Another 150 seconds offline, longer than the
        // 130 allowed for the first twenty checks, must not bring a second restart.
        var loads = player.World.Scenes.Loads;
        player.Wait(150);
        Assert.Equal(loads, player.World.Scenes.Loads);

        player.Network.Offline = false;
        player.WaitForBoard();
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale);
    }

    [Theory]
    [InlineData("status.html", "um", "Back soon")]
    [InlineData("version2.html", """{"android":17,"ios":16}""", "New version")]
    public void Maintenance_and_a_required_update_stop_the_game_until_the_next_launch(string page, string answer, string screen)
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        player.Answer(page, answer);
        player.WaitToSee(screen);

        // The server answers normally again, yet neither a return from the background nor 40
        // seconds of waiting may lift the screen. No login has been made, so the stop comes before
        // the account is touched.
        player.Network.Script = null;
        player.MinimiseFor(TimeSpan.FromMinutes(1));
        player.Wait(40);
        Assert.True(player.Sees(screen));
        Assert.Equal(0, player.Logins());

        player.Relaunch();
        player.WaitForBoard();
    }

    [Fact]
    public void The_update_button_says_what_to_do_on_a_desktop()
    {
        using var player = Pilot.Launch(Players.New);
        player.Answer("version2.html", """{"android":17}""");

        player.Tap("Update");
        player.WaitToSee("How to update");
        player.Tap("Quit");

        Assert.True(player.World.QuitRequested);
        // On a desktop the button opens an explanation with a way to quit, and no address is
        // handed to the system.
        Assert.Empty(player.OpenedUrls);
    }

    /// <summary>
    /// A network's own welcome page is not the expected JSON, and a status of "ok" with a line
    /// break after it is not accepted either.
    /// </summary>
    [Theory]
    [InlineData("version2.html", "<html>Welcome to the hotel</html>")]
    [InlineData("status.html", "ok\n")]
    public void An_unreadable_page_counts_as_offline(string page, string answer)
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        player.Answer(page, answer);
        player.WaitUntil(() => ConnectionStatus.Instance!.screens[(int)CSSreen.NotConnected].IsLive, seconds: 1);

        player.Network.Script = null;
        player.WaitForBoard();
    }

    [Fact]
    public void A_ban_during_play_restarts_the_game_into_a_screen_that_nothing_replaces()
    {
        using var player = ShellStories.OnTheBoard();

        player.Server.Operator.Ban(PlayerProfile.id);
        player.WaitToSee("Account barred");
        Assert.True(Utils.InSplash());

        // Losing and regaining the connection would normally raise and clear the offline screen.
        // The ban has to stay on top, and the login count of 2 shows that the game doesn't keep
        // trying.
        player.Network.Offline = true;
        player.Wait(15);
        player.Network.Offline = false;
        player.Wait(30);
        Assert.True(player.Sees("Account barred"));
        Assert.Equal(2, player.Logins());
    }

    [Fact]
    public void An_expired_ticket_is_renewed_without_leaving_the_scene()
    {
        using var player = ShellStories.OnTheBoard();
        var (scene, ticket) = (player.World.Scenes.Active, MyProfile.sessionTicket);

        player.Server.Operator.ExpireTickets();
        player.WaitUntil(() => MyProfile.sessionTicket != ticket && PlayerProfile.loaded);

        Assert.Same(scene, player.World.Scenes.Active);
        Assert.Equal(2, player.Logins());
    }

    /// <summary>
    /// The two cases lie on either side of 1200 seconds: 1199 keeps the session with its one login,
    /// and 1201 restarts into a second.
    /// </summary>
    [Theory]
    [InlineData(1199, 1)]
    [InlineData(1201, 2)]
    public void A_long_time_in_the_background_restarts_the_game(int seconds, int logins)
    {
        using var player = ShellStories.OnTheBoard();

        player.MinimiseFor(TimeSpan.FromSeconds(seconds));
        player.Wait(1);
        player.WaitForBoard();

        Assert.Equal(logins, player.Logins());
        // The version page is read once at launch and once on return, whether or not the game
        // restarts.
        Assert.Equal(2, player.Network.CountOf("version2.html"));
        Assert.InRange(MyProfile.serverTimestamp - MyProfile.GetTimeStamp(), -200, 200);
    }

    [Fact]
    public void A_call_whose_reply_is_lost_is_charged_once_and_keeps_its_place()
    {
        using var player = ShellStories.OnTheBoard();
        var (dice, sent) = (PlayerProfile.dicesInfo.actualDices, 0);
        // Only the first UseDice loses its reply, because sent goes up for calls of that name
        // alone.
        player.Network.Meddle = call => call.Name == ServerFunctions.UseDice && sent++ == 0 ? Fate.LoseReply : Fate.Deliver;

        List<int> replies = [];
        // The three calls start without waiting for one another. From 10 dice the replies must be
        // 9, 8, 7: a double charge would begin with 8, and an overtaken call would change the
        // order.
        for (var i = 0; i < 3; i++)
            player.World.Spawn(async () => replies.Add((await ServerCalls.UseDice(1, 60)).remainingDices));
        player.WaitUntil(() => replies.Count == 3);

        Assert.Equal([dice - 1, dice - 2, dice - 3], replies);
    }
}
