using System.Diagnostics;
using System.Runtime;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

/// <summary>
/// Goes through all eight chapters in one process with the real renderer, the same taps each time, and notes at every stop
/// what the process and the renderer hold, so that two builds can be compared.
/// </summary>
public sealed class MemoryTour(Display display, int framesPerStop, bool letGo)
{
    public static IReadOnlyList<(string Name, Func<int, PlayerSetup> Player, Action<Pilot> Open)> Stops { get; } =
    [
        ("board", Players.InChapter, player => player.WaitToThrow()),
        ("village", Players.InChapter, player => player.GoToVillage()),
        ("battle", chapter => Players.InChapter(chapter).InBattle(), player => player.WaitForCards()),
        ("map", Players.InChapter, player =>
        {
            player.WaitToThrow();
            player.Tap("Map");
        }),
    ];

    public IEnumerable<TourSample> Run()
    {
        yield return TourSample.Of(display, -1, "start", 0);
        for (var chapter = 0; chapter < 8; chapter++)
        {
            foreach (var (name, setup, open) in Stops)
            {
                using var player = Pilot.Launch(setup(chapter) with { IsDrawn = true });
                open(player);
                var slowest = 0.0;
                for (var frame = 0; frame < framesPerStop; frame++)
                {
                    var start = Stopwatch.GetTimestamp();
                    player.Step();
                    display.Draw(player.World);
                    display.Finish();
                    slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }

                var sample = TourSample.Of(display, chapter, name, slowest);
                if (letGo)
                {
                    // What the process could give back now: garbage and the managed heap's free space, then the C library's.
                    GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                    GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    var collected = ResidentMB();
                    var trimming = Stopwatch.StartNew();
                    NativeHeap.Trim();
                    sample = sample with { AfterCollectMB = collected, AfterTrimMB = ResidentMB(), TrimMs = Math.Round(trimming.Elapsed.TotalMilliseconds, 1) };
                }

                yield return sample;
            }
        }
    }

    /// <summary>VmRSS, which counts what the driver and the C library hold as well as the managed heap.</summary>
    public static double ResidentMB() => StatusMB("VmRSS")[0];

    /// <summary>
    /// Figures of the process's status in MB, read at one moment: e.g. the resident memory's share that is anonymous (the heaps,
    /// the driver's buffers), backed by files (code) or shared (the runtime's compiled code).
    /// </summary>
    public static double[] StatusMB(params string[] keys)
    {
        var lines = File.ReadAllLines("/proc/self/status");
        return [.. keys.Select(key => Math.Round(long.Parse(lines.First(line => line.StartsWith($"{key}:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0, 1))];
    }
}

/// <summary>What was held after a stop of the tour, in MB; the slowest frame of the stop in milliseconds.</summary>
public sealed record TourSample(
    int Chapter,
    string Stop,
    double ResidentMB,
    double ManagedMB,
    double GcHeapMB,
    int Meshes,
    double MeshMB,
    int MeshesBuilding,
    int SkiaResources,
    double SkiaMB,
    double RasterMB,
    double PlateMB,
    double SlowestFrameMs)
{
    public double? AfterCollectMB { get; init; }

    public double? AfterTrimMB { get; init; }

    public double? TrimMs { get; init; }

    public static TourSample Of(Display display, int chapter, string stop, double slowestFrameMs)
    {
        var held = display.Held();
        return new(
            chapter,
            stop,
            MemoryTour.ResidentMB(),
            Mb(GC.GetTotalMemory(false)),
            Mb(GC.GetGCMemoryInfo().HeapSizeBytes),
            held.Meshes,
            Mb(held.MeshBytes),
            held.Building,
            held.SkiaResources,
            Mb(held.SkiaBytes),
            Mb(held.RasterBytes),
            Mb(held.PlateBytes),
            Math.Round(slowestFrameMs, 1));
    }

    static double Mb(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
