using static Tavik.Game.CConstants.EnemyType;

namespace Tavik.Game;

/// <summary>The enemies that are met one after another between two checkpoints.</summary>
public sealed record CEnemyWave(CEnemyWave.EnemyConfig[] _enemiesConfig)
{
    /// <summary>By chapter, weakest first. An enemy's health and moves are tuned for its own chapter.</summary>
    static readonly CConstants.EnemyType[][] Rosters =
    [
        [OneEyedBad_Tutorial],
        [MonsterBee_1, EvilMushroom_1, ForestBunny_1, SmallSpider_1, ForestWolf_1],
        [Goblin_1, OneEyedBad_1, Goblin_2, Skeleton_1, OrcSlinger_1],
        [ForestBunny_2, OneEyedBad_2, Skeleton_2, ForestWolf_2],
        [ForestBat_1, Skeleton_3, SpiderVenom_1, Skeleton_4],
        [EvilMushroom_2, Goblin_3, OneEyedWizard_1, Treant_1],
        [Goblin_4, Skeleton_5, Skeleton_6, WraithSwordsman_1],
        [MonsterBee_2, SmallSpider_2, Goblin_5, SpiderVenom_2, TreantGuard_1],
    ];

    /// <summary>By checkpoints reached: the weakest drop out, the strongest join, and all hit harder.</summary>
    static readonly (Range Members, int Extra)[] Escalation = [(..^1, 0), (1.., 5), (.., 10), (2.., 15)];

    /// <summary>The waves of each chapter.</summary>
    public static IReadOnlyList<CEnemyWave[]> OfChapter { get; } = [.. Rosters.Select(Waves)];

    static CEnemyWave[] Waves(CConstants.EnemyType[] roster) =>
    [
        .. Escalation.Select(step => new CEnemyWave(
        [
            .. (roster.Length > 1 ? roster[step.Members] : roster)
                .Select(type => new EnemyConfig(EnemyTemplates.Of(type), step.Extra, step.Extra)),
        ])),
    ];

    public readonly record struct EnemyConfig(Func<Node> _enemyPrefabs, int _extraAttackPercentage, int _extraDefensePercentage);
}
