/*
 * Checks what happens inside a village: upgrades, repairs, their prices, and the damage and theft
 * that wait for the player at launch. A building has a level from 0 to 10 in which 2 points make a
 * star, and an odd level means that its top star is damaged, so 5 is two whole stars and a cracked
 * third. The tests act through the Pilot or let the launch do the work, then compare the server's
 * data with the screen. An edit on the server needs a relaunch to reach the client, so the order
 * of these steps matters.
 */
using Tavik.Art;

namespace Tavik.Game.Tests;

public sealed class VillageTests
{
    static BuildingModel[] Models => [.. CBuildingManager._instance._buildingAnimators.Select(animator => (BuildingModel)animator.Node)];

    static int Inhabitants => CBuildingManager._instance._NPCManager!._npcAnimators.Count(npc => npc.Node.IsLive);

    [Fact]
    public void UpgradesAndRepairsChargeTheirPriceAndChangeTheBuilding()
    {
        using var player = InVillage(Players.InVillage(1).WithBuildings(0, 5, 8, 10, 0) with { Gold = 500_000 });
        // Prices are looked up by the level a building has before the work: 5 for the repair of
        // building 1, 0 and 8 for the two upgrades.
        var prices = TitleData.villageUpgradeData.buildingPrices[1];
        Assert.Equal(5, Inhabitants);

        player.Things(CBuildingManager.BuildingTag)[2].Tap();
        player.WaitToSee("Owl Post");
        Assert.True(player.Sees(Kelmora.Utils.Utils.GetFormattedNumber(prices[5])) && player.Sees("Done"));
        Assert.Equal([Icons.Star, Icons.Star, Icons.StarCracked, Icons.StarEmpty, Icons.StarEmpty], StarsOf(1));
        Assert.False(player.CanTap("Upgrade 3"));
        player.Tap("Upgrade 1");
        player.Build(0);
        player.Build(2);
        player.WaitToSee("Building complete!");
        player.WaitFor("Build");

        Assert.Equal([2, 6, 10, 10, 0], player.OnServer.Buildings);
        Assert.Equal(500_000 - prices[5] - prices[0] - prices[8], PlayerProfile.sc);
        Assert.Equal([(1, false), (3, false), (5, false), (5, false), (0, false)], Models.Select(model => (model.Stars, model.IsDamaged)));
        // The levels add up to 2 + 6 + 10 + 10 + 0 = 28 of a possible 50, which is 56 percent.
        Assert.Equal(56, UICompletedVillageSlider._instance._slider.Value);
        Assert.Equal(7, Inhabitants);

        static IEnumerable<Sprite?> StarsOf(int building) =>
            UIStartBuildingPanel._instance.Node.GetAll<UIStarsCounter>().ElementAt(building)._starsImages.Select(star => star.Sprite);
    }

    [Fact]
    public void TheLastAffordableUpgradeShowsTheBossRewardsAndTheNextAsksForGold()
    {
        using var player = InVillage(Players.InVillage(1).WithBuildings(0, 0, 0, 0, 0));
        // The player gets exactly the price of one upgrade, so the dot is lit before it and dark
        // after it.
        var price = CBuildingManager._instance.GetBuildingPrice(0);
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Gold = price);
        player.Relaunch();
        player.GoToVillage();
        Assert.True(DotIsShown(player));
        player.Build(0);
        player.WaitToSee("Boss rewards");
        var reward = TitleData.bossesRewardInfo.bossesInfo[1];
        Assert.True(player.Sees(Kelmora.Utils.Utils.GetFormattedNumber(reward.goldReward)) && player.Sees(Catalog.GetCard(reward.newCardID).name));
        player.Tap("Let's go!");
        Assert.False(DotIsShown(player));

