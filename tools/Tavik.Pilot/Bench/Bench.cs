using System.Diagnostics;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

/// <summary>Times the game at a phone's size with the real renderer, drawing every frame as the window does.</summary>
public sealed class Bench(Display display)
{
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 300;
    const int TimedFrames = 120;

    /// <summary>Long enough for a view's opening motion to end, so that what is measured is the view at rest.</summary>
    const float SettleSeconds = 3;

    /// <summary>
    /// Opens the window as the game does, with the player's game starting while it opens, and plays up to the board. Gives the
    /// window and the milliseconds from the start of this process to the first frame in which a throw would be heeded. The loop is
    /// paced by the real clock as the window's is, so that the start-up's own waits count in full.
    /// </summary>
    /// <param name="server">The player's server, which starts before the window opens as the game's own does.</param>
    public static (Display Display, long StartToBoard) OpenAtBoard(DisplayOptions options, PlayerSetup setup, Task<PilotServer> server)
    {
        Pilot? player = null;
        PacedSteps? paced = null;
        Display display;
        try
        {
            display = Display.Open(options, opening =>
            {
                var since = 0L;
                player = Pilot.Launch(setup with { IsDrawn = true, Server = server.GetAwaiter().GetResult() }, world =>
                {
                    GameWindow.BeforeFirstStep(world, opening);
                    since = Stopwatch.GetTimestamp();
                });
                paced = new(player.World, player.Step, since);
                GameWindow.StepWhileOpening(paced, opening);
            });
        }
        catch
        {
            player?.Dispose();
            throw;
        }

        using (player)
        {
            try
            {
                return (display, StartToBoard(display, player!, paced!));
            }
            catch
            {
                display.Dispose();
                throw;
            }
        }
    }

    static long StartToBoard(Display display, Pilot player, PacedSteps paced)
    {
        // The splash scene's first picture counts in the game's time, as later scenes' do.
        player.World.Scenes.Loaded += _ => paced.SceneLoaded();
        paced.SceneLoaded();
        var started = Stopwatch.StartNew();
        Draw(display, player);
        while (!player.CanThrow())
        {
            if (started.Elapsed.TotalSeconds > Pilot.Patience)
                throw new PilotException($"The board was not ready after {Pilot.Patience} s.\n{player.Describe()}");
            if (paced.TakeDue() > 0)
                Draw(display, player);
        }

        using var process = Process.GetCurrentProcess();
        return (long)(TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalMilliseconds;
    }

    /// <summary>Opens a view, leaves it alone, and times its frames one by one.</summary>
    public ViewFigures Measure(BenchView view)
    {
        using var player = Pilot.Launch(view.Player with { IsDrawn = true });
        view.Open(player);
        player.Wait(SettleSeconds);
        player.World.RenderSettings.Quality = Quality.Standard;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame(player);

        var logic = new double[MeasuredFrames];
        var allocated = 0L;
        var keptFrames = 0;
        var ran = ThreadTimes.Now();
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            logic[frame] = Frame(player);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            keptFrames += display.Statistics.KeptTriangles > 0 ? 1 : 0;
        }

        var seconds = clock.Elapsed.TotalSeconds;
        var (calling, renderer) = ThreadTimes.Now();
        var cpu = new Dictionary<string, double>
        {
            ["drawing"] = Math.Round((calling - ran.Calling) / 1e6 / MeasuredFrames, 2),
            ["renderer"] = Math.Round((renderer - ran.Renderer) / 1e6 / MeasuredFrames, 2),
        };
        var (triangles, kept) = (display.Statistics.Triangles, display.Statistics.KeptTriangles);
        Array.Sort(logic);
        return new(
            Math.Round(MeasuredFrames / seconds, 1),
            Math.Round(logic[(int)Math.Ceiling(MeasuredFrames * 0.99) - 1], 3),
            allocated / MeasuredFrames,
            triangles,
            kept,
            keptFrames,
            display.Statistics.Draws,
            cpu,
            TimeStages(player));
    }

    /// <summary>
    /// The mean milliseconds of each stage of a frame, the game's step first, and of the wait for the driver to finish
    /// it. Measured apart from the frame rate, because waiting for the driver at the end of each stage slows the frame down.
    /// </summary>
    Dictionary<string, double> TimeStages(Pilot player)
    {
        var statistics = display.Statistics;
        var step = 0.0;
        statistics.ClearStageTimes();
        statistics.TimesStages = true;
        for (var frame = 0; frame < TimedFrames; frame++)
            step += Frame(player);
        statistics.TimesStages = false;

        var stages = new Dictionary<string, double> { ["step"] = Math.Round(step / TimedFrames, 2) };
        foreach (var stage in Enum.GetValues<FrameStage>())
        {
            var name = stage.ToString().ToLowerInvariant();
            stages[name] = Math.Round(statistics.StageMilliseconds[(int)stage] / TimedFrames, 2);
            stages[name + "Wait"] = Math.Round(statistics.WaitMilliseconds[(int)stage] / TimedFrames, 2);
        }

        return stages;
    }

    /// <summary>Steps and draws one frame, and gives the milliseconds of the step alone.</summary>
    double Frame(Pilot player)
    {
        var start = Stopwatch.GetTimestamp();
        player.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Draw(player);
        return logic;
    }

    void Draw(Pilot player) => Draw(display, player);

    static void Draw(Display display, Pilot player)
    {
        display.Draw(player.World);
        display.Finish();
    }
}
