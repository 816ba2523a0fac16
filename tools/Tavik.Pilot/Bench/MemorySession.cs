using System.Diagnostics;
using Kelmora.Engine.Desktop;
using Tavik.Game;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>
/// One game in a visible window, paced by the real clock as the window's loop is, from the first chapter through the ending:
/// in each chapter a stretch of play on the board with a look at the village and the map, then the village built, its boss
/// beaten and the flight on. The process's resident memory is written to a file once a second all the while.
/// </summary>
public sealed class MemorySession(Display display, float secondsPerChapter, string samplesPath, Quality? quality = null)
{
    /// <summary>Rich and strong enough to build every village and beat every boss at the first try.</summary>
    static readonly PlayerSetup Traveller = Players.InChapter(0).WithCardLevel(10) with { Gold = 100_000_000, Dice = 10_000, IsDrawn = true };

    readonly Stopwatch clock = new();
    readonly Dictionary<int, ChapterMemory> chapters = [];
    volatile int chapter;
    volatile string held = "";
    long steps;
    double behind;
    int heldAt = -1;

    /// <summary>Plays the session, and gives what was held at the end of each chapter as it comes.</summary>
    public IEnumerable<TourSample> Run()
    {
        using var samples = new StreamWriter(samplesPath) { AutoFlush = true };
        samples.WriteLine("second\tchapter\tresidentMB\tanonMB\tfileMB\tsharedMB\tmanagedMB\tgcHeapMB\tgcCommittedMB\tmeshMB\tskiaMB\trasterMB\tplateMB");
        using var stop = new CancellationTokenSource();
        clock.Start();
        var sampler = Task.Run(() => Sample(samples, stop.Token));
        using (var player = Pilot.Launch(Traveller, world =>
               {
                   GameWindow.SuitQuality(world, display.IsSoftware);
                   world.RenderSettings.Quality = quality ?? world.RenderSettings.Quality;
               }))
        {
            player.AfterStep = () => Show(player);
            var looking = new SensiblePlayer(player) { Habits = Habits.All & ~Habits.Village };
            var moving = looking;
            for (var village = 1; village <= GameContent.VillageCount; village++)
            {
                var end = player.Frames + (long)(secondsPerChapter * Time.StepsPerSecond);
                looking.ReturnToBoard();
                player.GoToVillage();
                looking.ReturnToBoard();
                player.Tap("Map");
                player.Wait(5);
                while (player.Frames < end)
                    looking.PlayTurn();

                // Builds the village, beats its boss and flies on, and stops there.
                moving = new SensiblePlayer(player) { LastVillage = village };
                moving.RunErrands();
                if (PlayerProfile.completedVillages != village)
                    throw new PilotException($"Village {village} was not completed.\n{player.Describe()}");
                yield return TourSample.Of(display, village - 1, "flown", 0);
            }

            if (!moving.HasSeenEnding)
                throw new PilotException("The ending was not shown.");
            moving.PlayTurn();
        }

        stop.Cancel();
        sampler.Wait();
    }

    /// <summary>Resident memory at the first and last second of each chapter, and its highest.</summary>
    public IReadOnlyDictionary<int, ChapterMemory> Chapters => chapters;

    /// <summary>Draws a frame when the real clock has caught up with the game's, as the window does, and sleeps when it is ahead.</summary>
    void Show(Pilot player)
    {
        chapter = PlayerProfile.completedVillages;
        steps++;
        var ahead = (double)steps / Time.StepsPerSecond - clock.Elapsed.TotalSeconds + behind;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        else if (-ahead > (double)FramePacer.MaxCatchUp / Time.StepsPerSecond)
            behind -= ahead;
        else if (-ahead > 1.0 / Time.StepsPerSecond)
            return;
        display.Draw(player.World);

        // The renderer's share is read on its own thread, once a second, for the sampler to write beside the process's.
        if ((int)clock.Elapsed.TotalSeconds is var second && second != heldAt)
        {
            heldAt = second;
            var sample = TourSample.Of(display, chapter, "", 0);
            var committed = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0, 1);
            held = $"{sample.ManagedMB}\t{sample.GcHeapMB}\t{committed}\t{sample.MeshMB}\t{sample.SkiaMB}\t{sample.RasterMB}\t{sample.PlateMB}";
        }
    }

    async Task Sample(StreamWriter samples, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1));
        try
        {
            do
            {
                var (second, now, resident) = ((int)clock.Elapsed.TotalSeconds, chapter, MemoryTour.ResidentMB());
                var kinds = string.Join('\t', MemoryTour.StatusMB("RssAnon", "RssFile", "RssShmem"));
                samples.WriteLine($"{second}\t{now}\t{resident}\t{kinds}\t{held}");
                lock (chapters)
                    chapters[now] = chapters.TryGetValue(now, out var known) ? known.With(resident) : new(resident, resident, resident);
            }
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException)
        {
        }
    }
}

/// <summary>Resident MB at the first and last sample of a chapter, and the highest between.</summary>
public sealed record ChapterMemory(double StartMB, double EndMB, double PeakMB)
{
    public ChapterMemory With(double resident) => this with { EndMB = resident, PeakMB = Math.Max(PeakMB, resident) };
}
