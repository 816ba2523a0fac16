/*
 * Turns a played campaign into a table with a row for each village, then a single JSON object.
 * Print only reads the campaign, so Play must have ended first. Both outputs split the battles by
 * kind through Of and hand each part to the same small helpers. They differ in scope: the table
 * includes the battles of village 0, while the battle figures in the JSON leave them out.
 */
using System.Text.Json;
using static Tavik.Game.CBattleManager;

namespace Tavik.Piloting;

/// <summary>Prints a campaign: a row for each village, and one line of JSON.</summary>
static class CampaignReport
{
    public static void Print(Campaign campaign, TextWriter output)
    {
        // Each heading with the spaces before it is as wide as its field in the rows below, such
        // as 8 for two spaces and Throws, so change both together.
        output.WriteLine("Village  Throws  Days  Battles won  Turns  Board boss  Boss  Turns  Longest  Cards  Pet");
        foreach (var village in campaign.Villages)
        {
            var fought = campaign.Battles.Where(battle => battle.Village == village.Index).ToList();
            var (ordinary, bosses) = (fought.Of(BattleType.NORMAL_BATTLE), fought.Of(BattleType.BOSS_FIGHT));
            output.WriteLine(
                $"{village.Index + 1,7}{village.Throws,8}{village.Time.TotalDays,6:0.0}{Score(ordinary),13}{MeanTurns(ordinary),7:0.0}"
                + $"{Score(fought.Of(BattleType.BOARD_BOSS_FIGHT)),12}{Score(bosses),6}{MeanTurns(bosses),7:0.0}"
                + $"{Longest(fought),9}{village.CardLevel,7:0.0}{village.PetLevel,5}");
        }

        // The tutorial's fights are staged, and would flatter the rates.
        var battles = campaign.Battles.Where(battle => battle.Village > 0).ToList();
        output.WriteLine(JsonSerializer.Serialize(new
        {
            completedVillages = campaign.CompletedVillages,
            errors = campaign.Problems.Count,
            throwsPerVillage = campaign.Villages.Select(village => village.Throws),
            battleWinRate = WinRate(battles.Of(BattleType.NORMAL_BATTLE)),
            bossWinRate = WinRate(battles.Of(BattleType.BOSS_FIGHT)),
            boardBossWinRate = WinRate(battles.Of(BattleType.BOARD_BOSS_FIGHT)),
            turnsPerBattle = Math.Round(MeanTurns(battles.Of(BattleType.NORMAL_BATTLE)), 1),
            longestBattle = Longest(battles),
            realTimeFactor = Math.Round(campaign.RealTimeFactor),
        }));
    }

    static List<BattleRecord> Of(this List<BattleRecord> battles, BattleType kind) => battles.FindAll(battle => battle.Kind == kind);

    static string Score(List<BattleRecord> battles) => $"{battles.Count(battle => battle.Won)}/{battles.Count}";

    /// <summary>
    /// Divides by at least 1, since 0 / 0 would give NaN, which the JSON serializer refuses by
    /// default. No battles therefore reads as 0, just like all lost; 2 won of 3 gives 0.667.
    /// </summary>
    static double WinRate(List<BattleRecord> battles) =>
        Math.Round((double)battles.Count(battle => battle.Won) / Math.Max(1, battles.Count), 3);

    static double MeanTurns(List<BattleRecord> battles) => (double)battles.Sum(battle => battle.Turns) / Math.Max(1, battles.Count);

    /// <summary>
    /// DefaultIfEmpty supplies a 0, without which Max would throw when there were no battles.
    /// </summary>
    static int Longest(List<BattleRecord> battles) => battles.Select(battle => battle.Turns).DefaultIfEmpty().Max();
}
