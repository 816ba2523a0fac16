/*
 * Tests what happens to a player's town: upgrades, boss rewards, damage and repairs, raids while
 * away, and invasions of other towns. Players are placed in a village with chosen gold, shields or
 * building states, and the replies are checked against the prices in Content. Building states are
 * numbers from 0 to 10 in storage and names such as FIVESTARS in replies; odd numbers are damaged
 * buildings. Damage builds the arguments of a raid.
 */
namespace Tavik.Server.Tests;

public class VillageTests : BackendTest
{
    [Fact]
    public void Building_and_beating_every_boss_leads_to_a_town_that_stays_finished()
    {
        // One balance has to pay for seven villages, as a refused upgrade would fail the test.
        var player = InVillage(1, stored => stored.Gold = 100_000_000);
        for (var village = 1; village < 8; village++)
        {
            var (before, boss) = (player.Profile, new { bossIndex = village });
            // Five buildings with five stars each take 25 upgrades, and the remainder spreads them
            // evenly.
            for (var upgrade = 0; upgrade < 25; upgrade++)
            {
                // With 24 of 25 upgrades done, one building is unfinished and the boss may not pay
                // yet.
                if (upgrade == 24)
                    player.IsRefused(CollectBossReward, boss);
                player.Do(UpgradeBuilding, new { buildingIndex = upgrade % 5 });
            }
            player.IsRefused(UpgradeBuilding, new { buildingIndex = 0 });

            var reward = player.Do<BossEnemyReward>(CollectBossReward, boss);
            // Even states hold the prices of new stars and odd ones those of repairs, so an
            // undamaged building pays only for states 0, 2, 4, 6 and 8.
            var cost = 5 * Content.Villages[village].Prices.Where((_, state) => state % 2 == 0).Sum();
            Assert.Equal(before.SC - cost + reward.goldReward, reward.goldBalance);
            Assert.Equal((30 * (village + 1), before.dicesInfo.maxDices + 1), (reward.playerStars, reward.maxDices));
            // The new card must come last, with the older ones in their former order.
            Assert.Equal([.. before.cards.Select(card => card.id), reward.newCardID], reward.cards.Select(card => card.id));
            player.IsRefused(CollectBossReward, boss);

            var city = player.Do<GetCityStatusResponde>(GetCityStatus);
            // After village 6 both figures are 7; after village 7 the completed count is 8, but
            // the active board stays at 7, the last one.
            Assert.Equal((village + 1, Math.Min(village + 1, 7)), (city.completedVillages, city.boardsInfo.activeBoardIndex));
            Assert.Equal(Math.Min(village + 2, 8), city.boardsInfo.boardsStatus.Count(chapter => !chapter.isLocked));
            Assert.All(
                city.boardsInfo.boardsStatus.Take(city.boardsInfo.activeBoardIndex).Index(),
                left => Assert.Equal(Content.Villages[left.Index].Chapter.checkpoints, left.Item.actualCheckpoint));
            // The town is emptied for the next village, except after the last, where it stays
            // finished.
            Assert.All(city.townInfo.buildingStatus, status => Assert.Equal(village < 7 ? "EMPTY" : "FIVESTARS", status));
        }

        // The raid is accepted, yet it must leave the finished town as it is.
        player.Do(ReceiveBuildingsDamage, Damage(tries: 2, shields: 0, 2, 0));
        Assert.All(player.Profile.townInfo.buildingStatus, status => Assert.Equal("FIVESTARS", status));
    }

    [Fact]
    public void A_lost_boss_fight_damages_one_building_and_its_repair_earns_no_star()
    {
        var player = InVillage(2, stored => Array.Fill(stored.Buildings, Building.Finished));
        var town = player.Do<ReviveBossFightResponse>(RevivePlayerBossFight).townInfo.buildingStatus;
        Assert.Single(town, "FIVESTARSDAMAGED");

        var repair = player.Do<BuildingUpgradeResponse>(UpgradeBuilding, new { buildingIndex = town.IndexOf("FIVESTARSDAMAGED") });
        // Two completed villages give 60 stars and the five finished buildings 25, so 85 means
        // that the repair added none.
        Assert.Equal(("FIVESTARS", 85), (repair.newBuildingStatus, repair.playerStars));
        Assert.Equal(Content.Villages[2].Expected.Gold - Content.Villages[2].Prices[9], repair.goldBalance);
    }

