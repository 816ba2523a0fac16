using Microsoft.Data.Sqlite;

namespace Tavik.Server;

/// <summary>The one connection to SQLite. Transactions take turns inside the process, so they never wait on the file's lock.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "tavik.db";

    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];
    readonly Lock turn = new();

    /// <param name="directory">Where the file lives; none keeps the database in memory.</param>
    /// <param name="durable">Whether a commit waits for the disk.</param>
    public Database(string? directory, bool durable)
    {
        var source = directory is null ? ":memory:" : CreateFile(directory);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            connection.Open();
            RunScript($"PRAGMA journal_mode = WAL; PRAGMA synchronous = {(durable ? "FULL" : "OFF")}; PRAGMA foreign_keys = ON;");
            Transaction(() => Schema.Migrate(this));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Commits when <paramref name="work"/> returns, and keeps nothing when it throws.</summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (turn)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                // After some errors, such as a full disk, SQLite has already rolled back by itself.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    Execute("ROLLBACK");
                throw;
            }
        }
    }

    public void Transaction(Action work) => Transaction(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs a statement whose parameters are ?1, ?2 and so on, and returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or the default when there is no row.</summary>
    public T? Value<T>(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteScalar() is T value ? value : default;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void RunScript(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
            for (var number = 1; number <= values.Length; number++)
                command.Parameters.AddWithValue($"?{number}", DBNull.Value);
        }
        for (var index = 0; index < values.Length; index++)
            command.Parameters[index].Value = values[index] ?? DBNull.Value;
        return command;
    }

    // The file holds the signing key, so only its owner may read it. SQLite gives its journal the same permissions.
    static string CreateFile(string directory)
    {
        var path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            File.Open(path, options).Dispose();
        }
        return path;
    }
}
