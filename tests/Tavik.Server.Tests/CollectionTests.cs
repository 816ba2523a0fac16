/*
 * Tests card and pet upgrades, pet selection, daily missions and the reward calendar through the
 * calls a game client makes. A test prepares a stored player with InVillage, changes single stored
 * values with Edit, and then plays. Refusals are asserted beside successes, so a rule that lets
 * too much through fails as surely as one that blocks too much. Win is the shared way to earn an
 * enemy reward, and calling it changes gold, pet experience and mission progress. Time is moved by
 * hand wherever a day has to pass.
 */
namespace Tavik.Server.Tests;

public class CollectionTests : BackendTest
{
    [Fact]
    public void A_card_upgrade_needs_the_card_its_copies_gold_and_room_under_the_cap()
    {
        var (player, costs) = (InVillage(1, stored => stored.Gold = 0), Content.Cards.Upgrades);
        var card = new { cardID = "card_001" };
        Edit(player, stored => stored.Cards["card_001"].Copies = 100);
        // There are copies enough here but no gold, so this refusal can only be about the price.
        player.IsRefused(UpgradeCard, card);
        Edit(player, stored => stored.Gold = 100_000);
        player.IsRefused(UpgradeCard, new { cardID = "card_002" });
        player.IsRefused(UpgradeCard, new { cardID = "card_014" });

        var upgrade = player.Do<CardUpgradeResponse>(UpgradeCard, card);
        Assert.Equal((2, 2), (upgrade.cardLevel, upgrade.cardsLevel.card_001));
        // Index 0 of both cost lists is the step from level 1 to level 2, and exactly that much
        // leaves the copies and the gold.
        Assert.Equal((100 - costs.neededCards[0], 100_000 - costs.neededGold[0]), (upgrade.remainingCards, upgrade.goldBalance));
        player.Do(UpgradeCard, card);
        player.IsRefused(UpgradeCard, card);
    }

    [Fact]
    public void A_pet_levels_once_for_free_evolves_twice_and_is_never_ready_at_the_top()
    {
        // Gold stays at 0 so that only the free first level can go through. The experience is set
        // once and never refilled, so it has to carry all nine levels gained below.
        var player = InVillage(1, stored =>
            (stored.Gold, stored.Tutorial.LevelledFirstPet, stored.Pets["pet_001"].Exp) = (0, false, 99_999));
        var pet = new { petID = "pet_001" };
        Assert.Equal(1, player.Do<LevelUpPetResponse>(LevelUpPet, pet).ftueCheckpoints.petLevelUp_001);
        // Call is used because the body of the refusal is read too: it still lists the pet, at
        // level 2.
        var refusal = player.Call<LevelUpPetResponse>(LevelUpPet, pet);
        Assert.Equal((false, 2), (refusal.success, refusal.pets[0].level));

        Edit(player, stored => stored.Gold = 1_000_000);
        // Range(3, 8) starts at 3 and counts eight, so these are levels 3 to 10. The query is
        // lazy: the purchases run when ToArray walks it, and walking it a second time would buy
        // again.
        var evolutions = Enumerable.Range(3, 8).Select(_ => player.Do<LevelUpPetResponse>(LevelUpPet, pet).pets[0].evolution);
        // The form changes on reaching level 4 and level 8: level 3 is still form 1, levels 4 to 7
        // are form 2, and 8 to 10 are form 3.
        Assert.Equal([1, 2, 2, 2, 2, 3, 3, 3], evolutions.ToArray());
        Assert.Equal(0, Win(player).pets[0].exp);
        player.IsRefused(LevelUpPet, pet);
    }

    [Fact]
    public void Checkpoints_unlock_pets_and_only_the_active_one_trains_and_boosts_gold()
    {
        var player = InVillage(1);
        player.IsRefused(SelectPet, new { activePetID = "pet_006" });
        // This win pays no extra gold, but it trains pet_001, which is why that pet shows
        // experience further down.
        Assert.Equal(0, Win(player).petExtraGoldReward);
        // One short of the last threshold, so the single saved checkpoint below crosses it and the
        // reply lists all six pets.
        Edit(player, stored => stored.TotalCheckpoints = Content.Pets.General.checkpointPetsData[^1].checkpointCount - 1);
        Assert.Equal(6, player.Do<SaveCheckpointResponse>(SaveCheckpoint).pets.Length);

        player.Do(SelectPet, new { activePetID = "pet_006" });
        // The tuple is evaluated from left to right, so the balance is read before the win pays
        // into it.
        var (before, win) = (player.Profile.SC, Win(player));
        Assert.Equal(win.goldReward * Content.Pets["pet_006"].PowerPerLevel[0] / 100, win.petExtraGoldReward);
        Assert.Equal(before + win.goldReward + win.petExtraGoldReward, win.goldBalance);
        Assert.Equal(["pet_001", "pet_006"], win.pets.Where(pet => pet.exp > 0).Select(pet => pet.id));
        // Selecting the word "nothing" is accepted and leaves no pet named as active.
        Assert.Equal("nothing", player.Do<SimplePetInfoResponse>(SelectPet, new { activePetID = "nothing" }).petsInfo.activePetID);
    }

