using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tavik.Server;

/// <summary>Kestrel with one handler and no generic host, which starts quickly and leaves the process's signals to the game.</summary>
public sealed class HttpHost : IDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly KestrelServer server;

    /// <param name="urls">Addresses to listen on, separated by semicolons; port 0 takes a free one.</param>
    public HttpHost(string urls, RequestDelegate handler)
    {
        var logs = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        server = new KestrelServer(Options.Create(new KestrelServerOptions { AddServerHeader = false }), transport, logs);

        var addresses = server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            addresses.Add(url);
        Finish(() => server.StartAsync(new Application(handler), CancellationToken.None));
        Url = addresses.First();
    }

    /// <summary>The first address listened on, without a trailing slash.</summary>
    public string Url { get; }

    public void Dispose()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        Finish(() => server.StopAsync(grace.Token));
        server.Dispose();
    }

    // On the thread pool, because the caller may be a main loop that continuations would be posted to.
    static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    sealed class Application(RequestDelegate handler) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => handler(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
