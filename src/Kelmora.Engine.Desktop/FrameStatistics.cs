using System.Diagnostics;

namespace Kelmora.Engine.Desktop;

/// <summary>The stages of a frame, in the order in which they are drawn.</summary>
public enum FrameStage
{
    /// <summary>Walking the tree for what there is to draw.</summary>
    Gather,
    Shadows,
    Solid,
    Sky,
    Blended,

    /// <summary>The pass that softens the edges at standard quality, or resolves the samples at high.</summary>
    Smoothing,
    Interface,
    Present,
}

/// <summary>What the 3D part of the last frame cost, after culling, and where its time went when asked.</summary>
public sealed class FrameStatistics
{
    readonly double[] stageMilliseconds = new double[Enum.GetValues<FrameStage>().Length];
    readonly double[] waitMilliseconds = new double[Enum.GetValues<FrameStage>().Length];
    long lapStart;

    public int Triangles { get; internal set; }

    public int Draws { get; internal set; }

    /// <summary>Of the triangles, those of still scenery whose kept picture was copied rather than drawn again.</summary>
    public int KeptTriangles { get; internal set; }

    /// <summary>The triangles drawn into the shadow map, which are counted apart.</summary>
    public int ShadowTriangles { get; internal set; }

    /// <summary>The meshes that the frame had to wait for, as nothing had built them ahead.</summary>
    public int MeshesWaitedFor { get; internal set; }

    /// <summary>
    /// Whether each stage waits for the driver to finish it, so that its time can be told apart. The waits make a
    /// frame slower, since the driver can no longer overlap one stage with the next: only the bench turns it on.
    /// </summary>
    public bool TimesStages { get; set; }

    /// <summary>The milliseconds spent in each <see cref="FrameStage"/> since the last <see cref="ClearStageTimes"/>.</summary>
    public IReadOnlyList<double> StageMilliseconds => stageMilliseconds;

    /// <summary>
    /// The part of each stage's time spent waiting for the driver to finish it. With a software renderer the rest is
    /// the calling thread's own work, vertices and the sorting of triangles included, and this part is the pixels.
    /// </summary>
    public IReadOnlyList<double> WaitMilliseconds => waitMilliseconds;

    public void ClearStageTimes()
    {
        Array.Clear(stageMilliseconds);
        Array.Clear(waitMilliseconds);
    }

    internal void Reset()
    {
        Triangles = Draws = KeptTriangles = ShadowTriangles = MeshesWaitedFor = 0;
        lapStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a stage: what was spent since the last one ended goes to it.</summary>
    internal void Lap(GL gl, FrameStage stage)
    {
        if (!TimesStages)
            return;
        var submitted = Stopwatch.GetTimestamp();
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        stageMilliseconds[(int)stage] += Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds;
        waitMilliseconds[(int)stage] += Stopwatch.GetElapsedTime(submitted, now).TotalMilliseconds;
        lapStart = now;
    }

    public override string ToString() => $"{Triangles:N0} triangles in {Draws} draws, {ShadowTriangles:N0} for shadows";
}
