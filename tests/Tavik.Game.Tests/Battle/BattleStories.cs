/*
 * Brings a piloted game into a battle, on to the next one or to a lost one, and compares the game
 * with its server. Enter prepares a player for the kind of battle, launches, starts the fight and
 * returns once cards are offered. The health, enemy and loot properties read the live singletons,
 * so they hold only while a battle's objects exist. AssertServerAgrees belongs at the end of a
 * story, when nothing is left to send.
 */
using static Tavik.Game.CBattleManager;
using static Tavik.Game.Tests.BoardStories;

namespace Tavik.Game.Tests;

/// <summary>Steps that the stories of battles share.</summary>
static class BattleStories
{
    public static int HeroHealth => CPlayerHealth._instance._actualHealth;

    public static int EnemyHealth => CEnemyHealth._instance._actualHealth;

    public static CConstants.EnemyType Enemy => CCombatEnemy._instance._enemyType;

    public static Server.EnemyLoot Loot => Server.GameContent.BuiltIn.Enemies.Normal.Single(each => each.Type == (int)Enemy).Loot!;

    /// <summary>Walks into a battle of a kind by taps, and waits for its first cards.</summary>
    public static Pilot Enter(BattleType kind, PlayerSetup setup)
    {
        // The default arm serves the board boss.
        var player = Pilot.Launch(kind switch
        {
            BattleType.NORMAL_BATTLE => setup.HeadingFor("Battle"),
            BattleType.BOSS_FIGHT => setup.WithBuildings(10, 10, 10, 10, 10).StandingOn(7),
            _ => BeforeTheBossGate(setup),
        });
        // The village boss is challenged from the village, while the other two battles are reached
        // by a throw.
        if (kind == BattleType.BOSS_FIGHT)
            player.ChallengeBoss();
        else
            player.Throw();
        player.WaitForCards();
        Assert.Equal(kind, CBattleManager._instance.GetBattleType());
        return player;
    }

    /// <summary>Throws a loaded die past every other event.</summary>
    public static void WalkToNextBattle(this Pilot player)
    {
        do
        {
            // The list starts at the node after the token, so index 0 needs a die of 1: a battle
            // at index 2 loads a 3. With no battle in reach the die goes to the farthest normal
            // node, and the loop tries again from there.
            var ahead = Route._nodesTypesList.GetRange(Counters.Position + 1, CNewDice.Faces);
            var battle = ahead.IndexOf(CBoard.NodeTypes.COMBAT);
            player.LoadDie(1 + (battle >= 0 ? battle : ahead.LastIndexOf(CBoard.NodeTypes.NORMAL)));
        }
        while (player.PlayTurn() is null);
    }

    public static void FightUntilFallen(this Pilot player) => player.WaitUntil(() =>
    {
        // The condition also plays: each poll taps the worst card on offer until the hero is dead.
        if (player.Offers() is { Count: > 0 } offers)
            offers.Worst().Card.Tap();
        return CPlayerHealth.Existing is { _isDead: true };
    });

    public static void AssertServerAgrees(this Pilot player)
    {
        // Calls still under way would make the two sides differ for a moment, so the comparison
        // waits for an idle network.
        player.WaitUntil(() => player.Network.IsIdle);
        var server = player.OnServer;
        Assert.Equal((server.Health, server.MaxHealth, server.Gold), (HeroHealth, CPlayerHealth._instance._maxHealth, PlayerProfile.sc));
        Assert.Equal((server.Dice, server.MaxDice), (PlayerProfile.dicesInfo.actualDices, PlayerProfile.dicesInfo.maxDices));
        Assert.All(server.Cards, card =>
            Assert.Equal((card.Value.Copies, card.Value.Level), (CardRules.CopiesOf(card.Key), CardRules.LevelOf(card.Key))));
        Assert.Empty(player.Log.Errors.Concat(player.Network.Refusals));
    }

    /// <summary>
    /// Puts the player on node 29 with one node left to the checkpoint, so any face of the die
    /// reaches the gate. The caller's Edit runs before this one, but a Saved in the setup is
    /// replaced.
    /// </summary>
    static PlayerSetup BeforeTheBossGate(PlayerSetup setup) => setup with
    {
        Edit = setup.Edit + (server =>
        {
            server.Route = [0, CNewRouteManager.BossBoard, 1];
            server.ChapterCheckpoints[server.Chapter] = 2;
            server.BoardBossOwed = true;
        }),
        Saved = save =>
        {
            save.Set("routePosition", 29);
            save.Set("nodesToCheckpoint", 1);
            save.Set("nodesSinceLastCheckpoint", 59);
        },
    };
}
