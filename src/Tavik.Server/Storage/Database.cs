using Microsoft.Data.Sqlite;

namespace Tavik.Server;

/// <summary>The one connection to SQLite. Transactions queue inside the process, so they never wait on the file's lock.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "tavik.db";

    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];
    readonly Lock turn = new();
    readonly Lock queue = new();
    List<Job> waiting = [];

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

    /// <summary>Tells whoever keeps copies of rows that what they copied may not have been kept.</summary>
    public event Action? RolledBack;

    /// <summary>Commits when <paramref name="work"/> returns, and keeps nothing of it when it throws.</summary>
    /// <remarks>
    /// The flush to disk at a commit costs more than the rest of a call. Calls that arrive meanwhile wait for the next commit
    /// together, each in a savepoint of its own, and none returns before the commit that holds it.
    /// </remarks>
    public T Transaction<T>(Func<T> work)
    {
        if (turn.IsHeldByCurrentThread)
            throw new InvalidOperationException("A transaction cannot hold another.");

        var job = new Job<T>(work);
        lock (queue)
            waiting.Add(job);
        lock (turn)
        {
            if (!job.IsDone)
                RunWaiting();
        }
        return job.Outcome();
    }

    void RunWaiting()
    {
        List<Job> group;
        lock (queue)
            (group, waiting) = (waiting, []);

        try
        {
            Execute("BEGIN IMMEDIATE");
            foreach (var job in group)
            {
                Execute("SAVEPOINT call");
                if (job.Run())
                {
                    Execute("RELEASE call");
                    continue;
                }

                // After some errors, such as a full disk, SQLite has already rolled the whole transaction back.
                if (!IsInTransaction)
                    throw job.Failure!.SourceException;
                Execute("ROLLBACK TO call");
                Execute("RELEASE call");
                RolledBack?.Invoke();
            }
            Execute("COMMIT");
        }
        catch (Exception error)
        {
            foreach (var job in group)
                job.Fail(error);
            RolledBack?.Invoke();
            if (IsInTransaction)
                Execute("ROLLBACK");
        }
        finally
        {
            foreach (var job in group)
                job.IsDone = true;
        }
    }

    bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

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