    /// <summary>
    /// Two functions pay the same final reward. Each case collects through one of them and then
    /// expects both to refuse.
    /// </summary>
    [Theory]
    [InlineData(ClaimDailyMissionsFinalReward)]
    [InlineData(DailyMissionBox)]
    public void Missions_advance_from_play_and_a_set_pays_one_final_reward(string finalReward)
    {
        var player = InVillage(2, stored => stored.Dice = 100);
        var missions = player.Profile.dailyMissionsInfo.activeMissions.Select(mission => new { missionID = mission.mission_id }).ToArray();
        player.IsRefused(ClaimDailyMissionReward, missions[0]);

        // The play below mixes dice, coins, wins and buildings so that every mission in the set is
        // complete, whichever ones were drawn.
        player.Do(UseDice, new { quantity = 10 });
        for (var walk = 0; walk < 3; walk++)
        {
            player.Throw();
            player.Do(SaveBoardCollectedCoins, new { coinsCollected = 3000 });
        }
        for (var index = 0; index < 3; index++)
        {
            Win(player);
            player.Do(UpgradeBuilding, new { buildingIndex = index });
        }
        foreach (var mission in missions)
        {
            // The final reward is tried before each claim, so it is also refused when only the
            // last mission is left unclaimed.
            player.IsRefused(finalReward);
            player.Do(ClaimDailyMissionReward, mission);
            player.IsRefused(ClaimDailyMissionReward, mission);
        }
        player.Do(finalReward);
        // Asking for missions again on the same day reports the finished set and does not deal a
        // new one that could be paid again.
        Assert.Equal("COLLECTED", player.Do<SimpleMissionResponse>(GenerateDailyMissions).dailyMissionsInfo.superRewardState);
        player.IsRefused(ClaimDailyMissionsFinalReward);
        player.IsRefused(DailyMissionBox);
    }

    [Fact]
    public void Each_day_brings_four_different_missions_that_can_be_done()
    {
        var player = InVillage(8);
        for (var day = 0; day < 25; day++)
        {
            Time.Advance(TimeSpan.FromDays(1));
            var set = player.Do<SimpleMissionResponse>(GenerateDailyMissions).dailyMissionsInfo;
            // The icon stands for the kind of mission, so four distinct icons mean that no two
            // missions ask for the same thing.
            var kinds = set.activeMissions.Select(mission => Content.Dailies.FindMission(mission.mission_id)!.iconID).Distinct().ToArray();
            Assert.Equal(4, kinds.Length);
            Assert.DoesNotContain("build", kinds);
            // The difference is in milliseconds, and 86,400,000 of them make one day: the set has
            // not yet expired and lasts no longer than a day.
            Assert.InRange(set.expiration - player.Profile.time, 1, 86_400_000);
        }
    }

    [Fact]
    public void The_calendar_pays_once_a_day_and_starts_again()
    {
        var (player, days) = (InVillage(2), Content.Dailies.Calendar);
        // The loop runs one day past the end to see the calendar wrap. With 7 entries, day 7 pays
        // entry 0 again and leaves dayCount at 8 % 7 = 1.
        for (var day = 0; day <= days.Length; day++)
        {
            var (before, expected) = (player.Profile, days[day % days.Length]);
            var reward = player.Do<CollectDailyRewardResponse>(CollectDailyReward);
            Assert.Equal((before.SC + expected.SC, before.HC + expected.HC), (reward.virtualCurrency.SC, reward.virtualCurrency.HC));
            // Compares two truths: the number of cards grows on days with a card box and on no
            // others.
            Assert.Equal(expected.cardBox > 0, reward.cards.Sum(card => card.count) > before.cards.Sum(card => card.count));
            Assert.Equal((day + 1) % days.Length, reward.dailyRewardController.dayCount);

            var again = player.Call<CollectDailyRewardResponse>(CollectDailyReward);
            Assert.Equal((false, reward.dailyRewardController), (again.success, again.dailyRewardController));
            Time.Advance(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// Throws first, because an enemy reward has to be earned by a throw. The chapter is read from
    /// the stored player each time, so the claim fits wherever the player is.
    /// </summary>
    NormalEnemyReward Win(Client player)
    {
        player.Throw();
        return player.Do<NormalEnemyReward>(CollectEnemyReward, Beaten(Backend.Operator.Read(player.Id).Chapter, 50));
    }
}
