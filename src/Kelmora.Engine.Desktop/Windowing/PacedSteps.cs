using System.Diagnostics;

namespace Kelmora.Engine.Desktop;

/// <summary>A world's steps, taken at the real clock's pace as the main loop takes them, on whichever thread drives them.</summary>
/// <param name="step">Advances the world by one step.</param>
/// <param name="since">The timestamp from which the time is counted, as <see cref="Stopwatch.GetTimestamp"/> gives it.</param>
public sealed class PacedSteps(World world, Action step, long since)
{
    readonly FramePacer pacer = new();
    long before = since;

    public World World => world;

    /// <summary>The next advance makes up the time of a scene's building and of its first picture.</summary>
    public void SceneLoaded() => pacer.SceneLoaded();

    /// <summary>Takes the steps that are due, and gives how many: none while it is too early for another picture.</summary>
    public int TakeDue()
    {
        var now = Stopwatch.GetTimestamp();
        var steps = pacer.Advance(Stopwatch.GetElapsedTime(before, now), world.RenderSettings.TargetFrameRate);
        before = now;
        for (var i = 0; i < steps; i++)
            step();
        return steps;
    }

    /// <summary>Lets the time since the last advance go by without steps, as in the background.</summary>
    public void Skip() => before = Stopwatch.GetTimestamp();
}
