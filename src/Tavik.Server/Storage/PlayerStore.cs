using System.Text.Json;

namespace Tavik.Server;

/// <summary>The players' states, and the names that they have claimed.</summary>
sealed class PlayerStore : IPlayerDirectory
{
    const int MostKept = 1_000;

    readonly Database database;

    // Reading a player's document is the dearest part of most calls. This connection is the file's only writer, so what it last
    // stored for a player is still there, unless the transaction that stored it was rolled back.
    readonly Dictionary<string, (Player Player, byte[] Document)> kept = [];

    public PlayerStore(Database database)
    {
        this.database = database;
        database.RolledBack += kept.Clear;
    }

    public Player? Find(string playerId) => Document(playerId) is { } document ? Parse(document) : null;

    public bool Exists(string playerId) => database.Value<long>("SELECT count(*) FROM players WHERE id = ?1", playerId) > 0;

    public long Created(string playerId) => database.Value<long>("SELECT created FROM players WHERE id = ?1", playerId);

    public List<string> Ids() => database.Rows("SELECT id FROM players ORDER BY rowid", row => row.GetString(0));

    public bool IsNameTaken(string name, string exceptPlayerId) =>
        database.Value<string>("SELECT player FROM names WHERE name = ?1 AND player <> ?2", NameKey(name), exceptPlayerId) is not null;

    public void Add(string playerId, Player player, long now) =>
        database.Execute("INSERT INTO players VALUES (?1, ?2, ?3)", playerId, now, Write(player));

    /// <summary>Stores the player that <paramref name="change"/> returns. Nothing is stored when it throws.</summary>
    public void Update(string playerId, Func<Player, Player> change)
    {
        // A change that throws leaves its half-changed player out of the cache.
        if (!kept.Remove(playerId, out var last))
        {
            var document = Document(playerId) ?? throw new KeyNotFoundException($"There is no player {playerId}.");
            last = (Parse(document), document);
        }
        var (player, before) = last;
        var oldName = ClaimedName(player);

        player = change(player);

        var after = Write(player);
        if (!after.AsSpan().SequenceEqual(before))
            database.Execute("UPDATE players SET state = ?2 WHERE id = ?1", playerId, after);
        if (ClaimedName(player) is var name && name != oldName)
        {
            database.Execute("DELETE FROM names WHERE player = ?1", playerId);
            if (name is not null)
                database.Execute("INSERT INTO names VALUES (?1, ?2)", name, playerId);
        }

        if (kept.Count >= MostKept)
            kept.Clear();
        kept[playerId] = (player, after);
    }

    byte[]? Document(string playerId) => database.Value<byte[]>("SELECT state FROM players WHERE id = ?1", playerId);

    static string? ClaimedName(Player player) => player.HasChosenName ? NameKey(player.Name) : null;

    static string NameKey(string name) => name.ToUpperInvariant();

    static Player Parse(byte[] document) => JsonSerializer.Deserialize(document, StoredJson.Default.Player)!;

    static byte[] Write(Player player) => JsonSerializer.SerializeToUtf8Bytes(player, StoredJson.Default.Player);
}
