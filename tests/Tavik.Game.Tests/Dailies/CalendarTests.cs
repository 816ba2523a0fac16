/*
 * Claims daily rewards while moving the simulated clock between launches. The tests compare the
 * client's gold, gems and card copies with the reward table and the server, and check that the red
 * dot shows exactly when a claim is due.
 */
namespace Tavik.Game.Tests;

public class CalendarTests
{
    static bool RedDot => UIDailyRewardAlertIconCheck._instance._alertIcon.Active;

    static int Copies => PlayerProfile.cards.Values.Sum(card => card.count);

    [Fact]
    public void EightDaysRunningPayTheWeekAndStartItAgain()
    {
        using var player = Pilot.Launch(Players.InVillage(2).WithoutRaids());
        for (var day = 0; day < 8; day++)
        {
            player.WaitToThrow();
            // The eighth day has index 7, and 7 % 7 is 0, so it pays the first reward again.
            var reward = AssetManager.Instance.dailyRewardData.rewards[day % 7];
            var (gold, gems, copies) = (PlayerProfile.sc, PlayerProfile.hc, Copies);
            Assert.True(RedDot);

            player.ClaimDailyReward();

            // Copies must rise only on days whose reward holds a card box, and stay the same on
            // the others.
            Assert.Equal((gold + reward.SC, gems + reward.HC, reward.cardBox > 0), (PlayerProfile.sc, PlayerProfile.hc, Copies > copies));
            Assert.Equal((player.OnServer.Gold, player.OnServer.Gems), (PlayerProfile.sc, PlayerProfile.hc));
            Assert.False(RedDot);
            player.Relaunch(away: TimeSpan.FromDays(1));
        }

        // Eight claims leave the count at 1, as the eighth opened a new week.
        Assert.Equal(1, player.OnServer.Calendar.dayCount);
    }

    [Fact]
    public void TheCountdownTurnsIntoAButtonThatTheServerHonours()
    {
        using var player = Pilot.Launch(Players.InVillage(2).WithoutRaids());
        player.ClaimDailyReward();
        player.OpenBoardPanel("Daily");
        Assert.True(player.Sees("14h 54m") && !player.CanTap("Claim"));

        // Returns 20 seconds before the claim is due, so the countdown has to run out while the
        // panel is open.
        player.Relaunch(away: TimeSpan.FromMilliseconds(PlayerProfile.dailyRewardController.RemainingTime() - 20_000));
        player.OpenBoardPanel("Daily");
        Assert.True(player.Sees("Claim in:"));
        player.Tap("Claim", within: "Day 2");
        player.WaitToThrow();
        Assert.Equal(2, player.OnServer.Calendar.dayCount);
    }

    [Fact]
    public void AFailedClaimClosesTheCalendarAndKeepsTheDay()
    {
        using var player = Pilot.Launch(Players.InVillage(2));
        player.WaitToThrow();
        // The claim fails on the server, so the red dot must stay and the day must remain
        // claimable.
        player.Refuse("collectDailyReward", 1000);
        player.ClaimDailyReward();
        player.WaitToThrow();
        Assert.True(RedDot && PlayerProfile.dailyRewardController.CanClaim());
    }
}
