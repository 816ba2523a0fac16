namespace Tavik.Server;

/// <summary>
/// The main tutorial's twins of the ordinary functions. Each one is the step to a checkpoint and is refused anywhere else, so
/// nothing pays twice; a game that is out of step restarts and resumes from the checkpoint held here. The step that reached
/// the latest checkpoint may come again when its reply was lost: most then answer with the state as it stands.
/// </summary>
static class Tutorial
{
    const int CardDropped = 3;
    const int BossBeaten = 11;

    /// <summary>The checkpoint that an upgrade reaches, by the state that it starts from.</summary>
    static readonly Dictionary<int, int> upgradeCheckpoints = new() { [2] = 1, [4] = 2, [5] = 6, [6] = 9, [8] = 10 };

    public static FTUEBuildingUpgradeResponse UpgradeBuilding(Call call)
    {
        var (player, index) = (call.Player, call.Content.Tutorial.Building);
        call.Number("buildingIndex", index, index);
        if (ReachOnce(call, upgradeCheckpoints.GetValueOrDefault(call.Number("actualBuildingState", 0, Building.Finished))))
            Village.Upgrade(call, index);
        return new()
        {
            success = true,
            ftueCheckpoints = call.TutorialFlags,
            townInfo = call.TownInfo,
            playerStars = player.Stars,
            goldBalance = player.Gold,
            newBuildingStatus = Building.Name(player.Buildings[index]),
        };
    }

    public static FTUENormalEnemyReward CollectEnemyReward(Call call)
    {
        var (player, content) = call;
        Reach(call, CardDropped);
        var gold = content.Enemies.Normal[0].Loot!.Gold;
        var healed = Battles.Recover(call);
        player.EarnGold(gold);
        Deck.Give(player, content.Tutorial.Card, CopiesForFirstUpgrade(call));
        return new()
        {
            success = true,
            ftueCheckpoints = call.TutorialFlags,
            healthReward = healed,
            goldReward = gold,
            goldBalance = player.Gold,
            selectedCardID = content.Tutorial.Card,
            randomCardQuantity = CopiesForFirstUpgrade(call),
            cards = call.CardItems,
        };
    }

    public static FTUECardUpgradeResponse UpgradeCard(Call call)
    {
        var card = ReachOnce(call, 4) ? Deck.Upgrade(call, free: true) : call.Player.Cards[call.Content.Tutorial.Card];
        return new()
        {
            success = true,
            ftueCheckpoints = call.TutorialFlags,
            cardLevel = card.Level,
            cardsLevel = call.CardsLevel,
            remainingCards = card.Copies,
        };
    }

    public static FTUEStealRewardResponse CollectSteal(Call call)
    {
        var reward = call.Number("reward", 0, call.Content.Gold.ftueStealReward);
        if (ReachOnce(call, 5))
        {
            call.Player.EarnGold(reward);
            Village.Hit(call.Player, call.Content.Tutorial.Building);
        }
        return new() { success = true, ftueCheckpoints = call.TutorialFlags, townInfo = call.TownInfo, goldBalance = call.Player.Gold };
    }

    public static FTUEInvasionRewardResponse CollectInvasion(Call call)
    {
        // The tutorial's rival has no shield, whatever the game says it showed.
        call.Number("result", 0, 1);
        if (ReachOnce(call, 7))
            Raids.PayInvasion(call, shields: 0);
        return new() { success = true, ftueCheckpoints = call.TutorialFlags, goldBalance = call.Player.Gold };
    }

    public static FTUESimpleResponse CollectShield(Call call)
    {
        if (ReachOnce(call, 8))
            Nodes.AddShield(call.Player);
        return new() { success = true, ftueCheckpoints = call.TutorialFlags };
    }

    public static FTUEBossEnemyReward CollectBossReward(Call call)
    {
        Reach(call, BossBeaten);
        var reward = Battles.CollectBossReward(call);
        return new()
        {
            success = true,
            ftueCheckpoints = call.TutorialFlags,
            goldReward = reward.goldReward,
            goldBalance = reward.goldBalance,
            maxHealth = reward.maxHealth,
            maxDices = reward.maxDices,
            actualDices = reward.actualDices,
            lastRegenerationTimestamp = reward.lastRegenerationTimestamp,
            completedVillages = reward.completedVillages,
            playerStars = reward.playerStars,
            newCardID = reward.newCardID,
            cards = reward.cards,
            townInfo = reward.townInfo,
        };
    }

