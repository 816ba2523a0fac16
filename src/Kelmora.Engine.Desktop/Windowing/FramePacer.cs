namespace Kelmora.Engine.Desktop;

/// <summary>Turns the real time that passes into fixed steps.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game goes on from where it was, and does not race to make up for it.</summary>
    public const int MaxCatchUp = 15;

    // A step may be taken a little early, so that a display near 60 Hz gets one in every frame and not now none, now two.
    const double Leeway = 0.25;

    double owed;

    /// <summary>The steps to take before the next picture: none while it is too early for one.</summary>
    public int Advance(TimeSpan elapsed, int targetFrameRate)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.StepsPerSecond, MaxCatchUp);
        var steps = (int)(owed + Leeway);
        if (targetFrameRate > 0 && steps < Time.StepsPerSecond / targetFrameRate)
            return 0;
        owed -= steps;
        return steps;
    }
}
