/*
 * Plays the tutorials from end to end with Newcomer, a scripted player on top of the pilot that
 * takes each step as it is asked for. The tests disturb that run with stray taps, delays, kills or
 * refused calls, and then check the step reached, the server's record and the steps it was sent.
 * Two tests use the run as a probe and inspect the screen as it goes: one for ways out of the
 * tutorial, one for words hidden by its dialog. The helpers at the end measure overlaps and read
 * the reported steps.
 */
using System.Text.Json.Nodes;

using static Tavik.Game.Tests.Layout;

namespace Tavik.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Stray_taps_slow_replies_and_the_worst_cards_still_lead_through_every_step_once()
    {
        using var player = Pilot.Launch(Players.New);
        player.Network.Latency = 3;
        HashSet<string> pages = [];
        var newcomer = new Newcomer(player)
        {
            Fidget = new(7),
            Choose = BattleMoves.Worst,
            Considering = target => pages.UnionWith(target.Node.Name == "Info page" ? [target.Node.Parent!.Name] : []),
        };
        newcomer.PlayMainTutorial();
        // With replies 3 seconds late, the last reports may still be on their way when the
        // tutorial ends.
        player.WaitUntil(() => player.Network.IsIdle);

        // Compares the whole sequence, so a step that is missing, repeated or out of order fails.
        Assert.Equal(Enumerable.Range(1, 111), ReportedSteps(player, "FTUE"));
        Assert.Superset(new HashSet<string> { "Fusion!", "Mega fusion!" }, pages);
        // A single login means that the game never had to restart on the way.
        Assert.Equal((1, Newcomer.Name, true), (player.Logins(), PlayerProfile.name, player.OnServer.Tutorial.Finished));
        Assert.All((string[])["Pets", "Missions", "Daily", "Throw"], button => Assert.True(player.CanTap(button), button));
        Assert.Empty(player.Log.Errors);

        // The finished state must also come back from storage, with the piece still on space 30.
        player.Relaunch();
        player.WaitToThrow();
        Assert.Equal((FTUEStep.FINISHED, 30), (CFTUEManager._instance._actualStep, CPlayerMovement._instance._routePosition));
    }

    [Fact]
    public void No_frame_leaves_the_way_open_to_another_screen()
    {
        using var player = Pilot.Launch(Players.New);
        var newcomer = new Newcomer(player);
        newcomer.PlayToStep(1);
        // The order matters: the last point, in the middle of the scene, is read again below as
        // the place to tap at step 81.
        Vector2[] spots = [new(540, 1560), new(110, 1830), new(320, 1830), new(980, 350), new(540, 900)];
        // The condition does the checking. It is asked again and again while the newcomer plays,
        // and gives true only once step 111 is past.
        newcomer.PlayUntil(
            () =>
            {
                if (newcomer.Step > 111)
                    return true;

                // Finds what a tap at each point would hit, or null where no widget is in the way.
                var reached = spots.Select(Input.WidgetAt).ToList();
                Assert.DoesNotContain(reached, widget => widget?.TryGetInParents<TabButton>() is not null);
                // A button of these names is allowed only as a StandIn.
                Assert.DoesNotContain(reached, widget => widget is Button { Name: "Throw" or "Build" or "Settings" } and not StandIn);
                // Where no widget catches the tap it falls through to the village itself, and it
                // must open no panel there.
                if (newcomer.Step == 81 && reached[^1] is null)
                    player.TapAt(spots[^1]);
                Assert.False(newcomer.Step == 81 && UICityPanel._instance.IsAPanelOpened());
                return false;
            },
            "the end");
    }

    /// <summary>
    /// The checkpoint may lie behind the kill or ahead of it: a game killed at step 30 resumes at
    /// 34, one killed at 62 goes back to 56. Dice, gold and board space are those of the
    /// checkpoint.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 10, 7095, 0)]
    [InlineData(30, 34, 8, 7498, 8)]
    [InlineData(62, 56, 7, 52222, 12)]
    [InlineData(96, 97, 9, 36754, 24)]
    [InlineData(106, 105, 8, 39352, 30)]
    public void A_killed_game_resumes_at_its_checkpoint_and_finishes(int killedAt, int resumesAt, int dice, int gold, int node)
    {
        using var player = Pilot.Launch(Players.New);
        var newcomer = new Newcomer(player);
        newcomer.PlayToStep(killedAt);
        // Five hours pass while the game is dead, yet the dice must still match the row exactly.
        player.KillAndRelaunch(TimeSpan.FromHours(5));
        // The step reads 0 until the tutorial has taken over again after the launch.
        player.WaitUntil(() => newcomer.Step > 0);
        player.Wait(3);

        Assert.Equal((resumesAt, node), (newcomer.Step, CPlayerMovement._instance._routePosition));
        Assert.Equal((dice, gold, dice, gold), (player.OnServer.Dice, player.OnServer.Gold, PlayerProfile.dicesInfo.actualDices, PlayerProfile.sc));
        newcomer.PlayMainTutorial();
        Assert.Equal(("pet_001", 1), (player.OnServer.ActivePet, player.OnServer.CompletedVillages));
        Assert.Empty(player.Log.Errors);
    }

    [Fact]
    public void A_game_killed_again_and_again_after_its_throws_to_the_first_battle_still_has_the_dice_to_finish()
    {
        using var player = Pilot.Launch(Players.New);
        var newcomer = new Newcomer(player);
        // Each round plays from step 11 to 22 and is thrown back to 11. If the dice thrown in
        // between stayed spent, six rounds would eat into the supply needed to finish.
        for (var kill = 0; kill < 6; kill++)
        {
            newcomer.PlayToStep(22);
            player.KillAndRelaunch();
            player.WaitUntil(() => newcomer.Step > 0);
            Assert.Equal(11, newcomer.Step);
        }
        newcomer.PlayMainTutorial();
        Assert.Equal(("pet_001", 1), (player.OnServer.ActivePet, player.OnServer.CompletedVillages));
        Assert.Empty(player.Log.Errors);
    }

    [Theory]
    [InlineData("FTUESaveStealReward")]
    [InlineData("FTUEInvasionCompleted")]
    [InlineData("FTUESumShield")]
    [InlineData("FTUESaveCheckpoint")]
    public void A_reward_that_is_lost_is_played_for_again(string function)
    {
        using var player = Pilot.Launch(Players.New);
        var newcomer = new Newcomer(player);
        player.Refuse(function, 1000);
        newcomer.PlayUntil(() => player.Logins() == 2, "a restart");

        // Ends the scripted refusal; otherwise the replayed reward would be turned down again.
        player.Network.Script = null;
        newcomer.PlayUntil(() => player.OnServer.Tutorial.Finished, "the end");
        // One refused call and one that succeeds: the reward is neither given up nor claimed a
        // third time.
        Assert.Equal(2, player.Network.CountOf(function));

        // The game goes back to the server's checkpoint at once, before a later step of the tutorial can be refused.
        Assert.Empty(player.Log.Errors);
        Assert.Empty(player.Network.Refusals);
    }

    [Fact]
    public void A_tap_first_completes_a_dialog_and_an_info_page_cannot_be_skipped_unseen()
    {
        using var player = Pilot.Launch(Players.New);
        var newcomer = new Newcomer(player);
        newcomer.PlayToStep(2);
        // The question is still being written out, so the first tap only completes it and the
        // second moves on.
        Assert.False(player.Sees("What shall I call you?"));
        player.Tap("Tutorial dialog");
        Assert.True(player.Sees("What shall I call you?"));
        player.Tap("Tutorial dialog");

        player.WaitUntil(() => player.World.Input.Focused is not null);
        // Markup and asterisks in a name must show as typed, not be read as formatting.
        player.Type(player.World.Input.Focused!.Name, "<b>*Bo*");
        player.Press("Return");
        player.WaitToSee("<b>*Bo* it is!");

        newcomer.PlayToStep(24);
        player.Tap("Info page");
        // The early tap changes nothing: the step stays at 24, the game stands still, and the hint
        // to continue has not appeared. Only a tap after the hint leads to 25.
        Assert.Equal((24, 0, false), (newcomer.Step, Time.Scale, player.Sees("Tap to continue")));
        player.WaitToSee("Tap to continue", seconds: 1);
        player.Tap("Info page");
        Assert.Equal(25, newcomer.Step);
    }

    [Fact]
    public void The_small_tutorials_run_once_and_the_hand_finds_the_pet_that_is_ready()
    {
        // Both small tutorials are still due. The pet's 30 experience makes it ready for the level
        // 2 checked at the end.
        var setup = Players.InVillage(2) with { Edit = stored => stored.Tutorial.OpenedFreeBox = stored.Tutorial.LevelledFirstPet = false };
        using var player = Pilot.Launch(setup.OwningPet("pet_003", exp: 30));
        player.Network.Latency = 3;
        var newcomer = new Newcomer(player) { Fidget = new(3) };
        newcomer.PlayLootBoxTutorial();
        newcomer.PlayPetTutorial();

        player.Relaunch();
        player.OpenDeck();
        // Each small tutorial reports steps 1 to 8, so 9 means that it is over, and it must still
        // be so after the relaunch.
        Assert.Equal((9, 9, 2), (newcomer.BoxStep, newcomer.PetStep, player.OnServer.Pets["pet_003"].Level));
        Assert.Equal(Enumerable.Range(1, 8), ReportedSteps(player, "FTUE_lootbox_tutorial"));
        Assert.Equal(Enumerable.Range(1, 8), ReportedSteps(player, "FTUE_petlevelUp_tutorial"));
    }

    [Fact]
    public void No_dialog_hides_the_words_of_the_panel_it_talks_about()
    {
        using var player = Pilot.Launch(Players.New);
        SortedSet<string> checkedPages = [];
        var speakerPages = 0;
        // Declared before it is built because the callback below refers to it.
        Newcomer newcomer = null!;
        newcomer = new Newcomer(player)
        {
            Considering = _ =>
            {
                if (!player.CanTap("Tutorial dialog"))
                    return;

                // Past the speaker's entrance.
                player.Wait(0.6f);
                // The pet's step is looked at first because the box's stays at 9 once that
                // tutorial is over; the other way round, every pet page would be labelled "box 9".
                var page = (newcomer.PetStep, newcomer.BoxStep) switch
                {
                    ( > 0, _) => $"pet {newcomer.PetStep}",
                    (_, > 0) => $"box {newcomer.BoxStep}",
                    _ => $"{newcomer.Step}",
                };
                var hidden = HiddenFigures();
                speakerPages++;
                Assert.True(hidden.Count == 0, $"{page}: {string.Join(", ", hidden)}");
                // The speaker is checked on every dialog page, the covered words only where a
                // panel is up.
                if (Subject() is not { } subject)
                    return;

                checkedPages.Add(page);
                var covered = CoveredWords(subject);
                Assert.True(covered.Count == 0, $"{page}: {string.Join(", ", covered)}");
            },
        };
        newcomer.PlayMainTutorial();
        newcomer.PlayLootBoxTutorial();
        newcomer.PlayPetTutorial();

        // Names the pages on which a panel must have been found. Without this, a Subject that
        // finds nothing would let the test pass unchecked.
        Assert.Equal(["83", "84", "box 4", "pet 6", "pet 7", "pet 8"], checkedPages);
        Assert.True(speakerPages > 60, $"{speakerPages}");

        // The last popup that is up, or the boss's reward, which fills the screen without one.
        static Widget? Subject() =>
            World.Current.Root.Descendants().OfType<Widget>().LastOrDefault(widget => widget is Tavik.Art.Popup or { Name: "Boss reward" } && widget.IsLive);
    }

    /// <summary>The words of a panel that the tutorial's dialog or its speaker lie over, bar its buttons, which no step talks about.</summary>
    static List<string> CoveredWords(Widget subject)
    {
        // The covers are the images under the speech box; those hidden or nearly transparent are
        // left out below, as are such labels.
        var covers = World.Current.Root.Find("Tutorial popup").Find("Speech").Descendants().OfType<Image>();
        var words = subject.Descendants().OfType<Label>()
            .Where(label => label.IsLive && label.PlainText != "" && !InButton(label) && Widget.OpacityOf(label) > 0.05f);
        // Pairs each label with each cover, so a word under two images is listed twice. An empty
        // list means that nothing is covered.
        return
        [
            .. from label in words
               from cover in covers
               where cover.IsLive && Widget.OpacityOf(cover) > 0.05f && Overlap(Bounds(cover), Letters(label))
               select $"{cover.Name} over '{label.PlainText}'",
        ];
    }

    /// <summary>The words and figures elsewhere on the screen, the top bar's, the ribbons' and the buttons' among them, that the speaker leans over.</summary>
    static List<string> HiddenFigures()
    {
        var popup = World.Current.Root.Find("Tutorial popup");
        // Both names need a live image: the pattern covers the two names, and the live check
        // applies to either.
        var speakers = popup.Descendants().OfType<Image>().Where(image => image.Name is "Speaker" or "Tucked speaker" && image.IsLive);

        // What the speech box itself lies over, the bottom bar under a low box, is the box's to cover.
        var box = Bounds((Widget)popup.Find("Speech"));
        // The popup's own labels are left out, since the speaker belongs beside them.
        var words = World.Current.Root.Descendants().OfType<Label>()
            .Where(label => label.IsLive && label.PlainText != "" && !IsWithin(label, popup) && Widget.OpacityOf(label) > 0.05f)
            .Where(label => !Overlap(box, Letters(label)));
        return
        [
            .. from label in words
               from speaker in speakers
               where Widget.OpacityOf(speaker) > 0.05f && Seen(Letters(label)) && Overlap(Bounds(speaker), Letters(label))
               select $"{speaker.Name} over '{label.PlainText}'",
        ];
    }

    /// <summary>
    /// Reads the events that the server holds for this player, in the order it returns them. A
    /// report of this name without a body or an FTUEStep throws, so it cannot go unnoticed.
    /// </summary>
    static IEnumerable<int> ReportedSteps(Pilot player, string name) => player.Server.Operator.Events(player.PlayerId)
        .Where(report => report.Name == name).Select(report => (int)JsonNode.Parse(report.Body!)!["FTUEStep"]!);
}
