/*
 * Plays whole battles through the interface and checks what they leave behind in the game, in its
 * save and on the server. Most stories start with Enter or launch straight into a battle, then
 * fight by tapping offered cards. Some disturb the fight with lost replies, refusals or a killed
 * game. Card levels and health in the setup decide who wins: level 10 cards for a sure win, level
 * 1 cards or little health for a loss or a long fight. Many end with AssertServerAgrees, which
 * also fails on logged errors and refused calls.
 */
using System.Text.RegularExpressions;
using static Kelmora.Utils.Utils;
using static Tavik.Game.CBattleManager;
using static Tavik.Game.Tests.BattleStories;
using static Tavik.Game.Tests.BoardStories;

namespace Tavik.Game.Tests;

public class BattleTests
{
    [Fact]
    public void AWinPaysOnceAndTheNextBattleBringsTheNextEnemy()
    {
        using var player = Enter(BattleType.NORMAL_BATTLE, Players.InVillage(1).WithCardLevel(4).WithPet("pet_006") with { Gold = 0 });
        var (first, gold, loot) = (Enemy, PlayerProfile.sc, Loot.Gold);
        // The pet's find is a percentage of the loot in whole numbers, so the fraction is dropped.
        // It is worked out now, while the battle's enemy and pet are still there.
        var dugUp = loot * CCombatPet._instance.GetPetData().PowerAt(1) / 100;
        // The slow network keeps the reward call under way long enough for a second tap to matter.
        player.Network.Latency = 1;
        Assert.True(player.Fight());
        player.Wait(1.5f);
        Assert.Contains($"+{GetFormattedNumber(loot)}", player.Texts);
        Assert.Contains($"+{GetFormattedNumber(dugUp)}", player.Texts);

        var leave = player.WaitFor("Continue");
        leave.Tap();
        // The second tap must not collect again: the count below allows one call.
        leave.Tap();
        player.WaitToThrow();
        Assert.Equal((1, gold + loot + dugUp), (player.Network.CountOf("collectEnemyReward"), PlayerProfile.sc));
        Assert.False(Local.Save.Has("enemyActive"));
        player.AssertServerAgrees();

        player.WalkToNextBattle();
        player.WaitForCards();
        // The first enemy was noted before the fight, since Enemy now reads the new battle's.
        Assert.Equal((CConstants.EnemyType.EvilMushroom_1, CConstants.EnemyType.ForestBunny_1), (first, Enemy));
        Assert.True(player.PlayBattle());
    }

