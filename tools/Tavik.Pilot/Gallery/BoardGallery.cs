/*
 * Photographs the board while a Pilot plays on it. Play launches a game from a PlayerSetup, waits
 * until the dice can be thrown, and hands the story a function that waits and shoots. Stories
 * throw, wait for a visible sign or a value of the game, and take their pictures relative to that.
 * Banners are the exception, being triggered directly on their animator.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>The board in play: every chapter, a whole turn, each banner, and running out of dice.</summary>
sealed class BoardGallery : IGallerySection
{
    /// <summary>
    /// The name ends the picture's name, as in "banner-steal", and the action starts the animation.
    /// A new banner needs only an entry here.
    /// </summary>
    static readonly (string Name, Action<UINodeEventsAnimator> Show)[] Banners =
    [
        ("battle", banners => banners.DoBattleAnimation()),
        ("boss", banners => banners.DoBossBattleAnimation()),
        ("checkpoint", banners => banners.DoCheckpointAnimation()),
        ("steal", banners => banners.DoStealAnimation()),
        ("invasion", banners => banners.DoInvasionAnimation()),
        ("heal", banners => banners.DoHealAnimation()),
        ("dice", banners => banners.DoDicesAnimation()),
        ("chest", banners => banners.DoChestAnimation()),
        ("shield", banners => banners.DoShieldAnimation()),
        ("shields-full", banners => banners.DoFullShieldAnimation()),
    ];

    public void Shoot(Studio studio)
    {
        // Each chapter is seen from another space, five further on each time: 3, 8, 13 and so on
        // up to 38.
        for (var chapter = 0; chapter < 8; chapter++)
            Play(studio, $"chapter-{chapter}", Players.InChapter(chapter).StandingOn(chapter * 5 + 3), (_, shoot) => shoot("", 1));
        Play(studio, "boss", BeforeTheBoss(), Boss);
        Play(studio, "turn", Players.InVillage(1) with { Dice = 7 }, Turn);
        Play(studio, "chest", Players.InVillage(2).HeadingFor("Chest", steps: 3), Chest);
        Play(studio, "bonfire", Players.InVillage(5).StandingOn(41), Bonfire);
        Play(studio, "banner", Players.InVillage(1), EveryBanner);
        Play(studio, "no-dice", Players.InVillage(3) with { Dice = 0 }, OutOfDice);
    }

    /// <summary>
    /// Edit changes the server's route, so the boss's space comes from there like any other and
    /// isn't merely drawn on the client.
    /// </summary>
    static PlayerSetup BeforeTheBoss() =>
        Players.InVillage(6).StandingOn(41) with { Edit = server => server.Route[2] = CNewRouteManager.BossBoard };

    /// <summary>
    /// Skips the launch when the filter doesn't want the story. Otherwise the story begins with a
    /// player who can throw at once, so it must not wait for that itself.
    /// </summary>
    static void Play(Studio studio, string name, PlayerSetup setup, Action<Pilot, Action<string, float>> story)
    {
        if (!studio.Wants(name))
            return;
        using var player = studio.Launch(setup);
        player.WaitToThrow();
        story(player, (moment, afterSeconds) =>
        {
            player.Wait(afterSeconds);
            // An empty moment uses the story's name alone, as "chapter-0" does.
            studio.Shoot(moment == "" ? name : $"{name}-{moment}", player);
        });
    }

    static void Turn(Pilot player, Action<string, float> shoot)
    {
        player.Throw();
        shoot("1-jump", 0.4f);
        shoot("2-roll", 0.55f);
        // How long the dice roll is up to the physics, so this waits for the body to fall asleep.
        // The next picture then needs no further delay.
        player.WaitUntil(() => CPlayerMovement._instance._dice.Get<RigidBody>().IsSleeping);
        shoot("3-rest", 0);
        shoot("4-value", 0.7f);
        // Position 1 is the first space of a walk from the start, so the figure is caught on its
        // way.
        player.WaitUntil(() => CPlayerMovement._instance._routePosition == 1);
        shoot("5-walk", 0.12f);
    }

    /// <summary>
    /// The setup puts a chest three steps ahead. The walk is bridged by waiting for the banner's
    /// text, and the two later pictures are timed from it.
    /// </summary>
    static void Chest(Pilot player, Action<string, float> shoot)
    {
        player.Throw();
        shoot("1-forced", 1.8f);
        player.WaitToSee("TREASURE!");
        shoot("2-open", 0.9f);
        shoot("3-gold", 1.5f);
    }

    static void Bonfire(Pilot player, Action<string, float> shoot)
    {
        // Runs inside the game's world, and before the throw, since it is this throw that it has
        // to affect.
        player.World.Invoke(() => CPlayerMovement._instance.ChangeCheatValue(99));
        player.Throw();
        player.WaitToSee("CHECKPOINT!");
        shoot("", 0.9f);
    }

    static void Boss(Pilot player, Action<string, float> shoot)
    {
        player.World.Invoke(() => CPlayerMovement._instance.ChangeCheatValue(99));
        player.Throw();
        // Catches the walk while the counter still stands at 4, before the boss is reached.
        player.WaitUntil(() => CPlayerMovement._instance._nodesToNextCheckpoint == 4);
        shoot("1-ahead", 0.1f);
        player.WaitToSee("BOSS FIGHT!");
        shoot("2-reached", 0.7f);
    }

    static void EveryBanner(Pilot player, Action<string, float> shoot)
    {
        // A banner gets 2.1 seconds in all, 0.6 before its picture and 1.5 after, before the next
        // one starts on the same animator.
        foreach (var (name, show) in Banners)
        {
            player.World.Invoke(() => show(UINodeEventsAnimator._instance));
            shoot(name, 0.6f);
            player.Wait(1.5f);
        }
    }

    /// <summary>
    /// The setup has 0 dice, so the throw brings up the offer instead of a roll. The ad is taken
    /// 2.7 seconds after the tap and the reward 3.8 seconds after that.
    /// </summary>
    static void OutOfDice(Pilot player, Action<string, float> shoot)
    {
        player.Throw();
        shoot("popup", 0.6f);
        player.Tap("Watch ad");
        shoot("ad", 2.7f);
        shoot("reward", 3.8f);
    }
}
