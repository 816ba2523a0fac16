namespace Tavik.Server;

/// <summary>Invasions and steals: the player's own, and those that the game played back as having happened while they were away.</summary>
static class Raids
{
    const int MostRaidsInOneReport = 100;

    /// <summary>
    /// Makes up a neighbour about as far along as the player, once a turn: a game that resumes the invasion meets the same one, and
    /// no game can draw again for a village without shields.
    /// </summary>
    public static GetEnemyCityData FindOpponent(Call call)
    {
        // The tutorial's rival must not be mistaken for the player's own harbour, nor be burning already.
        if (!call.Player.Tutorial.Finished)
            return new() { success = true, villageIndex = 2, townInfo = Blocks.Town(0, [8, 6, 10, 6, 8]) };

        var opponent = call.Player.Turn?.Opponent ?? Draw(call);
        if (call.Player.Turn is { } turn)
            turn.Opponent = opponent;
        return new() { success = true, villageIndex = opponent.Village, townInfo = Blocks.Town(opponent.Shields, opponent.Buildings) };
    }

    static Opponent Draw(Call call)
    {
        var random = call.Random;
        var village = Math.Clamp(call.Player.Chapter + random.Next(-1, 2), 0, GameContent.VillageCount - 1);
        var buildings = new int[Building.PerVillage];
        for (var index = 0; index < buildings.Length; index++)
            buildings[index] = random.Next(Building.Finished + 1);
        buildings[random.Next(buildings.Length)] = 2 * random.Next(3, 6);

        var shielded = random.Percent(call.Content.Board.OpponentShieldPercent);
        var shields = shielded ? random.Next(1, Nodes.MaxShields + 1) : 0;
        return new() { Village = village, Shields = shields, Buildings = buildings };
    }

    /// <summary>Pays by the shields of the opponent drawn this turn: the game's <c>result</c> only says what it showed.</summary>
    public static InvasionCompletedResponse CollectInvasion(Call call)
    {
        call.Number("result", 0, 1);
        var opponent = Turns.Current(call).Opponent ?? throw new Refusal("NoOpponent");
        if (Turns.PayEvent(call, ServerFunctions.InvasionCompleted))
        {
            PayInvasion(call, opponent.Shields);
            Missions.Advance(call, Goal.Invasion);
        }
        return new() { success = true, goldBalance = call.Player.Gold, dailyMissionsInfo = call.Player.Missions };
    }

    public static void PayInvasion(Call call, int shields) =>
        call.Player.EarnGold(shields > 0 ? call.Content.Gold.invasionMinReward : call.Content.Gold.invasionMaxReward);

    public static StealCompletedResponse CollectSteal(Call call)
    {
        var reward = call.Number("reward", 0, call.Content.Gold.stealMaxReward - 1);
        if (Turns.PayEvent(call, ServerFunctions.SaveStealReward))
        {
            call.Player.EarnGold(reward);
            Missions.Advance(call, Goal.Steal);
        }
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
