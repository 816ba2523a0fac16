/*
 * Plays the journey from one village to the next through a Pilot, which taps and waits like a
 * player, then compares the screen with the client's profile and the server's data. One long
 * scenario builds a village from nothing; the others start from BeforeTheBoss, where the boss
 * fight comes next, and go on to close the game, delay replies or refuse one. The win, not the
 * landing, completes the village: closing the game at the moments tested in between still leaves
 * the player in the next one.
 */
using Tavik.Art;

namespace Tavik.Game.Tests;

public sealed class TravelTests
{
    /// <summary>
    /// Declared in the order of the journey, because the test compares moments with &gt;= to decide
    /// how far to play: Crossing, for instance, includes leaving the battle and reaching the Fly
    /// button.
    /// </summary>
    public enum Moment { RewardPanel, FlyPanel, Crossing, Descent }

    [Fact]
    public void AVillageIsBuiltLostRepairedWonAndLeftForTheNext()
    {
        using var player = Pilot.Launch(Players.InVillage(1).WithBuildings(0, 0, 0, 0, 0).WithCardLevel(10) with { Gold = 2_000_000 });
        player.GoToVillage();
        // Five rounds over five buildings: an upgrade adds 2 to a level, so 25 of them bring 0 to
        // 10 everywhere. The check before each build shows that the boss stays locked until the
        // last one is done.
        for (var upgrade = 0; upgrade < 25; upgrade++)
        {
            Assert.False(player.CanTap("Boss fight"));
            player.Build(upgrade % 5);
        }

        // Weak cards lose the first fight, and the boss wrecks a building.
        player.ReadOnTo("Boss fight");
        // The levels are changed on the server, so the relaunch is needed for the client to load
        // them before it fights.
        SetCardLevels(player, 1);
        player.Relaunch();
        player.GoToVillage();
        player.Tap("Boss fight");
        Assert.False(player.Fight(BattleMoves.Worst));
        SetCardLevels(player, 10);
        player.LeaveBattle();
        player.GoToVillage();
        Assert.False(player.CanTap("Boss fight"));
        // The wrecked building is the one that fell from 10 to 9. Single also fails if two had
        // been damaged, and one build is enough for the repair.
        player.Build(Assert.Single(player.OnServer.Buildings.Index(), building => building.Item == 9).Index);

        Assert.True(player.FightBoss());
        player.WaitUntil(() => UIStartFlyPanelController._instance.IsTravelling);
        player.Wait(0.5f);
        Assert.False(player.Sees("Boss fight") || player.Sees("Build"));
        // Taken before take-off, since the landing replaces the boards and this one must then be
        // destroyed.
        var oldBoard = CNewRouteManager._instance._activeBoards[0];
        player.Fly();
        var tookOff = player.Frames;
        player.WaitUntil(() => !UIStartFlyPanelController._instance.IsTravelling);
        // Frames divided by 60 give seconds of game time, so 1200 frames would be a flight of 20
        // seconds.
        Assert.InRange((player.Frames - tookOff) / 60f, 14, 25);
        player.ReadOnTo("Build");

        Assert.Equal((2, 2), (PlayerProfile.completedVillages, PlayerProfile.boardsInfo.activeBoardIndex));
        Assert.Same(ChapterTheme.Of(2), CNewRouteManager._instance._actualBoardList.Theme);
        Assert.True(oldBoard.IsDestroyed);
        Assert.Equal((0, false), (UICompletedVillageSlider._instance._slider.Value, player.Sees("Boss fight")));
        player.Things(CBuildingManager.BuildingTag)[0].Tap();
        player.WaitToSee("Dusty Saloon");
        player.Tap("Close build panel");

        // The new chapter's road is ridden once, from its far end back to the hero, and the board's camera takes over.
        player.Tap("Board");
        player.WaitUntil(() => Kelmora.Engine.Camera.Main?.Name == "Dolly camera", seconds: 2);
        var ride = player.Frames;
        player.WaitUntil(() => Kelmora.Engine.Camera.Main?.Name == "Board camera", seconds: 6);
        Assert.InRange((player.Frames - ride) / 60f, 2.5f, 4);
        player.Tap("Village");
        player.Tap("Board");
        // The ride lasts at least 2.5 seconds, so finding the board's camera after 1.5 shows that
        // it was not ridden again.
        player.Wait(1.5f);
        Assert.Equal("Board camera", Kelmora.Engine.Camera.Main?.Name);
        player.PlayTurn();
        Assert.Empty(player.Log.Errors);
    }

