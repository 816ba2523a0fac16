/*
 * Plays the tutorials with new accounts, once undisturbed or once for each step at which the game
 * is to be killed. KillSteps turns the option into the list of runs, Play carries out one run with
 * its own Pilot and returns an Outcome, and Run prints the problems and a JSON summary. Runs go in
 * parallel, so Play must not change anything that they share.
 */
using System.CommandLine;
using System.Text.Json;
using Tavik.Game;

namespace Tavik.Piloting;

sealed class TutorialCommand : Command
{
    /// <summary>
    /// The highest step that --kill-at accepts, and so also the number of runs that 'all' starts.
    /// </summary>
    const int LastStep = (int)FTUEStep.STEP111;

    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> killAt = new("--kill-at") { Description = "Kills and relaunches the game at a STEP, or at 'all' in turn." };
    readonly Option<float> latency = new("--latency") { Description = "The seconds that every reply takes." };
    readonly Option<bool> strayTaps = new("--stray-taps") { Description = "Also taps all over the screen while a tutorial runs." };

    public TutorialCommand() : base("tutorial", "Plays a new account through the main tutorial and both small ones.")
    {
        Add(seed);
        Add(killAt);
        Add(latency);
        Add(strayTaps);
        // An unusable value gives an empty list and is refused here. That also keeps Run from ever
        // taking the maximum of no runs.
        killAt.Validators.Add(result =>
        {
            if (KillSteps(result.Tokens[0].Value).Length == 0)
                result.AddError($"--kill-at takes a step from 1 to {LastStep}, or 'all'.");
        });
        SetAction(Run);
    }

    /// <summary>
    /// Null stands for a run without a kill, so leaving the option out gives one run. "all" gives
    /// steps 1 to LastStep and "7" gives only 7, while "0" or "abc" gives an empty list.
    /// </summary>
    static int?[] KillSteps(string? option) => option switch
    {
        null => [null],
        "all" => [.. Enumerable.Range(1, LastStep).Cast<int?>()],
        _ => int.TryParse(option, out var step) && step is >= 1 and <= LastStep ? [step] : [],
    };

    int Run(ParseResult arguments)
    {
        // AsOrdered returns the outcomes in the order of the steps, however the games finish.
        // ToList waits for them all before anything is reported.
        var runs = KillSteps(arguments.GetValue(killAt)).AsParallel().AsOrdered().Select(step => Play(arguments, step)).ToList();
        foreach (var run in runs)
        {
            foreach (var problem in run.Problems)
                Console.Error.WriteLine(run.KilledAt is null ? problem : $"Killed at step {run.KilledAt}: {problem}");
        }

        var (finished, errors) = (runs.All(run => run.Finished), runs.Sum(run => run.Problems.Count));
        Console.WriteLine(JsonSerializer.Serialize(
            new { finished, errors, runs = runs.Count, seed = arguments.GetValue(seed), longestSeconds = runs.Max(run => run.Seconds) }));
        // An error in the log fails the command even when every tutorial was finished.
        return finished && errors == 0 ? 0 : 1;
    }

    Outcome Play(ParseResult arguments, int? killStep)
    {
        using var player = Pilot.Launch(Players.New with { Seed = arguments.GetValue(seed) });
        // The step is added to the seed, so each killed run taps differently and yet repeatably:
        // seed 1 killed at step 5 uses 6.
        var newcomer = new Newcomer(player) { Fidget = arguments.GetValue(strayTaps) ? new(arguments.GetValue(seed) + (killStep ?? 0)) : null };
        // Taken before the kill, so a killed run's time also covers the part played before the
        // relaunch.
        var start = player.Server.Clock.GetUtcNow();
        player.Network.Latency = arguments.GetValue(latency);
        try
        {
            if (killStep is { } step)
            {
                newcomer.PlayToStep(step);
                player.KillAndRelaunch();
            }

            newcomer.PlayMainTutorial();
            // Read before the two small tutorials, which would otherwise be counted, and by the
            // same server clock as the start.
            var seconds = (int)(player.Server.Clock.GetUtcNow() - start).TotalSeconds;
            newcomer.PlayLootBoxTutorial();
            newcomer.PlayPetTutorial();
            // Success is judged by the profile on the server, not by what the screen shows. All
            // three flags must be 1.
            var flags = player.Server.Operator.ReadProfile(player.PlayerId).ftueCheckpoints;
            return new(killStep, flags is { finished: 1, lootbox_002: 1, petLevelUp_001: 1 }, player.Log.Errors, seconds);
        }
        catch (PilotException failure)
        {
            // Turns a failed run into an outcome, so the other runs still finish and get reported.
            // Its 0 seconds keeps it from raising longestSeconds.
            return new(killStep, false, [failure.ToString(), .. player.Log.Errors], 0);
        }
    }

    /// <param name="Seconds">How long the main tutorial took.</param>
    sealed record Outcome(int? KilledAt, bool Finished, List<string> Problems, int Seconds);
}
