/*
 * Plays longer stretches of the game with automatic players and checks that they do not get stuck.
 * Campaign runs whole villages, SensiblePlayer finds its own way to a throw, and Pilot gives
 * direct control of screen, network and server. One test also makes sure that the checks
 * themselves notice a disagreement and a locked screen.
 */
namespace Tavik.Game.Tests;

public class CampaignTests
{
    [Fact]
    public void TheLastVillageLeadsThroughTheEndingToAnotherThrow()
    {
        var campaign = new Campaign(Players.InVillage(7).WithBuildings(10, 10, 10, 10, 8).WithCardLevel(10) with { Gold = 500_000 });
        campaign.Play(villages: 8);
        Assert.Empty(campaign.Problems);
        Assert.Equal(8, campaign.CompletedVillages);
    }

    [Theory]
    [InlineData("Deck", "card_001")]
    [InlineData("Village", "Build", "Upgrade 0")]
    [InlineData("Map", "Chapters")]
    [InlineData("Settings", "Reset account")]
    [InlineData("Pets", "pet_001")]
    [InlineData("Throw", "Get dice")]
    public void ASensiblePlayerFindsTheWayToAThrow(params string[] taps)
    {
        // With no dice and no gold the player cannot simply throw, so it has to leave the opened
        // screen and obtain dice first.
        using var player = Pilot.Launch(Players.InVillage(2) with { Dice = 0, Gold = 0 });
        player.WaitToThrow();
        foreach (var control in taps)
        {
            player.Tap(control);
            player.Wait(1);
        }

        new SensiblePlayer(player).Throw();
        player.WaitUntil(() => player.OnServer.TotalThrows == 1);
    }

    [Fact]
    public void ALockedScreenAndADisagreementAreNoticed()
    {
        using var player = ShellStories.OnTheBoard();
        var sensible = new SensiblePlayer(player);
        sensible.ReturnToBoard();
        Assert.Empty(player.Disagreements());

        // Edits the server behind the client's back. Disagreements should then name just these two
        // subjects, each in the text before the colon.
        player.Server.Operator.Edit(player.PlayerId, server => (server.Gems, server.Cards["card_002"].Copies) = (1, 7));
        Assert.Equal(["gems", "cards"], player.Disagreements().Select(line => line.Split(':')[0]));

        player.Network.Offline = true;
        player.Wait(11);
        // Without a connection the player must report that it is stuck instead of waiting forever.
        Assert.StartsWith("Stuck", Assert.Throws<PilotException>(sensible.Throw).Message);
    }

    [Theory]
    [InlineData(1, PendingEvents.BoardBossBattle)]
    [InlineData(3, PendingEvents.EnemyBattle)]
    public void EvenAPlayerWhoStallsBehindTheBestHealerComesToAnEnd(int village, string battle)
    {
        var staller = Players.InVillage(village).WithCardLevel(1).OwningPet("pet_001", level: 10, active: true);
        using var player = Pilot.Launch(staller.InBattle(battle));
        var turns = 0;
        player.Fight(offers =>
        {
            // The count rises before the comparison, so 39 turns are allowed and the fortieth
            // fails.
            Assert.True(++turns < 40, "The battle drags on.");
            // The tuple is compared from left to right: Takes matters only when Wins is equal, and
            // Deals only when both are.
            return offers.MinBy(offer => (offer.Wins, offer.Takes, offer.Deals))!;
        });
    }

    [Fact]
    public void ASeedReplaysTheSameGame()
    {
        // Both runs use the same seed; comparing frames as well as gold also catches a difference
        // in timing alone.
        Assert.Equal(Play(), Play());

        static (long Frames, int Gold) Play()
        {
            using var player = Pilot.Launch(Players.InVillage(2) with { Seed = 4 });
            var sensible = new SensiblePlayer(player) { Habits = Habits.Pets };
            while (sensible.Throws < 12)
                sensible.PlayTurn();
            return (player.Frames, player.OnServer.Gold);
        }
    }
}
