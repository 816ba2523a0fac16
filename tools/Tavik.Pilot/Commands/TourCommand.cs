using System.CommandLine;
using System.Text.Json;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

sealed class TourCommand : Command
{
    readonly Option<int> frames = new("--frames") { Description = "The frames drawn at each stop.", DefaultValueFactory = _ => 300 };

    readonly Option<bool> letGo = new("--let-go")
    {
        Description = "After each stop, also collects the managed heap and trims the C library's, and says what that gave back.",
    };

    public TourCommand()
        : base("tour", "Visits the board, village, a battle and the map of every chapter in one process with the real renderer, and prints the memory held after each stop.")
    {
        Add(frames);
        Add(letGo);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        using var display = Display.Open(new() { Title = "Tavik tour", Size = (540, 960), Hidden = true });
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull };
        var peak = 0.0;
        foreach (var sample in new MemoryTour(display, arguments.GetValue(frames), arguments.GetValue(letGo)).Run())
        {
            peak = Math.Max(peak, sample.ResidentMB);
            Console.WriteLine(JsonSerializer.Serialize(sample, options));
        }

        Console.WriteLine(JsonSerializer.Serialize(new { peakResidentMB = peak, endResidentMB = MemoryTour.ResidentMB() }, options));
        return 0;
    }
}
