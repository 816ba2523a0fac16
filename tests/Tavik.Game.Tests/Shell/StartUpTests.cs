/*
 * Follows the game from launch through login and loading to the board, including the failures on
 * the way. Tests either launch through Pilot and interfere before loading is done, or begin on the
 * board and force a return to the splash. They steer the server's answers through player.Network
 * and judge by the scene, the number of calls and logins, and static state such as Catalog and
 * MyProfile. Since that state outlives a scene, several tests check that a restart leaves nothing
 * stale or doubled behind.
 */
using Tavik.Protocol;

namespace Tavik.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void A_first_launch_creates_an_account_and_a_second_finds_it()
    {
        using var player = Pilot.Launch(Players.New);
        player.WaitUntil(Utils.InMenu);
        var id = PlayerProfile.id;
        Assert.True(MyProfile.Instance!.newlyCreated);
        Assert.Equal(10_000, PlayerProfile.sc);
        Assert.Equal(14, Catalog.cards.Count);
        Assert.NotNull(AssetManager.Instance.GetBossData(CConstants.EnemyType.Treant_Boss));

        player.Relaunch();
        player.WaitUntil(Utils.InMenu);

        Assert.Equal(id, PlayerProfile.id);
        Assert.False(MyProfile.Instance!.newlyCreated);
        Assert.Empty(player.Log.Errors);
    }

    /// <summary>
    /// A finished tutorial keeps the wait up for 1.7 seconds and opens with one ConsumePacks call.
    /// An unfinished one takes 1.0 second and doesn't make that one call.
    /// </summary>
    [Theory]
    [InlineData(true, 1.7)]
    [InlineData(false, 1.0)]
    public void The_game_scene_comes_up_behind_the_wait_in_the_order_that_the_tutorial_chooses(bool tutorialFinished, double seconds)
    {
        using var player = Pilot.Launch(tutorialFinished ? Players.InVillage(1) : Players.New);
        player.WaitUntil(Utils.InMenu);
        var (overlay, start) = (UINetworkWait.Instance.Node, Time.Now);
        Assert.True(overlay.Active);

        player.WaitUntil(() => !overlay.Active);

        Assert.InRange(Time.Now - start, seconds - 0.05, seconds + 0.05);
        Assert.Equal(tutorialFinished, player.Network.CountOf(ServerFunctions.ConsumePacks) == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_way_back_to_the_splash_ends_in_a_fresh_login(bool throughRestart)
    {
        using var player = ShellStories.OnTheBoard();

        if (throughRestart)
            MyProfile.RestartGame();
        else
            player.World.Scenes.Load(SceneIndex.Splash);
        player.WaitUntil(Utils.InSplash);
        player.WaitForBoard();

        Assert.Equal(2, player.Logins());
        // Going back to the splash must not leave a second copy of either object beside the first.
        Assert.Single(player.World.Root.GetAll<MyProfile>());
        Assert.Single(player.World.Root.GetAll<ConnectionStatus>());
    }

    [Theory]
    [InlineData("getAllUserData")]
    [InlineData("GetCatalogItems")]
    public void A_load_that_fails_five_times_offers_a_restart_that_works(string call)
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        player.Refuse(call, ErrorCodes.InternalError);

        var retry = player.WaitFor("Try again");
        Assert.True(Utils.InSplash());
        // The refusal stays in force, so the count shows that the game stops after five tries and
        // leaves the next to the player.
        Assert.Equal(5, player.Network.CountOf(call));

        player.Network.Script = null;
        retry.Tap();
        player.WaitForBoard();
    }

    [Fact]
    public void A_catalog_that_arrives_as_the_game_restarts_is_not_taken_for_the_next_one()
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        var reads = 0;
        // The latency is set as each call goes out: 4 seconds for the first catalog, 8 for the
        // second and none for other calls.
        player.Network.Sent += call => player.Network.Latency = call.Name == "GetCatalogItems" ? ++reads * 4 : 0;
        player.WaitUntil(() => reads == 1);

        // Its reply comes while the game is away for long enough to restart on its return.
        player.World.SetBackground(true);
        player.Wait(6);
        // The 6 seconds before this outlast the first reply's 4, and an hour away is well past the
        // limit for a restart.
        player.MinimiseFor(TimeSpan.FromHours(1));
        player.WaitUntil(() => reads == 2);
        // Five seconds are too few for the second reply, which takes 8. A loaded catalog here
        // could only be the first one, left over from before the restart.
        player.Wait(5);
        Assert.True(Utils.InSplash() && !Catalog.loaded);

        player.WaitForBoard();
        Assert.Equal(14, Catalog.cards.Count);
    }

    [Fact]
    public void A_broken_script_does_not_set_off_a_storm_of_logins()
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        player.Refuse(ServerFunctions.GetAllUserData, ErrorCodes.ScriptFailed);

        player.Wait(10);
        // At least one new login shows that the game does try again, and 21 in 10 seconds caps it
        // at about two a second.
        Assert.InRange(player.Logins(), 2, 21);

        player.Network.Script = null;
        player.WaitForBoard();
    }

    [Theory]
    [InlineData(ErrorCodes.ConnectionError, true)]
    [InlineData(ErrorCodes.InternalError, true)]
    [InlineData(ErrorCodes.InvalidParams, false)]
    public void Only_a_refusal_of_the_stored_device_id_forgets_it(int code, bool kept)
    {
        using var player = Pilot.Launch(Players.New);
        Local.Preferences.Set("deviceId", "the-key-to-another-account");
        // A connection error is made by refusing the call itself, since it isn't something that a
        // server's reply can say. The other codes come as replies.
        if (code == ErrorCodes.ConnectionError)
            player.Network.Meddle = call => call.Name == Operations.LoginWithAndroidDeviceID ? Fate.Refuse : Fate.Deliver;
        else
            player.Refuse(Operations.LoginWithAndroidDeviceID, code);

        // By the third login the game has dealt with earlier failures, so the stored id has been
        // either kept or forgotten.
        player.WaitUntil(() => player.Logins() == 3);

        Assert.Equal(kept, Local.Preferences.Has("deviceId"));
    }

    [Fact]
    public void A_wait_that_never_ends_gives_way_to_the_internet_problem_popup()
    {
        using var player = ShellStories.OnTheBoard();

        UINetworkWait.Instance.Toggle(true);
        // The limit on the wait runs in game time, so the division turns 39 game seconds into
        // player seconds. Until then the overlay leaves no button to press, and the popup must
        // follow within 2 seconds.
        player.Wait(39 / CConstants.DEFAULT_TIMESCALE);
        Assert.Empty(player.Buttons);

        player.WaitFor("Try again", seconds: 2).Tap();
        player.WaitUntil(Utils.InSplash);
        player.WaitForBoard();
    }
}
