/*
 * Measures what an active pet changes in battle by playing the same fights twice, with the pet
 * active and without, and comparing the cards offered. Forecasts launches one game per seed and
 * collects the cards' promised damage. The test pairs the two lists by position, which works
 * because equal seeds give equal fights.
 */
namespace Tavik.Game.Tests;

public class PetMoveTests
{
    const int Level = 5;

    /// <summary>
    /// The flag says whether the pet strengthens the hero's blows or weakens those the hero takes.
    /// </summary>
    [Theory]
    [InlineData("pet_002", false)]
    [InlineData("pet_003", true)]
    [InlineData("pet_004", true)]
    [InlineData("pet_005", false)]
    public void AFightingPetAddsItsPowerToBlowsOfItsKindOrTakesItOff(string pet, bool attacks)
    {
        // The table starts at level 1, so level 5 is found at index 4.
        var power = Server.GameContent.BuiltIn.Pets[pet].PowerPerLevel[Level - 1];
        var (alone, helped) = (Forecasts(pet, active: false), Forecasts(pet, active: true));
        // The two differences are taken in opposite directions, so that a helpful pet gives a
        // positive number in both.
        var gains = alone.Zip(helped, (without, with) => (Deals: with.Deals - without.Deals, Takes: without.Takes - with.Takes)).ToList();

        // The full power must show on at least one card, and the other kind of gain must stay at
        // zero on all of them.
        Assert.Equal(attacks ? (power, 0) : (0, power), (gains.Max(gain => gain.Deals), gains.Max(gain => gain.Takes)));
        // A minimum of zero means that some card is left unchanged, as the pet helps only blows of
        // its kind, and that no card gets worse.
        Assert.Equal((0, 0), (gains.Min(gain => gain.Deals), gains.Min(gain => gain.Takes)));
    }

    /// <summary>What the first cards promise in a few fights, which are the same with the pet and without.</summary>
    static List<CardOffer> Forecasts(string pet, bool active) => [.. Enumerable.Range(1, 6).SelectMany(seed =>
    {
        // "nothing" stands for no active pet, so the pet takes part only if OwningPet makes it
        // active.
        var setup = Players.InVillage(7) with { Seed = seed, Edit = stored => stored.ActivePet = "nothing" };
        using var player = Pilot.Launch(setup.OwningPet(pet, Level, active: active).InBattle(PendingEvents.BoardBossBattle));
        // The game is closed when this returns, before SelectMany goes through the cards, so the
        // result must not depend on the running game.
        return player.WaitForCards();
    })];
}