    [Theory]
    [InlineData(BattleType.NORMAL_BATTLE, "collectEnemyReward")]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, "collectBoardBossReward")]
    [InlineData(BattleType.BOSS_FIGHT, "collectBossReward")]
    public void ARewardWhoseReplyIsLostIsPaidOnceAndStillShown(BattleType kind, string function)
    {
        using var player = Enter(kind, Players.InVillage(1).WithCardLevel(10));
        List<int> purses = [];
        // The first reply is lost after the server has done its work. Served then fills the list,
        // so the repeated call goes through.
        player.Network.Meddle = call => call.Name == function && purses.Count == 0 ? Fate.LoseReply : Fate.Deliver;
        player.Network.Served += call => purses.AddRange(call.Name == function ? [player.OnServer.Gold] : []);

        Assert.True(player.PlayBattle());

        // Two entries mean that the server was asked twice. Both equal the final purse, so the
        // first call paid and the second added nothing.
        Assert.Equal([PlayerProfile.sc, PlayerProfile.sc], purses);
        player.AssertServerAgrees();
    }

    /// <summary>
    /// The revive call is lost either before the server hears it or after it has acted. In both
    /// cases the relaunch must bring the boss battle back, and the gate opens only after a win.
    /// </summary>
    [Theory]
    [InlineData(Fate.LoseRequest)]
    [InlineData(Fate.LoseReply)]
    public void AGameKilledAsTheBoardBossWinsDoesNotWalkPastItsGate(Fate revive)
    {
        using var player = Enter(BattleType.BOARD_BOSS_FIGHT, Players.InVillage(5).WithCardLevel(1));
        player.Network.Meddle = call => call.Name == "revivePlayerBoardBossFight" ? revive : Fate.Deliver;
        player.FightUntilFallen();
        player.Wait(0.1f);
        // Level 1 cards were needed to lose; level 10 cards let the resumed battle be won.
        player.Server.Operator.Edit(player.PlayerId, server => server.Cards.Values.ToList().ForEach(card => card.Level = 10));

        player.KillAndRelaunch();

        Assert.True(player.PlayBattle());
        player.WaitToThrow();
        // Node 30 with a full 60 to go is the state just past the gate.
        Assert.Equal((30, 60, 0), Counters);
        player.AssertServerAgrees();
    }

    [Fact]
    public void TheReelsStopForAFallenHeroLongBeforeTheGameOverPanel()
    {
        using var player = Pilot.Launch((Players.InVillage(5) with { Edit = server => server.Health = 1 }).WithCardLevel(1).InBattle());
        player.FightUntilFallen();

        player.Wait(1);

        // The last condition shows that the check comes early enough: the battle must not be over
        // yet when the reels and their sound have stopped.
        Assert.False(player.Sees("SPINNING!") || player.World.Audio.IsPlaying(Art.Sfx.ReelSpinLoop) || player.BattleIsOver());
    }

    [Fact]
    public void TheBoardBossPaysAndStartsTheChapterAgain()
    {
        using var player = Enter(BattleType.BOARD_BOSS_FIGHT, Players.InVillage(1).WithCardLevel(10));
        // Read after Enter, so the die thrown to reach the gate is already gone from the stock.
        var (gold, dice) = (PlayerProfile.sc, PlayerProfile.dicesInfo.actualDices);
        Assert.True(player.PlayBattle());
        player.WaitToThrow();

        var prize = TitleData.chaptersData.chaptersSpecificData[1];
        Assert.Equal((gold + prize.goldReward, dice + prize.diceThrows), (PlayerProfile.sc, PlayerProfile.dicesInfo.actualDices));
        Assert.Equal(((30, 60, 0), 0), (Counters, CStepsManager._instance._actualSteps));
        player.AssertServerAgrees();

        // The relaunch proves that the new position was saved and not just shown.
        player.KillAndRelaunch();
        player.WaitToThrow();
        Assert.Equal((30, 60, 0), Counters);
    }

    [Fact]
    public void TheVillageBossGivesFourPagesOfRewardsAndTheFlight()
    {
        using var player = Enter(BattleType.BOSS_FIGHT, Players.InVillage(1).WithCardLevel(10) with { Dice = 7 });
        // The server's state is kept from before the fight, because the pages show old and new
        // values side by side.
        var (prize, before) = (Server.GameContent.BuiltIn.Villages[1].Boss, player.OnServer);
        string[][] pages =
        [
            [GetFormattedNumber(prize.goldReward)],
            [$"{before.MaxHealth}", $"Max HP +{prize.maxHealthIncrease}", $"{before.MaxHealth + prize.maxHealthIncrease}"],
            [$"7/{before.MaxDice}", $"7/{before.MaxDice + 1}"],
        ];
        Assert.True(player.Fight());
        foreach (var page in pages)
        {
            Array.ForEach(page, text => player.WaitToSee(text, seconds: 3));
            player.Wait(1);
            player.Tap("Next");
        }

        // The fourth page shows the new card and is left by another button, so it stands outside
        // the loop.
        player.WaitToSee(Catalog.GetCard(prize.newCardID).name);
        player.Wait(1);
        player.Tap("Continue");
        player.WaitUntil(() => CBattleManager._instance.GetState() == State.OFF);
        Assert.False(player.CanTap("Boss fight"));
        Assert.Equal((2, 60), (player.OnServer.CompletedVillages, PlayerProfile.playerStars));
        Assert.Equal(before.MaxHealth + prize.maxHealthIncrease, HeroHealth);
        player.AssertServerAgrees();
    }

    [Theory]
    [InlineData(BattleType.NORMAL_BATTLE, "revivePlayer")]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, "revivePlayerBoardBossFight")]
    [InlineData(BattleType.BOSS_FIGHT, "revivePlayerBossFight")]
    public void ALossEndsInAFreshLoginAtTheLastCheckpoint(BattleType kind, string function)
    {
        // With 20 health, level 1 cards and the worst choices the hero is sure to fall.
        using var player = Enter(kind, (Players.InVillage(5) with { Edit = server => server.Health = 20 }).WithCardLevel(1));
        Assert.False(player.Fight(BattleMoves.Worst));
        var inVillage = kind == BattleType.BOSS_FIGHT;
        // The flags choose the dialog after the respawn: one for the village boss, the other for
        // both battles on the board.
        Assert.Equal(inVillage, UIChatPopupController._showBossDieRespawnDialog);
        Assert.Equal(!inVillage, UIChatPopupController._showEnemyDieRespawnDialog);

        player.LeaveBattle();
        // The launch was the first login, so the second is the one that the loss brings. The new
        // hero must also be alive before anything is read.
        player.WaitUntil(() => player.Logins() == 2 && CPlayerHealth.Existing is { _isDead: false });
        // The pause gives a repeated revive call time to show up in the count.
        player.Wait(5);
        Assert.Equal((1, State.OFF, (0, 60, 0)), (player.Network.CountOf(function), CBattleManager._instance.GetState(), Counters));
        Assert.True(CPlayerHealth._instance.IsFullHealth());
        // Enter built everything to 10 for the village boss, so a 9 marks the building level lost
        // to him.
        Assert.Equal(inVillage, player.OnServer.Buildings.Contains(9));
        player.AssertServerAgrees();
    }

    [Theory]
    [InlineData(BattleType.NORMAL_BATTLE)]
    [InlineData(BattleType.BOARD_BOSS_FIGHT)]
    [InlineData(BattleType.BOSS_FIGHT)]
    public void ARestartInMidFightBeginsTheSameBattleAgain(BattleType kind)
    {
        using var player = Enter(kind, (Players.InVillage(2) with { Edit = server => server.Health = 90 }).WithCardLevel(1));
        // The enemy's full health is kept here and compared with its current health after the
        // restart, which proves that the earlier blow is forgotten.
        var start = (Enemy, CEnemyHealth._instance._maxHealth);
        player.Offers().Best().Card.Tap();
        player.WaitForCards();
        Assert.True(EnemyHealth < start._maxHealth);
        // The stronger cards take effect with the next login, so the repeated battle can be won.
        player.Server.Operator.Edit(player.PlayerId, server => server.Cards.Values.ToList().ForEach(card => card.Level = 10));
        player.KillAndRelaunch();

        // The village boss does not resume by himself and must be challenged again; the other
        // battles come back on launch.
        if (kind == BattleType.BOSS_FIGHT)
            player.ChallengeBoss();
        player.WaitToSee("SPINNING!");
        Assert.Equal(start, (Enemy, EnemyHealth));
        // Both boss battles start the hero at full health, while the server keeps the 90 that a
        // normal battle uses.
        Assert.Equal((kind == BattleType.NORMAL_BATTLE ? 90 : player.OnServer.MaxHealth, 90), (HeroHealth, player.OnServer.Health));

        Assert.True(player.PlayBattle());
        player.AssertServerAgrees();
    }

    /// <summary>
    /// Runs battles with different pets and holds the forecast of the chosen card against what the
    /// blow really does.
    /// </summary>
    [Theory]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, 1, "pet_002")]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, 3, "pet_003")]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, 5, "pet_004")]
    [InlineData(BattleType.BOARD_BOSS_FIGHT, 7, "pet_005")]
    [InlineData(BattleType.BOSS_FIGHT, 1, "pet_003")]
    [InlineData(BattleType.BOSS_FIGHT, 1, "pet_004")]
    [InlineData(BattleType.BOSS_FIGHT, 1, "pet_005")]
    [InlineData(BattleType.NORMAL_BATTLE, 1, "pet_003")]
    public void EveryCardDoesWhatItsForecastSays(BattleType kind, int village, string pet)
    {
        using var player = kind == BattleType.BOARD_BOSS_FIGHT
            ? Pilot.Launch(Players.InVillage(village).WithPet(pet).InBattle(PendingEvents.BoardBossBattle))
            : Enter(kind, Players.InVillage(village).WithPet(pet));
        var turns = 0;
        while (player.WaitForCards() is { Count: > 0 } offers)
        {
            // The choice moves along the offers: with three cards, turns 0, 1, 2 and 3 take cards
            // 0, 1, 2 and 0. Both healths are read before the tap, as the forecast counts from
            // them.
            var (offer, hero, enemy) = (offers[turns++ % offers.Count], HeroHealth, EnemyHealth);
            offer.Card.Tap();
            // A second tap on the same card must not strike twice, or the enemy would lose more
            // than the forecast says.
            offer.Card.Tap();
            // The healths are compared only after both sides have struck, or after the battle has
            // ended.
            player.WaitUntil(() => CBattleManager._instance.GetState() is State.DELAY_BEFORE_TURN or State.FINISHING or State.OFF);
            Assert.Equal((enemy - offer.Deals, offer.Wins, offer.Loses), (EnemyHealth, EnemyHealth <= 0, HeroHealth <= 0));

            // The health bar tells the health that the forecast counts with.
            Assert.Equal(Kelmora.Utils.Utils.GetFormattedNumber(Math.Max(0, EnemyHealth)), UIEnemyHPStatus._instance._healthText.Text);
            // When the forecast says that the hero falls, only the fall is checked, not the
            // amount.
            if (!offer.Loses)
                Assert.Equal(hero - offer.Takes, HeroHealth);
        }

        Assert.True(turns >= 3);
    }

    [Fact]
    public void ThreeOfAKindPlaysItselfWithItsBonusAndAHealerMendsTheBlow()
    {
        // The lesson about three of a kind is still open, which forces the triple. A health of 100
        // leaves room for the pet's healing.
        var setup = Players.InVillage(4) with { Edit = server => (server.Tutorial.SawFusionOfThree, server.Health) = (false, 100) };
        using var player = Pilot.Launch(setup.WithPet("pet_001").WithCardLevel(1).InBattle());
        player.WaitUntil(() => CSlots.Existing is { _isSpinning: false });
        // Taken as the reels stop, before the bonus is added to the card.
        var (stoppedAt, card, enemy) = (Time.Now, CSlots._instance.reel[1].SelectedCard, EnemyHealth);
        var attack = card._calculatedPAttack + card._calculatedMAttack;
        var forecast = ForecastOf(CSlots._instance.reel[1]);
        string? promised = null;
        // While waiting, each poll checks that no card can be tapped, turns the info page if there
        // is one, and keeps the first forecast text it sees. The limit of 4 seconds ends the wait
        // even if the attack never starts.
        player.WaitUntil(() =>
        {
            Assert.DoesNotContain(player.Buttons, button => button.Node.TryGet<CCard>() is not null);
            player.Find("Info page")?.Tap();
            promised ??= forecast.IsShown ? forecast._dealtText.PlainText : null;
            return CBattleManager._instance.GetState() == State.PLAYER_ATTACK || Time.Now - stoppedAt > 4;
        });
        Assert.Equal(3.4, Time.Now - stoppedAt, tolerance: 0.06);
        // The bonus is a percentage of the attack in whole numbers, added once to the sum of both
        // kinds.
        Assert.Equal(attack + attack * TitleData.cardStatsBoost.threeEqualsBoost / 100, card._calculatedPAttack + card._calculatedMAttack);

        // The card plays itself, so no player reads its forecast first: the blow must still be the one it promised.
        player.WaitUntil(() => CBattleManager._instance.GetState() != State.PLAYER_ATTACK);
        Assert.Equal(GetFormattedNumber(enemy - EnemyHealth), Regex.Match(promised ?? "", @"Deal ([\d,]+)").Groups[1].Value);

        player.WaitUntil(() => CBattleManager._instance.GetState() == State.WAITING_PLAYER);
        // The healing comes after the enemy's blow, so the wounded value is read first and the
        // pet's power must appear on top of it.
        var wounded = HeroHealth;
        player.Wait(1.2f);
        Assert.Equal(wounded + CCombatPet._instance.GetPetData().PowerAt(1), HeroHealth);
    }

    /// <summary>The forecast under a reel's window.</summary>
    static UICardForecast ForecastOf(CReel reel)
    {
        var node = reel.Node;
        while (node.TryGet<UICardForecast>() is null)
            node = node.Parent!;
        return node.Get<UICardForecast>();
    }

    /// <summary>
    /// The saved index is used as it stands only if enemyActive was saved too; otherwise the wave
    /// moves on from it. The extra attack is 0, 5 and 15 percent at 0, 1 and 9 checkpoints, so it
    /// does not keep growing by 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, CConstants.EnemyType.MonsterBee_1, 0)]
    [InlineData(0, -1, true, CConstants.EnemyType.MonsterBee_1, 0)]
    [InlineData(1, 1, true, CConstants.EnemyType.ForestBunny_1, 5)]
    [InlineData(9, 4, true, CConstants.EnemyType.ForestBunny_1, 15)]
    public void TheWaveGoesByCheckpointsAndWrapsAround(int checkpoints, int savedIndex, bool resumed, CConstants.EnemyType enemy, int extra)
    {
        using var player = Pilot.Launch((Players.InVillage(1) with
        {
            Edit = server => server.ChapterCheckpoints[1] = checkpoints,
            Saved = save =>
            {
                save.Set("lastSpawnedEnemyIndex", savedIndex);
                if (resumed)
                    save.Set("enemyActive", true);
            },
        }).InBattle());
        player.WaitToSee("SPINNING!");
        Assert.Equal((enemy, extra), (Enemy, CCombatEnemy._instance._extraAttackEffectPercentage));
    }

    [Fact]
    public void EveryEnemyOfTheTitleDataIsMetSomewhere()
    {
        using var player = ShellStories.OnTheBoard();
        var (assets, spawner) = (AssetManager.Instance, CEnemySpawner._instance);
        var waves = CEnemyWave.OfChapter.SelectMany(chapter => chapter.Take(3)).SelectMany(wave => wave._enemiesConfig);
        var templates = waves.Select(entry => entry._enemyPrefabs).Concat(spawner._bossPrefabs).Concat(spawner._boardBossPrefabs);
        var records = assets._enemyData[0].Concat(assets._bossesData).Concat(assets._boardBossesData);

        // The templates are made distinct but the records are not, so a type recorded twice fails
        // as surely as one that is never met.
        Assert.Equal(
            records.Select(record => record._enemyType).Order(),
            templates.Select(template => template().Get<CCombatEnemy>()._enemyType).Distinct().Order());
    }

    /// <summary>
    /// The health picks the path: with 120 the best cards win and ask for the reward, with 1 the
    /// worst card loses and asks for the revival.
    /// </summary>
    [Theory]
    [InlineData("collectEnemyReward", 120, "Error when try to get reward")]
    [InlineData("revivePlayer", 1, "Error when try to revive")]
    public void ARefusalRestartsTheGameOnTheBoard(string function, int health, string line)
    {
        using var player = Pilot.Launch((Players.InVillage(1) with { Edit = server => server.Health = health }).InBattle());
        player.Answer(function, """{"data":{"functionResult":{"success":false}}}""");
        while (player.Logins() < 2)
        {
            if (player.Offers() is { Count: > 0 } offers)
                (health > 1 ? offers.Best() : offers.Worst()).Card.Tap();
            player.Wait(0.5f);
            // Without this limit a game that never logs in again would keep the loop running.
            Assert.True(Time.Unscaled < 120, "The game never restarted.");
        }

        // The refused battle must not stay pending, or the player would be sent back into it.
        player.WaitUntil(() => CBattleManager.Existing is not null && !PendingEvents.IsPending(PendingEvents.EnemyBattle));
        Assert.Contains(line, player.Log.Lines);
    }
}
