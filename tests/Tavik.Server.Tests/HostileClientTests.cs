/*
 * Runs the server as a separate process and claims its rewards over and over, with few throws in
 * between. Play finishes the tutorial and then calls Round, which tries each claim once and
 * reports those that changed the player's Holdings. A first round may collect what earlier throws
 * left behind; after that a round must come back empty until there is a new throw. The last part
 * checks that an invasion is paid by the shields of the opponent the server drew.
 */
using System.Diagnostics;

namespace Tavik.Server.Tests;

/// <summary>A client that asks for every reward without playing for it, against the server running alone.</summary>
public class HostileClientTests : BackendTest
{
    /// <summary>
    /// The most one throw can leave in coins: six of them at one below coinMaxReward. With a
    /// maximum of 50 that would be 6 * 49 = 294.
    /// </summary>
    static readonly int CoinsOfOneWalk = 6 * (Content.Gold.coinMaxReward - 1);

    /// <summary>
    /// The amounts are at or above what a player could honestly report; the coin claim is worth 120
    /// coins where one throw leaves at most six.
    /// </summary>
    static readonly (string Function, object? Arguments)[] rewards =
    [
        (SumDices, null),
        (SaveBoardCollectedCoins, new { coinsCollected = 120 * Content.Gold.coinMaxReward }),
        (SaveChestReward, new { reward = Content.Gold.chestMaxReward - 1 }),
        (GiveEventGold, new { eventType = "ShieldEvent" }),
        (SumShield, null),
        (InvasionCompleted, new { result = 0 }),
        (SaveStealReward, new { reward = Content.Gold.stealMaxReward - 1 }),
        (CollectEnemyReward, Beaten(1, 50)),
        (SaveCheckpoint, null),
        (CollectBoardBossReward, null),
    ];

    [Fact]
    public void Rewards_asked_for_again_and_again_pay_no_more_than_the_throws_have_earned()
    {
        using var folder = new TempFolder();
        using var server = Start(folder.Path, out var url);
        try
        {
            Play(Client.At(url).LogIn("hostile"));
        }
        finally
        {
            server.Kill();
            // Waiting here lets the process let go of its files before the folder is disposed.
            server.WaitForExit();
        }
    }

    static void Play(Client player)
    {
        for (var index = 0; index < TutorialTests.steps.Length; index++)
            TutorialTests.Play(player, index);
        player.Do(GrantCheckpointPet);
        // Counted after the tutorial and its pet, so any pet that appears later came from a claim.
        var pets = player.Profile.pets.Length;

        // The tutorial's throws have left their coins, which no save took, and the last one its event; and no more.
        var first = Round(player);
        // The tutorial's throws never had their coins saved, so the first coin claim may cover
        // them all, but no more than that.
        var unsaved = TutorialTests.steps.Sum(step => step.Throws);
        Assert.InRange(first.Count, 1, 2);
        Assert.All(first, paid => Assert.True(paid.Function != SaveBoardCollectedCoins || paid.Gold <= unsaved * CoinsOfOneWalk));
        // Apart from the coins, just one claim may pay: the event of the last throw.
        Assert.Single(first, paid => paid.Function != SaveBoardCollectedCoins);
        for (var again = 0; again < 4; again++)
            Assert.Empty(Round(player));

        const int Throws = 3;
        var start = player.Profile.SC;
        for (var thrown = 0; thrown < Throws; thrown++)
        {
            player.Throw();
            // Two rounds are counted together, so it does not matter in which of them the coins or
            // the event are paid. The third has to be empty.
            var paid = Round(player).Concat(Round(player)).ToList();
            Assert.InRange(paid.Count, 1, 2);
            Assert.Empty(Round(player));
        }
        var mostForAnEvent = new[] { Content.Gold.chestMaxReward, Content.Gold.stealMaxReward, Content.Gold.invasionMaxReward }.Max();
        // The ceiling is one full walk plus the dearest event for each of the three throws,
        // whatever amounts were claimed.
        Assert.InRange(player.Profile.SC - start, 0, Throws * (CoinsOfOneWalk + mostForAnEvent));
        Assert.Equal(pets, player.Profile.pets.Length);

        // The opponent drawn for a turn stays drawn, and its shields decide the reward whatever the client says it saw.
        for (var video = 0; video < Content.Board.Videos.dicesDailyCap; video++)
            player.Do(SumDicesForAd);
        var seen = new HashSet<bool>();
        // Ends when a shielded and an unshielded opponent have both been met, or when the dice run
        // out; the count after the loop tells which it was.
        while (seen.Count < 2 && player.Profile.dicesInfo.actualDices > 0)
        {
            player.Throw();
            var opponent = player.Do<GetEnemyCityData>(GetEnemyCity).townInfo;
            // Compared as JSON text, so a difference in any written field counts as another
            // opponent.
            Assert.Equal(WireJson.Write(opponent), WireJson.Write(player.Do<GetEnemyCityData>(GetEnemyCity).townInfo));
            var shielded = opponent.shields > 0;
            var before = player.Profile.SC;
            player.Do(InvasionCompleted, new { result = shielded ? 0 : 1 });
            var paid = player.Profile.SC - before;
            // Any shield at all means the minimum, and none means the maximum, to the coin.
            Assert.Equal(shielded ? Content.Gold.invasionMinReward : Content.Gold.invasionMaxReward, paid);
            // A second report for the same turn is answered but must pay nothing.
            player.Do(InvasionCompleted, new { result = 0 });
            Assert.Equal(before + paid, player.Profile.SC);
            seen.Add(shielded);
        }
        Assert.Equal(2, seen.Count);
    }

    /// <summary>Calls every reward function once, and returns those that changed what the player has.</summary>
    static List<(string Function, int Gold)> Round(Client player)
    {
        List<(string, int)> paid = [];
        foreach (var (function, arguments) in rewards)
        {
            // Judged by the profile before and after, because a reply may report success without
            // paying anything.
            var before = Holdings(player.Profile);
            var reply = player.Call<SimpleResponse>(function, arguments);
            var after = Holdings(player.Profile);
            // These two were not earned by the play here, so beyond paying nothing they must be
            // refused outright.
            if (function is SaveCheckpoint or CollectBoardBossReward)
                Assert.False(reply.success, $"{function} was accepted");
            if (after != before)
                paid.Add((function, after.Gold - before.Gold));
        }
        return paid;
    }

    /// <summary>
    /// Tuples compare by value, so a change in any part shows up in Round. A new kind of reward has
    /// to be added here, or Round will not notice it being paid.
    /// </summary>
    static (int Gold, int Dice, int Copies, int Shields, int Pets, int Checkpoints) Holdings(PlayerProfile profile) =>
        (profile.SC, profile.dicesInfo.actualDices, profile.cards.Sum(card => card.count), profile.townInfo.shields,
            profile.pets.Length, profile.boardsInfo.boardsStatus.Sum(chapter => chapter.actualCheckpoint));

    /// <summary>
    /// Returns once the server has printed its address, the last word of its first line. The caller
    /// owns the process and has to kill it.
    /// </summary>
    static Process Start(string folder, out string url)
    {
        string[] arguments = [typeof(TavikBackend).Assembly.Location, "--urls", EmbeddedServer.FreeLoopbackPort, "--data", folder];
        var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        url = server.StandardOutput.ReadLine()!.Split(' ')[^1];
        return server;
    }
}
