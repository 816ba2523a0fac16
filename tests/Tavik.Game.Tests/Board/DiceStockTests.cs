/*
 * Covers how the stock of dice empties and refills: by throws, by advertisements, by the hour and
 * by time away. The stories set the stock in the setup, move the server's clock with MinimiseFor
 * or Skip, and read the counter as the player sees it. In village 2 the stock holds 12, and both
 * an advertisement and an hour bring 3.
 */
using static Tavik.Game.Tests.BoardStories;

namespace Tavik.Game.Tests;

public class DiceStockTests
{
    [Fact]
    public void OnlyAnAdWatchedToItsEndBringsDice()
    {
        using var player = Ready(Players.InVillage(2) with { Dice = 0 });
        player.Throw();
        player.Tap("Watch ad");
        player.Wait(2);
        // Leaving the advertisement early must bring nothing, even after a long wait.
        player.Tap("Skip");
        player.Wait(6);
        Assert.Equal("0/12", Counter("Dice stock"));
        Assert.False(Local.Save.Has("actualThrowsWithoutBattle"));

        player.WatchAd();
        Assert.True(player.Sees("3/12"));
        Assert.True(Mover._dice.Active);
        Assert.False(player.Sees("Out of Dice!"));
    }

    [Fact]
    public void TheLastDieOpensThePopupWhichHasNoAdOnceTheDaysAreUsedUp()
    {
        using var player = Ready(Players.InVillage(2) with
        {
            Dice = 1,
            Edit = server => server.Videos = new() { dicesCount = 0, dicesResetTime = long.MaxValue / 2 },
        });
        player.LoadDie(1);
        player.PlayTurn();

        player.WaitToSee("No more ads for today. Buy more or wait for them!");
        player.WaitToSee("to get 3 dices!");
        Assert.False(player.CanTap("Watch ad"));
        player.Tap("Close");
        Assert.True(player.CanThrow());
    }

    [Fact]
    public void TheHourStrikingInATurnAddsDiceOnceAndLeavesTheTurnAlone()
    {
        using var player = Ready(Players.InVillage(2) with { Dice = 4 });
        var now = player.Server.Clock.GetUtcNow();
        // Moves the clock to 20 seconds before the full hour: from 34:10 past, it skips 25:30 and
        // lands on 59:40.
        player.MinimiseFor(TimeSpan.FromHours(1) - new TimeSpan(0, now.Minute, now.Second) - TimeSpan.FromSeconds(20));
        player.WaitToThrow();
        // A six makes the walk long enough for the hour to strike during it.
        player.LoadDie(6);
        player.WaitToSee("+3 dices in 00:03");
        player.Throw();
        // Four dice less the thrown one, plus three for the hour.
        player.WaitToSee("6/12");

        Assert.True(CPlayerMovement._isMoving);
        Assert.False(Mover._dice.Active);
        player.WaitForTurnEnd();
        Assert.Equal(1, player.Network.CountOf("sumDicesPerTimeWithGameActive"));
        // The text stops after the first digit of the seconds, so anything from 59:50 to 59:59
        // fits.
        Assert.True(player.Sees("+3 dices in 59:5"));
    }

    [Fact]
    public void AThrowThatTheServerNeverHeardLeavesItsDieInTheStock()
    {
        using var player = Ready(Players.InVillage(2) with { Dice = 12 });
        player.LoadDie(2);

        // A computer that slept for weeks with the game open wakes with its session run out.
        player.Skip(TimeSpan.FromDays(31));
        player.PlayTurn();

        // One login is the launch, the other renews the session that ran out.
        Assert.Equal(2, player.Network.CountOf("LoginWithAndroidDeviceID"));
        Assert.Equal("12/12", Counter("Dice stock"));
        Assert.True(player.TryWaitUntil(() => player.Disagreements().Count == 0, seconds: 3), string.Join("; ", player.Disagreements()));
    }

    /// <summary>
    /// Each full hour brings 3 dice up to the limit: 50 minutes give none, and 10 hours would give
    /// 30 but stop at 12. A full stock shows no countdown.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(60, 3)]
    [InlineData(600, 12)]
    public void HoursAwayRefillTheStock(int minutes, int dice)
    {
        using var player = Ready(Players.InVillage(2) with { Dice = 0 });
        player.MinimiseFor(TimeSpan.FromMinutes(minutes));
        player.WaitToThrow();

        Assert.Equal($"{dice}/12", Counter("Dice stock"));
        Assert.Equal(dice > 0, Mover._dice.Active);
        Assert.Equal(dice < 12, player.Sees("+3 dices in"));
    }
}
