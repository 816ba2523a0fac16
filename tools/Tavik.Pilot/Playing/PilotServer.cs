/*
 * Answers the game's HTTP requests by calling the backend directly in this process, with no socket
 * in between. The backend takes its time from Clock, which stands still until somebody moves it.
 */
using Microsoft.Extensions.Time.Testing;
using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>The real backend in memory, and the manual clock that it shares with its players.</summary>
public sealed class PilotServer : IDisposable
{
    readonly TavikBackend backend;

    public PilotServer(int seed = 1) => backend = TavikBackend.Open(new() { Logger = Log }, Clock, seed);

    public static Uri Address { get; } = new("http://127.0.0.1:5080/");

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 5, 0, TimeSpan.Zero));

    public PilotLog Log { get; } = new();

    public Operator Operator => backend.Operator;

    public HttpReply Answer(HttpRequest request)
    {
        var origin = request.Address.GetLeftPart(UriPartial.Authority);
        // A request to any other origin gets the reply of an unreachable network.
        if (!Address.IsBaseOf(request.Address))
            return HttpReply.NetworkFailure;
        var method = request.JsonBody is null ? "GET" : "POST";
        var response = backend.Handle(method, request.Address.PathAndQuery, request.Bearer, request.JsonBody, origin);
        // A 404 goes back as an ordinary reply, while a 500 throws with the last logged error.
        return response.Status < 500
            ? new(response.Status, response.Body)
            : throw new PilotException($"The server failed: {Log.Errors.LastOrDefault()}", Log.LastException);
    }

    public void Dispose() => backend.Dispose();
}
