namespace Kelmora.Engine;

/// <summary>The time of the current world. The simulation steps at a fixed rate, whatever the display does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real duration of a frame, in seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    static Clock Clock => World.Current.Clock;

    /// <summary>The game speed: 1 is real time and 0 stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since launch, in seconds.</summary>
    public static double Now => Clock.Now;

    /// <summary>The seconds that the loop has run, whatever the game speed. Time in the background does not count.</summary>
    public static double Unscaled => Clock.Unscaled;

    public static long Frame => Clock.Frame;

    /// <summary>The host's real time since launch, time in the background included.</summary>
    public static TimeSpan SinceLaunch => Clock.SinceLaunch;

    public static DateTimeOffset UtcNow => Clock.Host.GetUtcNow();

    public static DateTime LocalNow => Clock.Host.GetLocalNow().DateTime;

    /// <summary>What the device's clock shows at a time in UTC.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Host.LocalTimeZone);

    /// <summary>Completes on the main loop after a wait in unscaled time.</summary>
    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Clock.Delay(milliseconds / 1000.0, cancellation);
}
