/*
 * Defines millisecond spans and reads Unix time, so that whole division finds hour and day
 * boundaries.
 */
namespace Tavik.Server;

/// <summary>Spans of the server's clock, in milliseconds.</summary>
static class Clock
{
    public const long Minute = 60_000;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    public static long Now(this TimeProvider time) => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Exactly at midnight, this gives the midnight a day later.
    /// </summary>
    public static long NextMidnight(long now) => (now / Day + 1) * Day;
}
