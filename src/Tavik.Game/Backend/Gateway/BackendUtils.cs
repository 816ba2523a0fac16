/*
 * Sends requests to the backend client and turns its callbacks into tasks. ExecuteServerScript
 * builds a request with the session and version data, passes it through Exchange and reads the
 * function's reply as the wanted type. When there is no reply, Recover first acts on the error
 * code, and then the caller gets a BackendException. The call itself is not repeated after a
 * recovery, so callers must handle the failure.
 */
using Arguments = System.Collections.Generic.Dictionary<string, object?>;

namespace Tavik.Game;

/// <summary>The one road to the backend: it frames server functions and answers their errors with a re-login or a restart.</summary>
public static partial class BackendUtils
{
    public static bool IsLoggedIn => Client.IsLoggedIn;

    public static bool IsBusy => Client.IsBusy;

    /// <summary>
    /// The client is looked up anew on each use, so nothing here holds on to an old one.
    /// </summary>
    static IBackendClient Client => Services.Get<IBackendClient>();

    public static Task<T> ExecuteServerScript<T>(string functionName, Arguments? functionParameter = null, Arguments? analytics = null) =>
        ExecuteServerScript<T>(NewServerScriptRequest(functionName, functionParameter, analytics));

    public static async Task<T> ExecuteServerScript<T>(ExecuteServerScriptRequest request)
    {
        var (result, error) =
            await Exchange<ExecuteServerScriptRequest, ExecuteServerScriptResult>(Operations.ExecuteServerScript, request);
        // Success needs a function result, not just an answer: a response without one falls
        // through to the failure path below.
        if (result?.functionResult is { } reply)
            return WireJson.Read<T>(reply);

        // An error from the exchange keeps its code. Only an answer that came without a function
        // result is given ScriptFailed, which Recover treats like a lost login.
        error ??= new() { code = ErrorCodes.ScriptFailed };
        // The throw waits for this, so after a login-type error the caller hears of the failure
        // only once the delay in Recover is over.
        await Recover(error);
        throw new BackendException(error);
    }

    public static ExecuteServerScriptRequest NewServerScriptRequest(string functionName, Arguments? functionParameter, Arguments? analytics)
    {
        // The entries below are written into the caller's own dictionary and replace any of the
        // same name. The ticket and version are read now, so a request kept for later still
        // carries the old ones.
        functionParameter ??= [];
        functionParameter["sessionTicket"] = MyProfile.sessionTicket;
        functionParameter["version"] = TitleData.version;
        functionParameter["analytics"] = analytics;
        functionParameter["app_version"] = Services.Get<IDevice>().AppVersion;
        return new()
        {
            functionName = functionName,
            functionParameter = functionParameter,
            specificRevision = TitleData.serverScriptVersion == TitleData.LiveRevision ? null : TitleData.serverScriptVersion,
            generatePlayerEvent = true,
        };
    }

    static async Task Recover(BackendError error)
    {
        // Codes without a case need no action here, and the caller still gets the exception. A ban
        // met in the splash scene is one of them, since a restart would only load that scene
        // again.
        switch (error.code)
        {
            case ErrorCodes.AccountBanned when !Utils.InSplash():
                ConnectionStatus.Instance?.Restart();
                break;
            case ErrorCodes.NotAuthenticated or ErrorCodes.ExpiredTicket or ErrorCodes.ScriptFailed:
                await Time.Delay(500);
                // The forced login is only set going: its outcome does not reach the failed call.
                MyProfile.Instance?.Login(force: true);
                break;
        }
    }

    static Task<AsyncGetResponse<TResult>> Exchange<TRequest, TResult>(string operation, TRequest request) where TResult : class
    {
        // Every caller continues through the main loop's queue, so replies are applied in the order they came.
        var slot = new TaskCompletionSource<AsyncGetResponse<TResult>>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Both callbacks fill the same slot, and TrySetResult lets the first one win without
        // throwing on a second. An error is stored as a result, so awaiting the task does not
        // throw for it and each caller chooses its own response.
        Client.Send<TRequest, TResult>(
            operation, request, result => slot.TrySetResult(new(result, null)), error => slot.TrySetResult(new(null, error)));
        return slot.Task;
    }

    readonly record struct AsyncGetResponse<T>(T? result, BackendError? error) where T : class;

    /// <summary>The one failure of every backend call.</summary>
    public sealed class BackendException(BackendError error) : Exception(error.message)
    {
        /// <summary>
        /// Keeps the whole error, so that handlers can go by its code and not just the message.
        /// </summary>
        public readonly BackendError error = error;
    }
}
