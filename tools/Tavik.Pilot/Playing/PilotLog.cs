/*
 * Keeps the game's log in memory for failure messages: Pilot quotes the last lines when a wait
 * fails, and the newest error when the game faults.
 */
using Microsoft.Extensions.Logging;

namespace Tavik.Piloting;

/// <summary>The game's log, kept in memory.</summary>
public sealed class PilotLog : ILogger
{
    const int MostLines = 2000;

    public Queue<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public Exception? LastException { get; private set; }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        LastException = exception ?? LastException;
        Lines.Enqueue(line);
        // Drops the oldest line once 2000 are exceeded. Errors is not trimmed, so an error
        // outlasts its line here.
        if (Lines.Count > MostLines)
            Lines.Dequeue();
        if (logLevel >= LogLevel.Error)
            Errors.Add(line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
