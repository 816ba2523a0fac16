using System.Text.Json;

namespace Tavik.Server;

/// <summary>All that a rule may look at or change while one server function runs.</summary>
sealed record Call(Player Player, GameContent Content)
{
    /// <summary>What is stored when the call ends; a rule may put a whole new player here.</summary>
    public Player Player { get; set; } = Player;

    public required string PlayerId { get; init; }
    public required long Now { get; init; }
    public required Random Random { get; init; }
    public required IPlayerDirectory Others { get; init; }
    public required ServerSettings Settings { get; init; }
    public Dictionary<string, object?> Arguments { get; init; } = [];

    /// <summary>A whole-number argument; the call is refused unless it lies within the bounds, both included.</summary>
    public int Number(string key, int min, int max) =>
        Arguments.GetValueOrDefault(key) is JsonElement { ValueKind: JsonValueKind.Number } json
        && json.TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : throw new Refusal($"InvalidArgument:{key}");

    /// <summary>The entry of a list that an argument indexes.</summary>
    public T Entry<T>(string key, T[] list) => list[Number(key, 0, list.Length - 1)];

    /// <summary>A text argument; empty when it is missing or not text.</summary>
    public string Text(string key) =>
        Arguments.GetValueOrDefault(key) is JsonElement { ValueKind: JsonValueKind.String } json ? json.GetString()! : "";
}

/// <summary>What a rule may ask about other players.</summary>
interface IPlayerDirectory
{
    bool IsNameTaken(string name, string exceptPlayerId);

    Player? Find(string playerId);
}
