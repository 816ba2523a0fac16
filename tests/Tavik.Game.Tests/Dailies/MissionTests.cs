/*
 * Launches a game with a chosen set of daily missions, works its missions panel as a player would
 * and compares the screen, the client's PlayerProfile and the server's copy. Every test launches
 * its own Pilot, which also closes the game when disposed. Missions are stated as id, progress and
 * state. The red dot on the missions button is read straight from its icon, so a test can wait for
 * it without opening the panel.
 */
using static Tavik.Game.CConstants.MissionState;
using static Tavik.Game.Tests.Layout;

namespace Tavik.Game.Tests;

public class MissionTests
{
    /// <summary>
    /// Two missions are paid already and the other two lack one step each. A single turn that
    /// throws the dice and lands on a chest finishes both, so it completes the set of four.
    /// </summary>
    static readonly PlayerSetup OneThrowFromTheEnd = Players.InVillage(2).HeadingFor("Chest")
        .WithMissions(("battle_2", 2, COLLECTED), ("dice_10", 9, ACTIVE), ("build_3", 3, COLLECTED), ("chest_2", 1, ACTIVE));

    static Server.DailyContent Dailies => Server.GameContent.BuiltIn.Dailies;

    static bool RedDot => UIMissionAlertIconCheck._instance._alertIcon.Active;

    [Fact]
    public void PlayFinishesMissionsWhichPayOnceAndAreRenewedTheNextDay()
    {
        using var player = Pilot.Launch(OneThrowFromTheEnd.WithoutRaids());
        player.OpenBoardPanel("Missions");
        Assert.True(player.Sees("9/10") && player.Sees("2/4") && player.Sees("New missions in 22 hours and 59 minutes"));
        // No mission is in the READY state yet, so there is nothing to claim.
        Assert.Equal(0, player.ClaimMissions());
        Assert.False(RedDot || player.CanTap("Take gems") || player.CanTap("Open box"));
        player.Tap("Close");

        player.PlayTurn();
        player.WaitUntil(() => RedDot);
        player.OpenBoardPanel("Missions");
        // Read after the turn but before claiming, so that the turn's own winnings are already in
        // both figures and only mission pay can change them.
        var (gold, gems) = (player.OnServer.Gold, player.OnServer.Gems);
        // Only the two missions finished by this turn count, plus the gold for the whole set. The
        // other two were stored as COLLECTED and must not pay again.
        var pay = Dailies.FindMission("dice_10")!.goldReward + Dailies.FindMission("chest_2")!.goldReward + Dailies.FinalRewardGold;
        Assert.Equal(2, player.ClaimMissions());
        player.Tap("Take gems");
        player.WaitToThrow();
        // The panel is opened afresh to show that the rewards stay taken and do not come back with
        // a new view.
        player.OpenBoardPanel("Missions");
        Assert.Equal((gold + pay, gems + Dailies.FinalRewardGems), (player.OnServer.Gold, player.OnServer.Gems));
        Assert.Equal((player.OnServer.Gold, player.OnServer.Gems), (PlayerProfile.sc, PlayerProfile.hc));
        Assert.False(RedDot || player.CanTap("Take gems") || player.CanTap("Open box"));

        // A full day exceeds the 22 hours and 59 minutes that were left, so the set has run out by
        // the time the game starts again.
        player.Relaunch(away: TimeSpan.FromDays(1));
        player.WaitToThrow();
        player.OpenBoardPanel("Missions");
        Assert.True(player.Sees("0/4") && !player.Sees("New missions in"));
        // The descriptions come from the missions the server now holds, so a panel still listing
        // yesterday's set would fail here.
        foreach (var mission in player.OnServer.Missions.activeMissions)
            player.WaitToSee(MissionRules.Definition(mission.mission_id)!.description);
    }

    [Fact]
    public void ASetThatRunsOutDuringPlayIsReplacedWhenThePanelOpens()
    {
        using var player = Pilot.Launch(OneThrowFromTheEnd);
        player.WaitToThrow();
        // Client and server each keep their own expiration, and both must be in the past: the
        // client's lights the dot, and the server's copy has to agree that a new set is due. No
        // mission is finished here, so the dot can only mean the expired set.
        player.World.Invoke(() => PlayerProfile.dailyMissionsInfo = PlayerProfile.dailyMissionsInfo with { expiration = 1 });
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Missions.expiration = 1);
        player.WaitUntil(() => RedDot);
        player.OpenBoardPanel("Missions");

