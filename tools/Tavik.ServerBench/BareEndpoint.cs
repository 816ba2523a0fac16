/*
 * Serves a minimal read, change and write of one SQLite row over HTTP, as a baseline for the cost
 * of storage and transport. The constructor creates and fills the table before it starts the host,
 * and each request then names its row in the path. All requests share one connection and two
 * prepared-once commands, so the queue lets them in one at a time.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Tavik.Server;

namespace Tavik.ServerBench;

/// <summary>Reads a 10 KB row, changes it and writes it back, queued and as durably as the server, with no rules and no JSON.</summary>
sealed class BareEndpoint : IDisposable
{
    const int RowBytes = 10_000;

    readonly SqliteConnection connection;
    readonly SqliteCommand read;
    readonly SqliteCommand write;
    readonly SemaphoreSlim queue = new(1);
    readonly HttpHost host;

    public BareEndpoint(string file, int rows)
    {
        connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        // The file must not hold this table yet, or CREATE TABLE fails. Ids start at 0, so 3 rows
        // get 0, 1 and 2.
        new SqliteCommand($"""
            PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
            CREATE TABLE documents (id INTEGER PRIMARY KEY, body BLOB);
            WITH RECURSIVE ids(id) AS (SELECT 0 UNION ALL SELECT id + 1 FROM ids LIMIT {rows})
            INSERT INTO documents SELECT id, zeroblob({RowBytes}) FROM ids;
            """, connection).ExecuteNonQuery();
        read = new SqliteCommand("SELECT body FROM documents WHERE id = $id", connection) { Parameters = { new("$id", DBNull.Value) } };
        write = new SqliteCommand("UPDATE documents SET body = $body WHERE id = $id", connection)
        {
            Parameters = { new("$id", DBNull.Value), new("$body", DBNull.Value) },
        };
        host = new HttpHost(EmbeddedServer.FreeLoopbackPort, Handle);
    }

    public string Url => host.Url;

    public void Dispose()
    {
        // The host goes first, because its handler uses the connection.
        host.Dispose();
        connection.Dispose();
    }

    async Task Handle(HttpContext context)
    {
        await queue.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            read.Transaction = write.Transaction = transaction;
            // The path "/17" selects row 17. A path that is no number throws, which disposes the
            // transaction uncommitted and still releases the queue.
            read.Parameters[0].Value = write.Parameters[0].Value = int.Parse(context.Request.Path.Value![1..]);
            var document = (byte[])read.ExecuteScalar()!;
            Random.Shared.NextBytes(document);
            write.Parameters[1].Value = document;
            write.ExecuteNonQuery();
            transaction.Commit();
        }
        finally
        {
            queue.Release();
        }
        // Written after the release, so a slow client does not hold up the next request.
        await context.Response.WriteAsync("ok");
    }
}
