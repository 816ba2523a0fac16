/*
 * Chooses and carries out the chores between two throws. RunErrands asks NextErrand for one errand
 * at a time, taps its controls from the board and takes a new call to the errand's server function
 * as proof that it worked. The choice is made afresh after each errand, because a reward or a
 * purchase changes what can be afforded next. The loop ends when no chore is ready.
 */
using Kelmora.Json;
using Tavik.Game;
using Tavik.Protocol;
using MoveType = Tavik.Game.CPetData.MoveType;
using PlayerProfile = Tavik.Game.PlayerProfile;

namespace Tavik.Piloting;

// What is worth doing between two throws. The game's own copy of the player tells what is ready and what can be afforded.
public sealed partial class SensiblePlayer
{
    /// <summary>
    /// Counts paid boxes alone, and only once the server call was seen, since it grows in the
    /// errand's Afterwards.
    /// </summary>
    int boxesBought;

    /// <summary>From anywhere: does all that the habits call for, and comes back to the board.</summary>
    public void RunErrands()
    {
        var failures = 0;
        for (ReturnToBoard(); NextErrand() is { } errand; ReturnToBoard())
        {
            // Counted before the taps, so that an earlier call to the same function does not pass
            // for this one.
            var before = player.Network.CountOf(errand.ServerFunction);
            if (Follow(errand.Controls))
                player.TryWaitUntil(() => player.Network.CountOf(errand.ServerFunction) > before, seconds: 2);
            // An errand with no server function has nothing to wait for and counts as done.
            var done = errand.ServerFunction == "" || player.Network.CountOf(errand.ServerFunction) > before;
            failures = done ? 0 : failures + 1;
            // Only failures in a row add up: two are retried from the board, the third throws.
            if (failures > 2)
                throw Stuck(string.Join(" > ", errand.Controls));
            if (done)
                errand.Afterwards?.Invoke();
        }
    }

    /// <summary>
    /// The order is the priority: rewards are claimed before gold is spent, and cards come before
    /// buildings. Each step runs only if those before it gave null. Building and boss fights stop
    /// once LastVillage villages are completed.
    /// </summary>
    Errand? NextErrand() =>
        (Habits.HasFlag(Habits.Dailies) ? ClaimCalendar() ?? ClaimMission() : null)
        ?? (Habits.HasFlag(Habits.Pets) ? EquipPet() ?? LevelUpPet() : SendPetHome())
        ?? (Habits.HasFlag(Habits.Cards) ? UpgradeCard() ?? BuyCardBox() : null)
        ?? (Habits.HasFlag(Habits.Village) && PlayerProfile.completedVillages < LastVillage ? Build() ?? FightBoss() : null);

    static Errand? ClaimCalendar() =>
        PlayerProfile.dailyRewardController.CanClaim() ? new(ServerFunctions.CollectDailyReward, ["Daily", "Claim"]) : null;

    static Errand? ClaimMission()
    {
        var set = PlayerProfile.dailyMissionsInfo;
        // Opening the page is the whole errand here; the call that it must bring about is the one
        // for new missions.
        if (set.HasExpired())
            return new(ServerFunctions.GenerateDailyMissions, ["Missions"]);
        // The row number counts only missions not yet collected. With the first collected and the
        // second ready, the second is "Mission 0".
        var rows = Array.FindAll(set.activeMissions, mission => mission.state != MissionRules.Collected);
        if (Array.FindIndex(rows, mission => mission.state == MissionRules.Ready) is >= 0 and var row)
            return new(ServerFunctions.ClaimDailyMissionReward, ["Missions", $"Mission {row}"]);
        return set.superRewardState == MissionRules.Ready ? new(ServerFunctions.DailyMissionBox, ["Missions", "Open box"]) : null;
    }

    static Errand? EquipPet()
    {
        var active = PlayerProfile.petsInfo.activePetID;
        // On equal strength true sorts above false, so the active pet stays and two equal pets are
        // not swapped for ever.
        var best = PlayerProfile.pets.Values.MaxBy(pet => (Strength(pet), pet.id == active));
        return best is null || best.id == active ? null : new(ServerFunctions.SelectPet, ["Pets", best.id, "Equip"]);

        // Healing helps in every turn; an attack or a defence of one kind in about half of them.
        static int Strength(PlayerPetBackendInfo pet)
        {
            // A healer of power 5 scores 10 and beats an attacker of power 9; a gold booster
            // scores 0.
            var data = CPetManager._instance.GetPetData(pet.id)!;
            return data.PowerAt(pet.level) * data._moveType switch { MoveType.Heal => 2, MoveType.GoldBoost => 0, _ => 1 };
        }
    }

