/*
 * Fills an empty data folder with a player who has completed the given number of villages. Run
 * opens the folder, then a backend on its server path, and lets the PlayerSetup move in through
 * both. The backend is disposed of before the folder, in reverse order of opening.
 */
using System.CommandLine;
using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Piloting;

sealed class PrepareCommand : Command
{
    readonly Option<string> data = new("--data") { Description = "A data folder that holds no player yet.", Required = true };
    readonly Option<int> village = new("--village") { Description = "How many villages are completed, from 1 to 8.", Required = true };

    public PrepareCommand() : base("prepare", "Makes a data folder whose player has finished the tutorial and starts a village.")
    {
        Add(data);
        Add(village.AcceptOnlyFromAmong([.. Enumerable.Range(1, GameContent.VillageCount).Select(number => $"{number}")]));
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        using var folder = DataFolder.Open(arguments.GetRequiredValue(data));
        using var backend = TavikBackend.Open(new() { DataDirectory = folder.ServerPath });
        // Checked before anything is moved in, so an existing player is left as it was and the
        // command returns 1.
        if (backend.Operator.PlayerIds.Count > 0)
        {
            Console.Error.WriteLine($"'{folder.Path}' already holds a player.");
            return 1;
        }

        Players.InVillage(arguments.GetValue(village)).MoveIn(folder, backend.Operator);
        Console.WriteLine($"Ready: start the game with --data {folder.Path}");
        return 0;
    }
}
