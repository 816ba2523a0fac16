/*
 * Plays random sittings for each seed and sums up what they found. Run numbers the sittings from
 * 1, plays them until the seed's budget of taps is spent, and collects a SittingRecord from each.
 * Findings are printed as they occur, then coverage and one line of JSON close the run. With
 * --sitting only that one number is played, with its moves echoed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tavik.Piloting;

sealed class MonkeyCommand : Command
{
    readonly Option<int[]> seeds = new("--seed")
    {
        Description = "One or more; each gets the full number of taps.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    readonly Option<int> taps = new("--taps") { DefaultValueFactory = _ => 10_000 };

    readonly Option<bool> faults = new("--faults") { Description = "Also drops, delays and fails requests and replies." };

    readonly Option<int?> replay = new("--sitting") { Description = "Replays only this sitting of the seed, and prints every move and call." };

    public MonkeyCommand() : base("monkey", "Taps at random, and checks that nothing faults and that play can always go on.")
    {
        Add(seeds);
        Add(taps);
        Add(faults);
        Add(replay);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var stopwatch = Stopwatch.StartNew();
        // One object is handed to every sitting, so the coverage printed at the end is that of the
        // whole run, across seeds.
        var coverage = new Coverage();
        List<SittingRecord> played = [];
        foreach (var seed in arguments.GetValue(seeds)!)
        {
            var only = arguments.GetValue(replay);
            // The budget belongs to the seed: after a sitting of 400 taps, 9,600 of 10,000 are
            // left. A sitting isn't told the remainder, so the total may overshoot. A replay sets
            // it to 0 and ends after one sitting.
            for (var (number, left) = (only ?? 1, arguments.GetValue(taps)); left > 0; number++)
            {
                var sitting = new Sitting(seed, number, arguments.GetValue(faults), coverage) { Echo = only is null ? null : Console.Out };
                var record = sitting.Play();
                played.Add(record);
                if (record.Finding is { } finding)
                    Console.Error.WriteLine(finding.Report);

                // Even a game that fails before the first tap must not keep the run going for ever.
                left = only is null ? left - Math.Max(record.Taps, 10) : 0;
            }
        }

        coverage.Print(Console.Out);
        // Each finding counts either as stuck or as an error, never both. hoursPlayed converts
        // frames to game time by StepsPerSecond, while seconds is the real time that the run took.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            taps = played.Sum(record => record.Taps),
            errors = played.Count(record => record.Finding is { IsStuck: false }),
            stuck = played.Count(record => record.Finding is { IsStuck: true }),
            sittings = played.Count,
            checks = played.Sum(record => record.Checks),
            launches = played.Sum(record => record.Launches),
            hoursPlayed = Math.Round(played.Sum(record => record.Frames) / (3600.0 * Time.StepsPerSecond), 1),
            seconds = Math.Round(stopwatch.Elapsed.TotalSeconds),
        }));
        return played.TrueForAll(record => record.Finding is null) ? 0 : 1;
    }
}
