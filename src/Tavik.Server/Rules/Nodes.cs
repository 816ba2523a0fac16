using static Tavik.Protocol.ServerFunctions;

namespace Tavik.Server;

/// <summary>
/// What the token finds on the board. The game draws the amounts; the server holds them to the content's ranges, and each throw to
/// the coins of one walk and one node event.
/// </summary>
static class Nodes
{
    public const int MaxShields = 3;

    /// <summary>No claim can be more, whatever the game has kept back from saves that failed.</summary>
    const int MostCoinsInOneSave = Turns.MostWalksInOneSave * Turns.MostNodesInAThrow;

    /// <summary>
    /// Pays at most the coins of the walks that no save has taken yet, one on each node. The game sends coins again after a failed
    /// save, which it was paid for or not; it takes the balance from the reply, so it never goes on believing in more.
    /// </summary>
    public static SimpleGoldRewardResponse SaveCoins(Call call)
    {
        var (claimed, coins) = (call.Number("coinsCollected", 0, MostCoinsInOneSave * call.Content.Gold.coinMaxReward), call.Content.Gold);
        var gold = Turns.SaveCoins(call, claimed, Turns.MostNodesInAThrow * (coins.coinMaxReward - 1));
        Missions.Advance(call, Goal.Coins, gold);
        return Pay(call, gold);
    }

    public static SimpleGoldRewardResponse OpenChest(Call call)
    {
        var gold = call.Number("reward", call.Content.Gold.chestMinReward, call.Content.Gold.chestMaxReward - 1);
        if (!Turns.PayEvent(call, SaveChestReward))
            return Pay(call, 0);
        Missions.Advance(call, Goal.Chest);
        return Pay(call, gold);
    }

    public static SimpleMissionResponse CollectShield(Call call)
    {
        Refusal.Unless(call.Player.Shields < MaxShields, "ShieldsFull");
        if (Turns.PayEvent(call, SumShield))
        {
            AddShield(call.Player);
            Missions.Advance(call, Goal.Shield);
        }
        return new() { success = true, dailyMissionsInfo = call.Player.Missions };
    }

    public static SimpleGoldRewardResponse SellSpareShield(Call call)
    {
        Refusal.Unless(call.Text("eventType") == "ShieldEvent", "UnknownEvent");
        Refusal.Unless(call.Player.Shields >= MaxShields, "ShieldsNotFull");
        if (!Turns.PayEvent(call, GiveEventGold))
            return Pay(call, 0);
        Missions.Advance(call, Goal.Shield);
        return Pay(call, call.Content.Board.SpareShieldGold);
    }

    public static NodeHealthResponse Heal(Call call)
    {
        var player = call.Player;
        player.Health = Math.Min(player.MaxHealth, player.Health + player.MaxHealth * call.Content.Board.HealNodePercent / 100);
        Missions.Advance(call, Goal.Heal);
        return new() { success = true, healthInfo = call.HealthInfo, dailyMissionsInfo = player.Missions };
    }

    public static void AddShield(Player player)
    {
        Refusal.Unless(player.Shields < MaxShields, "ShieldsFull");
        player.Shields++;
    }

    public static SimpleGoldRewardResponse Pay(Call call, int gold)
    {
        call.Player.EarnGold(gold);
        return new() { success = true, goldReward = gold, goldBalance = call.Player.Gold, dailyMissionsInfo = call.Player.Missions };
    }
}