    [Theory]
    [InlineData(Moment.RewardPanel)]
    [InlineData(Moment.FlyPanel)]
    [InlineData(Moment.Crossing)]
    [InlineData(Moment.Descent)]
    public void ClosingTheGameBeforeTheLandingLosesNothingAndPaysNothingTwice(Moment moment)
    {
        using var player = BeforeTheBoss(1);
        var gold = PlayerProfile.sc;
        var reward = TitleData.bossesRewardInfo.bossesInfo[1];
        player.Tap("Boss fight");
        Assert.True(player.Fight());
        if (moment >= Moment.FlyPanel)
        {
            player.LeaveBattle();
            player.ReadOnTo("Fly");
        }

        if (moment >= Moment.Crossing)
        {
            player.Fly();
            player.Wait(moment == Moment.Crossing ? 6 : 15);
        }

        player.KillAndRelaunch();
        player.GoToVillage();
        Assert.Equal((2, gold + reward.goldReward), (PlayerProfile.completedVillages, PlayerProfile.sc));
        Assert.Contains(reward.newCardID, PlayerProfile.cards.Keys);
        Assert.Equal(["Water Tower", "Gold Mine"], CBuildingManager._instance._buildingNames.Take(2));
        Assert.False(player.Sees("Boss fight") || player.Sees("Fly"));
        // A second request after the relaunch would make this 2, even if the server had paid only
        // once.
        Assert.Equal(1, player.Network.CountOf("collectBossReward"));
    }

    [Fact]
    public void ASlowReplyKeepsTheBoatInTheAirUntilTheBoardsAreRebuilt()
    {
        using var player = BeforeTheBoss(1);
        Assert.True(player.FightBoss());
        player.Fly();
        // Raised only after take-off, so the replies that the landing waits for are the late ones.
        player.Network.Latency = 4;
        player.TapAt(Canvas.Size / 2);
        Assert.False(UICityPanel._instance.IsAPanelOpened());
        player.WaitUntil(() => player.Sees("Board"));
        Assert.Same(ChapterTheme.Of(2), CNewRouteManager._instance._actualBoardList.Theme);
        Assert.False(CNewRouteManager._instance.IsChangingBoards);
    }

    [Fact]
    public void AFlightWhoseReplyFailsRestartsInTheNewVillage()
    {
        using var player = BeforeTheBoss(1);
        Assert.True(player.FightBoss());
        // Set up only after the fight, so that it hits the request belonging to the flight. The
        // second login below shows that the game restarted.
        player.Refuse("getCityStatus", 1110);
        player.Fly();
        player.WaitUntil(() => player.Logins() == 2);
        player.GoToVillage();
        Assert.Equal((2, false), (CPlayerVillageSpawner._instance._actualVillage, player.Sees("Fly")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEighthVillageLeadsToTheEndingOnceAndTheGameGoesOn(bool closedInFlight)
    {
        // Villages count from 0, so 7 is the eighth.
        using var player = BeforeTheBoss(7);
        Assert.True(player.FightBoss());
        player.Fly();
        if (closedInFlight)
            player.KillAndRelaunch();
        player.WaitToSee("THE END");
        player.Tap("Keep playing");

        player.GoToVillage();
        Assert.All(CBuildingManager._instance._buildingStatus, status => Assert.Equal(BuildingLevel.Finished, status));
        Assert.False(player.Sees("Boss fight") || player.Sees("Boss portrait"));
        player.Tap("Map");
        player.Tap("Chapters");
        player.Tap("Enter");
        player.WaitToThrow();

        player.Relaunch();
        player.PlayTurn();
        Assert.Equal(SceneIndex.Game, player.World.Scenes.ActiveIndex);
        Assert.Empty(player.Log.Errors);
    }

    static Pilot BeforeTheBoss(int village)
    {
        var player = Pilot.Launch(Players.InVillage(village).WithBuildings(10, 10, 10, 10, 10).WithCardLevel(10));
        player.GoToVillage();
        return player;
    }

    static void SetCardLevels(Pilot player, int level) =>
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Cards.Values.ToList().ForEach(card => card.Level = level));
}
