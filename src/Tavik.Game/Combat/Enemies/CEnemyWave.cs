namespace Tavik.Game;

/// <summary>The enemies that are met one after another between two checkpoints.</summary>
public sealed record CEnemyWave(CEnemyWave.EnemyConfig[] _enemiesConfig)
{
    /// <summary>The waves of each chapter, by checkpoints reached.</summary>
    public static IReadOnlyList<CEnemyWave[]> OfChapter { get; } = [.. Enumerable.Range(0, EnemyRosters.ByChapter.Count).Select(Waves)];

    static CEnemyWave[] Waves(int chapter) =>
    [
        .. EnemyRosters.Escalation.Index().Select(step => new CEnemyWave(
        [
            .. EnemyRosters.Wave(chapter, step.Index)
                .Select(kind => new EnemyConfig(
                    EnemyTemplates.Of(Enum.Parse<CConstants.EnemyType>(kind)), step.Item.ExtraPercent, step.Item.ExtraPercent)),
        ])),
    ];

    public readonly record struct EnemyConfig(Func<Node> _enemyPrefabs, int _extraAttackPercentage, int _extraDefensePercentage);
}
