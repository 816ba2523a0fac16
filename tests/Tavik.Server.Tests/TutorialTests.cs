/*
 * Plays the tutorial as a fixed table of twelve steps and checks its order, its payouts and its
 * recovery after an interruption. Each row of steps holds the throws and the call that reach a
 * checkpoint, and the dice and gold with which the game resumes there. Play performs one row, and
 * Resume makes the repair call with a checkpoint's figures and verifies the balances. Rows build
 * on each other, so a test plays them in order from a player in village 0. Changing a row's
 * figures therefore affects several tests at once.
 */
namespace Tavik.Server.Tests;

public class TutorialTests : BackendTest
{
    /// <summary>The call that reaches each checkpoint, the dice thrown before it, and what the game expects on resuming there.</summary>
    internal static readonly (int Throws, string Function, object? Arguments, int Dice, int Gold, string Boat)[] steps =
    [
        (0, FTUEBuildingUpgrade, Upgrade(2), 10, 7095, "TWOSTARS"),
        (0, FTUEBuildingUpgrade, Upgrade(4), 10, 3063, "THREESTARS"),
        (2, FTUECollectEnemyReward, new { enemyIndex = 0, remainingHealth = 80, playerPosition = 8 }, 8, 7498, "THREESTARS"),
        (0, FTUEUpgradeCard, new { cardID = "card_005" }, 8, 7498, "THREESTARS"),
        (1, FTUESaveStealReward, new { reward = Content.Gold.ftueStealReward * 80 / 100 }, 7, 54346, "THREESTARSDAMAGED"),
        (0, FTUEBuildingUpgrade, Upgrade(5), 7, 52222, "THREESTARS"),
        (1, FTUEInvasionCompleted, new { result = 0 }, 6, 86633, "THREESTARS"),
        (1, FTUESumShield, null, 5, 89254, "THREESTARS"),
        (0, FTUEBuildingUpgrade, Upgrade(6), 5, 64254, "FOURSTARS"),
        (0, FTUEBuildingUpgrade, Upgrade(8), 5, 24254, "FIVESTARS"),
        (0, FTUECollectBossReward, new { bossIndex = 0, playerPosition = 24 }, 9, 36754, "EMPTY"),
        (1, FTUESaveCheckpoint, null, 8, 39352, "EMPTY"),
    ];

    /// <summary>
    /// Thirteen positions for twelve steps: 0 is the start, and 12 is the point after the last
    /// step.
    /// </summary>
    public static TheoryData<int> Checkpoints => [.. Enumerable.Range(0, steps.Length + 1)];

    [Fact]
    public void The_calls_in_order_over_http_set_each_flag()
    {
        // This test goes through a real HTTP server, so it covers the transport as well as the
        // tutorial.
        using var server = EmbeddedServer.Start(new(), Time);
        var player = Client.At(server.Url).LogIn("device");
        var start = player.Profile;
        Assert.Equal((10, 10_000, -2), (start.dicesInfo.actualDices, start.SC, start.routeInfo.actualFirstNodeIndex));

        foreach (var (index, step) in steps.Index())
        {
            var flags = Play(player, index);
            // After the step at index 2 the first three flags must be 1 and the other nine 0, so a
            // step can neither skip a flag nor set a later one.
            Assert.Equal(Enumerable.Range(0, steps.Length).Select(other => other <= index ? 1 : 0), Flags(flags));
            // Gold is left out, because throws on the way can bring varying amounts. Building 2 is
            // the one that Upgrade works on.
            Assert.Equal((step.Dice, step.Boat), (player.Profile.dicesInfo.actualDices, player.Profile.townInfo.buildingStatus[2]));
        }
        Assert.Equal(4, player.Do<SimpleMissionResponse>(GenerateFTUEDailyMissions).dailyMissionsInfo.activeMissions.Length);
        Assert.Equal("pet_001", player.Do<GrantPetResponse>(GrantCheckpointPet).petsInfo.activePetID);
        Assert.Equal(3, player.Do<LootBoxResponse>(FTUEBuyCardsUsingGold).rewardsList.Length);
        player.Do(FTUESaveFusionTutorialUsed, new { fusionType = 2 });

        var end = player.Profile;
        var done = end.ftueCheckpoints;
        // Only the fusion type that was reported may be flagged, hence 1 for fusion_2 and 0 for
        // fusion_3.
        Assert.Equal((1, 1, 1, 0), (done.finished, done.lootbox_002, done.fusion_2, done.fusion_3));
        Assert.Equal((1, 30, 2, 7), (end.completedVillages, end.playerStars, end.cardsLevel.card_005, end.cards.Length));
    }

