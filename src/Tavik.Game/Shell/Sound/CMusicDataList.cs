namespace Tavik.Game;

/// <summary>The adventure music of each village.</summary>
public sealed record CMusicDataList(IReadOnlyList<EnviromentMusicConfig> _enviromentMusicPerVillage)
{
    /// <summary>Village n is entry n + 1, and a player who has completed them all keeps the last one's theme.</summary>
    public static CMusicDataList Default { get; } = new(
    [
        new("None", [Music.Chapters[0]]),
        .. Music.Chapters.Select((theme, village) => new EnviromentMusicConfig($"Village {village}", [theme])),
        new("Completed", [Music.Chapters[^1]]),
    ]);
}

public sealed record EnviromentMusicConfig(string _villageID, IReadOnlyList<string> _musicThemes);
