namespace Tavik.Server;

/// <summary>A backend that listens for HTTP inside this process.</summary>
public sealed class EmbeddedServer : IDisposable
{
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    readonly HttpHost host;

    EmbeddedServer(TavikBackend backend, HttpHost host) => (Backend, this.host) = (backend, host);

    public TavikBackend Backend { get; }

    /// <summary>Where to reach the server, such as http://127.0.0.1:40123.</summary>
    public string Url => host.Url;

    /// <summary>Returns once the server is listening.</summary>
    public static EmbeddedServer Start(BackendOptions options, TimeProvider? time = null, int? seed = null, string urls = FreeLoopbackPort)
    {
        var backend = TavikBackend.Open(options, time, seed);
        try
        {
            return new(backend, new HttpHost(urls, new HttpAdapter(backend).Handle));
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        host.Dispose();
        Backend.Dispose();
    }
}
