using Tavik.Platform;
using Tavik.Protocol;
using Tavik.Server;

namespace Tavik.Desktop;

/// <summary>The embedded server, starting on another thread while the window opens. Requests wait until it has answered a first one.</summary>
sealed class LocalServer(BackendOptions options, IHttp network) : IHttp, IDisposable
{
    readonly Task<EmbeddedServer> starting = Task.Run(() => Start(options, network));

    /// <summary>What the game calls the server. Port 0 stands for the one that it is going to get.</summary>
    public static Uri Address { get; } = new(EmbeddedServer.FreeLoopbackPort);

    public async Task<HttpReply> Send(HttpRequest request)
    {
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!starting.IsCompletedSuccessfully)
            return HttpReply.NetworkFailure;
        if (Address.IsBaseOf(request.Address))
            request = request with { Address = new(starting.Result.Url + request.Address.PathAndQuery) };
        return await network.Send(request).ConfigureAwait(false);
    }

    /// <summary>Calls an action, on any thread, if the server cannot start.</summary>
    public void OnFailure(Action action) => starting.ContinueWith(_ => action(), TaskContinuationOptions.OnlyOnFaulted);

    public void ThrowIfFailed() => starting.GetAwaiter().GetResult();

    /// <summary>
    /// Starts the server, and asks it for its status page once: the first request takes some hundred milliseconds longer than
    /// the rest, as the code that carries it runs for the first time, and this one is made before the game's first.
    /// </summary>
    static async Task<EmbeddedServer> Start(BackendOptions options, IHttp network)
    {
        var server = EmbeddedServer.Start(options);
        await network.Send(new(new(server.Url + Routes.Status))).ConfigureAwait(false);
        return server;
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }
}
