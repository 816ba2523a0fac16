namespace Tavik.Server;

/// <summary>What the token finds on the board. The game draws the amounts; the server holds them to the content's ranges.</summary>
static class Nodes
{
    public const int MaxShields = 3;

    /// <summary>A throw passes six coins at most, but the game sends coins again after a failed save.</summary>
    const int MostCoinsInOneSave = 120;

    public static SimpleGoldRewardResponse SaveCoins(Call call)
    {
        var gold = call.Number("coinsCollected", 0, MostCoinsInOneSave * call.Content.Gold.coinMaxReward);
        Missions.Advance(call, Goal.Coins, gold);
        return Pay(call, gold);
    }

    public static SimpleGoldRewardResponse OpenChest(Call call)
    {
        var gold = call.Number("reward", call.Content.Gold.chestMinReward, call.Content.Gold.chestMaxReward - 1);
        Missions.Advance(call, Goal.Chest);
        return Pay(call, gold);
    }

    public static SimpleMissionResponse CollectShield(Call call)
    {
        AddShield(call.Player);
        Missions.Advance(call, Goal.Shield);
        return new() { success = true, dailyMissionsInfo = call.Player.Missions };
    }

    public static SimpleGoldRewardResponse SellSpareShield(Call call)
    {
        Refusal.Unless(call.Text("eventType") == "ShieldEvent", "UnknownEvent");
        Refusal.Unless(call.Player.Shields >= MaxShields, "ShieldsNotFull");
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
