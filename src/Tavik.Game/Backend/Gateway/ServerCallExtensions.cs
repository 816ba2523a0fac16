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
}