    static Errand? LevelUpPet() =>
        ActivePet is { } pet && pet.IsReady() && (PetRules.InTutorial || PetRules.NeededGold(pet.level) <= PlayerProfile.sc)
            ? new(ServerFunctions.LevelUpPet, ["Pets", pet.id, "Level up"])
            : null;

    static Errand? SendPetHome() => ActivePet is { } pet ? new(ServerFunctions.SelectPet, ["Pets", pet.id, "Remove"]) : null;

    static PlayerPetBackendInfo? ActivePet => PlayerProfile.pets.GetValueOrDefault(PlayerProfile.petsInfo.activePetID);

    static Errand? UpgradeCard()
    {
        // Sorted by id first; the later sort by level is stable, so the lowest level wins and ties
        // go to the first id.
        var ready = PlayerProfile.cards.Keys.Order().Select(id => (Id: id, Level: CardRules.LevelOf(id)!.Value)).Where(card =>
            card.Level < CardRules.LevelCap
            && CardRules.CopiesOf(card.Id) >= CardRules.CopiesNeeded(card.Level)
            && CardRules.Price(card.Level) <= PlayerProfile.sc);
        return ready.OrderBy(card => card.Level).Select(card => new Errand(ServerFunctions.UpgradeCard, ["Deck", card.Id, "Upgrade card"])).FirstOrDefault();
    }

    /// <summary>Takes the free box, and buys one for each village and one after each defeat by a boss.</summary>
    Errand? BuyCardBox()
    {
        string[] controls = ["Deck", "Card box", "Open box"];
        if (GoldOffer.IsFree)
            return new(ServerFunctions.FTUEBuyCardsUsingGold, controls);
        // With 3 villages completed and one boss fight lost, 3 - 1 + 1 = 3 boxes may be bought in
        // all. The free box does not count towards them.
        var wanted = PlayerProfile.completedVillages - 1 + Battles.Count(past => past is { Kind: CBattleManager.BattleType.BOSS_FIGHT, Won: false });
        return boxesBought < wanted && GoldOffer.Price <= PlayerProfile.sc
            ? new(ServerFunctions.BuyCardsUsingGold, controls, () => boxesBought++)
            : null;
    }

    Errand? Build() => CheapestBuilding() is { } first
        ? new(ServerFunctions.UpgradeBuilding, ["Village", "Build", $"Upgrade {first}"], KeepBuilding)
        : null;

    /// <summary>
    /// Goes on upgrading without a return to the board between buildings, until nothing is
    /// affordable or a control is out of reach.
    /// </summary>
    void KeepBuilding()
    {
        // A missing village also ends the wait, as null differs from false; CheapestBuilding then
        // gives null and the loop stops.
        while (player.TryWaitUntil(() => CBuildingManager.Existing?._readyToBuild != false, Boredom) && CheapestBuilding() is { } next)
        {
            if (!Follow("Build", $"Upgrade {next}"))
                return;
        }
    }

    /// <summary>
    /// The cast to int? makes "nothing affordable" null rather than 0, which is the index of a real
    /// building.
    /// </summary>
    static int? CheapestBuilding() => CBuildingManager.Existing is { } village
        ? Enumerable.Range(0, village._buildingStatus.Length).Where(village.CanAfford).OrderBy(village.GetBuildingPrice).Cast<int?>().FirstOrDefault()
        : null;

    static Errand? FightBoss() => CBuildingManager._instance.GetCityReadyStatus() ? new("", ["Village", "Boss fight"]) : null;

    /// <param name="ServerFunction">The call that shows that the taps were heeded; empty where there is none.</param>
    /// <param name="Controls">What to tap, starting from the board.</param>
    sealed record Errand(string ServerFunction, string[] Controls, Action? Afterwards = null);
}
