using Microsoft.Extensions.Logging;

namespace Tavik.Desktop;

/// <summary>The game's log file. It starts afresh at each launch and when it grows large, keeping the one before.</summary>
sealed class FileLog(string path) : ILogger, IDisposable
{
    const long MostBytes = 2 << 20;

    readonly Lock gate = new();
    StreamWriter? writer;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            try
            {
                if (writer is null || writer.BaseStream.Position > MostBytes)
                    writer = Rotate();
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel,-7} {formatter(state, exception)}");
                if (exception is not null)
                    writer.WriteLine(exception);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written is no reason to stop playing, and there is nowhere to report it.
                writer = null;
            }
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose() => writer?.Dispose();

    StreamWriter Rotate()
    {
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, path + ".previous", overwrite: true);
        return new(path) { AutoFlush = true };
    }
}
