/*
 * Changes buildings through two parallel arrays: Buildings holds each one's present state,
 * EarnedStars the most stars it has reached. Upgrade pays and then writes both through
 * SetBuilding, while Hit touches the state alone, so a hit takes no earned star away. Complete
 * clears both arrays for the next village unless the game is finished.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>The player's own village.</summary>
static class Village
{
    public static BuildingUpgradeResponse UpgradeBuilding(Call call)
    {
        var player = call.Player;
        var index = call.Number("buildingIndex", 0, Building.PerVillage - 1);
        Upgrade(call, index);
        Missions.Advance(call, Goal.Build);
        // Built after the payment, so canContinue weighs the gold that is left. Its first test
        // spares finished buildings a price lookup.
        return new()
        {
            success = true,
            townInfo = call.TownInfo,
            playerStars = player.Stars,
            goldBalance = player.Gold,
            newBuildingStatus = Building.Name(player.Buildings[index]),
            canContinue = player.Buildings.Any(state => state < Building.Finished && Price(call, state) <= player.Gold),
            dailyMissionsInfo = player.Missions,
        };
    }

    public static GetCityStatusResponde Status(Call call) =>
        new() { success = true, townInfo = call.TownInfo, completedVillages = call.Player.CompletedVillages, boardsInfo = call.BoardsInfo };

    /// <summary>
    /// The tutorial calls this directly, without the mission progress that UpgradeBuilding adds.
    /// </summary>
    public static void Upgrade(Call call, int index)
    {
        var state = call.Player.Buildings[index];
        Refusal.Unless(state < Building.Finished, "BuildingFinished");
        call.Player.SpendGold(Price(call, state));
        SetBuilding(call.Player, index, Building.Upgraded(state));
    }

    public static void SetBuilding(Player player, int index, int state)
    {
        player.Buildings[index] = state;
        // With 3 stars recorded, a state worth 2 leaves 3, and one worth 4 raises it to 4.
        player.EarnedStars[index] = Math.Max(player.EarnedStars[index], Building.Stars(state));
    }

    /// <summary>The last village stays finished for good.</summary>
    public static void Hit(Player player, int index)
    {
        if (!player.HasFinishedGame)
            player.Buildings[index] = Building.Hit(player.Buildings[index]);
    }

    /// <summary>Pays the boss's reward and moves the player on to the next village.</summary>
    public static BossesInfo Complete(Call call)
    {
        var player = call.Player;
        // With 2 villages completed this reads entry 2, so it must come before the count goes up.
        var reward = call.Content.Villages[player.CompletedVillages].Boss;
        player.EarnGold(reward.goldReward);
        Dice.Give(call, reward.diceThrows);
        player.MaxDice += reward.maxDicesIncrease;
        player.MaxHealth += reward.maxHealthIncrease;
        // Refills to the maximum just raised.
        player.Health = player.MaxHealth;

        // A new card joins at the level of the weakest one held, or it would only dilute the reels.
        player.Cards.TryAdd(reward.newCardID, new OwnedCard { Level = player.Cards.Values.Min(card => card.Level) });

        player.CompletedVillages++;
        if (!player.HasFinishedGame)
        {
            Array.Clear(player.Buildings);
            Array.Clear(player.EarnedStars);
        }
        return reward;
    }

    /// <summary>
    /// Indexed by the state the upgrade starts from: state 0 costs Prices[0].
    /// </summary>
    static int Price(Call call, int state) => call.Content.Villages[call.Player.Chapter].Prices[state];
}
