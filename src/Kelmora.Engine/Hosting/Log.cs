/*
 * Looks up the current world's logger at each call.
 */
using Microsoft.Extensions.Logging;

namespace Kelmora.Engine;

/// <summary>Plain lines for the current world's log.</summary>
public static class Log
{
    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>
    /// The line itself is the state and comes back unformatted, so braces in it stay literal.
    /// </summary>
    static void Write(LogLevel level, string line) => World.Current.Logger.Log(level, default, line, null, static (text, _) => text);
}
