namespace Tavik.Server;

/// <summary>Invasions and steals: the player's own, and those that the game played back as having happened while they were away.</summary>
static class Raids
{
    const int MostRaidsInOneReport = 100;

    /// <summary>Makes up a neighbour about as far along as the player.</summary>
    public static GetEnemyCityData FindOpponent(Call call)
    {
        // The tutorial's rival must not be mistaken for the player's own harbour, nor be burning already.
        if (!call.Player.Tutorial.Finished)
            return new() { success = true, villageIndex = 2, townInfo = Blocks.Town(0, [8, 6, 10, 6, 8]) };

        var random = call.Random;
        var village = Math.Clamp(call.Player.Chapter + random.Next(-1, 2), 0, GameContent.VillageCount - 1);
        var buildings = new int[Building.PerVillage];
        for (var index = 0; index < buildings.Length; index++)
            buildings[index] = random.Next(Building.Finished + 1);
        buildings[random.Next(buildings.Length)] = 2 * random.Next(3, 6);

        var shielded = random.Percent(call.Content.Board.OpponentShieldPercent);
        var shields = shielded ? random.Next(1, Nodes.MaxShields + 1) : 0;
        return new() { success = true, villageIndex = village, townInfo = Blocks.Town(shields, buildings) };
    }

    public static InvasionCompletedResponse CollectInvasion(Call call)
    {
        PayInvasion(call);
        Missions.Advance(call, Goal.Invasion);
        return new() { success = true, goldBalance = call.Player.Gold, dailyMissionsInfo = call.Player.Missions };
    }

    public static void PayInvasion(Call call)
    {
        var blocked = call.Number("result", 0, 1) == 1;
        call.Player.EarnGold(blocked ? call.Content.Gold.invasionMinReward : call.Content.Gold.invasionMaxReward);
    }

    public static StealCompletedResponse CollectSteal(Call call)
    {
        call.Player.EarnGold(call.Number("reward", 0, call.Content.Gold.stealMaxReward - 1));
        Missions.Advance(call, Goal.Steal);
        return new() { success = true, goldBalance = call.Player.Gold, dailyMissionsInfo = call.Player.Missions };
    }

    public static SimpleResponse SufferAttacks(Call call)
    {
        var player = call.Player;
        var attacks = call.Number("totalAttackTries", 0, MostRaidsInOneReport);
        var blocked = call.Number("shieldsToUse", 0, Math.Min(attacks, player.Shields));
        player.Shields -= blocked;
        attacks -= blocked;
        for (var index = 0; index < Building.PerVillage; index++)
        {
            for (var hits = call.Number($"building{index + 1}Damage", 0, attacks); hits > 0; hits--, attacks--)
                Village.Hit(player, index);
        }
        return new() { success = true };
    }

    public static SimpleSoftCurrencyResponse SufferSteals(Call call)
    {
        call.Number("stealEventsActivated", 1, MostRaidsInOneReport);
        call.Player.Gold -= Math.Min(call.Player.Gold, call.Number("totalStealedGold", 0, Wallet.Limit));
        return new() { success = true, goldBalance = call.Player.Gold };
    }
}
