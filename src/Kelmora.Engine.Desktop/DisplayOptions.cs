namespace Kelmora.Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed record DisplayOptions
{
    public string Title { get; init; } = "";

    /// <summary>The window's size; when none is given, a portrait one that fits the desktop.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Keeps the window off the screen, for a host that only takes pictures.</summary>
    public bool Hidden { get; init; }
}
