namespace Tavik.Game;

/// <summary>The surroundings of one chapter. Its theme holds the sky, light and fog of each view.</summary>
public sealed partial class CEnviromentData(ChapterTheme theme)
{
    public ChapterTheme Theme => theme;
}
