/*
 * Signs a second device in to an account that already belongs to another game, then follows the
 * offer to switch, its refusal, its failures and the later sign-out. xUnit builds the class anew
 * for each test, so each has its own server on which the constructor has linked the first device.
 * SecondDevice then launches the device under test on that server, and firstId tells the two games
 * apart. The tests compare the profile, the sign-in state and the calls sent.
 */
using Tavik.Platform;
using Tavik.Protocol;

namespace Tavik.Game.Tests;

/// <summary>Two devices on one server. The first has linked its game to the account "marigold".</summary>
public sealed class AccountTests : IDisposable
{
    const string Account = "marigold";
    /// <summary>
    /// The name carries markup, which the offer has to show as written.
    /// </summary>
    const string Name = "<b>Mari<br>";
    const string SocialLogin = "LoginWithGoogleAccount";
    const string Link = "LinkGoogleAccount";

    readonly PilotServer server = new();
    readonly string firstId;

    /// <summary>
    /// The first device is closed at the end, but its game and link live on in the server, which
    /// belongs to the test.
    /// </summary>
    public AccountTests()
    {
        using var first = Pilot.Launch(Players.InVillage(3) with { Server = server, Gold = 4321, Edit = player => player.Name = Name });
        first.SignIn(Account);
        first.WaitToSee("saved to your account");
        firstId = first.PlayerId;
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_second_device_switches_to_the_linked_account_and_stays_in_it()
    {
        using var player = SecondDevice();
        var ownId = player.PlayerId;
        List<string> secrets = [SettingsMoves.Password];
        // Collects each token sent for checking, which is the text after the first equals sign of
        // the query. Together with the password it must not appear in the log.
        player.Network.Sent += call => secrets.AddRange(call.Name == "tokeninfo" ? [call.Request.Address.Query.Split('=')[1]] : []);

        player.SignIn(Account, "a wrong guess");
        player.WaitToSee("Wrong password");
        Assert.False(GameServicesMgr.Instance!.IsConnected);
        // A wrong password ends before any link is tried.
        Assert.Equal(0, player.Network.CountOf(Link));

        player.SignIn(Account);
        player.WaitToSee($"Nickname: {Name}");
        // Accepting leads to a second question, and saying no there returns to the first one
        // without switching.
        player.Tap("Yes");
        player.WaitToSee("REMOVE");
        player.Tap("No");
        player.WaitToSee($"Nickname: {Name}");
        // Leaves a pending battle and an old theft behind from the second device's own game.
        // Neither may carry over to the account it switches to.
        Local.Save.Set(PendingEvents.EnemyBattle, true);
        Local.Save.Set("StealEventsQueue", [new DateTime(2020, 1, 1)]);
        player.AcceptOtherAccount();
        player.WaitToThrow();
        // Three seconds give a leftover battle time to start. The player must still be free to
        // throw.
        player.Wait(3);
        Assert.True(player.CanThrow());
        Assert.Equal((firstId, 4321, 3), (PlayerProfile.id, PlayerProfile.sc, PlayerProfile.completedVillages));
        // The device had been standing on node 5, so the position must be reset by the switch.
        Assert.Equal(0, CPlayerMovement._instance._routePosition);
        // The music was switched off in SecondDevice. It is a setting of the device and survives
        // the change of account.
        Assert.False(CMusicManager._instance._volumeStatus);
        // The game given up here had progress of its own, so it is kept.
        Assert.False(server.Operator.Read(ownId).Erased);

        player.World.Invoke(() => AttributionManager.Instance.TrackAdImpression("dices"));
        var record = File.ReadAllLines(player.Data.PathOf("attribution.jsonl"));
        // The session was recorded under the old id. What is tracked after the switch must carry
        // the new one.
        Assert.Collection(record, session => Assert.Contains(ownId, session), ad => Assert.Matches($"ad_type.*dices.*{firstId}", ad));
        Assert.DoesNotContain(player.Log.Lines, line => secrets.Any(line.Contains));

        // The switch must hold after an abrupt end as well.
        player.KillAndRelaunch();
        player.WaitToThrow();
        Assert.Equal((firstId, 4321), (PlayerProfile.id, PlayerProfile.sc));
    }

    [Fact]
    public void Saying_no_signs_out_and_changes_nothing()
    {
        using var player = SecondDevice();
        player.SignIn(Account);
        player.Tap("No");
        player.WaitToSee("Sign in to keep");
        Assert.False(ConnectionStatus.Instance!.freeze);
        // Saying no clears both the user in memory and the stored sign-in preference.
        Assert.Equal((null, 0), (GameServicesMgr.userId, Local.Preferences.GetInt("GameServices")));
        Assert.NotEqual(firstId, PlayerProfile.id);
    }

    /// <summary>
    /// Without an error the switch is offered whatever the other flags say. With one, the account
    /// is linked only if its owner no longer exists and this game has no link yet. Otherwise the
    /// player is signed out.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "offer")]
    [InlineData(false, true, true, "offer")]
    [InlineData(true, true, false, "link")]
    [InlineData(true, true, true, "sign out")]
    [InlineData(true, false, false, "sign out")]
    [InlineData(true, false, true, "sign out")]
    public void The_owner_check_acts_on_what_became_of_the_owner(bool error, bool gone, bool linked, string expected)
    {
        using var player = SecondDevice();
        if (linked)
            LinkAndSignOut(player, "bramble");
        var reply = WireJson.Write(new Kelmora.Json.PlayerInfoSmall { name = "Other", error = error, accountDontExist = gone });
        player.Answer("getPlayerInfoSmall", $$$"""{"data":{"functionResult":{{{reply}}}}}""");
        player.SignIn(Account);
        player.Wait(2);

        // The order matters: the offer is looked for first, as the player is still signed in while
        // it is shown. "nothing" catches a sign-in that stayed open without a link.
        var outcome = player.Sees("Nickname: Other") ? "offer"
            : !GameServicesMgr.Instance!.IsConnected ? "sign out"
            : MyProfile.Instance!.socialId == GameServicesMgr.userId ? "link" : "nothing";
        Assert.Equal((expected, 1), (outcome, player.Network.CountOf("getPlayerInfoSmall")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_erases_a_brand_new_account_unless_it_has_a_link_of_its_own(bool linked)
    {
        // Only a brand-new game may be erased by a switch, and only if no account of its own could
        // lead back to it.
        using var player = SecondDevice(brandNew: true);
        var ownId = player.PlayerId;
        if (linked)
            LinkAndSignOut(player, "bramble");
        player.SignIn(Account);
        player.AcceptOtherAccount();
        player.WaitUntil(() => PlayerProfile.id == firstId && player.CanThrow());
        Assert.Equal((!linked, firstId), (server.Operator.Read(ownId).Erased, player.PlayerId));
    }

    /// <summary>
    /// Code 1026 is tried three times in all, code 1110 only once.
    /// </summary>
    [Theory]
    [InlineData(SocialLogin, 1026, 3)]
    [InlineData(SocialLogin, 1110, 1)]
    [InlineData("resetProfile", 1110, 1)]
    public void A_failed_switch_says_so_and_leaves_the_player_where_they_were(string call, int code, int attempts)
    {
        // resetProfile belongs to the erasing of a brand-new game, so that row needs one.
        using var player = SecondDevice(brandNew: call == "resetProfile");
        var (ownId, node) = (player.PlayerId, CPlayerMovement._instance._routePosition);
        player.Refuse(call, code);
        player.SignIn(Account);
        player.AcceptOtherAccount();
        player.WaitToSee("Switch failed");
        // The game has to come back to the menu with its old profile loaded before the message can
        // be closed and the settings opened.
        player.WaitUntil(() => Utils.InMenu() && PlayerProfile.loaded);
        player.Tap("OK");
        player.OpenSettings();

        Assert.Equal((ownId, node), (PlayerProfile.id, CPlayerMovement._instance._routePosition));
        Assert.Equal(attempts, player.Network.CountOf(call));
        // A flag left set would freeze the game or force the next login to the account again.
        Assert.False(ConnectionStatus.Instance!.freeze || MyProfile.forcingSocialLogin);
        Assert.Equal(LoginType.deviceId, MyProfile.loginType);
    }

    [Fact]
    public void A_link_whose_codes_are_all_refused_is_given_up()
    {
        using var player = SecondDevice();
        player.Refuse(Link, 1026);
        player.SignIn("bramble");
        player.Wait(3);
        // The refusals are not retried without end: three attempts, then the settings say that
        // nothing is linked.
        Assert.Equal(3, player.Network.CountOf(Link));
        Assert.True(player.Sees("not linked yet"));
    }

    [Fact]
    public void A_switch_to_a_banned_account_ends_at_the_banned_screen_and_the_next_start_is_the_old_game()
    {
        using var player = SecondDevice();
        var ownId = player.PlayerId;
        player.SignIn(Account);
        // Waiting for the offer ensures the ban comes after the owner was looked up, so it is the
        // login itself that meets it.
        player.WaitFor("Yes");
        server.Operator.Ban(firstId);
        player.AcceptOtherAccount();
        player.WaitUntil(() => ConnectionStatus.Instance!.screens[(int)CSSreen.Banned].IsLive);
        // Five more seconds show that the login is not repeated and that the game stays on the
        // splash screen.
        player.Wait(5);
        Assert.Equal((1, true), (player.Network.CountOf(SocialLogin), Utils.InSplash()));

        player.Relaunch();
        player.WaitToThrow();
        // The failed switch was not stored, so the next start returns to the device's own game on
        // node 5.
        Assert.Equal((ownId, 5), (PlayerProfile.id, CPlayerMovement._instance._routePosition));
    }

    [Fact]
    public void A_sign_out_by_the_service_is_noticed_within_ten_seconds()
    {
        using var player = SecondDevice();
        player.SignIn("bramble");
        player.WaitToSee("saved to your account");
        player.Tap("Close settings");
        // Longer than ten seconds, so that at least one check has passed and left a valid sign-in
        // alone.
        player.Wait(11);
        Assert.NotNull(GameServicesMgr.loginKey);

        // Signs out at the service itself and not through the game, which has to find out on its
        // own.
        player.World.Invoke(() => Services.Get<ISignIn>().SignOut());
        player.Wait(10);
        Assert.Equal((null, null, 0), (GameServicesMgr.userId, GameServicesMgr.loginKey, Local.Preferences.GetInt("GameServices")));
    }

    [Fact]
    public void After_a_sign_out_the_settings_no_longer_say_that_the_progress_is_saved_there()
    {
        using var player = SecondDevice();
        LinkAndSignOut(player, "bramble");
        player.WaitToSee("Sign in");
        player.Wait(1);
        Assert.False(player.Sees("saved to your account"));
        Assert.True(player.Sees("Signed out"));

        // The stored state must say the same as the running game did.
        player.Relaunch();
        player.OpenSettings();
        player.WaitToSee("Sign in");
        Assert.False(player.Sees("saved to your account"));
    }

    /// <summary>
    /// Leaves the game linked to the account while nobody is signed in on the device.
    /// </summary>
    static void LinkAndSignOut(Pilot player, string account)
    {
        player.SignIn(account);
        player.WaitToSee("saved to your account");
        player.Tap("Sign out");
    }

    /// <summary>
    /// A brand-new game has to play its main tutorial and return to the board before the settings
    /// are opened. The other starts on node 5, so that a reset position can be noticed. The caller
    /// disposes the pilot, while the server stays with the test.
    /// </summary>
    Pilot SecondDevice(bool brandNew = false)
    {
        var player = Pilot.Launch((brandNew ? Players.New : Players.InVillage(1).StandingOn(5)) with { Server = server });
        if (brandNew)
        {
            new Newcomer(player).PlayMainTutorial();
            new SensiblePlayer(player).ReturnToBoard();
        }

        player.OpenSettings();
        // Changes one setting of the device, so that a test can tell whether it outlives a switch.
        player.Tap("Music switch");
        return player;
    }
}