    [Theory, MemberData(nameof(Checkpoints))]
    public void A_run_resumed_at_any_checkpoint_affords_the_rest_without_a_single_coin(int resumeAt)
    {
        var player = InVillage(0);
        for (var index = 0; index < steps.Length; index++)
        {
            // Resuming at 5 sets 7 dice and 54,346 gold. The upgrade then leaves 52,222, so it has
            // cost 2,124. Position 12 is not reached in this loop and is covered by the resume
            // after it.
            if (index == resumeAt)
                Resume(player, resumeAt);
            // No coins are saved here, so the gold must come from the steps and the repair. Play
            // fails on a refused call, which is how a shortfall would show.
            Play(player, index);

            // Where nothing is drawn on the way, the figures meet the next resume point exactly.
            if (index == resumeAt && steps[index].Throws == 0)
                Assert.Equal(steps[index].Gold, player.Profile.SC);
        }
        Resume(player, steps.Length);
        player.Do(GrantCheckpointPet);
    }

    [Fact]
    public void No_step_pays_twice_out_of_order_or_after_the_end()
    {
        var player = InVillage(0);
        player.IsRefused(GrantCheckpointPet);
        player.IsRefused(InvasionCompleted, new { result = 0 });
        // The dice are right for the start, but the gold is not: the repair may not be used to
        // name a balance.
        player.IsRefused(FixFTUEDicesCurrency, new { dicesQuantity = 10, currencyQuantity = 999_999 });
        // These figures are valid, but for the checkpoint after the eighth step, which has not
        // been reached.
        player.IsRefused(FixFTUEDicesCurrency, new { dicesQuantity = 5, currencyQuantity = 89_254 });
        for (var index = 0; index < steps.Length; index++)
        {
            // The step just played may come again; that it pays nothing then is shown below.
            foreach (var other in steps.Where((other, at) => at != index && at != index - 1))
                player.IsRefused(other.Function, other.Arguments);
            // The refusals above left the profile unchanged, so the step at hand must still
            // succeed.
            Play(player, index);
        }

        // The repair would give the price back, again and again.
        player.IsRefused(BuyCardsUsingGold);
        // Deals can be listed before the tutorial has ended, but buying one must still be refused.
        var deals = player.Do<PlayerNewDailyOffersResponse>(GenerateDailyOffers).playerDealsData;
        player.IsRefused(ConsumePlayerDeal, new { deal_uid = deals.selected_deals[0] });
        // Each of these two succeeds once here, and is refused in the loop over functions below.
        player.Do(GrantCheckpointPet);
        player.Do(FTUEBuyCardsUsingGold);

        foreach (var step in steps)
            player.IsRefused(step.Function, step.Arguments);
        foreach (var function in new[] { GrantCheckpointPet, FTUEBuyCardsUsingGold, FTUEFixCardQuantity, GenerateFTUEDailyMissions })
            player.IsRefused(function);
        // Even the last step's own figures, 8 dice and 39,352 gold, are refused once the tutorial
        // is over; otherwise spent gold could be restored.
        player.IsRefused(FixFTUEDicesCurrency, new { dicesQuantity = 8, currencyQuantity = 39_352 });
    }

    [Fact]
    public void A_step_that_comes_again_after_its_reply_was_lost_pays_nothing_twice()
    {
        // The rewards of a battle are shown from their reply, so those two are refused, and the game resumes past them.
        string[] refusedAgain = [FTUECollectEnemyReward, FTUECollectBossReward];
        var player = InVillage(0);
        for (var index = 0; index < steps.Length; index++)
        {
            // The flags of the first reply are kept, since the repeated call must return the same
            // ones.
            var first = Play(player, index);
            var (function, arguments) = (steps[index].Function, steps[index].Arguments);
            if (refusedAgain.Contains(function))
            {
                player.IsRefused(function, arguments);
                continue;
            }

            // The repeated call has to succeed, so IsRefused cannot be used, and the unchanged
            // profile is checked by hand.
            var before = WireJson.Write(player.Profile with { time = 0 });
            Assert.Equal(Flags(first), Flags(player.Do<FTUESimpleResponse>(function, arguments).ftueCheckpoints));
            Assert.Equal(before, WireJson.Write(player.Profile with { time = 0 }));
        }
    }

