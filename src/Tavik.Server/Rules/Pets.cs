/*
 * Manages which pets a player owns, which one is active, and their levels and experience. Give and
 * UnlockByCheckpoints add pets, Train gathers experience from duplicates and from the active pet's
 * training, and LevelUp spends it together with gold. Levels start at 1, so the per-level tables
 * are read at Level - 1.
 */
namespace Tavik.Server;

/// <summary>The player's pets.</summary>
static class Pets
{
    public static SimplePetInfoResponse Select(Call call)
    {
        var id = call.Text("activePetID");
        // NoPet is accepted too, which lets a player go without an active pet.
        Refusal.Unless(id == Player.NoPet || call.Player.Pets.ContainsKey(id), "PetNotOwned");
        call.Player.ActivePet = id;
        return new() { success = true, petsInfo = call.PetsInfo };
    }

    /// <summary>The game applies the pets of a refusal too, so this always answers in full.</summary>
    public static LevelUpPetResponse LevelUp(Call call)
    {
        var id = call.Text("petID");
        var levelled = call.Player.Pets.TryGetValue(id, out var pet) && TryLevelUp(call, pet);
        return new()
        {
            success = levelled,
            petID = levelled ? id : "",
            pets = call.PetItems,
            goldBalance = call.Player.Gold,
            ftueCheckpoints = call.TutorialFlags,
        };
    }

    /// <summary>The first copy of a pet is the pet; every other one is experience for it.</summary>
    public static void Give(Call call, string id, int copies)
    {
        // Three copies of a new pet leave 2 duplicates; three copies of one already owned leave 3.
        var duplicates = call.Player.Pets.TryAdd(id, new OwnedPet()) ? copies - 1 : copies;
        Train(call, call.Player.Pets[id], duplicates * call.Content.Pets.ExpPerDuplicate);
    }

    public static void UnlockByCheckpoints(Call call)
    {
        foreach (var unlock in call.Content.Pets.General.checkpointPetsData)
        {
            // Runs through the whole list at each checkpoint. TryAdd leaves an owned pet as it is,
            // so its level and experience survive.
            if (unlock.checkpointCount <= call.Player.TotalCheckpoints)
                call.Player.Pets.TryAdd(unlock.petID, new OwnedPet());
        }
    }

    public static void TrainActivePet(Call call, int exp)
    {
        if (call.Player.Pets.TryGetValue(call.Player.ActivePet, out var pet))
            Train(call, pet, exp);
    }

    /// <summary>
    /// Gives 0 when there is no owned active pet or its move is another one, so callers need no
    /// check of their own.
    /// </summary>
    public static int GoldBoostPercent(Call call) =>
        call.Player.Pets.TryGetValue(call.Player.ActivePet, out var pet)
        && call.Content.Pets[call.Player.ActivePet] is { Move: PetMove.GoldBoost } definition
            ? definition.PowerPerLevel[pet.Level - 1]
            : 0;

    /// <summary>
    /// The first threshold is skipped because evolution starts at 1. With thresholds 1, 5 and 10, a
    /// pet on level 7 passes only the 5 and is at evolution 2.
    /// </summary>
    public static int Evolution(GameContent content, OwnedPet pet) =>
        1 + content.Pets.General.neededLevelForEvolution.Skip(1).Count(level => pet.Level >= level);

    static bool TryLevelUp(Call call, OwnedPet pet)
    {
        var (player, pets) = (call.Player, call.Content.Pets);
        // Read before the top-level check below, so the table needs an entry for the top level as
        // well.
        var exp = pets.General.neededExpPerLevel[pet.Level - 1];
        // The first level-up costs no gold, but still needs the experience.
        var price = player.Tutorial.LevelledFirstPet ? pets.General.neededGold[pet.Level - 1] : 0;
        if (pet.Level >= pets.TopLevel || pet.Exp < exp || player.Gold < price)
            return false;

        player.SpendGold(price);
        player.Tutorial.LevelledFirstPet = true;
        pet.Level++;
        // Surplus experience carries over: 120 with 100 needed leaves 20. The level is raised
        // first, so reaching the top level clears the rest.
        pet.Exp = pet.Level == pets.TopLevel ? 0 : pet.Exp - exp;
        return true;
    }

    // Experience stays at 0 on the top level, where the game would take a full bar for a level-up.
    static void Train(Call call, OwnedPet pet, int exp)
    {
        if (pet.Level < call.Content.Pets.TopLevel)
            Wallet.Add(ref pet.Exp, exp);
    }
}
