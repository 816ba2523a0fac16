/*
 * Follows the coins between three places: the counter on screen, the coins picked up but not yet
 * saved, and the server's purse. The first stories make saving slow or refused and check that no
 * coin is lost or paid twice. Another lets steals fall due while the game was closed. The last one
 * drives the counter directly with UpdateCoins, since its animations can overlap.
 */
using static Tavik.Game.Tests.BoardStories;

namespace Tavik.Game.Tests;

public class CurrencyTests
{
    [Fact]
    public void ACoinWindowLeftOpenPaysItsCoinsOnce()
    {
        using var player = Ready(Players.InVillage(1).HeadingFor("Shield"));
        var before = player.OnServer.Gold;
        // With this call refused the turn ends while coins are still being collected, as the
        // assertion below confirms, so the next turn overlaps it.
        player.Refuse("sumShield", 1000);
        player.PlayTurn();
        Assert.True(CPlayerMovement._isCollectingBoardGold);

        player.Network.Latency = 0.5f;
        player.LoadDie(1);
        player.Throw();
        player.WaitUntil(() => !CPlayerMovement._isCollectingBoardGold);
        // Read as collecting ends but before the delayed save is answered; afterwards the amount
        // is cleared to 0.
        var picked = CCurrencyManager._collectedGoldToSave;
        player.Wait(1.3f);

        Assert.True(picked > 0);
        Assert.Equal((before + picked, before + picked), (player.OnServer.Gold, PlayerProfile.sc));
        Assert.Equal(0, CCurrencyManager._collectedGoldToSave);

        // Both turns' collectors save, the second one nothing, and neither is refused.
        Assert.Equal(2, player.Network.CountOf("saveBoardCollectedCoins"));
        Assert.Empty(player.Network.Refusals);
    }

    [Fact]
    public void CoinsThatCouldNotBeSavedGoWithTheNextSave()
    {
        using var player = Ready(Players.InVillage(1) with { Gold = 0 });
        player.LoadDie(1);
        player.Refuse("saveBoardCollectedCoins", 1000);
        player.PlayTurn();
        var first = PlayerProfile.sc;
        Assert.Equal(0, player.OnServer.Gold);

        // With the refusal lifted, the save of the second turn must carry the coins of both turns.
        player.Network.Script = null;
        player.PlayTurn();
        Assert.True(first > 0 && PlayerProfile.sc > first);
        Assert.Equal(PlayerProfile.sc, player.OnServer.Gold);
    }

    [Fact]
    public void CoinsThatAreOnlyOnTheCounterCanBeSpent()
    {
        var price = Server.GameContent.BuiltIn.Villages[1].Prices[0];
        // The server's purse is one coin short of the price, so the building succeeds only if the
        // coins from the turn reach the server first.
        using var player = Ready(Players.InVillage(1) with { Gold = price - 1 });
        player.LoadDie(1);
        player.Refuse("saveBoardCollectedCoins", 1000);
        player.PlayTurn();
        player.Network.Script = null;
        var shown = PlayerProfile.sc;

        player.GoToVillage();
        player.Build(0);
        player.Wait(1);
        Assert.Empty(player.Network.Refusals);
        Assert.Equal((2, shown - price, shown - price), (player.OnServer.Buildings[0], player.OnServer.Gold, PlayerProfile.sc));
    }

    /// <summary>
    /// Only steals whose time has passed count. Two that take a quarter leave 750 and then 563, as
    /// 187.5 rounds down to 187; two full halves would leave 250, just below the lower bound. Three
    /// coins are too few to lose one.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { -2, -1, 5 }, 251, 563)]
    [InlineData(1000, new[] { 5 }, 1000, 1000)]
    [InlineData(3, new[] { -1 }, 3, 3)]
    public void StealsThatFellDueTakeAQuarterToAHalfEach(int gold, int[] hours, int least, int most)
    {
        using var server = new PilotServer();
        // The due times must follow the pilot server's clock, which the launched game shares, and
        // not the computer's.
        var now = server.Clock.GetLocalNow().DateTime;
        using var player = Pilot.Launch(Players.InVillage(1) with
        {
            Server = server,
            Gold = gold,
            Saved = save => save.Set("StealEventsQueue", hours.Select(hour => now.AddHours(hour))),
        });
        player.WaitUntil(() => CCurrencyManager.Existing is not null);
        player.Wait(1);

        Assert.InRange(player.OnServer.Gold, least, most);
        Assert.Equal($"{player.OnServer.Gold:N0}", Counter("SC counter"));
        Assert.False(Local.Save.Has("StealEventsQueue"));
    }

    [Fact]
    public void TheCounterEndsOnTheLatestValueWhateverIsStillFlying()
    {
        using var player = Ready(Players.InVillage(1) with { Gold = 100 });

        Set(2000, animate: true);
        player.Wait(0.5f);
        Set(3000, animate: true);
        // Half a second in, the coins are still flying, so the counter has not moved yet.
        Assert.Equal("100", Counter("SC counter"));
        AssertSettlesOn("3,000");

        Set(5000, animate: true);
        // The later value is set without animation and must win over the 5,000 still on its way.
        Set(4000, animate: false);
        AssertSettlesOn("4,000");

        Set(1500, animate: true);
        Assert.True(player.Sees("-2,500"));
        // A loss shows at once; only gains wait for flying coins.
        Assert.Equal("1,500", Counter("SC counter"));

        // While the interface is hidden the counter stands still, and it catches up with the last
        // value once shown again.
        player.World.Invoke(() => CGameTabsManager._instance.ChangeUIVisibilityState(false));
        Set(6000, animate: true);
        player.Wait(0.1f);
        Set(7000, animate: true);
        player.Wait(3);
        player.World.Invoke(() => CGameTabsManager._instance.ChangeUIVisibilityState(true));
        Assert.Equal("1,500", Counter("SC counter"));
        AssertSettlesOn("7,000");

        void Set(int gold, bool animate) => player.World.Invoke(() => CCurrencyManager._instance.UpdateCoins(gold, animate));

        void AssertSettlesOn(string text)
        {
            player.Wait(3);
            Assert.Equal(text, Counter("SC counter"));
        }
    }
}
