namespace Tavik.Game;

/// <summary>What the chapter popup shows of one chapter.</summary>
public sealed record ChapterData(string UID, string DisplayName, string Description, Sprite Preview)
{
    public int Progress { get; set; }

    public int Total { get; set; }

    public bool IsLocked { get; set; }
}
