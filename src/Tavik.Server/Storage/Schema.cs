/*
 * Brings a database's tables up to the newest layout. The version kept in the file is also the
 * index of the next migration to run, so Migrate starts there and goes on to the end of the array.
 * A file that is up to date runs nothing.
 */
namespace Tavik.Server;

/// <summary>The database's tables. A change is a new migration at the end; the file's user_version counts those applied.</summary>
static class Schema
{
    /// <summary>
    /// Entries must keep their places and their text: a database at version 1 never runs entry 0
    /// again, so an edit there would reach new files only.
    /// </summary>
    static readonly string[] migrations =
    [
        """
        CREATE TABLE players (id TEXT PRIMARY KEY, created INTEGER NOT NULL, state BLOB NOT NULL);
        CREATE TABLE names (name TEXT PRIMARY KEY, player TEXT NOT NULL UNIQUE REFERENCES players) WITHOUT ROWID;
        CREATE TABLE identities (
            kind TEXT NOT NULL, hash BLOB NOT NULL, player TEXT NOT NULL REFERENCES players, label TEXT,
            PRIMARY KEY (kind, hash)) WITHOUT ROWID;
        CREATE INDEX identities_by_player ON identities (player);
        CREATE TABLE tokens (hash BLOB PRIMARY KEY, kind TEXT NOT NULL, subject TEXT NOT NULL, expires INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE events (
            id INTEGER PRIMARY KEY, player TEXT NOT NULL, time INTEGER NOT NULL, name TEXT NOT NULL, body TEXT,
            request TEXT, reply BLOB);
        CREATE UNIQUE INDEX events_by_request ON events (player, request);
        CREATE TABLE purchases (
            id TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players, product TEXT NOT NULL, receipt TEXT NOT NULL, redeemed INTEGER);
        CREATE INDEX purchases_by_player ON purchases (player);
        CREATE TABLE sign_in_accounts (
            name TEXT PRIMARY KEY, id TEXT NOT NULL UNIQUE, shown_name TEXT NOT NULL,
            salt BLOB NOT NULL, rounds INTEGER NOT NULL, hash BLOB NOT NULL);
        CREATE TABLE keys (name TEXT PRIMARY KEY, value BLOB NOT NULL);
        """,
    ];

    public static void Migrate(Database database)
    {
        // SQLite reports 0 for a new file, so that one runs every migration.
        var version = (int)database.Value<long>("PRAGMA user_version");
        if (version > migrations.Length)
            throw new InvalidDataException($"The database has version {version}, which is newer than this server.");

        // Each script records its own number after its tables: migrations[0] stores 1. A later
        // start thus resumes after the last one recorded.
        for (; version < migrations.Length; version++)
            database.RunScript($"{migrations[version]} PRAGMA user_version = {version + 1};");
    }
}