    /// <summary>The game asks again whenever it resumes after the flight.</summary>
    public static SimpleMissionResponse StartMissions(Call call)
    {
        Refusal.Unless(call.Player.Tutorial.Checkpoint >= BossBeaten, "WrongTutorialStep");
        if (call.Now >= call.Player.Missions.expiration)
            Missions.StartFirstSet(call);
        return new() { success = true, dailyMissionsInfo = call.Player.Missions };
    }

    public static FTUESaveCheckpointResponse SaveCheckpoint(Call call)
    {
        if (ReachOnce(call, TutorialProgress.LastCheckpoint))
            Route.ReachCheckpoint(call);
        return new()
        {
            success = true,
            ftueCheckpoints = call.TutorialFlags,
            boardsInfo = call.BoardsInfo,
            checkpointCount = call.Player.TotalCheckpoints,
        };
    }

    /// <summary>Finishes the tutorial. The game also asks after that, should the pet ever be missing.</summary>
    public static GrantPetResponse GrantFirstPet(Call call)
    {
        var (player, pet) = (call.Player, call.Content.Tutorial.Pet);
        var progress = player.Tutorial;
        Refusal.Unless(progress.Finished || progress.Checkpoint == TutorialProgress.LastCheckpoint, "WrongTutorialStep");
        Refusal.Unless(player.Pets.TryAdd(pet, new OwnedPet()) || !progress.Finished, "PetAlreadyGranted");
        progress.Finished = true;
        player.ActivePet = pet;
        return new() { success = true, petID = pet, pets = call.PetItems, petsInfo = call.PetsInfo };
    }

    public static FixQuantityBugResponse FixCardCopies(Call call)
    {
        var (player, card) = (call.Player, call.Content.Tutorial.Card);
        if (player.Tutorial.Checkpoint == CardDropped)
            Deck.Give(player, card, Math.Max(0, CopiesForFirstUpgrade(call) - (player.Cards.GetValueOrDefault(card)?.Copies ?? 0)));
        return new() { success = true, cards = call.CardItems };
    }

    /// <summary>
    /// Sets dice and gold to what the tutorial expects at its latest checkpoint, as often as the game resumes there: a game closed
    /// after its throws and before the step they lead to must still have the dice for it. What those throws brought, gold, dice and
    /// the coins that no save took yet, goes with them; and the token starts from the checkpoint's place again, so their walk does
    /// not count towards the next one.
    /// </summary>
    public static FTUEFixDiceCurrencyResponde FixDiceAndGold(Call call)
    {
        var player = call.Player;
        var (dice, gold) = call.Content.Tutorial.ResumePoints[player.Tutorial.Checkpoint];
        (dice, gold) = (call.Number("dicesQuantity", dice, dice), call.Number("currencyQuantity", gold, gold));
        Dice.Regenerate(call, call.Now);
        (player.Dice, player.Gold) = (dice, gold);
        player.ThrowsAtLastCheckpoint = player.TotalThrows;
        if (player.Turn is { } turn)
            (turn.CoinsSaved, turn.CoinGoldLeft, turn.UnsavedWalks) = (true, 0, 0);
        return new() { success = true, remainingDices = dice, lastRegenerationTimestamp = player.LastRegeneration, goldBalance = gold };
    }

    static int CopiesForFirstUpgrade(Call call) => call.Content.Cards.Upgrades.neededCards[0];

    /// <summary>
    /// Reaches the next checkpoint, or says that the step is a repeat of the one that reached the latest checkpoint, whose
    /// effect is recorded already and must not be paid again.
    /// </summary>
    static bool ReachOnce(Call call, int checkpoint)
    {
        var progress = call.Player.Tutorial;
        if (checkpoint > 0 && checkpoint == progress.Checkpoint && !progress.Finished)
            return false;
        Reach(call, checkpoint);
        return true;
    }

    static void Reach(Call call, int checkpoint)
    {
        Refusal.Unless(checkpoint == call.Player.Tutorial.Checkpoint + 1, "WrongTutorialStep");
        call.Player.Tutorial.Checkpoint = checkpoint;
    }
}
