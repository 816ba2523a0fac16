/*
 * Draws the player for one sitting and describes them in words. The turn number settles the
 * village by rotation, then one trait is picked from each of six lists, and its change to the
 * setup builds on the one before. Sitting passes in its own seeded Random before using it for
 * anything else, so the same seed and sitting number give the same player.
 */
using Tavik.Game;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>The players whose games the monkey is let loose on.</summary>
static class Cast
{
    /// <summary>Any nine sittings in a row have a newcomer and a player from each village; the rest is chance.</summary>
    public static (string Who, PlayerSetup Setup) Draw(int turn, Random random)
    {
        // With a VillageCount of 8, turn 9 gives 0, a newcomer, and turn 12 gives village 3. A
        // negative turn would give a negative village.
        var village = turn % (GameContent.VillageCount + 1);
        if (village == 0)
            return ("a newcomer", Players.New);

        var (who, setup) = ($"a player with {village} villages", Players.InVillage(village));
        // Villages and Prospects draw from random here, before a trait is picked, so changing this
        // order changes what a seed replays.
        Trait[][] choices = [Purses, Stocks, Villages(random), Decks, Lessons, Prospects(random)];
        foreach (var trait in choices.Select(choice => random.Pick(choice)).Where(trait => trait.Words != ""))
            (who, setup) = ($"{who}, {trait.Words}", trait.Give(setup));
        return (who, setup);
    }

    static Trait Plain => new("", setup => setup);

    static Trait[] Purses =>
    [
        Plain,
        new("rich", setup => setup with { Gold = 5_000_000, Gems = 20_000 }),
        new("well off", setup => setup with { Gold = 30_000, Gems = 300 }),
        new("broke", setup => setup with { Gold = 0, Gems = 0 }),
    ];

    static Trait[] Stocks =>
    [
        Plain,
        new("on the last die", setup => setup with { Dice = 1 }),
        new("with dice to burn", setup => setup with { Dice = 200 }),
        new("due for a pack", setup => setup.DueForStarterPack()),
        Edited("nearly dead", player => player.Health = 1),
    ];

    static Trait[] Decks =>
    [
        Plain,
        new("with the best cards", setup => setup.WithCardLevel(10)),
        Edited("with much to level up", player =>
        {
            foreach (var card in player.Cards.Values)
                card.Copies = 500;
            foreach (var pet in player.Pets.Values)
                pet.Exp = 5000;
        }),
    ];

    /// <summary>
    /// Plain fills three of the five places, so three picks in five change nothing.
    /// </summary>
    static Trait[] Lessons =>
    [
        Plain,
        Plain,
        Plain,
        Edited("fresh from the tutorial", player => player.Tutorial = new() { Checkpoint = TutorialProgress.LastCheckpoint, Finished = true }),
        Edited("with every mission done", player => Array.ForEach(player.Missions.activeMissions, mission => mission.state = MissionRules.Ready)),
    ];

    /// <summary>
    /// The half-built statuses, each from 0 to 10, are rolled even when another entry is picked.
    /// </summary>
    static Trait[] Villages(Random random) =>
    [
        Plain,
        Built("all built", [10, 10, 10, 10, 10]),
        Built("one star short", [10, 10, 8, 10, 10]),
        Built("half built", [.. Enumerable.Range(0, Building.PerVillage).Select(_ => random.Next(11))]),
    ];

    /// <summary>
    /// Near a checkpoint is three nodes short of it, since StandingOn saves NodesBetweenCheckpoints
    /// less the node as the distance left.
    /// </summary>
    static Trait[] Prospects(Random random)
    {
        var next = random.Pick("Battle", "Invasion", "Steal", "Chest", "Shield", "Dices", "Heal");
        return
        [
            Plain,
            new($"heading for {next}", setup => setup.HeadingFor(next)),
            new("near a checkpoint", setup => setup.StandingOn(CPlayerMovement.NodesBetweenCheckpoints - 3)),
            new("facing the board's boss", setup => setup.InBattle(PendingEvents.BoardBossBattle)),
        ];
    }

    // Whoever has completed the last village has no other buildings than its finished ones.
    static Trait Built(string words, int[] statuses) =>
        Edited(words, player => player.Buildings = player.HasFinishedGame ? player.Buildings : statuses);

    /// <summary>
    /// Adding to the delegate keeps the edits of earlier traits, which run before this one.
    /// </summary>
    static Trait Edited(string words, Action<Player> edit) => new(words, setup => setup with { Edit = setup.Edit + edit });

    sealed record Trait(string Words, Func<PlayerSetup, PlayerSetup> Give);
}