    [Fact]
    public void An_upgrade_needs_its_price_and_tells_when_no_other_can_be_paid()
    {
        // The gold pays for exactly two first upgrades: one more is possible after the first, and
        // none after the second.
        var player = InVillage(2, stored => stored.Gold = 2 * Content.Villages[2].Prices[0]);
        Assert.True(player.Do<BuildingUpgradeResponse>(UpgradeBuilding, new { buildingIndex = 0 }).canContinue);
        Assert.False(player.Do<BuildingUpgradeResponse>(UpgradeBuilding, new { buildingIndex = 1 }).canContinue);
        player.IsRefused(UpgradeBuilding, new { buildingIndex = 2 });
    }

    [Fact]
    public void Raids_while_away_take_shields_stars_and_gold_down_to_their_floors()
    {
        var player = InVillage(2, stored => (stored.Shields, stored.Buildings) = (1, [10, 2, 0, 0, 0]));
        // The tries must equal the shields used plus the hits: 1 + 2 + 2 is 5, so a report of 4 is
        // refused.
        player.IsRefused(ReceiveBuildingsDamage, Damage(tries: 4, shields: 1, 2, 2));
        player.Do(ReceiveBuildingsDamage, Damage(tries: 5, shields: 1, 2, 2));
        // Two hits take a building at 10 down to FOURSTARSDAMAGED, but one at 2 stops at
        // ONESTARDAMAGED and keeps its star.
        Assert.Equal(["FOURSTARSDAMAGED", "ONESTARDAMAGED", "EMPTY", "EMPTY", "EMPTY"], player.Profile.townInfo.buildingStatus);
        Assert.Equal(0, player.Profile.townInfo.shields);

        // A negative loss would add gold, so it is refused, while a loss above the balance stops
        // at 0.
        player.IsRefused(DiscountPlayerStealedGold, new { totalStealedGold = -5, stealEventsActivated = 1 });
        player.Do(DiscountPlayerStealedGold, new { totalStealedGold = 9_000_000, stealEventsActivated = 2 });
        Assert.Equal(0, player.Profile.SC);
    }

    [Theory, InlineData(0), InlineData(1), InlineData(8)]
    public void Every_opponent_can_be_invaded(int village)
    {
        var player = InVillage(village);
        // Opponents can differ from call to call, so many are drawn; each needs at least one
        // building that is not empty.
        for (var draw = 0; draw < 100; draw++)
        {
            var opponent = player.Do<GetEnemyCityData>(GetEnemyCity);
            Assert.InRange(opponent.villageIndex, 0, 7);
            Assert.Contains(opponent.townInfo.buildingStatus, status => status != "EMPTY");
        }
    }

    [Fact]
    public void A_shield_cuts_an_invasion_s_reward()
    {
        var player = InVillage(2, stored => stored.Gold = 0);
        player.IsRefused(InvasionCompleted, new { result = 1 });
        // The opponent is written into the turn directly, so that the shield is certain. With no
        // gold at the start, the balance afterwards is the reward itself.
        Edit(player, stored => stored.Turn!.Opponent = new() { Shields = 1, Buildings = [10, 10, 10, 10, 10] });
        var blocked = player.Do<InvasionCompletedResponse>(InvasionCompleted, new { result = 0 });
        Assert.Equal(Content.Gold.invasionMinReward, blocked.goldBalance);
    }

    /// <summary>
    /// The hits go to the first two buildings. The property names are sent as keys and must stay as
    /// they are.
    /// </summary>
    static object Damage(int tries, int shields, int first, int second) => new
    {
        building1Damage = first,
        building2Damage = second,
        building3Damage = 0,
        building4Damage = 0,
        building5Damage = 0,
        totalAttackTries = tries,
        shieldsToUse = shields,
    };
}
