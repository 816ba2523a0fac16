using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>What a battle leaves behind. Who won is the game's word.</summary>
static class Battles
{
    public static NormalEnemyReward CollectEnemyReward(Call call)
    {
        var (player, content) = call;
        var enemy = call.Entry("enemyIndex", content.Enemies.Normal);
        Refusal.Unless(CanMeet(player, enemy.Kind), "EnemyNotMet");
        var paid = Turns.PayEvent(call, ServerFunctions.CollectEnemyReward);
        var loot = paid ? enemy.Loot! : new(0, 0, 0);
        var healed = paid ? Recover(call) : 0;
        var petGold = loot.Gold * Pets.GoldBoostPercent(call) / 100;
        player.EarnGold(loot.Gold + petGold);
        Pets.TrainActivePet(call, loot.PetExp);

        var card = call.Random.Pick(content.UnlockedCards(player.CompletedVillages)).Id;
        var copies = paid && call.Random.Percent(content.Enemies.CardDropPercent) ? loot.Cards : 0;
        Deck.Give(player, card, copies);
        if (paid)
            Missions.Advance(call, Goal.Battle);
        return new()
        {
            success = true,
            healthReward = healed,
            goldReward = loot.Gold,
            petExtraGoldReward = petGold,
            goldBalance = player.Gold,
            selectedCardID = card,
            randomCardQuantity = copies,
            cards = call.CardItems,
            pets = call.PetItems,
            dailyMissionsInfo = player.Missions,
        };
    }

    /// <summary>
    /// Whether the chapter's waves, up to its checkpoints reached, send this kind. A game that spawned its enemy before it heard of
    /// the latest checkpoint fights one of the wave before, so every earlier wave counts too.
    /// </summary>
    static bool CanMeet(Player player, string kind) =>
        Enumerable.Range(0, Math.Min(player.ChapterCheckpoints[player.Chapter], EnemyRosters.Escalation.Count - 1) + 1)
            .Any(checkpoints => EnemyRosters.Wave(player.Chapter, checkpoints).Contains(kind));

    /// <summary>Takes the health that the battle left and adds the winner's breather, which it returns.</summary>
    public static int Recover(Call call)
    {
        var player = call.Player;
        var healed = player.MaxHealth * call.Content.Enemies.HealPercentAfterWin / 100;
        player.Health = Math.Min(player.MaxHealth, call.Number("remainingHealth", 0, player.MaxHealth) + healed);
        return healed;
    }

    public static BossEnemyReward CollectBossReward(Call call)
    {
        var player = call.Player;
        Refusal.Unless(call.Number("bossIndex", 0, GameContent.VillageCount - 1) == player.CompletedVillages, "WrongBoss");
        Refusal.Unless(player.Buildings.All(state => state == Building.Finished), "VillageNotFinished");
        var reward = Village.Complete(call);
        return new()
        {
            success = true,
            goldReward = reward.goldReward,
            goldBalance = player.Gold,
            maxHealth = player.MaxHealth,
            maxDices = player.MaxDice,
            actualDices = player.Dice,
            lastRegenerationTimestamp = player.LastRegeneration,
            completedVillages = player.CompletedVillages,
            playerStars = player.Stars,
            newCardID = reward.newCardID,
            cardsLevel = call.CardsLevel,
            cards = call.CardItems,
            pets = call.PetItems,
            townInfo = call.TownInfo,
        };
    }

    /// <summary>Pays a boss that the checkpoints put on the route, whatever the count now: a boss board outlives the flight to the next chapter.</summary>
    public static BoardBossReward CollectBoardBossReward(Call call)
    {
        var player = call.Player;

        // A game that was closed before it noted the win fights the same boss again. It may go on, but is not paid twice.
        var again = player.ThrowsAtLastBoardBoss == player.TotalThrows;
        Refusal.Unless(again || Route.IsBoardBossOwed(call), "NoBoardBoss");
        var reward = again ? new() : call.Content.Villages[player.Chapter].Chapter;
        player.ThrowsAtLastBoardBoss = player.TotalThrows;
        player.BoardBossOwed = false;
        player.EarnGold(reward.goldReward);
        Dice.Give(call, reward.diceThrows);
        Pets.TrainActivePet(call, reward.petExp);
        player.ChapterCheckpoints[player.Chapter] = 0;
        Route.Rest(player);
        return new()
        {
            success = true,
            goldReward = reward.goldReward,
            goldBalance = player.Gold,
            diceReward = reward.diceThrows,
            actualDices = player.Dice,
            lastRegenerationTimestamp = player.LastRegeneration,
            petExpReward = player.ActivePet == Player.NoPet ? 0 : reward.petExp,
            pets = call.PetItems,
            healthInfo = call.HealthInfo,
            boardsInfo = call.BoardsInfo,
            dailyMissionsInfo = player.Missions,
        };
    }

    public static ReviveBoardFightResponse Revive(Call call)
    {
        call.Player.Health = call.Player.MaxHealth;
        Route.ReturnToCheckpoint(call);
        return new() { success = true, routeInfo = call.RouteInfo, healthInfo = call.HealthInfo };
    }

    public static ReviveBossFightResponse ReviveAfterBoss(Call call)
    {
        var player = call.Player;
        int[] standing = [.. Enumerable.Range(0, Building.PerVillage).Where(index => Building.CanBeHit(player.Buildings[index]))];
        if (player.Tutorial.Finished && standing.Length > 0)
            Village.Hit(player, call.Random.Pick(standing));

        var revived = Revive(call);
        return new() { success = true, townInfo = call.TownInfo, routeInfo = revived.routeInfo, healthInfo = revived.healthInfo };
    }
}
