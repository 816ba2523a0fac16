/*
 * Sends one request over a shared HttpClient and returns the status with the whole body. Send
 * checks the address, builds a GET or a POST, and reads the reply under a single time and size
 * limit. The expected failures, such as a lost connection or a timeout, become a reply with status
 * 0. LoopbackBypass decides which addresses skip the system's proxy.
 */
namespace Tavik.Platform;

/// <summary>HTTP over the real network.</summary>
public sealed class NetworkHttp : IHttp, IDisposable
{
    readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, Proxy = new LoopbackBypass() });

    public async Task<HttpReply> Send(HttpRequest request)
    {
        if (request.Address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return HttpReply.NetworkFailure;

        using var message = new HttpRequestMessage(request.JsonBody is null ? HttpMethod.Get : HttpMethod.Post, request.Address);
        if (request.JsonBody is { } body)
            message.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        // One timer covers headers and body: if the headers take 8 of the 10 seconds, 2 remain for
        // the body.
        using var timeout = new CancellationTokenSource(HttpRequest.Timeout);
        try
        {
            // Set inside the try, because a bearer with a line break throws a FormatException.
            if (!string.IsNullOrEmpty(request.Bearer))
                message.Headers.Authorization = new("Bearer", request.Bearer);
            // Returns once the headers are in, so the next call can enforce MaxReplyBytes while
            // the body loads; a longer body throws and becomes a network failure.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, timeout.Token).ConfigureAwait(false);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            return HttpReply.NetworkFailure;
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>The system's proxy, except for this machine: the embedded server's traffic must never leave it.</summary>
    sealed class LoopbackBypass : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
