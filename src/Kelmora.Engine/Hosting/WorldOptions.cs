using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kelmora.Engine;

/// <summary>Everything that a world takes from its host.</summary>
public sealed record WorldOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Whether anybody will look. Purely cosmetic work, such as particles, is skipped when not.</summary>
    public bool IsDrawn { get; init; }
}
