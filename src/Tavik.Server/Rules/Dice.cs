namespace Tavik.Server;

/// <summary>The dice stock. Every change first settles the hours gone by, so hours spent at the maximum are never banked.</summary>
static class Dice
{
    /// <summary>A running game asks for its dice in the last second before the hour, by a clock that may be a little ahead.</summary>
    const long EarlyGrace = 3000;

    public static DiceChangeResponde Use(Call call)
    {
        var quantity = call.Number("quantity", 1, Wallet.Limit);
        Regenerate(call, call.Now);
        Wallet.Take(ref call.Player.Dice, quantity, "NotEnoughDices");
        Wallet.Add(ref call.Player.TotalThrows, quantity);
        Turns.Begin(call.Player);
        Missions.Advance(call, Goal.Dice, quantity);
        return Reply(call);
    }

    public static DiceChangeResponde CollectFromNode(Call call)
    {
        Give(call, Turns.PayEvent(call, ServerFunctions.SumDices) ? call.Content.Board.DicePerNode : 0);
        return Reply(call);
    }

    public static DiceChangeResponde CollectForVideo(Call call)
    {
        var (videos, limits) = (call.Player.Videos, call.Content.Board.Videos);
        if (videos.dicesResetTime < call.Now)
            (videos.dicesCount, videos.dicesResetTime) = (limits.dicesDailyCap, call.Now + limits.waitAmount);

        Wallet.Take(ref videos.dicesCount, 1, "NoVideosLeft");
        videos.lastVideoTime = call.Now;
        Give(call, limits.dicesAmount);
        return Reply(call);
    }

    public static DiceChangeResponde CollectHours(Call call)
    {
        Regenerate(call, call.Now);
        return Reply(call);
    }

    public static DiceChangeResponde CollectComingHour(Call call)
    {
        Regenerate(call, call.Now + EarlyGrace);
        return Reply(call);
    }

    /// <summary>Adds dice that were won or bought, which may exceed the maximum.</summary>
    public static void Give(Call call, int count)
    {
        Regenerate(call, call.Now);
        Wallet.Add(ref call.Player.Dice, count);
    }

    public static void Regenerate(Call call, long until)
    {
        var player = call.Player;
        var hours = until / Clock.Hour - player.LastRegeneration / Clock.Hour;
        if (hours <= 0)
            return;

        player.LastRegeneration = until / Clock.Hour * Clock.Hour;
        if (player.Dice < player.MaxDice)
            player.Dice = (int)Math.Min(player.MaxDice, player.Dice + hours * call.Content.Board.DicePerHour);
    }

    static DiceChangeResponde Reply(Call call) => new()
    {
        success = true,
        remainingDices = call.Player.Dice,
        totalDiceThrows = call.Player.TotalThrows,
        lastRegenerationTimestamp = call.Player.LastRegeneration,
        rewardedVideoData = call.Player.Videos,
        dailyMissionsInfo = call.Player.Missions,
    };
}
