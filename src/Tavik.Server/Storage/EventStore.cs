namespace Tavik.Server;

/// <summary>Something that a player did, with its details as JSON text.</summary>
public sealed record PlayerEvent(long Time, string Name, string? Body);

/// <summary>Player events. A script call is one too, and keeps its answer for when the same request comes again.</summary>
sealed class EventStore(Database database)
{
    public void Record(string playerId, PlayerEvent what, string? requestId = null, byte[]? reply = null) => database.Execute(
        "INSERT INTO events VALUES (NULL, ?1, ?2, ?3, ?4, ?5, ?6)", playerId, what.Time, what.Name, what.Body, requestId, reply);

    public byte[]? FindReply(string playerId, string requestId) =>
        database.Value<byte[]>("SELECT reply FROM events WHERE player = ?1 AND request = ?2", playerId, requestId);

    public List<PlayerEvent> Of(string playerId) => database.Rows(
        "SELECT time, name, body FROM events WHERE player = ?1 ORDER BY id",
        row => new PlayerEvent(row.GetInt64(0), row.GetString(1), row.IsDBNull(2) ? null : row.GetString(2)), playerId);

    // Ids rise with time, so this reads only the rows that it deletes.
    public void ForgetBefore(long time) => database.Execute(
        """
        DELETE FROM events
        WHERE id < coalesce((SELECT id FROM events WHERE time >= ?1 ORDER BY id LIMIT 1), (SELECT max(id) + 1 FROM events))
        """, time);
}
