using Tavik.Platform;

namespace Tavik.Piloting;

/// <summary>Who sits down at the game, and how it is started for them.</summary>
public sealed record Player
{
    /// <summary>The village at whose start the player stands, with the tutorial behind them; none for a newcomer.</summary>
    public int? Village { get; init; }

    public int? Dice { get; init; }

    public int? Gold { get; init; }

    public int? Gems { get; init; }

    /// <summary>Fills the device's save file before the first launch.</summary>
    public Action<ISaveFile>? Saved { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A server shared with other players; otherwise the player has one of their own.</summary>
    public PilotServer? Server { get; init; }

    public bool IsDrawn { get; init; }

    public bool DeveloperTools { get; init; }

    /// <summary>Gives a data folder, and the server, what this player has from earlier play.</summary>
    internal void MoveIn(DataFolder data, object backend)
    {
        var save = new KeyValueFile(data, "save.json");
        Saved?.Invoke(save);
        save.Save();
    }
}

public static class Players
{
    public static Player New { get; } = new();

    public static Player InVillage(int village) => new() { Village = village };
}
