using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>Who sits down at the game, and how it is started for them.</summary>
public sealed record PlayerSetup
{
    /// <summary>The village at whose start the player stands, with the tutorial behind them; none for a newcomer.</summary>
    public int? Village { get; init; }

    public int? Dice { get; init; }

    public int? Gold { get; init; }

    public int? Gems { get; init; }

    /// <summary>Changes anything else that the server holds, before the first launch.</summary>
    public Action<Player>? Edit { get; init; }

    /// <summary>Fills the device's save file before the first launch.</summary>
    public Action<ISaveFile>? Saved { get; init; }

    /// <summary>Fills the device's preferences before the first launch.</summary>
    public Action<IPreferences>? Preferred { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A server shared with other players; otherwise the player has one of their own.</summary>
    public PilotServer? Server { get; init; }

    public bool IsDrawn { get; init; }

    public bool DeveloperTools { get; init; }

    /// <summary>Gives a data folder, and the server, what this player has from earlier play.</summary>
    internal void MoveIn(DataFolder data, Operator server)
    {
        var save = new KeyValueFile(data, "save.json");
        Saved?.Invoke(save);
        save.Save();
        var preferences = new KeyValueFile(data, "preferences.json");
        Preferred?.Invoke(preferences);
        preferences.Save();
        if (Village is null && Edit is null)
            return;
        server.Prepare(DesktopDevice.ReadOrMakeId(data), Village ?? 0, player =>
        {
            (player.Dice, player.Gold, player.Gems) = (Dice ?? player.Dice, Gold ?? player.Gold, Gems ?? player.Gems);
            Edit?.Invoke(player);
        });
    }
}