        // One request in all, although both the dot and the opened panel have noticed the expiry.
        Assert.Equal(1, player.Network.CountOf("GenerateDailyMissions"));
        Assert.True(player.Sees("0/4") && !RedDot);
    }

    [Fact]
    public void TheClaimTagLiesClearOfItsRowsWordsAndFigures()
    {
        // Both missions are READY, so both rows carry a tag. One has four-digit figures, which
        // leave the tag less room than the other's single digits.
        using var player = Pilot.Launch(Players.InVillage(2).WithMissions(("coins_8000", 8000, READY), ("battle_2", 2, READY)));
        player.OpenBoardPanel("Missions");
        player.Wait(1);
        var tags = player.World.Root.Descendants().OfType<Label>().Where(label => label.PlainText == "Claim!" && label.IsLive).ToList();
        Assert.Equal(2, tags.Count);
        // The tag is measured by the widget around its label, so its backing counts too. Its own
        // label is left out, as it would overlap by nature. The query yields the covered words
        // themselves, so a failure names them.
        var covered =
            from tag in tags
            let row = RowOf(tag)
            from word in row.Descendants().OfType<Label>()
            where word != tag && word.IsLive && word.PlainText != "" && Overlap(Bounds((Widget)tag.Parent!), Bounds(word))
            select word.PlainText;
        Assert.Empty(covered);

        // Climbs from the label to the node that holds the whole row. It has no stop at the root,
        // so it may only be called on something inside a mission row.
        static Node RowOf(Node node) => node.Name.StartsWith("Mission ", StringComparison.Ordinal) ? node : RowOf(node.Parent!);
    }

    [Fact]
    public void AFailedClaimCanBeTriedAgainAndADoubleTapAsksOnce()
    {
        using var player = Pilot.Launch(Players.InVillage(2).WithMissions(("dice_10", 10, READY), ("battle_2", 0, ACTIVE)));
        player.OpenBoardPanel("Missions");
        player.Refuse("ClaimDailyMissionReward", 1000);
        player.Tap("Mission 0");
        // Waiting for the row shows that it can be tapped again after the refusal. Keeping it lets
        // the two taps below follow each other with no wait in between.
        var row = player.WaitFor("Mission 0");

        (player.Network.Script, player.Network.Latency) = (null, 2);
        // With the script cleared claims succeed again, and the two seconds of latency keep the
        // first one unanswered while the second tap arrives.
        row.Tap();
        row.Tap();
        player.WaitToSee("1/4");
        // One refused claim and one paid claim. A third would mean that the double tap had asked
        // twice.
        Assert.Equal(2, player.Network.CountOf("ClaimDailyMissionReward"));
    }

    [Fact]
    public void TheBoxIsRevealedPaysItsCardsAndGoldAndReturnsToThePanel()
    {
        // Three missions are collected and the fourth is ready, so claiming that one completes the
        // set and makes the box available.
        using var player = Pilot.Launch(Players.InVillage(2)
            .WithMissions(("battle_2", 2, COLLECTED), ("dice_10", 10, READY), ("build_3", 3, COLLECTED), ("chest_2", 2, COLLECTED)));
        player.OpenBoardPanel("Missions");
        player.ClaimMissions();
        // Taken after the claim, so that the mission's own gold is not mistaken for the box's.
        var (gold, copies) = (PlayerProfile.sc, PlayerProfile.cards.Values.Sum(card => card.count));
        player.Tap("Open box");
        Assert.Equal(4, player.WatchReveal());

        player.WaitToSee("Prize claimed");
        Assert.True(PlayerProfile.sc > gold && PlayerProfile.cards.Values.Sum(card => card.count) > copies);
        Assert.Equal(player.OnServer.Gold, PlayerProfile.sc);
        Assert.False(player.CanTap("Take gems") || player.CanTap("Open box"));

        player.Tap("Close");
        player.WaitToThrow();
        Assert.False(RedDot);
        player.AssertServerAgrees();
    }

    [Fact]
    public void ANewcomerHasNoSideButtonsYet()
    {
        using var player = Pilot.Launch(Players.New);
        player.WaitUntil(() => CPetManager.Existing is not null);
        player.Wait(1);
        // The buttons may already stand in the tree. What matters is that none of them is live.
        Assert.All(player.World.Root.GetAll<BoardPanelButton>(), button => Assert.False(button.Node.IsLive));
    }
}
