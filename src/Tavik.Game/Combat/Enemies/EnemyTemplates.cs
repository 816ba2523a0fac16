/*
 * Makes factories for enemies, so the lists can exist before any figure is built. Of is the one
 * recipe behind normal enemies, bosses and board bosses, and joins figure, fighter and health on
 * one node. Bosses walks consecutive EnemyType values, so the order of that enum decides which
 * village gets which boss.
 */
using EnemyType = Tavik.Game.CConstants.EnemyType;

namespace Tavik.Game;

/// <summary>Builds enemies, standing on their mark and ready to fight.</summary>
static class EnemyTemplates
{
    const float BubbleClearance = 0.15f;

    /// <summary>One boss guards the last board of every chapter, and grows only by these extra percentages.</summary>
    static readonly (int Attack, int Defense)[] BoardBossExtras =
        [(0, 0), (0, 0), (50, 60), (105, 130), (170, 200), (220, 260), (285, 320), (350, 390)];

    /// <summary>By village.</summary>
    public static IReadOnlyList<Func<Node>> Bosses { get; } =
        [.. Enumerable.Range((int)EnemyType.SpiderVenom_Boss, CConstants.NUMBER_OF_BOSSES).Select(type => Of((EnemyType)type))];

    /// <summary>By chapter.</summary>
    public static IReadOnlyList<Func<Node>> BoardBosses { get; } =
        [.. BoardBossExtras.Select(extra => Of(EnemyType.GoblinMaster_BoardBoss, extra.Attack, extra.Defense))];

    /// <summary>
    /// The extras are percentages that the fighter's moves are scaled by: the third board boss has
    /// 50 for attack, which raises a 40 to 60.
    /// </summary>
    public static Func<Node> Of(EnemyType type, int extraAttack = 0, int extraDefense = 0) => () =>
    {
        var figure = EnemyModels.Create(type.ToString()).At(Arenas.EnemyMark).Facing(Arenas.HeroMark);
        var health = new CEnemyHealth();
        var fighter = new CCombatEnemy
        {
            _enemyType = type,
            _animator = figure.Animator,
            _portrait = Portraits.Enemy(type.ToString()),
            _attackChatYPositionFix = figure.Height + BubbleClearance,
            _extraAttackEffectPercentage = extraAttack,
            _extraDefenseEffectPercentage = extraDefense,
        };
        BattleEffects.DressEnemy(figure, health);
        // The enum's order also decides who roars: every type up to and including this one.
        return figure.With(fighter, health).WhenShown(_ => BattleEffects.Enter(figure, roars: type <= EnemyType.GoblinMaster_BoardBoss));
    };
}
