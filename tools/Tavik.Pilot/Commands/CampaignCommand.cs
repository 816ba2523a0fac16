/*
 * Plays a whole campaign automatically and reports how it went. The options become a starting
 * PlayerSetup and a set of Habits, Campaign does the playing, and CampaignReport prints the
 * result. Problems go to standard error and the report to standard output, so the two can be
 * separated, and the exit code is 1 as soon as one problem was found.
 */
using System.CommandLine;
using Tavik.Server;

namespace Tavik.Piloting;

sealed class CampaignCommand : Command
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    readonly Option<int> from = new("--from") { Description = "Starts with so many villages completed, not with a new account." };

    readonly Option<int> villages = new("--villages")
    {
        Description = "Stops when so many villages are completed.",
        DefaultValueFactory = _ => GameContent.VillageCount,
    };

    readonly Option<Habits[]> without = new("--without")
    {
        Description = "What the player neglects, to see how much it matters.",
        AllowMultipleArgumentsPerToken = true,
    };

    public CampaignCommand() : base("campaign", "Plays from a new account to the ending as a sensible player, and pays no money.")
    {
        // The parser compares arguments as text, so the permitted numbers are listed as strings
        // from 1 to VillageCount.
        string[] counts = [.. Enumerable.Range(1, GameContent.VillageCount).Select(number => $"{number}")];
        Add(seed);
        Add(from.AcceptOnlyFromAmong(counts));
        Add(villages.AcceptOnlyFromAmong(counts));
        Add(without.AcceptOnlyFromAmong("cards", "pets", "dailies"));
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        // Without --from the value is 0, the pattern fails and a new account is used; --from 3
        // starts in village 3.
        var start = arguments.GetValue(from) is > 0 and var village ? Players.InVillage(village) : Players.New;
        // Clears one flag from All for each neglected habit. Naming a habit twice changes nothing.
        var habits = (arguments.GetValue(without) ?? []).Aggregate(Habits.All, (kept, dropped) => kept & ~dropped);
        var campaign = new Campaign(start with { Seed = arguments.GetValue(seed) }, habits);
        campaign.Play(arguments.GetValue(villages));
        campaign.Problems.ForEach(Console.Error.WriteLine);
        CampaignReport.Print(campaign, Console.Out);
        return campaign.Problems.Count == 0 ? 0 : 1;
    }
}
