using System.Diagnostics;

namespace Tavik.Piloting;

/// <summary>Plays many turns without a window, relaunching now and then, and watches the memory that stays in use.</summary>
public static class Soak
{
    public static SoakFigures Run(int throws, int restarts)
    {
        var clock = Stopwatch.StartNew();
        using var player = Pilot.Launch(Players.InVillage(1));
        var sensible = new SensiblePlayer(player);
        var every = Math.Max(1, throws / Math.Max(1, restarts));
        List<double> heap = [HeapMB()];
        List<double> workingSet = [WorkingSetMB()];
        for (var restarted = 0; sensible.Throws < throws;)
        {
            sensible.PlayTurn();
            if (restarted < restarts && sensible.Throws >= every * (restarted + 1))
            {
                player.Relaunch();
                restarted++;
                heap.Add(HeapMB());
                workingSet.Add(WorkingSetMB());
            }
        }

        var factor = player.Frames / (double)Time.StepsPerSecond / clock.Elapsed.TotalSeconds;
        return new(sensible.Throws, player.Launches - 1, heap, workingSet, Math.Round(factor));
    }

    static double HeapMB() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);

    static double WorkingSetMB()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.WorkingSet64 / 1048576.0, 1);
    }
}

/// <summary>
/// The managed heap and the working set at the start and after each planned relaunch, and how much faster than real time it played.
/// The restarts also count those in which the player left the game to wait for dice.
/// </summary>
public sealed record SoakFigures(int Throws, int Restarts, List<double> HeapMB, List<double> WorkingSetMB, double RealTimeFactor);
