using Microsoft.Extensions.Logging;

namespace Tavik.Game;

/// <summary>What whoever runs the game hands to it: the executable its real surroundings, the pilot scripted ones.</summary>
public sealed record GameHost
{
    public required DataFolder Data { get; init; }

    /// <summary>The backend's base address.</summary>
    public required Uri Server { get; init; }

    /// <summary>The service that makes up opponents' names and pictures, when it is not the backend itself.</summary>
    public Uri? RandomUserHost { get; init; }

    public required IHttp Http { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required ILogger Logger { get; init; }

    public required Action<string> OpenUrl { get; init; }

    public bool IsDrawn { get; init; }

    public bool DeveloperTools { get; init; }
}
