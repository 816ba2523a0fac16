/*
 * Builds the state that a player begins with and can move it ahead to a later village. New makes a
 * player from the tutorial's content and needs no call. SkipToVillage works on the player inside a
 * call: it marks the tutorial done, completes villages one by one, then overwrites gold, dice,
 * route and levels with what the content expects at that chapter.
 */
namespace Tavik.Server;

/// <summary>The states that a player can start from.</summary>
static class StartingPlayers
{
    public static Player New(GameContent content, long now)
    {
        var tutorial = content.Tutorial;
        var player = new Player
        {
            Name = tutorial.Name,
            Country = "US",
            Gold = tutorial.ResumePoints[0].Gold,
            Gems = tutorial.Gems,
            Health = tutorial.MaxHealth,
            MaxHealth = tutorial.MaxHealth,
            Dice = tutorial.ResumePoints[0].Dice,
            MaxDice = tutorial.MaxDice,
            LastRegeneration = now,
            Route = [Route.TutorialBoard, 0, 1],
            RouteFromCheckpoint = [0, 1],
            Cards = content.UnlockedCards(0).ToDictionary(card => card.Id, _ => new OwnedCard()),
            Missions = new() { superRewardState = MissionState.Waiting },
            Deals = new() { first_time = true },
        };
        // Only the tutorial's building is left at Upgraded(0), so it is the one still to be worked
        // on.
        for (var index = 0; index < Building.PerVillage; index++)
            Village.SetBuilding(player, index, index == tutorial.Building ? Building.Upgraded(0) : Building.Finished);
        return player;
    }

    /// <summary>Moves a new player on to the start of a village, with what players usually have by then.</summary>
    public static void SkipToVillage(Call call, int village)
    {
        var (player, content) = call;
        player.Tutorial = TutorialProgress.AllDone();
        // Ends only because Village.Complete raises CompletedVillages; a target already reached
        // skips the loop, but the resets below still run.
        while (player.CompletedVillages < village)
        {
            // A chapter usually lasts for somewhat more checkpoints than it takes to meet its board boss.
            player.TotalCheckpoints += player.CompletedVillages == 0 ? 1 : content.Villages[player.Chapter].Chapter.checkpoints + 1;
            Array.Fill(player.Buildings, Building.Finished);
            Village.Complete(call);
        }

        var expected = content.Villages[player.Chapter].Expected;
        // Set after the loop, so that it replaces whatever completing the villages paid.
        player.Gold = expected.Gold;
        player.Dice = player.MaxDice;
        player.Route = [0, 1, 2];
        player.RouteFromCheckpoint = [0, 1, 2];
        Pets.UnlockByCheckpoints(call);
        player.ActivePet = content.Tutorial.Pet;
        foreach (var card in player.Cards.Values)
            card.Level = expected.CardLevel;
        // Pets must be unlocked before this, as it levels only those already in the player's
        // collection.
        foreach (var pet in player.Pets.Values)
            pet.Level = expected.PetLevel;
        Missions.StartFirstSet(call);
    }
}
