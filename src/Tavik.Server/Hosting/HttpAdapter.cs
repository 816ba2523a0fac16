using System.Buffers;

namespace Tavik.Server;

/// <summary>Hands HTTP requests to a backend.</summary>
public sealed class HttpAdapter(TavikBackend backend)
{
    const string BearerScheme = "Bearer ";

    // Calls that arrive while the database commits wait for the next commit together, each holding a thread. The rest wait
    // here, first come first served, without holding one.
    readonly SemaphoreSlim calls = new(8);

    // A password's hash is slow on purpose. A flood of guesses would otherwise take every thread from the games.
    readonly SemaphoreSlim signIns = new(1);

    public async Task Handle(HttpContext context)
    {
        var request = context.Request;
        var body = await ReadBody(request);
        var queue = QueueOf(request.Path.Value ?? "");

        BackendResponse answer;
        if (queue is not null)
            await queue.WaitAsync();
        try
        {
            answer = backend.Handle(request.Method, request.Path + request.QueryString, Bearer(request), body, Origin(context));
        }
        finally
        {
            queue?.Release();
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    SemaphoreSlim? QueueOf(string path) =>
        path.StartsWith(Routes.Client, StringComparison.Ordinal) ? calls : path == Routes.SignIn ? signIns : null;

    // Stops soon after the limit, which is enough for the backend to refuse the body.
    static async Task<byte[]> ReadBody(HttpRequest request)
    {
        var read = await request.BodyReader.ReadAtLeastAsync(TavikBackend.MaxBodyBytes + 1);
        var body = read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return body;
    }

    static string? Bearer(HttpRequest request) =>
        request.Headers.Authorization is [{ } header] && header.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? header[BearerScheme.Length..]
            : null;

    static string Origin(HttpContext context) => $"{context.Request.Scheme}://{context.Request.Headers.Host}";
}
