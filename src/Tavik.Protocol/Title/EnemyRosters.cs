namespace Tavik.Protocol.Title;

/// <summary>
/// The enemies that each chapter's boards send, by the names of their kinds, and how the line-up changes with the checkpoints
/// reached. The game builds its waves from these, and the server pays for no enemy that the player cannot have met.
/// </summary>
public static class EnemyRosters
{
    /// <summary>By chapter, weakest first. An enemy's health and moves are tuned for its own chapter.</summary>
    public static IReadOnlyList<string[]> ByChapter { get; } =
    [
        ["OneEyedBad_Tutorial"],
        ["MonsterBee_1", "EvilMushroom_1", "ForestBunny_1", "SmallSpider_1", "ForestWolf_1"],
        ["Goblin_1", "OneEyedBad_1", "Goblin_2", "Skeleton_1", "OrcSlinger_1"],
        ["ForestBunny_2", "OneEyedBad_2", "Skeleton_2", "ForestWolf_2"],
        ["ForestBat_1", "Skeleton_3", "SpiderVenom_1", "Skeleton_4"],
        ["EvilMushroom_2", "Goblin_3", "OneEyedWizard_1", "Treant_1"],
        ["Goblin_4", "Skeleton_5", "Skeleton_6", "WraithSwordsman_1"],
        ["MonsterBee_2", "SmallSpider_2", "Goblin_5", "SpiderVenom_2", "TreantGuard_1"],
    ];

    /// <summary>By checkpoints reached, the last step holding from there on: the weakest drop out, the strongest join, and all hit harder.</summary>
    public static IReadOnlyList<(Range Members, int ExtraPercent)> Escalation { get; } = [(..^1, 0), (1.., 5), (.., 10), (2.., 15)];

    /// <summary>The kinds of the wave that a chapter sends after <paramref name="checkpoints"/> of its checkpoints.</summary>
    public static string[] Wave(int chapter, int checkpoints)
    {
        var roster = ByChapter[chapter];
        return roster.Length > 1 ? roster[Escalation[Math.Clamp(checkpoints, 0, Escalation.Count - 1)].Members] : roster;
    }
}
