using System.Buffers;

namespace Tavik.Server;

/// <summary>Hands HTTP requests to a backend.</summary>
public sealed class HttpAdapter(TavikBackend backend)
{
    const string BearerScheme = "Bearer ";

    // The database serves one call at a time, and a second may be parsed meanwhile. The rest wait here, first come first
    // served, without holding a thread.
    readonly SemaphoreSlim queue = new(2);

    public async Task Handle(HttpContext context)
    {
        var request = context.Request;
        var body = await ReadBody(request);
        var queued = request.Path.Value?.StartsWith(Routes.Client, StringComparison.Ordinal) == true;

        BackendResponse answer;
        if (queued)
            await queue.WaitAsync();
        try
        {
            answer = backend.Handle(request.Method, request.Path + request.QueryString, Bearer(request), body, Origin(context));
        }
        finally
        {
            if (queued)
                queue.Release();
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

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
