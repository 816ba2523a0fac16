/*
 * Formats numbers and durations as short English text. The countdown formats share two helpers:
 * Remaining turns a negative time into zero, and Minutes never shows less than "1m". Most formats
 * cut off the smaller units instead of rounding up.
 */
using System.Globalization;

namespace Kelmora.Utils;

/// <summary>Stateless helpers that the features share. The game speaks English, so numbers look the same on every device.</summary>
public static partial class Utils
{
    /// <summary>
    /// Groups thousands and shows at most two decimals, without trailing zeros: 1234.5 gives
    /// "1,234.5" and 1000 gives "1,000".
    /// </summary>
    public static string GetFormattedNumber(double number) => number.ToString("#,0.##", CultureInfo.InvariantCulture);

    public static string GetFormattedNumber(int number) => Tavik.Art.Figures.Of(number);

    public static string GetFormattedNumber(uint number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The two largest units of a remaining time in milliseconds.</summary>
    public static string FormatTime(long remaining, bool useSeconds) => Remaining(remaining) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours}h",
        { Hours: > 0 } time => $"{time.Hours}h {time.Minutes}m",
        var time when !useSeconds => Minutes(time),
        { Minutes: > 0 } time => $"{time.Minutes}m {time.Seconds}s",
        var time => $"{time.Seconds}s",
    };

    /// <summary>
    /// Shows one unit only: 90 minutes gives "1h", 26 hours gives "1d", and anything under an hour
    /// goes to Minutes.
    /// </summary>
    public static string FormatTimeSimple(long remaining) =>
        Remaining(remaining) is { TotalHours: < 1 } time ? Minutes(time) : FormatTimeHours(Remaining(remaining).TotalHours);

    /// <summary>
    /// Anything under one hour gives an empty string, so FormatTimeSimple handles that range before
    /// calling this.
    /// </summary>
    public static string FormatTimeHours(double hours) => TimeSpan.FromHours(hours) switch
    {
        { Days: > 0 } time => $"{time.Days}d",
        { Hours: > 0 } time => $"{time.Hours}h",
        _ => "",
    };

    public static string FormatWarTime(long remaining)
    {
        var time = TimeSpan.FromMilliseconds(remaining);
        // Hours keep counting past a day, so 26 hours and 5 minutes gives "26h 05m". TotalHours is
        // cast to drop its fraction, which the format would otherwise round.
        return time.TotalHours < 1 ? Minutes(time) : $"{(long)time.TotalHours:00}h {time.Minutes:00}m";
    }

    public static string FormatTimeGame(float seconds) => FormatTimeGame((int)MathF.Round(seconds * 1000));

    public static string FormatTimeGame(int milliseconds)
    {
        var time = TimeSpan.FromMilliseconds(milliseconds);
        // Milliseconds become hundredths: 83,456 ms gives "01' 23'' 46". The clamp matters from
        // 995 ms up, where rounding could otherwise print three digits, "100".
        var seconds = $"{time.Seconds:00}'' {Math.Clamp(time.Milliseconds * 0.1f, 0, 99):00}";
        return time.Minutes == 0 ? seconds : $"{time.Minutes:00}' {seconds}";
    }

    public static string GetFormattedTimeSpan(TimeSpan time) => $"{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>
    /// Units at zero are left out, so 1 hour and 3 seconds gives "1h 3s" in brief, and a zero time
    /// gives an empty string.
    /// </summary>
    public static string FormattedTimeSpan(TimeSpan time, bool fulltext)
    {
        return Unit(time.Days, " days ", "d ") + Unit(time.Hours, " hrs ", "h ")
            + Unit(time.Minutes, " min ", "m ") + Unit(time.Seconds, " sec", "s");

        string Unit(int count, string full, string brief) => count > 0 ? count + (fulltext ? full : brief) : "";
    }

    static TimeSpan Remaining(long milliseconds) => TimeSpan.FromMilliseconds(Math.Max(0, milliseconds));

    /// <summary>
    /// Seconds are cut off and the result is at least one, so both 0 and 119 seconds give "1m".
    /// </summary>
    static string Minutes(TimeSpan time) => $"{Math.Max(1, time.Minutes)}m";
}
