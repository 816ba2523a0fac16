namespace Tavik.Game;

// The server's clock: set from replies, and run on by the device's real time between them.
public sealed partial class MyProfile
{
    CancellationTokenSource? pullInfoCancelToken;

    /// <summary>The server's time, in Unix milliseconds.</summary>
    public static long serverTimestamp
    {
        get => lasting.Value.ServerTimestamp + (long)Math.Max(0, SinceClockWasSet.TotalMilliseconds);
        set => (lasting.Value.ServerTimestamp, lasting.Value.ServerTimestampSetTime) = (value, Time.SinceLaunch);
    }

    static TimeSpan SinceClockWasSet => Time.SinceLaunch - lasting.Value.ServerTimestampSetTime;

    /// <summary>The device's time, in Unix milliseconds.</summary>
    public static long GetTimeStamp() => Time.UtcNow.ToUnixTimeMilliseconds();

    public void StartPullInfo(bool poolNow)
    {
        pullInfoCancelToken?.Cancel();
        var loop = pullInfoCancelToken = new();
        Spawn(() => PullInfo(loop.Token, poolNow));
    }

    static async Task PullInfo(CancellationToken token, bool poolNow)
    {
        const int Period = (int)TitleData.pullFrequency * 1000;
        if (!poolNow)
            await Time.Delay(Period, token);
        while (!token.IsCancellationRequested)
        {
            try
            {
                // Asking before the first login would be refused, and the refusal would force a login past the connectivity gate.
                if (BackendUtils.IsLoggedIn)
                    serverTimestamp = (await ServerCalls.PullInfo()).serverTime;
            }
            catch (Exception failure)
            {
                Log.Debug($"Could not read the server's clock: {failure.Message}");
            }

            await Time.Delay(Period, token);
        }
    }
}
