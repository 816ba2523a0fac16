using Microsoft.Extensions.Time.Testing;
using Tavik.Platform;

namespace Tavik.Piloting;

/// <summary>The real backend in memory, and the manual clock that it shares with its players.</summary>
public sealed class PilotServer(int seed = 1) : IDisposable
{
    public static Uri Address { get; } = new("http://127.0.0.1:5080/");

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 5, 0, TimeSpan.Zero));

    public object Backend { get; } = seed; // PENDING

    public HttpReply Answer(HttpRequest request) => HttpReply.NetworkFailure;

    public void Dispose()
    {
    }
}
