/*
 * Leaves the game for some hours, by closing it or by minimising it, and checks the raids that
 * happened meanwhile, the report about them and the reminders queued for the time away. The
 * player's town and gold are fixed in Villager, so losses can be counted from known starting
 * values. After each report the client's gold, shields and buildings are compared with the
 * server's copy.
 */
using Tavik.Platform;

namespace Tavik.Game.Tests;

public class AwayTests
{
    /// <summary>
    /// The five buildings add up to 48 stages, the figure from which the tests count the damage.
    /// </summary>
    static PlayerSetup Villager(int shields) =>
        (Players.InVillage(2) with { Gold = 80000, Dice = 3, Edit = p => p.Shields = shields }).WithBuildings(10, 10, 10, 10, 8);

    /// <summary>
    /// Ten hours bring four attacks, and each shield stops one: with 1 shield three get through,
    /// with 3 shields one does, which also changes the wording to "1 time".
    /// </summary>
    [Theory]
    [InlineData(0, "have attacked our town", "Be sure to collect shields")]
    [InlineData(1, "have tried to attack", "from 1 attack using a shield. But the enemies have managed to pass our defenses 3 times.")]
    [InlineData(3, "have tried to attack", "from 3 attacks using shields. But the enemies have managed to pass our defenses 1 time.")]
    public void TenHoursAwayEndInAReportThatBothEndsAgreeWith(int shields, string attacked, string defended)
    {
        using var player = Pilot.Launch(Villager(shields));
        player.WaitToThrow();
        player.Relaunch(away: TimeSpan.FromHours(10));
        var said = player.ReadRaidReport();
        player.WaitToThrow();

        var stored = player.OnServer;
        // Assert.Collection asks for exactly these four texts in this order. The stolen sum is
        // what the server's gold has lost from the starting 80000.
        Assert.Collection(
            said,
            text => Assert.Matches($"{attacked}.* 4 times", text),
            text => Assert.Contains(defended, text),
            text => Assert.StartsWith($"Oh no! {Kelmora.Utils.Utils.GetFormattedNumber(80000 - stored.Gold)} gold has been stolen from us too.", text),
            text => Assert.Contains("revenge", text));
        Assert.Equal((stored.Gold, 0, 0), (PlayerProfile.sc, stored.Shields, CShieldsManager._instance.GetActualShields()));
        Assert.Equal(stored.Buildings, CBuildingManager._instance._buildingStatus);
        // An attack that gets through costs at least one stage, and n of them cost at most 2n - 1.
        // Without shields that means 4 to 7 stages, with one shield 3 to 5, and with three shields
        // exactly 1.
        Assert.InRange(48 - stored.Buildings.Sum(), 4 - shields, 2 * (4 - shields) - 1);
    }

    [Fact]
    public void ANightMinimisedEndsInTheSameReport()
    {
        using var player = Pilot.Launch(Villager(shields: 4));
        player.WaitToThrow();
        // The game keeps running here instead of starting anew, yet the raids must be worked out
        // just the same.
        player.MinimiseFor(TimeSpan.FromHours(10));
        var said = player.ReadRaidReport();
        player.WaitToThrow();

        var stored = player.OnServer;
        Assert.Equal("Luckily we had defended from all 4 attacks using shields.", said[1]);
        Assert.StartsWith($"Oh no! {Kelmora.Utils.Utils.GetFormattedNumber(80000 - stored.Gold)} gold", said[2]);
        // Four shields stop all four attacks, so the 48 stages remain. Gold is still stolen, as
        // shields do not keep thieves away.
        Assert.Equal((stored.Gold, 0, 48), (PlayerProfile.sc, stored.Shields, stored.Buildings.Sum()));
    }

    [Fact]
    public void APendingEventResumesAfterTheReport()
    {
        using var player = Pilot.Launch(Villager(shields: 3).HeadingFor("Steal"));
        // The turn ends on a steal that is left unplayed, so it is still pending when the game
        // starts again.
        player.PlayTurn();
        // Within 119 minutes there is a single attack and no theft, which gives the shorter report
        // below.
        player.Relaunch(away: TimeSpan.FromMinutes(119));
        player.WaitFor("Next report");
        // Four seconds with the report still open show that the steal does not begin behind it.
        player.Wait(4);
        Assert.False(player.Sees("'s treasure:"));
        Assert.Equal(
            ["Other player have tried to attack our town while we were gone!", "Luckily we had defended from the attack using a shield."],
            player.ReadRaidReport()[..^1]);
        player.WaitToSee("'s treasure:");
    }

    [Fact]
    public void RemindersExistOnlyWhileTheGameIsAwayAndMatchTheRaids()
    {
        using var player = Pilot.Launch(Villager(shields: 0));
        player.WaitToThrow();
        var queue = Services.Get<NotificationQueue>();
        // Taken just before the game goes to the background, because the reminders are expected at
        // exact distances from this moment.
        var left = Time.LocalNow;
        player.World.SetBackground(true);

        IEnumerable<DateTime> TimesOf(string text) => queue.Scheduled.Where(n => n.Body.Contains(text)).Select(n => n.FireDate);
        Assert.Equal([left.AddDays(2), left.AddDays(7), left.AddDays(15)], TimesOf("Come back"));
        Assert.Equal([left.AddHours(3), left.AddHours(12)], TimesOf("dice"));
        Assert.Single(TimesOf("New mission"));
        // The raid reminders get their times from the saved raid dates: the first attack for the
        // damage, and the second theft, at index 1, for the stolen gold.
        Assert.Equal([Local.Save.GetDates(CGameEventsProgrammer.AttackQueueKey)[0]], TimesOf("damaged"));
        Assert.Equal([Local.Save.GetDates(CGameEventsProgrammer.StealQueueKey)[1]], TimesOf("stolen"));
        // The queue is also written to disk and not only held in memory.
        Assert.Contains("Come back", File.ReadAllText(player.Data.PathOf(NotificationQueue.FileName)));

        List<LocalNotification> shown = [];
        // Delivering twice for the same moment must show the reminder once, so a delivered one is
        // not repeated.
        queue.Deliver(left.AddHours(2), shown.Add);
        queue.Deliver(left.AddHours(2), shown.Add);
        Assert.Contains("damaged", Assert.Single(shown).Body);

        // Coming back empties the queue, including the reminders that were not yet due.
        player.World.SetBackground(false);
        Assert.Empty(queue.Scheduled);
    }

    [Fact]
    public void WithNotificationsOffNothingIsQueued()
    {
        using var player = Pilot.Launch(Villager(shields: 1).WithoutRaids());
        player.WaitToThrow();
        player.World.SetBackground(true);
        Assert.Empty(Services.Get<NotificationQueue>().Scheduled);
        // No raid dates are saved either, so there is nothing to settle at the next start.
        Assert.False(Local.Save.Has(CGameEventsProgrammer.AttackQueueKey) || Local.Save.Has(CGameEventsProgrammer.StealQueueKey));

        player.Relaunch(away: TimeSpan.FromHours(10));
        player.WaitToThrow();
        // Ten hours away would otherwise have used up the shield and cost gold, as the tests above
        // show.
        Assert.Equal((80000, 1), (player.OnServer.Gold, player.OnServer.Shields));
    }
}
