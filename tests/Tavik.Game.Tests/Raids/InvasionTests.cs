/*
 * Plays the invasion of another player's town, from landing on its node to leaving the village,
 * including restarts, slow answers and odd opponents. Invading prepares the opponent and takes the
 * turn that leads there, and each test goes on from that point. What a shot earns is settled by
 * the "invasionCompleted" call, so the tests count those calls and compare the server's gold
 * before and after. Network.Latency and Network.Script shape the replies.
 */
using System.Text;
using Tavik.Platform;

namespace Tavik.Game.Tests;

public class InvasionTests
{
    /// <summary>
    /// The fourth place is empty, which leaves four buildings to aim at. The third, at index 2, is
    /// the undamaged one that the first test hits.
    /// </summary>
    static readonly string[] Town = ["FIVESTARS", "TWOSTARSDAMAGED", "THREESTARS", "EMPTY", "ONESTAR"];

    /// <summary>
    /// Shields decide between the full 32000 and the 10000 for a blocked shot. A restart before the
    /// shot must not change either.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Direct hit!", 32000)]
    [InlineData(0, true, "Direct hit!", 32000)]
    [InlineData(2, false, "Blocked!", 10000)]
    [InlineData(2, true, "Blocked!", 10000)]
    public void OneShotPaysOnce(int shields, bool restart, string verdict, int reward)
    {
        using var player = Invading(village: 2, shields, Town);
        if (restart)
            player.KillAndRelaunch();
        player.WaitToSee("Tap a building");
        // Read once the invasion is ready and before the shot, so that only its reward separates
        // this from the final gold.
        var gold = player.OnServer.Gold;
        player.WaitUntil(() => player.Texts.Contains("71"), seconds: 1);
        Assert.Equal(4, player.Things(CEnemyBuilding.Tag).Count);

        // Early enough for the second arming to come after it.
        player.ShootCatapult(2);
        // The model is fetched while the invasion is on, since the manager no longer exists after
        // the village is left.
        var hit = CInvasionManager._instance._enemyBuildingScripts[2]._model;
        player.Wait(2.5f);
        // A tap on another building after the shot must not fire again, which the single call and
        // single reward below confirm.
        player.Things(CEnemyBuilding.Tag)[0].Tap();
        player.WaitToSee(verdict);
        player.Wait(4);
        Assert.True(player.Sees($"+{Kelmora.Utils.Utils.GetFormattedNumber(reward)}"));
        // A blocked shot leaves the building whole.
        Assert.Equal(shields == 0, hit.IsDamaged);
        player.Tap("Leave village");
        player.WaitToThrow();

        Assert.Equal(1, player.Network.CountOf("invasionCompleted"));
        Assert.Equal((gold + reward, gold + reward), (player.OnServer.Gold, PlayerProfile.sc));
        Assert.Null(CInvasionManager.Existing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedBeforeTheServerAnsweredTheHitPlaysItAgainAndIsPaidOnce(bool asked)
    {
        using var player = Invading(village: 2, shields: 0, Town);
        var gold = player.OnServer.Gold;
        // Fires at each call, so only the result is held back for six seconds and the other calls
        // are answered at once.
        player.Network.Sent += call => player.Network.Latency = call.Name == "invasionCompleted" ? 6 : 0;
        player.ShootCatapult();
        // The game is closed either with the result on its way or only a second after the shot.
        if (asked)
            player.WaitUntil(() => player.Network.CountOf("invasionCompleted") == 1, what: "the result to be sent");
        else
            player.Wait(1);

        player.KillAndRelaunch();
        player.PlayInvasion();
        player.WaitToThrow();

        // The invasion has been played twice by now but pays once. Paying both would have added
        // 64000.
        Assert.Equal(gold + 32000, player.OnServer.Gold);
        Assert.False(PendingEvents.IsPending(PendingEvents.Invasion));
    }

    /// <summary>
    /// The rows cover village numbers the game cannot use, a town with nothing built, and a status
    /// it does not know. None of them may leave the player stuck.
    /// </summary>
    [Theory]
    [InlineData(8, "FIVESTARS")]
    [InlineData(-1, "FIVESTARS")]
    [InlineData(3, "EMPTY")]
    [InlineData(3, "CASTLE")]
    public void WithNothingToHitTheTurnEnds(int village, string status)
    {
        // All five places get the same status, so no other building can serve as a target.
        using var player = Invading(village, shields: 0, [.. Enumerable.Repeat(status, 5)]);
        player.WaitToThrow();
        Assert.Equal(0, player.Network.CountOf("invasionCompleted"));
    }

    [Fact]
    public void AnInvasionAfterAnotherStartsAfresh()
    {
        // The first invasion is played to its end, so the second finds whatever state it may have
        // left behind.
        using var player = Invading(village: 1, shields: 0, Town);
        player.PlayInvasion();

        // Over plain nodes to the next board's invasion.
        foreach (var value in (int[])[3, 5, 5, 3, 4])
        {
            // One die is loaded before each turn. The five values add up to 20 nodes.
            player.LoadDie(value);
            player.PlayTurn();
        }
        player.WaitToSee("Tap a building");
        // The verdict and the leave button of the first invasion must be gone.
        Assert.False(player.Sees("Direct hit!") || player.CanTap("Leave village"));
        player.WaitUntil(() => player.Texts.Contains("41"), seconds: 1);
    }

    /// <summary>
    /// A name with markup must be shown as it is written. With an empty list, a page that is not
    /// JSON, or an error status, a name from the offline list takes its place.
    /// </summary>
    [Theory]
    [InlineData(200, """{"results":[{"name":{"first":"<b>Bo</b>"},"picture":{"thumbnail":"file:///etc/passwd"}}]}""", "<b>Bo</b>")]
    [InlineData(200, """{"results":[]}""", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(503, "", null)]
    public void AnOpponentAlwaysHasAPlainNameAndAPicture(int status, string body, string? name)
    {
        using var player = Pilot.Launch(Players.InVillage(2).HeadingFor("Invasion"));
        var reply = new HttpReply(status, Encoding.UTF8.GetBytes(body));
        // Only the request for a random user gets the prepared reply. Null lets the other calls
        // through as usual.
        player.Network.Script = call => call.Request.Address.AbsolutePath == "/api/" ? reply : null;
        // Checked at each call, because the first reply names a local file as its picture and that
        // address must not be requested.
        player.Network.Sent += call => Assert.NotEqual("file", call.Request.Address.Scheme);
        player.PlayTurn();
        player.WaitToSee("Tap a building");

        var panel = UIInvasionPanel._instance;
        Assert.Contains(panel._enemyNameText.PlainText, name is null ? CRandomUserGenerator._instance._offlineProfileNames : [name]);
        Assert.NotNull(panel._enemyImage.Sprite);
    }

    [Theory]
    [InlineData("Deck")]
    [InlineData("Store")]
    public void NothingOpensOverAResumedInvasionWhileItsOpponentIsFound(string tab)
    {
        using var player = Pilot.Launch(Players.InVillage(2).InBattle(PendingEvents.Invasion));
        // Six seconds without the opponent's town give the tap on the tab time to land while the
        // invasion is still being set up.
        player.Network.Sent += call => player.Network.Latency = call.Name == "getEnemyCity" ? 6 : 0;
        player.WaitUntil(() => player.Network.CountOf("getEnemyCity") == 1, what: "the opponent to be asked for");

        // Another reply lowers the overlay meanwhile, as it keeps no count.
        UINetworkWait.Instance.Toggle(false);
        // Nothing may open here. If something did, the invasion could not be played through below.
        player.Tap(tab);

        player.PlayInvasion();
        player.WaitToThrow();
        Assert.Equal(1, player.Network.CountOf("invasionCompleted"));
    }

    /// <summary>
    /// The opponent has to be set before the turn, because the town is asked for once the invasion
    /// begins. The caller owns the returned pilot and must dispose it.
    /// </summary>
    static Pilot Invading(int village, int shields, string[] town)
    {
        var player = Pilot.Launch(Players.InVillage(2).HeadingFor("Invasion"));
        player.MeetOpponent(village, shields, town);
        Assert.Equal(PendingEvents.Invasion, player.PlayTurn());
        return player;
    }
}
