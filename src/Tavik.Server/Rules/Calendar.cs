namespace Tavik.Server;

/// <summary>One reward for each day (UTC) on which the player comes to collect it. After its last day the calendar starts again.</summary>
static class Calendar
{
    /// <summary>The game applies the calendar of a refusal too, so this always answers in full.</summary>
    public static CollectDailyRewardResponse Collect(Call call)
    {
        var (player, dailies) = (call.Player, call.Content.Dailies);
        var due = call.Now >= player.Calendar.nextClaim;
        if (due)
        {
            var day = dailies.Calendar[player.Calendar.dayCount % dailies.Calendar.Length];
            player.EarnGold(day.SC);
            player.EarnGems(day.HC);
            for (var box = 0; box < day.cardBox; box++)
                Boxes.Open(call, dailies.CalendarBox);
            player.Calendar.dayCount = (player.Calendar.dayCount + 1) % dailies.Calendar.Length;
            player.Calendar.nextClaim = Clock.NextMidnight(call.Now);
        }
        return new() { success = due, virtualCurrency = call.Balances, dailyRewardController = player.Calendar, cards = call.CardItems };
    }
}
