/*
 * Measures the memory that the game holds while it is drawn, in one of two modes. Tour visits
 * fixed stops in a hidden window through MemoryTour, and Play runs a MemorySession in a visible
 * one. Both print a line of JSON for each sample as it arrives and a last line with the peak and
 * the final resident memory.
 */
using System.CommandLine;
using System.Text.Json;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

sealed class TourCommand : Command
{
    /// <summary>
    /// Web defaults write camelCase names. Values that are null are left out of the line.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull };

    readonly Option<int> frames = new("--frames") { Description = "The frames drawn at each stop.", DefaultValueFactory = _ => 300 };

    readonly Option<bool> letGo = new("--let-go")
    {
        Description = "After each stop, also collects the managed heap and trims the C library's, and says what that gave back.",
    };

    readonly Option<float> session = new("--session")
    {
        Description = "Plays one game in a visible window through all eight chapters instead, for so many seconds of play in each before it moves on, and writes the resident memory of every second to --samples.",
    };

    readonly Option<string> samples = new("--samples") { Description = "Where --session writes its samples.", DefaultValueFactory = _ => "session-memory.tsv" };

    readonly Option<Quality?> quality = new("--quality") { Description = "The quality that --session plays at, as a player may choose it; by default the window's own pick." };

    public TourCommand()
        : base("tour", "Visits the board, village, a battle and the map of every chapter in one process with the real renderer, and prints the memory held after each stop.")
    {
        Add(frames);
        Add(letGo);
        Add(session);
        Add(samples);
        Add(quality);
        SetAction(Run);
    }

    /// <summary>
    /// Without --session the value is 0 and the tour runs; --session 45 plays with 45 seconds for
    /// each chapter. Play ignores --frames and --let-go, and Tour ignores --samples and --quality.
    /// </summary>
    int Run(ParseResult arguments) => arguments.GetValue(session) is > 0 and var seconds
        ? Play(seconds, arguments.GetRequiredValue(samples), arguments.GetValue(quality))
        : Tour(arguments);

    static int Play(float secondsPerChapter, string samplesPath, Quality? quality)
    {
        using var display = Display.Open(new() { Title = "Tavik", Size = (540, 960) });
        var play = new MemorySession(display, secondsPerChapter, samplesPath, quality);
        foreach (var sample in play.Run())
            Console.WriteLine(JsonSerializer.Serialize(sample, Json));
        // The chapters' figures are read only after the loop above has run the session to its end.
        foreach (var (chapter, memory) in play.Chapters)
            Console.WriteLine(JsonSerializer.Serialize(new { chapter, memory.StartMB, memory.EndMB, memory.PeakMB }, Json));
        // The peak is the highest of the chapters' own peaks. The final figure is taken while the
        // display is still open, so it includes what the window and renderer hold.
        Console.WriteLine(JsonSerializer.Serialize(new { peakResidentMB = play.Chapters.Values.Max(memory => memory.PeakMB), endResidentMB = MemoryTour.ResidentMB() }, Json));
        return 0;
    }

    int Tour(ParseResult arguments)
    {
        using var display = Display.Open(new() { Title = "Tavik tour", Size = (540, 960), Hidden = true });
        var peak = 0.0;
        foreach (var sample in new MemoryTour(display, arguments.GetValue(frames), arguments.GetValue(letGo)).Run())
        {
            // Keeps the highest figure seen at a stop: samples of 300, 420 and 380 MB give 420.
            // What happens between two samples doesn't show here.
            peak = Math.Max(peak, sample.ResidentMB);
            Console.WriteLine(JsonSerializer.Serialize(sample, Json));
        }

        Console.WriteLine(JsonSerializer.Serialize(new { peakResidentMB = peak, endResidentMB = MemoryTour.ResidentMB() }, Json));
        return 0;
    }
}
