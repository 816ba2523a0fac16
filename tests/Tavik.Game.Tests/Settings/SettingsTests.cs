/*
 * Plays the game through a simulated player to check the settings switches, renaming, the back
 * key, the account reset, the refresh of balances and the developer tools. Each test launches its
 * own game, through Pilot or ShellStories.OnTheBoard, and acts by taps, keys and typed text. It
 * then reads the outcome from the screen, from static game state such as PlayerProfile, Local and
 * Time, or from the number of calls that the network counted. Refuse works by setting
 * player.Network.Script, which stays in force until a test clears it, so a test that goes on to a
 * success has to set it to null first.
 */
using Tavik.Art;
using Tavik.Platform;

namespace Tavik.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void Each_setting_takes_effect_at_once_and_survives_a_relaunch()
    {
        using var player = ShellStories.OnTheBoard();
        player.OpenSettings();
        // Settings() reads the live values in the order music, effects, quality, notifications.
        // Effects are in decibels: 0 leaves them at full level and -80 silences them.
        Assert.Equal((true, 0, Quality.High, true), Settings());

        foreach (var setting in new[] { "Music", "Sfx", "HD", "Notifications" })
            player.Tap($"{setting} switch");
        Assert.Equal((false, -80, Quality.Standard, false), Settings());

        player.KillAndRelaunch();
        player.OpenSettings();
        Assert.Equal((false, -80, Quality.Standard, false), Settings());
        // One OFF for each of the four switches, so the form has to show the stored state as well
        // as apply it.
        Assert.Equal(4, player.Texts.Count(text => text == "OFF"));

        static (bool, float, Quality, bool) Settings() => (
            CMusicManager._instance._volumeStatus, Audio.Mixer.GetDecibels(SoundBank.EffectsGroup), World.Current.RenderSettings.Quality,
            Local.Preferences.GetInt("HasNotificationPermission") == 1);
    }

    /// <summary>
    /// No taps leave no stored choice, so the window's Standard stands. Two taps bring the switch
    /// back to High, where it began, but now as the player's own choice, which has to beat the
    /// window's.
    /// </summary>
    [Theory]
    [InlineData(0, Quality.Standard)]
    [InlineData(2, Quality.High)]
    public void The_quality_that_the_window_picks_stands_until_the_player_has_chosen(int taps, Quality expected)
    {
        using var player = ShellStories.OnTheBoard();
        player.OpenSettings();
        for (var tap = 0; tap < taps; tap++)
            player.Tap("HD switch");

        var world = TavikGame.Launch(Services.Get<GameHost>());
        // The quality is set between launch and the first step, as a window would do it. Moved
        // after Step, it would overwrite the restored choice and the High case would fail.
        world.RenderSettings.Quality = Quality.Standard;
        world.Step();
        Assert.Equal(expected, world.RenderSettings.Quality);
    }

    [Fact]
    public void A_refused_name_is_explained_and_an_accepted_one_is_kept()
    {
        using var player = ShellStories.OnTheBoard();
        // Another account takes the name first, so that the refusal of "Marigold" below comes from
        // the server and not from the form.
        player.Server.Operator.Prepare("another-device", 1, other => (other.Name, other.HasChosenName) = ("Marigold", true));

        player.Rename("Ana");
        // "Ana" has three letters, one short of the minimum of 4, so the form turns it down
        // without a call.
        Assert.Equal(0, player.Network.CountOf("changePlayerName"));
        player.Rename("Marigold");
        player.Tap("Try another");
        // The field itself stops at the limit: of 21 letters typed, 20 remain.
        player.Type("Name field", new string('a', 21));
        Assert.Equal(20, player.World.Input.Focused?.Text.Length);

        // A letter that no font has would show as a box: the form says so without asking the server.
        player.Rename("Zoë \U000F0001 Drake");
        player.WaitToSee("characters that we can't print", seconds: 2);
        player.Type("Name field", "Zoë Drake");
        player.WaitToSee("4 to 20 characters", seconds: 2);
        // The one call is Marigold's. Ana and the unprintable letter were stopped in the form, and
        // typing without submitting sends nothing.
        Assert.Equal(1, player.Network.CountOf("changePlayerName"));
        player.Refuse("changePlayerName", 1110);
        player.Rename("Rosa");
        player.WaitToSee("couldn't save your name", seconds: 2);

        player.Network.Script = null;
        // A name that looks like markup must be stored as typed and shown letter for letter, not
        // taken as a bold tag.
        player.Rename("<b>Rosa");
        player.WaitFor("Close settings", seconds: 2);
        Assert.Contains("<b>Rosa", player.Texts);
        Assert.Equal(("<b>Rosa", "US"), (player.OnServer.Name, player.OnServer.Country));
    }

    [Fact]
    public void The_back_key_closes_the_topmost_popup_and_nothing_where_there_is_no_way_out()
    {
        using (var player = ShellStories.OnTheBoard())
        {
            player.OpenSettings();
            player.Tap("Rename");
            // The first press may close only the rename form. The second closes the settings below
            // it, and the third finds the bare board and must change nothing.
            player.Press(Input.BackKey, seconds: 0.3f);
            Assert.True(player.CanTap("Close settings") && !player.Sees("What shall the songs call you?"));
            player.Press(Input.BackKey);
            player.WaitToThrow();
            player.Press(Input.BackKey, seconds: 1);
            Assert.True(player.CanTap("Throw") && player.CanTap("Settings"));
        }

        using var newcomer = Pilot.Launch(Players.New);
        newcomer.WaitToSee("A hero, at last!");
        // The tutorial message offers no way out, so the step is noted to prove that three presses
        // neither hide the message nor move the tutorial on.
        var step = CFTUEManager._instance._actualStep;
        for (var press = 0; press < 3; press++)
            newcomer.Press(Input.BackKey, seconds: 0.5f);
        Assert.True(newcomer.Sees("A hero, at last!"));
        Assert.Equal(step, CFTUEManager._instance._actualStep);
    }

    [Fact]
    public void A_reset_asks_first_and_erases_nothing_until_the_server_has()
    {
        // The keepsake is put in the save before launch, to show later whether the local save was
        // erased.
        using var player = Pilot.Launch(Players.InVillage(3) with { Saved = save => save.Set("keepsake", 7) });
        player.OpenSettings();
        var preferences = Local.Preferences;
        // Unfinished purchases and the device id have to outlive a reset, while "other" stands for
        // the preferences that go with the account.
        preferences.Set("pendingPurchases2", """{"purchases":[]}""");
        preferences.Set("deviceId", Local.Device.UniqueId);
        preferences.Set("other", 1);

        player.Tap("Reset account");
        // The erasing button must not take a tap during the first 0.4 seconds, so a hasty second
        // tap can't confirm the reset.
        Assert.False(player.TryWaitUntil(() => player.CanTap("Erase all"), 0.4f));
        player.Tap("Keep playing");
        Assert.Equal(0, player.Network.CountOf("resetProfile"));

        // With the server refusing, the local save and preferences must stay whole. Erasing them
        // before the reply would lose data for an account that still exists.
        player.Refuse("resetProfile", 1110);
        player.ResetAccount();
        player.Tap("OK");
        Assert.True(Local.Save.Has("keepsake") && preferences.Has("other"));

        player.Network.Script = null;
        player.ResetAccount();
        // The launch made the first login, so a count of 2 means that the reset has led to a fresh
        // one. Waiting for the menu alone could succeed at once, on the old state.
        player.WaitUntil(() => player.Logins() == 2 && PlayerProfile.loaded && Utils.InMenu());
        Assert.Equal((0, false), (PlayerProfile.completedVillages, PlayerProfile.TutorialFinished));
        Assert.False(Local.Save.Has("keepsake") || preferences.Has("other"));
        Assert.True(preferences.Has("pendingPurchases2") && preferences.Has("deviceId"));
        Assert.True(NotificationMgr.Instance!.NotificationsEnabled());
    }

    [Fact]
    public void Balances_are_read_again_and_only_a_gem_pack_is_reported()
    {
        using var player = ShellStories.OnTheBoard();
        var pack = Catalog.hcPacks[0].id;
        // Gold is always one more than gems, so the two can be told apart on screen: 700 and 701,
        // then 800 and 801. The reports are a running total over the whole analytics file, not a
        // count for each round.
        foreach (var (product, balance, reports) in new[] { ("no gem pack", 700, 0), (pack, 800, 1) })
        {
            player.Server.Operator.Edit(player.PlayerId, stored => (stored.Gems, stored.Gold) = (balance, balance + 1));
            ReadBalances(product);
            Assert.True(player.Sees($"{balance}") && player.Sees($"{balance + 1}"));
            Assert.Equal(reports, File.ReadLines(player.Data.PathOf("analytics.jsonl")).Count(line => line.Contains("store_HC_granted")));
        }

        // The stored gems drop to 1, but the read is refused, so the profile must keep the earlier
        // 800 and the player must still be able to throw.
        player.Refuse("GetPlayerCombinedInfo", 1110);
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Gems = 1);
        ReadBalances(pack);
        Assert.Equal((800, true), (PlayerProfile.hc, player.CanThrow()));

        void ReadBalances(string product)
        {
            player.World.Invoke(() => MyProfile.Instance!.UpdateCurrencys(product));
            player.Wait(4);
        }
    }

    [Fact]
    public void The_developer_tools_are_there_only_when_asked_for()
    {
        using var player = ShellStories.OnTheBoard();
        // With developer tools on, holding A slows the game. Here the same key must leave the
        // speed alone.
        player.Press("A", seconds: 0.5f);
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale);
        Assert.False(player.Sees("fps") || player.Sees("Force 1"));
    }

    [Fact]
    public void A_developer_sets_the_speed_and_loads_the_die()
    {
        using var player = Pilot.Launch(Players.InVillage(1) with { DeveloperTools = true });
        // One frame at 60 a second lasts 1000 / 60 = 16.7 ms.
        player.WaitToSee("16.7 ms (60 fps)");
        player.Press("A", seconds: 3);
        Assert.Equal(0, Time.Scale);
        // S is held down while D is pressed, and the pair brings the speed back from 0 to the
        // default, within a small tolerance.
        player.Send(new KeyPressed("S"));
        player.Press("D");
        player.Send(new KeyReleased("S"));
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale, tolerance: 0.011);

        player.OpenSettings();
        player.Tap("Rename");
        // With the rename form open, S belongs to the text being typed and must not alter the
        // speed.
        var speed = Time.Scale;
        player.Press("S", seconds: 0.5f);
        Assert.Equal(speed, Time.Scale);
        player.Tap("Close rename");
        player.Tap("Close settings");

        // The later choice replaces the earlier one: the piece ends on 2, not on 5 or 7.
        player.Tap("Force 5");
        player.Tap("Force 2");
        player.PlayTurn();
        Assert.Equal(2, CPlayerMovement._instance._routePosition);
    }
}
