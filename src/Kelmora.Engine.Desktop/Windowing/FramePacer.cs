namespace Kelmora.Engine.Desktop;

/// <summary>Turns the real time that passes into fixed steps.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game goes on from where it was, and does not race to make up for it.</summary>
    public const int MaxCatchUp = 15;

    /// <summary>
    /// The most that the frames after a scene load make up: building a scene and drawing it first take longer than a
    /// stall, and the waits that its start-up begins are meant to count that time.
    /// </summary>
    public const int MaxCatchUpAfterLoad = Time.StepsPerSecond;

    // A step may be taken a little early, so that a display near 60 Hz gets one in every frame and not now none, now two.
    const double Leeway = 0.25;

    double owed;
    bool loaded;

    /// <summary>A scene was loaded in the last steps: the next advance makes up the time of its building and first picture.</summary>
    public void SceneLoaded() => loaded = true;

    /// <summary>The steps to take before the next picture: none while it is too early for one.</summary>
    public int Advance(TimeSpan elapsed, int targetFrameRate)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.StepsPerSecond, loaded ? MaxCatchUpAfterLoad : MaxCatchUp);
        loaded = false;
        var steps = (int)(owed + Leeway);
        if (targetFrameRate > 0 && steps < Time.StepsPerSecond / targetFrameRate)
            return 0;
        owed -= steps;
        return steps;
    }
}
