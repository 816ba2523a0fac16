/*
 * Creates the objects of a battle once and wires them to each other. The hero, camera, effects and
 * numbers go into the battle view, the HUD and pain flash into the battle UI, the end panels into
 * the rewards layer, and the components that run the fight under Always. The parts are made first
 * and passed on by reference, so the managers drive the very nodes that the view shows.
 */
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>Builds the battle view, its HUD and its end panels. The managers stay outside: a battle starts before its view shows.</summary>
public static class BattleScene
{
    public static void Build(GameStage stage)
    {
        var hero = HeroModel.Create().At(Arenas.HeroMark).Facing(Arenas.EnemyMark);
        var camera = Arenas.CreateCamera();
        var hud = new BattleHud();
        var bubble = new IntentBubble();
        var loot = new LootPanel();
        // The manager gets the bubble's root node so that it can show it while the player chooses
        // and hide it during a turn.
        var battle = new CBattleManager { _enemyAttackManager = bubble.Root };
        // One dictionary serves two owners: its nodes hang under the hero, so the auras follow
        // him, and CCombatPlayer switches them on by move type.
        var skills = SkillParticles();

        stage.BattleView.With(new BattleDirector(battle, camera, hero)).Holding(
            camera,
            hero.Holding(skills.Values),
            new ParticleEmitter(Effects.Stars).At(Arenas.HeroMark + Vector3.UnitY).Hidden().As(out var deathParticles),
            new Node("Battle zone").As(out var zones),
            new Node("Enemy").As(out var enemies),
            bubble.Root,
            FloatingNumbers.Create());
        stage.BattleUI.Holding(new Image(Skin.Vignette).Fill().Tinted(Hue.Red.Main).Hidden().As(out var painFlash), hud.Root);

        var bossPanel = BossRewardTemplate.Create();
        var gameOver = GameOverTemplate.Create();
        stage.Rewards.Holding(loot.Root, bossPanel, gameOver);

        // The loot panel and the HUD each have a bar and a number, and one health component feeds
        // both pairs.
        var health = new CPlayerHealth
        {
            _healthSliders = [loot.HealthBefore, hud.Hero.Bar],
            _healthTexts = [loot.HealthBeforeText, hud.Hero.Number],
            _deathParticles = deathParticles,
        };
        // These handlers are attached while the scene is built, before those that the battle
        // components add in their OnStart.
        health.OnPlayerDieListeners += hud.ShowDefeat;
        BattleEffects.DressHero(hero, health, painFlash);
        stage.Always.Add(new Node("Battle").With(
            health,
            battle,
            new CCombatPlayer { _animator = hero.Animator, _skillParticles = skills },
            new CEnemySpawner { _zoneRoot = zones, _enemyRoot = enemies },
            bubble.CreateManager(),
            hud.CreateEnemyStatus(),
            loot.CreateManager(hud.Root, bossPanel, gameOver),
            new CPlayerLevelManager()));
    }

    /// <summary>
    /// GoldBoost has no entry, so a lookup has to cope with a missing key, as ShowSkillFeedback
    /// does.
    /// </summary>
    static Dictionary<MoveType, Node> SkillParticles()
    {
        return new()
        {
            [MoveType.Heal] = Aura(Effects.Heal, Color.White, Sfx.Heal),
            [MoveType.PhysicalAttack] = Aura(Effects.Buff, Hue.Physical.Main, Sfx.Buff),
            [MoveType.PhysicalDefense] = Aura(Effects.Buff, Hue.Physical.Light, Sfx.ShieldGain),
            [MoveType.MagicAttack] = Aura(Effects.Buff, Hue.Magic.Main, Sfx.Buff),
            [MoveType.MagicDefense] = Aura(Effects.Buff, Hue.Magic.Light, Sfx.ShieldGain),
        };

        // It switches itself off, or it would play again when the next battle's view is shown.
        static Node Aura(ParticleEffect effect, Color tint, string sound) => new ParticleEmitter(effect) { Tint = tint }
            .Hidden()
            .WhenShown(aura => aura.Animate().Call(() => Audio.Play(sound, 0.6f)).Then(2).ThenHide());
    }
}
