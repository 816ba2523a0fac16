/*
 * Checks what the server pays and refuses for play on the board: dice, videos, coins, shields,
 * health, checkpoints, the route and the board boss. The tests set the stored player up through
 * InVillage, call server functions in sequence, and compare balances or expect a refusal. Rewards
 * can hang on earlier steps: throws earn the right to save coins or a checkpoint, and the
 * checkpoints in turn unlock the board boss. Several calls are therefore repeated, to show that a
 * right once used is gone.
 */
namespace Tavik.Server.Tests;

public class BoardTests : BackendTest
{
    static readonly object oneDie = new { quantity = 1 };

    /// <summary>
    /// The expected values fit a clock that starts 20 minutes past the hour: 40 minutes reach the
    /// first full hour, and 160 pass three, giving 2 + 3 * 3 = 11. The hours stop at 12, but a
    /// player who already has 20 keeps them.
    /// </summary>
    [Theory]
    [InlineData(0, 39, 0)]
    [InlineData(0, 40, 3)]
    [InlineData(2, 160, 11)]
    [InlineData(2, 6000, 12)]
    [InlineData(20, 6000, 20)]
    public void Each_full_clock_hour_gives_three_dice_up_to_the_maximum(int dice, int minutes, int expected)
    {
        var player = InVillage(2, stored => stored.Dice = dice);
        Time.Advance(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, Dice(player, SumDicesPerTimeFromAFK));
    }

    [Fact]
    public void The_last_second_before_the_hour_counts_as_the_hour_once()
    {
        var player = InVillage(2, stored => stored.Dice = 0);
        Assert.Equal(0, Dice(player, SumDicesPerTimeWithGameActive));
        player.IsRefused(UseDice, oneDie);

        // One second short of the hour already pays. Asking again in that second, or just after
        // the hour through the other function, must not pay for the same hour twice.
        Time.Advance(new TimeSpan(0, 39, 59));
        Assert.Equal(3, Dice(player, SumDicesPerTimeWithGameActive));
        Assert.Equal(3, Dice(player, SumDicesPerTimeWithGameActive));
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(3, Dice(player, SumDicesPerTimeFromAFK));
    }

    [Fact]
    public void Hours_at_the_maximum_are_not_banked_and_won_dice_exceed_it()
    {
        var player = InVillage(2);
        Time.Advance(TimeSpan.FromHours(5));
        // From the full 12, one throw leaves 11. The five hours spent at the maximum add nothing
        // afterwards, while SumDices adds 2 and may go past 12.
        player.Do(UseDice, oneDie);
        Assert.Equal(11, Dice(player, SumDicesPerTimeFromAFK));
        Assert.Equal(13, Dice(player, SumDices));
    }

    [Fact]
    public void Videos_pay_until_the_day_s_cap_and_again_after_the_reset()
    {
        var player = InVillage(2, stored => stored.Dice = 0);
        // The cap counts videos, not dice: a video gives 3, so the balance after four of them
        // would be 12.
        for (var video = 1; video <= Content.Board.Videos.dicesDailyCap; video++)
            Assert.Equal(3 * video, Dice(player, SumDicesForAd));
        player.IsRefused(SumDicesForAd);
        Time.Advance(TimeSpan.FromHours(25));
        player.Do(SumDicesForAd);
    }

    [Fact]
    public void Amounts_outside_the_content_s_ranges_are_refused_and_balances_do_not_overflow()
    {
        var (player, gold) = (InVillage(2, stored => stored.Gold = 999_999_000), Content.Gold);
        // The maximum itself is refused, so it is an exclusive bound; the minimum is accepted at
        // the end.
        player.IsRefused(SaveChestReward, new { reward = gold.chestMaxReward });
        player.IsRefused(SaveChestReward, new { reward = gold.chestMinReward - 1 });
        player.IsRefused(SaveStealReward, new { reward = gold.stealMaxReward });
        player.IsRefused(SaveBoardCollectedCoins, new { coinsCollected = 1_000_000 });
        player.IsRefused(SaveBoardCollectedCoins, new { coinsCollected = -1 });
        player.IsRefused(CollectEnemyReward, new { enemyIndex = 1, remainingHealth = 9999 });
        player.IsRefused(CollectEnemyReward, Beaten(3, 50));
        player.Do(SaveBoardCollectedCoins, new { coinsCollected = 0 });
        Assert.Equal(999_999_999, player.Do<SimpleGoldRewardResponse>(SaveChestReward, new { reward = gold.chestMinReward }).goldBalance);
    }

