/*
 * Photographs battles by playing them. Each story is a method that drives a Pilot and calls Snap
 * at the moments worth a picture; Story launches the game for it and supplies the Snap. Stories
 * first wait for a state of the game and only then for a fixed time, so a picture doesn't depend
 * on how long loading or spinning took. Each one has its own setup and its own game.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>A battle in every chapter, the course of a turn, both fusions and every end panel.</summary>
sealed class BattleGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Each chapter gives an ordinary battle and a boss battle, the latter entered by
        // challenging the boss from a village with its buildings set. For chapter 0, Veteran
        // starts from village 1 and puts CompletedVillages back to 0.
        for (var chapter = 0; chapter < CConstants.NUMBER_OF_BOSSES; chapter++)
        {
            ShootChoice(studio, $"chapter-{chapter}", Veteran(chapter).InBattle());
            ShootChoice(studio, $"boss-{chapter}", Veteran(chapter).WithBuildings(10, 10, 10, 10, 10), BattleMoves.ChallengeBoss);
        }

        Story(studio, "turn", Veteran(2).InBattle().WithPet("pet_004"), Turn);
        Story(studio, "fusion-pair", Veteran(3).InBattle() with { Edit = p => p.Tutorial.SawFusionOfTwo = false }, Pair);
        Story(studio, "fusion-mega", Veteran(3).InBattle() with { Edit = p => p.Tutorial.SawFusionOfThree = false }, Mega);
        Story(studio, "reward-enemy", Veteran(1).InBattle().WithPet("pet_006"), Victory);
        Story(studio, "reward-board", Veteran(1).InBattle(PendingEvents.BoardBossBattle).WithCardLevel(8), Victory);
        Story(studio, "reward-village", Veteran(1).WithBuildings(10, 10, 10, 10, 10).WithCardLevel(8), BossPages);
        Story(studio, "defeat", Veteran(4).InBattle() with { Edit = p => p.Health = 1 }, Defeat);
    }

    /// <summary>
    /// Lets the game run for the given seconds and then takes the picture. Waits add up, since each
    /// starts where the last picture was taken.
    /// </summary>
    delegate void Snap(string name, float after);

    /// <summary>The first chapter belongs to the tutorial, so it takes a player who is excused from it.</summary>
    static PlayerSetup Veteran(int chapter) =>
        Players.InVillage(Math.Max(1, chapter)) with { Seed = 3 + chapter, Edit = player => player.CompletedVillages = chapter };

    /// <summary>
    /// One picture of the moment when cards can be chosen. The optional action runs first and must
    /// lead into a battle, or the wait for cards has nothing to wait for.
    /// </summary>
    static void ShootChoice(Studio studio, string name, PlayerSetup setup, Action<Pilot>? enter = null) =>
        Story(studio, name, setup, (player, snap) =>
        {
            enter?.Invoke(player);
            player.WaitForCards();
            snap("", 1.4f);
        });

    static void Story(Studio studio, string name, PlayerSetup setup, Action<Pilot, Snap> story)
    {
        // Asked before the launch, so a story that the filter leaves out costs no game.
        if (!studio.Wants(name))
            return;
        using var player = studio.Launch(setup);
        story(player, (moment, after) =>
        {
            player.Wait(after);
            // An empty moment leaves a trailing dash, which is trimmed: "defeat-" becomes
            // "defeat", while "turn" with "1-entrance" becomes "turn-1-entrance".
            studio.Shoot($"{name}-{moment}".TrimEnd('-'), player);
        });
    }

    static void Turn(Pilot player, Snap snap)
    {
        // Times the entrance from the moment the enemy exists, not from the launch.
        player.WaitUntil(() => CCombatEnemy.Existing is not null);
        snap("1-entrance", 0.85f);
        snap("2-spinning", 1);
        player.WaitForCards();
        player.Tap("Magic");
        snap("3-hint", 1.3f);
        player.Tap("Magic hint");
        player.Offers().Best().Card.Tap();
        // Health below the maximum shows that the chosen card has struck. The picture follows 0.12
        // seconds later, in the middle of the effect.
        player.WaitUntil(() => CEnemyHealth._instance._actualHealth < CEnemyHealth._instance._maxHealth);
        snap("4-strike", 0.12f);
        // The enemy's answer is recognised by the damage overlay, once it is more than half
        // opaque.
        player.WaitUntil(() => UIPlayerDamageFeedback._instance.Node.Opacity > 0.5f);
        snap("5-struck", 0.12f);
        snap("6-pet", 1.4f);
    }

    /// <summary>
    /// The pictures come 0.1, 0.35 and 1.55 seconds after the cards are ready.
    /// </summary>
    static void Pair(Pilot player, Snap snap)
    {
        player.WaitForCards();
        snap("1", 0.1f);
        snap("2", 0.25f);
        snap("3", 1.2f);
    }

    static void Mega(Pilot player, Snap snap)
    {
        // As long as there are no slots the comparison is null == false, which is false, so this
        // waits both for the slots to appear and for reel 1 to stop.
        player.WaitUntil(() => CSlots.Existing?.reel[1].spin == false);
        snap("1", 0.35f);
        snap("2", 1.8f);
        snap("3", 1.3f);
    }

    static void Victory(Pilot player, Snap snap)
    {
        player.Fight();
        snap("", 1.5f);
    }

    static void BossPages(Pilot player, Snap snap)
    {
        player.ChallengeBoss();
        player.Fight();
        // Each page is photographed before the tap that leaves it. Pages 1 to 3 are left by
        // "Next", the fourth by "Continue".
        for (var page = 1; page <= 4; page++)
        {
            snap($"{page}", 1.6f);
            player.Tap(page < 4 ? "Next" : "Continue");
        }
    }

    /// <summary>
    /// The setup leaves the player 1 health, and the worst moves are chosen, so that the battle is
    /// lost.
    /// </summary>
    static void Defeat(Pilot player, Snap snap)
    {
        player.Fight(BattleMoves.Worst);
        snap("", 0.6f);
    }
}
