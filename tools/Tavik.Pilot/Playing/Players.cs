namespace Tavik.Piloting;

/// <summary>The usual players to start from.</summary>
public static class Players
{
    public static PlayerSetup New { get; } = new();

    /// <summary>A player with the tutorials behind them, at the start of a village from 1 to 7, or with all 8 completed.</summary>
    public static PlayerSetup InVillage(int village) => new() { Village = village };

    /// <summary>
    /// A player with the tutorials behind them in a chapter from 0 to 7. Only the tutorial plays in the first chapter, so a player
    /// who is past it has to be sent back there.
    /// </summary>
    public static PlayerSetup InChapter(int chapter) =>
        InVillage(Math.Max(1, chapter)) with { Edit = server => server.CompletedVillages = chapter };
}