    [Fact]
    public void A_fourth_shield_becomes_gold()
    {
        var player = InVillage(2, stored => (stored.Shields, stored.Gold) = (2, 0));
        var spare = new { eventType = "ShieldEvent" };
        // With 2 shields there is still room for a third, so the gold for a spare one is refused.
        player.IsRefused(GiveEventGold, spare);
        player.Do(SumShield);
        player.IsRefused(SumShield);
        player.Throw();
        Assert.Equal(Content.Board.SpareShieldGold, player.Do<SimpleGoldRewardResponse>(GiveEventGold, spare).goldBalance);
    }

    [Fact]
    public void Health_follows_battles_heal_nodes_and_checkpoints()
    {
        var player = InVillage(5);
        var healed = player.Do<NormalEnemyReward>(CollectEnemyReward, Beaten(5, 10)).healthReward;
        Assert.Equal(10 + healed, player.Profile.healthInfo.actualHealth);
        Assert.InRange(player.Do<NodeHealthResponse>(HealPlayerByNode).healthInfo.actualHealth, 11 + healed, 199);
        player.Do(SaveCheckpoint);
        Assert.Equal(new HealthInfo { actualHealth = 200, maxHealth = 200 }, player.Profile.healthInfo);
    }

    /// <summary>
    /// The checkpoint's board comes first again, whatever was added since. The first board added
    /// fills the third place, 0 stands there if there was none, and a later one does not show:
    /// after 3 and 0 it is 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1, 2, 0 })]
    [InlineData(new[] { 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 0 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { -3, 0 }, new[] { 1, 2, -3 })]
    public void A_revive_starts_the_route_on_the_last_checkpoint_s_board(int[] addedSince, int[] expected)
    {
        var player = InVillage(3);
        player.Do(SaveCheckpoint);
        foreach (var board in addedSince)
            AddBoard(player, board);

        Assert.Equal(expected, Revive(player));
        Assert.Equal(expected, Revive(player));
    }

    [Fact]
    public void A_revive_keeps_the_tutorial_board_first_while_it_is_first()
    {
        var player = InVillage(0);
        Assert.Equal([-2, 0, 1], Revive(player));
        // The added board pushes -2 off the front, and the revive then no longer brings it back.
        AddBoard(player, 3);
        Assert.Equal([0, 1, 3], Revive(player));
    }

    [Fact]
    public void The_board_boss_comes_after_the_chapter_s_checkpoints_and_pays_once()
    {
        var (player, chapter) = (InVillage(2, stored => (stored.Gold, stored.Dice) = (0, 1000)), Content.Villages[2].Chapter);
        // The reward is refused before each checkpoint, and after the last one -3 takes the third
        // place on the route.
        for (var count = 0; count < chapter.checkpoints; count++)
        {
            player.IsRefused(CollectBoardBossReward);
            player.WalkToCheckpoint();
        }
        Assert.Equal(-3, Revive(player)[2]);
        AddBoard(player, 3);

        player.Throw();
        var dice = player.Profile.dicesInfo.actualDices;
        var reward = player.Do<BoardBossReward>(CollectBoardBossReward);
        Assert.Equal((chapter.goldReward, dice + chapter.diceThrows), (reward.goldBalance, reward.actualDices));
        Assert.Equal((chapter.petExp, 0), (reward.pets[0].exp, reward.boardsInfo.boardsStatus[2].actualCheckpoint));
        // Repeated at once, the call is answered but adds no gold. After another throw it is
        // refused.
        Assert.Equal(chapter.goldReward, player.Do<BoardBossReward>(CollectBoardBossReward).goldBalance);
        Assert.DoesNotContain(-3, Revive(player));
        player.Throw();
        player.IsRefused(CollectBoardBossReward);
    }

    [Fact]
    public void A_board_boss_that_the_checkpoints_put_on_the_route_is_still_owed_after_the_flight()
    {
        var player = InVillage(2, stored => stored.Dice = 1000);
        for (var count = 0; count < Content.Villages[2].Chapter.checkpoints; count++)
            player.WalkToCheckpoint();
        Edit(player, stored => Array.Fill(stored.Buildings, Building.Finished));
        // Winning the village boss moves the player to village 3 with the board boss unpaid. It
        // can still be collected, once, for the gold of the new chapter and not of the one that
        // earned it.
        player.Do(CollectBossReward, new { bossIndex = 2, nodesToCheckpoint = 30 });

        player.Throw();
        var gold = player.Profile.SC;
        Assert.Equal(gold + Content.Villages[3].Chapter.goldReward, player.Do<BoardBossReward>(CollectBoardBossReward).goldBalance);
        player.Throw();
        player.IsRefused(CollectBoardBossReward);
    }

    [Fact]
    public void A_checkpoint_needs_the_throws_that_walk_to_it()
    {
        var player = InVillage(2, stored => stored.Dice = 1000);
        var checkpoints = player.WalkToCheckpoint().checkpointCount;
        // Nine throws are one too few and the tenth is enough. Saving uses them up, so a second
        // save straight away is refused.
        player.Throw(9);
        player.IsRefused(SaveCheckpoint);
        player.Throw();
        Assert.Equal(checkpoints + 1, player.Do<SaveCheckpointResponse>(SaveCheckpoint).checkpointCount);
        player.IsRefused(SaveCheckpoint);
    }

    [Fact]
    public void Coins_that_no_save_took_are_paid_with_a_later_walk_s_up_to_a_limit()
    {
        // A walk is worth at most 6 coins of coinMaxReward - 1, the maximum being exclusive here
        // too.
        var (player, walk) = (InVillage(2, stored => (stored.Gold, stored.Dice) = (0, 1000)), 6 * (Content.Gold.coinMaxReward - 1));
        player.Do(SaveBoardCollectedCoins, new { coinsCollected = 0 });

        // A save that failed, or two coin windows that closed together when a reply came late: the next save holds both walks.
        player.Throw(2);
        // One coin too many is cut off and not refused, as long as something is still owed. With
        // nothing owed, zero is accepted and a single coin refused.
        Assert.Equal(2 * walk, Coins(player, 2 * walk + 1));
        Assert.Equal(2 * walk, Coins(player, 0));
        player.IsRefused(SaveBoardCollectedCoins, new { coinsCollected = 1 });

        player.Throw();
        Assert.Equal(3 * walk, Coins(player, 2 * walk));
        player.Throw(30);
        // Of the 30 walks waiting, 20 are paid, and 3 + 20 = 23. The request for 120 coins of full
        // value is more than 20 walks of 6 coins, so the limit decides.
        Assert.Equal(23 * walk, Coins(player, 120 * Content.Gold.coinMaxReward));
    }

    [Fact]
    public void A_walk_saved_in_parts_pays_each_part_and_no_more_than_the_walk()
    {
        var (player, walk) = (InVillage(2, stored => (stored.Gold, stored.Dice) = (0, 1000)), 6 * (Content.Gold.coinMaxReward - 1));
        player.Do(SaveBoardCollectedCoins, new { coinsCollected = 0 });

        // Going to the background mid-walk saves the coins so far, and the walk's end saves the rest.
        player.Throw();
        Assert.Equal(100, Coins(player, 100));
        // Asks for the whole walk, but 100 of it is already paid, so the rest is added and the
        // balance equals one walk.
        Assert.Equal(walk, Coins(player, walk));
        player.IsRefused(SaveBoardCollectedCoins, new { coinsCollected = 1 });
    }

    static int Coins(Client player, int coins) =>
        player.Do<SimpleGoldRewardResponse>(SaveBoardCollectedCoins, new { coinsCollected = coins }).goldBalance;

    static int Dice(Client player, string function) => player.Do<DiceChangeResponde>(function).remainingDices;

    static int[] Boards(RouteInfo route) => [route.actualFirstNodeIndex, route.actualSecondNodeIndex, route.actualThirdNodeIndex];

    static int[] Revive(Client player) => Boards(player.Do<ReviveBoardFightResponse>(RevivePlayer).routeInfo);

    /// <summary>
    /// Moves the route on by one: the first board drops out, the others shift forward, and the new
    /// one takes the third place.
    /// </summary>
    static void AddBoard(Client player, int board)
    {
        var route = Boards(player.Profile.routeInfo);
        player.Do(SaveRouteStatus, new { actualFirstNodeIndex = route[1], actualSecondNodeIndex = route[2], actualThirdNodeIndex = board });
    }
}
