namespace Tavik.Game.Tests;

public class PetMoveTests
{
    const int Level = 5;

    [Theory]
    [InlineData("pet_002", 0, 14)]
    [InlineData("pet_003", 16, 0)]
    [InlineData("pet_004", 16, 0)]
    [InlineData("pet_005", 0, 17)]
    public void AFightingPetAddsItsPowerToBlowsOfItsKindOrTakesItOff(string pet, int dealsMore, int takesLess)
    {
        var (alone, helped) = (Forecasts(pet, active: false), Forecasts(pet, active: true));
        var gains = alone.Zip(helped, (without, with) => (Deals: with.Deals - without.Deals, Takes: without.Takes - with.Takes)).ToList();

        Assert.Equal((dealsMore, takesLess), (gains.Max(gain => gain.Deals), gains.Max(gain => gain.Takes)));
        Assert.Equal((0, 0), (gains.Min(gain => gain.Deals), gains.Min(gain => gain.Takes)));
    }

    /// <summary>What the first cards promise in a few fights, which are the same with the pet and without.</summary>
    static List<CardOffer> Forecasts(string pet, bool active) => [.. Enumerable.Range(1, 6).SelectMany(seed =>
    {
        var setup = Players.InVillage(7) with { Seed = seed, Edit = stored => stored.ActivePet = "nothing" };
        using var player = Pilot.Launch(setup.OwningPet(pet, Level, active: active).InBattle(PendingEvents.BoardBossBattle));
        return player.WaitForCards();
    })];
}