    [Fact]
    public void The_repair_sets_dice_and_gold_back_at_every_resume_and_takes_back_what_the_throws_since_brought()
    {
        var player = InVillage(0);
        // Two steps bring the player to checkpoint 2, which stands at 10 dice and 3,063 gold.
        Play(player, 0);
        Play(player, 1);
        for (var resume = 0; resume < 6; resume++)
        {
            // Closed after both throws to the first battle, and before its reward.
            Resume(player, 2);
            // Every round spends two dice and saves coins. The next Resume asserts 10 dice and
            // 3,063 gold again, so neither losses nor gains may pile up over the rounds.
            player.Throw(2);
            player.Do(SaveBoardCollectedCoins, new { coinsCollected = 1000 });
        }
        // This time the battle's reward is collected, so the next resume is at checkpoint 3 with 8
        // dice and 7,498 gold.
        Resume(player, 2);
        player.Throw(2);
        player.Do(steps[2].Function, steps[2].Arguments);
        Resume(player, 3);

        // Nor do throws taken back count as a walk towards the first checkpoint after the tutorial's, nor their coins as owed.
        for (var index = 3; index < steps.Length; index++)
            Play(player, index);
        // All eight remaining dice are thrown and then restored by the repair. Two more throws
        // would make ten, a full walk of sixty nodes, if the first eight still counted;
        // SaveCheckpoint must therefore be refused.
        player.Throw(8);
        Resume(player, steps.Length);
        player.Throw(2);
        player.Do(GrantCheckpointPet);
        player.IsRefused(SaveCheckpoint);
        var gold = player.Profile.SC;
        player.Do(SaveBoardCollectedCoins, new { coinsCollected = 120 * Content.Gold.coinMaxReward });
        // Far more coins are claimed than were earned. Only the two throws since the repair count:
        // 2 times 6 nodes, at coinMaxReward - 1 each.
        Assert.Equal(gold + 2 * 6 * (Content.Gold.coinMaxReward - 1), player.Profile.SC);
    }

    [Fact]
    public void The_card_repair_restores_the_dropped_copies_and_no_more()
    {
        var player = InVillage(0, stored =>
        {
            // At checkpoint 3 the next step is the upgrade of card_005, which the player now
            // lacks.
            stored.Tutorial.Checkpoint = 3;
            stored.Cards.Remove("card_005");
        });
        player.Do(FTUEFixCardQuantity);
        // This is the second call in a row; a repair that added copies each time would exceed 2.
        Assert.Equal(2, player.Do<FixQuantityBugResponse>(FTUEFixCardQuantity).cards.Single(card => card.id == "card_005").count);
    }

    [Fact]
    public void The_tutorial_s_enemies_cannot_beat_even_the_worst_play()
    {
        // The worst play is to use the card with the lowest combined attack in every turn.
        var weakest = Content.UnlockedCards(0).Min(card => card.Stats.p_attack_base + card.Stats.m_attack_base);
        foreach (var enemy in new[] { Content.Enemies.Normal[0], Content.Enemies.Bosses[0] })
        {
            var moves = enemy.Tiers.SelectMany(tier => tier.Moves).ToArray();
            // Each turn is taken to meet the enemy's best defence. With an attack of 50, a defence
            // of 10 and 400 health, the fight lasts 10 turns.
            var turns = enemy.Health / (weakest - moves.Max(move => Math.Max(move.PDefense, move.MDefense)));
            // Every turn is also charged with the hardest attack, and the total must stay below
            // the player's health. The lower bound of 1 catches a defence above the weakest
            // attack, which would make the turns negative.
            Assert.InRange(turns * moves.Max(move => move.PAttack + move.MAttack), 1, Content.Tutorial.MaxHealth - 1);
        }
    }

    /// <summary>
    /// The state is the one before the call. Even states are whole and odd ones damaged: 4 leads
    /// from TWOSTARS to THREESTARS, and 5 repairs THREESTARSDAMAGED to THREESTARS.
    /// </summary>
    static object Upgrade(int from) => new { buildingIndex = 2, actualBuildingState = from };

    /// <summary>
    /// Throws the dice that the step needs and then makes its call. The player must stand at
    /// checkpoint index, or Do fails.
    /// </summary>
    internal static FTUECheckpoints Play(Client player, int index)
    {
        for (var thrown = 0; thrown < steps[index].Throws; thrown++)
            player.Do(UseDice, new { quantity = 1 });
        return player.Do<FTUESimpleResponse>(steps[index].Function, steps[index].Arguments).ftueCheckpoints;
    }

    /// <summary>
    /// A checkpoint's figures stand in the row before it, so checkpoint 3 uses steps[2]; 0 has no
    /// such row and uses the starting balances. The profile is read back, as a successful reply
    /// alone would not prove the repair.
    /// </summary>
    static void Resume(Client player, int checkpoint)
    {
        var (dice, gold) = checkpoint == 0 ? (10, 10_000) : (steps[checkpoint - 1].Dice, steps[checkpoint - 1].Gold);
        player.Do(FixFTUEDicesCurrency, new { dicesQuantity = dice, currencyQuantity = gold });
        Assert.Equal((dice, gold), (player.Profile.dicesInfo.actualDices, player.Profile.SC));
    }

    /// <summary>
    /// The order must follow that of steps, since tests compare the array by position.
    /// </summary>
    static int[] Flags(FTUECheckpoints f) =>
    [
        f.checkpoint_001, f.checkpoint_002, f.checkpoint_003, f.checkpoint_004, f.checkpoint_005, f.checkpoint_006,
        f.checkpoint_007, f.checkpoint_008, f.checkpoint_009, f.checkpoint_010, f.checkpoint_011, f.checkpoint_012,
    ];
}
