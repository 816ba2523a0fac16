namespace Tavik.Server;

/// <summary>How a backend is opened. The defaults give an empty one in memory, with the built-in content.</summary>
public sealed record BackendOptions
{
    /// <summary>The folder of the database and the settings file; none keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Whether an answer waits for the disk. Without it, calls still survive the process but not a power cut.</summary>
    public bool Durable { get; init; } = true;

    public GameContent? Content { get; init; }

    public ILogger? Logger { get; init; }
}
