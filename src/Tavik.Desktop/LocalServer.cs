using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Desktop;

/// <summary>The embedded server, starting on another thread while the title is drawn. Requests wait until it has a port.</summary>
sealed class LocalServer(BackendOptions options, IHttp network) : IHttp, IDisposable
{
    readonly Task<EmbeddedServer> starting = Task.Run(() => EmbeddedServer.Start(options));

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

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }
}
