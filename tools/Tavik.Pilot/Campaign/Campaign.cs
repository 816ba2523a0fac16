using System.Diagnostics;
using Tavik.Game;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>One game played through by a <see cref="SensiblePlayer"/>, who checks after every turn that the server agrees.</summary>
public sealed class Campaign(PlayerSetup setup, Habits habits = Habits.All)
{
    /// <summary>A village that is not done after this many throws never will be.</summary>
    const int MostThrowsInVillage = 1000;

    const int MostProblems = 20;

    public List<VillageRecord> Villages { get; } = [];

    public List<BattleRecord> Battles { get; private set; } = [];

    /// <summary>Faults, error lines, refusals, needless restarts and disagreements.</summary>
    public List<string> Problems { get; } = [];

    public int CompletedVillages { get; private set; }

    /// <summary>The seconds of play for each second that the run took. Time away from the game does not count.</summary>
    public double RealTimeFactor { get; private set; }

    /// <summary>Plays until so many villages are completed; after the last, through the ending and one more turn.</summary>
    public void Play(int villages)
    {
        var stopwatch = Stopwatch.StartNew();
        using var player = Pilot.Launch(setup);
        var sensible = new SensiblePlayer(player) { Habits = habits };
        var watch = new Watchdog(player, sensible, Problems);
        Battles = sensible.Battles;
        try
        {
            for (CompletedVillages = setup.Village ?? 0; CompletedVillages < villages; CompletedVillages++)
                PlayVillage(player, sensible, watch);
            if (villages == GameContent.VillageCount && !sensible.HasSeenEnding)
                Problems.Add("The ending was not shown.");
            sensible.PlayTurn();
            watch.Check();
        }
        catch (PilotException failure)
        {
            Problems.Add(failure.ToString());
        }

        RealTimeFactor = (double)player.Frames / Time.StepsPerSecond / stopwatch.Elapsed.TotalSeconds;
    }

    void PlayVillage(Pilot player, SensiblePlayer sensible, Watchdog watch)
    {
        var (throwsBefore, start) = (sensible.Throws, player.Server.Clock.GetUtcNow());
        for (sensible.RunErrands(); PlayerProfile.completedVillages == CompletedVillages; sensible.RunErrands())
        {
            watch.Check();
            if (sensible.Throws - throwsBefore >= MostThrowsInVillage || Problems.Count >= MostProblems)
                throw new PilotException($"Gave up in village {CompletedVillages} after {sensible.Throws - throwsBefore} throws.");
            sensible.Throw();
            sensible.ReturnToBoard();
            watch.Check();
        }

        var held = player.OnServer;
        Villages.Add(new(
            CompletedVillages, held.TotalThrows - Villages.Sum(village => village.Throws), player.Server.Clock.GetUtcNow() - start,
            held.Cards.Values.Average(card => card.Level), held.Pets.GetValueOrDefault(held.ActivePet)?.Level ?? 0));
    }
}

/// <summary>What a village took, and the mean card level and the pet's level at its end.</summary>
public sealed record VillageRecord(int Index, int Throws, TimeSpan Time, double CardLevel, int PetLevel);
