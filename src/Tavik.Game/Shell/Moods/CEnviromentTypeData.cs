namespace Tavik.Game;

/// <summary>The surroundings of every chapter and village.</summary>
public sealed class CEnviromentTypeData
{
    // One more than there are chapters: a player who has completed them all stays in the last.
    static readonly EnviromentDataListItem[] Chapters =
        [.. Enumerable.Range(0, ChapterTheme.All.Count + 1).Select(chapter => new EnviromentDataListItem(new(ChapterTheme.Of(chapter))))];

    public static CEnviromentTypeData Default { get; } = new();

    public IReadOnlyList<EnviromentDataListItem> _enviromentDataList => Chapters;

    public IReadOnlyList<EnviromentDataListItem> _cityEnvironmentDataList => Chapters;

    public CEnviromentData ActiveBoard => _enviromentDataList[PlayerProfile.boardsInfo.activeBoardIndex]._enviromentData;

    public CEnviromentData BossLair => _enviromentDataList[PlayerProfile.completedVillages]._enviromentData;

    public CEnviromentData OwnVillage => Village(PlayerProfile.completedVillages);

    /// <summary>A village's mood, the player's own or an invaded one: both are indexed like the villages drawn, so that the sky
    /// over an invaded village is that of its own chapter.</summary>
    public CEnviromentData Village(int index) => _cityEnvironmentDataList[index]._enviromentData;
}

public sealed record EnviromentDataListItem(CEnviromentData _enviromentData);
