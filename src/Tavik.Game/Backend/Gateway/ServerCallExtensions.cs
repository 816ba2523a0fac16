namespace Tavik.Game;

public static class ServerCallExtensions
{
    /// <summary>The reply, or none when the call failed: for callers that play on whatever becomes of it.</summary>
    public static async Task<T?> OrNone<T>(this Task<T> call) where T : class
    {
        try
        {
            return await call;
        }
        catch (BackendUtils.BackendException)
        {
            return null;
        }
    }

    /// <summary>
    /// The reply, or none after a refusal or a failure, which restart the game: for calls that play cannot go on without.
    /// </summary>
    public static async Task<T?> OrRestart<T>(this Task<T> call, Func<T, bool> succeeded, string refusalLine) where T : class
    {
        var reply = await call.OrNone();
        if (reply is not null && succeeded(reply))
            return reply;
        if (reply is not null)
            Log.Error(refusalLine);
        MyProfile.RestartGame();
        return null;
    }

    /// <summary>The reply or none, with the network-wait overlay raised meanwhile.</summary>
    public static async Task<T?> BehindOverlay<T>(this Task<T> call) where T : class
    {
        UINetworkWait.Instance.Toggle(true);
        var reply = await call.OrNone();
        UINetworkWait.Instance.Toggle(false);
        return reply;
    }
}
