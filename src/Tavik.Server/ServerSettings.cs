namespace Tavik.Server;

/// <summary>What an operator may change while the server runs.</summary>
public sealed record ServerSettings
{
    public bool Maintenance { get; set; }

    /// <summary>The oldest build of the game that may connect.</summary>
    public int RequiredVersion { get; set; } = 16;

    public int TicketLifetimeHours { get; set; } = 30 * 24;

    public string[] BannedPlayers { get; set; } = [];

    /// <summary>The ids of the players in each segment; "*" is everyone.</summary>
    public Dictionary<string, string[]> Segments { get; set; } = [];

    internal string[] SegmentsOf(string playerId) =>
        [.. Segments.Where(segment => segment.Value?.Any(id => id == playerId || id == "*") == true).Select(segment => segment.Key)];
}
