namespace Kelmora.Engine;

/// <summary>A named sound of the audio library. <paramref name="Render"/> makes its clip, on a worker thread.</summary>
public sealed record AudioItem(string Name, string Category, Func<AudioClip> Render)
{
    /// <summary>The mixer group that the sound plays through, if any.</summary>
    public string? Group { get; init; }

    public bool Loops { get; init; }

    /// <summary>Whether the clip is made ahead of its first use and kept for good, as suits short sounds that must be prompt.</summary>
    public bool Preload { get; init; }
}
