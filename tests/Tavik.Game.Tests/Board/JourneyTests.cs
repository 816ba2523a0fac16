/*
 * Drives board turns through a simulated player and checks that the client's counters, token and
 * saved values agree with the server. Each test prepares a player state, gets a running game from
 * Ready, throws, and then compares Counters, which holds position, nodes to go and nodes walked,
 * the last two adding up to 60. PlayEncounter clears a pending encounter so that the next throw
 * can happen, and AssertInStep does the broad comparison of client and server. Several tests kill
 * the game in mid-turn and expect the relaunch to restore a consistent board.
 */
using Tavik.Art;
using Xunit.Abstractions;
using static Tavik.Game.Tests.BoardStories;
using NodeTypes = Tavik.Game.CBoard.NodeTypes;

namespace Tavik.Game.Tests;

public class JourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void TurnAfterTurnTheBoardAgreesWithTheServer()
    {
        // A full run makes 500 throws and a normal one 40, which still has to be enough for a
        // bonfire and the three encounter kinds required at the end.
        var throws = FullRuns ? 500 : 40;
        var (walked, bonfires, defeats) = (0, 0, 0);
        List<string> encounters = [];
        // One die more than there are throws, so the stock cannot run out before the loop ends.
        using var player = Ready(Players.InVillage(1).WithCardLevel(4) with { Dice = throws + 1 });
        for (var turn = 1; turn <= throws; turn++)
        {
            // The latency runs through 0.2, 0.4, 0.6 and 0 seconds, so replies reach the client at
            // different points of a turn.
            player.Network.Latency = turn % 4 * 0.2f;
            player.Throw();
            player.WaitUntil(() => Mover._steps > 0);
            // The test keeps its own tally from the steps thrown, independent of the game's
            // counters that it is compared with below.
            walked += Mover._steps;
            var pending = player.WaitForTurnEnd();

            if (walked >= 60)
            {
                // At a bonfire the rest of the throw counts towards the next one: 57 walked plus 6
                // gives 63, which leaves 3. A boss stops the walk, so nothing is carried over and
                // the tally starts at 0.
                var isBoss = pending == PendingEvents.BoardBossBattle;
                (walked, bonfires) = isBoss ? (0, bonfires) : (walked - 60, bonfires + 1);
                // Stepping back by the remainder finds the node just crossed: with 3 left over it
                // is the one at Position - 3, and after a boss it is the node under the token.
                Assert.Equal(isBoss ? NodeTypes.BOSSFIGHT : NodeTypes.CHECKPOINT, Route._nodesTypesList[Counters.Position - walked]);
            }
            if (pending is not null)
            {
                encounters.Add(pending);
                // A defeat puts the token back at its bonfire, so the nodes walked since then no
                // longer count.
                if (!PlayEncounter(player, pending))
                    (walked, defeats) = (0, defeats + 1);
            }

            // Position is compared modulo 30 because its index drops by 30 as the route moves on,
            // while the distance from the bonfire keeps growing: 42 walked can mean position 12.
            Assert.Equal((60 - walked, walked, walked % 30), (Counters.ToGo, Counters.Walked, Counters.Position % 30));
            Assert.Equal(turn, player.OnServer.TotalThrows);
            AssertInStep(player);
        }

        output.WriteLine($"{throws} throws, {bonfires} bonfires, {defeats} defeats, {string.Join(' ', encounters.CountBy(key => key))}");
        Assert.Equal(bonfires, player.Network.CountOf("saveCheckpoint"));
        Assert.True(bonfires > 0);
        // A run that never met one of these encounters would prove little, so each must have come
        // up at least once.
        Assert.All([PendingEvents.EnemyBattle, PendingEvents.Invasion, PendingEvents.Steal], key => Assert.Contains(key, encounters));
        Assert.Empty(player.Log.Errors);
        Assert.Empty(player.Network.Refusals);
    }

    /// <summary>
    /// Only the counts are compared, so a layout added on one side alone fails here.
    /// </summary>
    [Fact]
    public void TheServerAcceptsEveryLayoutThatTheRouteMayChoose() =>
        Assert.Equal(BoardLayouts.Of(0).Count, Server.GameContent.BuiltIn.Board.BoardLayouts);

    [Fact]
    public void TheWalkStopsOnTheBossNodeAlsoAfterARebuild()
    {
        var setup = Players.InVillage(1) with { Edit = server => server.Route = [0, 1, CNewRouteManager.BossBoard] };
        using var player = Ready(setup.StandingOn(41));
        // Rebuilding the boards while the token stands on node 41 must keep the boss where the
        // walk can find it.
        player.World.Invoke(Route.ChangeBoardType);
        player.WaitUntil(() => !Route.IsChangingBoards);
        // Just 19 nodes remain before node 60, so a die of 99 can end with 0 to go and 60 walked
        // only if the boss node itself stops the walk.
        player.LoadDie(99);

        Assert.Equal(PendingEvents.BoardBossBattle, player.PlayTurn());
        Assert.Equal((30, 0, 60), Counters);
    }

    /// <summary>
    /// The player starts on node 41 with a die of 5. Closed early, the game resumes on 41; after
    /// 3.9 seconds one step is saved, and node 42 has become 12; after 6 seconds all five are, and
    /// 46 has become 16.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 41)]
    [InlineData(2.5f, 41)]
    [InlineData(3.9f, 12)]
    [InlineData(6, 16)]
    public void ClosingTheGameInATurnResumesFromTheLastSavedNode(float seconds, int position)
    {
        using var player = Ready((Players.InVillage(1) with { Dice = 5, Edit = server => server.Route = [0, 3, 1] }).StandingOn(41));
        player.LoadDie(5);
        player.Throw();
        player.Wait(seconds);
        player.KillAndRelaunch();
        player.WaitToThrow();

        // Position 12 stands for 42 nodes walked, which leaves 18, so the bonfire is at 12 + 18 =
        // 30. From 41 it is at 41 + 19 = 60.
        var walked = position == 41 ? 41 : position + 30;
        Assert.Equal((position, 60 - walked, walked), Counters);
        Assert.Equal(NodeTypes.CHECKPOINT, Route._nodesTypesList[position + Counters.ToGo]);
        // The die is spent exactly once, whether the game closes before the first saved step or
        // after the last.
        Assert.Equal(4, player.OnServer.Dice);
        AssertInStep(player);
    }

    [Theory]
    [InlineData("Walk")]
    [InlineData("Battle")]
    [InlineData("Invasion")]
    [InlineData("Steal")]
    [InlineData("Chest")]
    [InlineData("Shield")]
    [InlineData("Dices")]
    [InlineData("Heal")]
    public void ClosingTheGameAtAnyMomentOfATurnLeavesTheBoardPlayable(string heading)
    {
        // A walk of five from node 39 goes past node 42, so the samples also fall around the
        // moment when the index drops by 30.
        var setup = heading == "Walk"
            ? (Players.InVillage(1) with { Dice = 5, Edit = server => server.Route = [0, 3, 1] }).StandingOn(39)
            : Players.InVillage(1).WithCardLevel(4).HeadingFor(heading, steps: 3);
        // Problems are collected instead of asserted at once, so a single run reports all the
        // failing moments.
        List<string> problems = [];
        // The normal step of 0.45 gives 20 moments from 0.1 to 8.65 seconds, each with a freshly
        // launched game.
        for (var moment = 0.1f; moment < 9; moment += FullRuns ? 0.15f : 0.45f)
        {
            using var player = Ready(setup);
            if (heading == "Walk")
                player.LoadDie(5);
            player.Throw();
            player.Wait(moment);
            player.KillAndRelaunch();
            // An encounter left pending by the closed turn comes before the next throw. Its
            // outcome is ignored, since a defeat must leave a playable board too.
            if (PendingEvents.All.FirstOrDefault(PendingEvents.IsPending) is { } pending)
                PlayEncounter(player, pending);
            player.WaitToThrow();
            // Calls still on their way would show up as false disagreements between client and
            // server.
            player.WaitUntil(() => player.Network.IsIdle);

            var when = $"Closed after {moment:0.00} s:";
            if (Counters.ToGo + Counters.Walked != 60 || Mover._token.WorldPosition != Route._nodesList[Counters.Position].WorldPosition)
                problems.Add($"{when} the token stands at {Counters}");
            problems.AddRange(player.Disagreements().Concat(player.Log.Errors).Select(problem => $"{when} {problem}"));
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void ClosingTheGameWhileTheBonfireHoldsTheWalkResumesAtTheBonfire()
    {
        using var player = Ready(Players.InVillage(1).StandingOn(41));
        // The bonfire is 19 nodes ahead, so 80 steps are still unwalked when the banner appears.
        player.LoadDie(99);
        player.Throw();
        player.WaitToSee("CHECKPOINT!");
        // The checkpoint call must be answered before the kill, or the later count and position
        // would depend on timing.
        player.WaitUntil(() => player.Network.IsIdle);
        Assert.True(Mover._movementPaused);
        player.KillAndRelaunch();
        player.WaitToThrow();

        // The 80 remaining steps are dropped: the token stands at the bonfire with a full stretch
        // ahead.
        Assert.Equal((30, 60, 0), Counters);
        Assert.Equal(NodeTypes.CHECKPOINT, Route._nodesTypesList[30]);
        Assert.Equal(1, player.Network.CountOf("saveCheckpoint"));
        AssertInStep(player);
    }

    /// <summary>
    /// In the first row 40 + 25 is not 60, so the walked count is trusted and 35 remain. In the
    /// second a negative distance puts the token back at 0 with 60 to go, and this is also reported
    /// to the server.
    /// </summary>
    [Theory]
    [InlineData(5, 40, 25, 5, 35)]
    [InlineData(5, -3, 20, 0, 60)]
    public void BrokenCountersAreRepaired(int position, int toGo, int walked, int repairedPosition, int repairedToGo)
    {
        using var player = Ready(Players.InVillage(1) with
        {
            Saved = save =>
            {
                save.Set("routePosition", position);
                save.Set("nodesToCheckpoint", toGo);
                save.Set("nodesSinceLastCheckpoint", walked);
            },
        });

        Assert.Equal((repairedPosition, repairedToGo, 60 - repairedToGo), Counters);
        Assert.True(player.Sees($"Next in: {repairedToGo}"));
        Assert.Equal(toGo < 0 ? 1 : 0, player.Network.CountOf("fixRouteMaxBug"));
    }

    [Fact]
    public void OnANewDeviceAPlayerFreshFromTheTutorialStandsAtItsBonfire()
    {
        // Nothing is put into the local save here, so the starting place has to follow from the
        // tutorial board in the server's route.
        using var player = Ready(Players.InVillage(1) with { Edit = server => server.Route[0] = CNewRouteManager.TutorialBoard });

        Assert.Equal((30, 60, 0), Counters);
        Assert.Equal(NodeTypes.CHECKPOINT, Route._nodesTypesList[30]);
    }

    static void AssertInStep(Pilot player)
    {
        var server = player.OnServer;
        Assert.Equal((server.Dice, server.Gold), (CDicesManager._instance._actualDices, PlayerProfile.sc));
        Assert.Equal(server.Shields, CShieldsManager._instance._actualShields);
        Assert.Equal($"{server.Dice}/{server.MaxDice}", Counter("Dice stock"));
        // The gold label may reach its value up to 3 seconds late, while the profile value above
        // has to be right at once.
        player.WaitUntil(() => Counter("SC counter") == $"{server.Gold:N0}", seconds: 3);
        Assert.Equal(server.Route, new[] { Route._actualFirstBoardIndex, Route._actualSecondBoardIndex, Route._actualThirdBoardIndex });
        Assert.Equal(server.ChapterCheckpoints[server.Chapter], CStepsManager._instance._actualSteps);
        Assert.Equal(Counters.Position, Local.Save.GetInt("routePosition"));

        var nodes = Route._nodesList.ConvertAll(node => node.WorldPosition);
        Assert.Equal(3 * BoardLayout.NodeCount, nodes.Count);
        Assert.Equal(nodes[Counters.Position], Mover._token.WorldPosition);
        // Measuring across the joined list also covers the seams between boards, so a board placed
        // at a wrong offset fails.
        Assert.All(nodes.Zip(nodes.Skip(1), Vector3.Distance), gap => Assert.InRange(gap, 1.5f, 2.8f));
    }

    /// <summary>Plays an encounter until the next throw is due; false after a defeat, which sends the token back.</summary>
    static bool PlayEncounter(Pilot player, string pending)
    {
        // Only a battle can be lost; an invasion or a steal leaves this true whatever it yields.
        var survived = true;
        if (pending == PendingEvents.Invasion)
            player.PlayInvasion();
        else if (pending == PendingEvents.Steal)
            player.PlaySteal();
        else
            survived = player.PlayBattle();
        player.WaitToThrow();
        return survived;
    }
}
