/*
 * Measures the start-up, then the chosen views, then a long game without a window, and prints the
 * results as one JSON object. Run opens a single display and shares it among the views through one
 * Bench. The start-up has to come first, because its time counts from the start of the process and
 * work put before it would lengthen the figure.
 */
using System.Diagnostics;
using System.Text.Json;
using System.CommandLine;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

sealed class BenchCommand : Command
{
    readonly Option<string[]> views = new("--view")
    {
        Description = "Only these views.",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<int> throws = new("--throws")
    {
        Description = "The turns played without a window afterwards, to see that memory stays flat; 0 for none.",
        DefaultValueFactory = _ => 1000,
    };

    /// <summary>
    /// Soak spaces them by whole division: the defaults give 1000 / 50, so a relaunch falls due
    /// every 20 throws.
    /// </summary>
    readonly Option<int> restarts = new("--restarts") { Description = "The relaunches among those turns.", DefaultValueFactory = _ => 50 };

    public BenchCommand() : base("bench", "Measures frame rate, step time, allocation and memory at 540x960 with the real renderer.")
    {
        Add(views.AcceptOnlyFromAmong([.. BenchView.All.Select(view => view.Name)]));
        Add(throws);
        Add(restarts);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        // As the game's own server does, the player's starts before the window opens, and the game while it opens.
        var player = Players.InVillage(2);
        var starting = Task.Run(() => new PilotServer(player.Seed));
        var (display, startToBoard) = Bench.OpenAtBoard(new() { Title = "Tavik bench", Size = (540, 960), Hidden = true }, player, starting);
        // Disposal runs in reverse order of declaration, so the display closes before the server.
        using var server = starting.Result;
        using var shown = display;
        var bench = new Bench(display);
        var only = arguments.GetValue(views) is { Length: > 0 } names ? names : null;
        // The views are measured in the order of BenchView.All, whatever order the names were
        // typed in.
        var figures = BenchView.All
            .Where(view => only?.Contains(view.Name) ?? true)
            .ToDictionary(view => view.Name, bench.Measure);
        // With 0 throws or fewer this stays null, and WhenWritingNull then drops soak from the
        // JSON.
        var soak = arguments.GetValue(throws) > 0 ? Soak.Run(arguments.GetValue(throws), arguments.GetValue(restarts)) : null;
        // Read after the views and the soak, so that the peak covers them all.
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(JsonSerializer.Serialize(
            new
            {
                // The processors that this process may run on, which an affinity mask narrows.
                cores = Environment.ProcessorCount,
                views = figures,
                startToBoardMs = startToBoard,
                peakMemoryMB = Math.Round(process.PeakWorkingSet64 / 1048576.0),
                renderer = display.IsSoftware ? "software" : "hardware",
                soak,
            },
            new JsonSerializerOptions(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull }));
        return 0;
    }
}