        player.Build(1);
        player.WaitToSee("Need more gold");
        // Still 1, so the build without enough gold was stopped in the client and no request was
        // sent.
        Assert.Equal(1, player.Network.CountOf("upgradeBuilding"));
        player.Tap("Go roll");
        player.WaitToThrow();
    }

    [Fact]
    public void ASlowUpgradeCannotBeOrderedTwice()
    {
        using var player = InVillage(Players.InVillage(1).WithBuildings(0, 0, 0, 0, 0) with { Gold = 500_000 });
        player.Network.Latency = 3;
        player.Build(0);
        player.Things(CBuildingManager.BuildingTag)[0].Tap();
        // Waits for less than the latency of 3, so the buttons are checked while the first order
        // is unanswered.
        player.Wait(1);
        Assert.False(player.CanTap("Build") || player.CanTap("Upgrade 0"));
        player.WaitFor("Build");
        Assert.Equal(2, player.OnServer.Buildings[0]);
    }

    [Fact]
    public void ARefusedUpgradeRestartsTheGame()
    {
        using var player = InVillage(Players.InVillage(1) with { Gold = 500_000 });
        // No relaunch follows, so the client still believes in its 500,000 gold and sends an order
        // that the server has to refuse.
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Gold = 0);
        player.Build(0);
        player.WaitUntil(() => player.Logins() == 2);
        Assert.Contains("Error when try to build", player.Log.Errors);
    }

    /// <summary>
    /// A repair that cannot be paid for leaves the dot dark; gold for it, or five finished
    /// buildings with their boss waiting, lights it. Levels adding up to 50 open the boss fight,
    /// and 49 do not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10, 9 }, 0, false)]
    [InlineData(new[] { 10, 10, 10, 10, 9 }, 500_000, true)]
    [InlineData(new[] { 10, 10, 10, 10, 10 }, 0, true)]
    public void TheTabsDotShowsWhenThereIsSomethingToDo(int[] buildings, int gold, bool shown)
    {
        using var player = InVillage(Players.InVillage(1).WithBuildings(buildings) with { Gold = gold });
        player.Wait(0.5f);
        Assert.Equal(shown, DotIsShown(player));
        Assert.Equal(buildings.Sum() == 50, player.CanTap("Boss fight"));
    }

    /// <summary>
    /// Shields take the first attacks. A hit lowers an even level by 1 and an odd one by 2, and
    /// levels 0 and 1 are left alone. In the second row three hits take a building from 10 to 9, 7
    /// and 5; in the third, 2 and 3 both end at 1 and the other hits find nothing to damage.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 0, 0, 0 }, 2, 3, new[] { 9, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 0, 1, 10, 0, 0 }, 0, 3, new[] { 0, 1, 5, 0, 0 }, 0)]
    [InlineData(new[] { 2, 0, 0, 3, 0 }, 0, 5, new[] { 1, 0, 0, 1, 0 }, 0)]
    [InlineData(new[] { 4, 0, 0, 0, 0 }, 3, 1, new[] { 4, 0, 0, 0, 0 }, 2)]
    [InlineData(new[] { 4, 0, 0, 0, 0 }, 1, 0, new[] { 4, 0, 0, 0, 0 }, 1)]
    public void AttacksWhileAwayUseUpShieldsAndThenDamageBuildings(int[] before, int shields, int due, int[] after, int shieldsLeft)
    {
        // Only the dates in the past are due. The one in 2099 must cost nothing, and yet the whole
        // queue is gone from the save afterwards.
        using var player = Pilot.Launch((Players.InVillage(1) with
        {
            Edit = stored => stored.Shields = shields,
            Saved = save => save.Set("DestroyEventsQueue", [.. Enumerable.Repeat(new DateTime(2020, 1, 1), due), new DateTime(2099, 1, 1)]),
        }).WithBuildings(before));
        player.WaitUntil(() => player.Network.CountOf("receiveBuildingsDamage") == 1);
        player.Wait(1);

        Assert.Equal(after, player.OnServer.Buildings);
        Assert.Equal(after, Models.Select(model => model.Stars * 2 - (model.IsDamaged ? 1 : 0)));
        Assert.Equal((shieldsLeft, shieldsLeft), (player.OnServer.Shields, PlayerProfile.townInfo.shields));
        Assert.False(Local.Save.Has("DestroyEventsQueue"));
    }

    [Fact]
    public void TheftIsStillReportedAfterTheLastVillage()
    {
        using var player = Pilot.Launch(Players.InVillage(8) with
        {
            Gold = 1000,
            Saved = save =>
            {
                save.Set("endingSeen", true);
                save.Set("StealEventsQueue", [new DateTime(2020, 1, 1)]);
            },
        });
        // The amount is worked out from what the server took, and read again on each poll because
        // the theft may not have been booked yet.
        player.WaitUntil(() => player.Texts.Any(text => text.Contains($"{1000 - player.OnServer.Gold} gold has been stolen")));
    }

    static bool DotIsShown(Pilot player) => player.World.Root.GetAll<UIBuildingAlertIconCheck>().Single()._alertIcon.Active;

    static Pilot InVillage(PlayerSetup setup)
    {
        var player = Pilot.Launch(setup);
        player.GoToVillage();
        return player;
    }
}
