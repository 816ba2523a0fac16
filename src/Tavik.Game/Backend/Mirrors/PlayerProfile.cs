/*
 * Mirrors the player's state in one State object, read through static properties. SetData takes a
 * whole reply, while assigning a property replaces one block. The ref properties hand out the
 * field itself, so callers can read, assign or increment in place; townInfo and dailyMissionsInfo
 * have setters instead, which fix the length of their arrays. SetData raises the loaded flag once
 * the mirror is filled and a login lowers it, so code that polls the flag waits for fresh data.
 */
namespace Tavik.Game;

/// <summary>
/// The local copy of the player's state on the server: filled whole at login, then block by block from replies.
/// A block is the reply's own record, so applying one is an assignment.
/// </summary>
public static class PlayerProfile
{
    const int Buildings = 5;
    const int Missions = 4;

    static readonly PerLaunch<State> state = new(() => new());

    public static ref bool loaded => ref state.Value.Loaded;

    public static ref string id => ref state.Value.Id;

    /// <summary>Gold.</summary>
    public static ref int sc => ref Data.SC;

    /// <summary>Gems.</summary>
    public static ref int hc => ref Data.HC;

    public static ref string name => ref Data.name;
    public static ref string country => ref Data.country;
    public static ref DicesInfo dicesInfo => ref Data.dicesInfo;
    public static ref HealthInfo healthInfo => ref Data.healthInfo;
    public static ref CardsLevel cardsLevel => ref Data.cardsLevel;
    public static ref PetsInfo petsInfo => ref Data.petsInfo;
    public static ref FTUECheckpoints ftueCheckpoints => ref Data.ftueCheckpoints;
    public static ref BoardsInfo boardsInfo => ref Data.boardsInfo;
    public static ref RouteInfo routeInfo => ref Data.routeInfo;
    public static ref Kelmora.Json.RewardedVideoData rewaredVideoData => ref Data.rewardedVideoData;
    public static ref DailyRewardController dailyRewardController => ref Data.dailyRewardController;
    public static ref PlayerDealsData playerDealsData => ref Data.playerDealsData;
    public static ref SmartPackData smartPacksData => ref Data.smartPacksData;
    public static ref int playerStars => ref Data.playerStars;
    public static ref int totalDiceThrows => ref Data.totalDiceThrows;
    public static ref int completedVillages => ref Data.completedVillages;

    /// <summary>Always holds five buildings.</summary>
    public static TownInfo townInfo
    {
        get => Data.townInfo;
        // The `with` copy leaves the caller's record as it was. Three statuses gain two empty
        // strings; six lose the last.
        set => Data.townInfo = value with { buildingStatus = Resized(value.buildingStatus, Buildings, () => "") };
    }

    /// <summary>Always holds four missions. Setting it refreshes the missions' alert icon.</summary>
    public static DailyMissionsInfo dailyMissionsInfo
    {
        get => Data.dailyMissionsInfo;
        set
        {
            // The missions are stored before the icon's check is started.
            Data.dailyMissionsInfo = value with { activeMissions = Resized(value.activeMissions, Missions, () => new()) };
            if (UIMissionAlertIconCheck.Existing is { } icon)
                icon.Run(icon.CheckMissionsState());
        }
    }

    public static Dictionary<string, PlayerCardBackendInfo> cards => state.Value.Cards;

    public static Dictionary<string, PlayerPetBackendInfo> pets => state.Value.Pets;

    /// <summary>Whether the main tutorial is over. Until then, features call the tutorial twins of their server functions.</summary>
    public static bool TutorialFinished => ftueCheckpoints.finished == 1;

    /// <summary>
    /// Looked up on each call because SetData swaps the whole record. A ref kept from before
    /// SetData would still point into the old one.
    /// </summary>
    static Kelmora.Json.PlayerProfile Data => state.Value.Data;

    public static void SetData(Kelmora.Json.PlayerProfile data)
    {
        // A shallow copy, so that assigning blocks to the mirror later does not change the reply's
        // record.
        state.Value.Data = data with { };
        // The copy already carries this block and the next as they came; assigning them again runs
        // the setters that bring the arrays to length.
        townInfo = data.townInfo;
        dailyMissionsInfo = data.dailyMissionsInfo;
        UpdateCardsCatalogInfo(data.cards);
        UpdatePetsCatalogInfo(data.pets);
        MyProfile.serverTimestamp = data.time;
        // Raised after the blocks, the inventories and the clock, so that whoever waits for it
        // finds them all set.
        loaded = true;
        if (MyProfile.Instance is { } session)
        {
            session.playerSegments = data.segments;
            // Variants are looked up among the title data, so there is nothing to apply until
            // those are in.
            if (TitleData.loaded)
                TitleData.SetABTest(data.segments);
        }

        UINetworkWait.Instance.Toggle(false, 0);
    }

    /// <summary>Replaces the owned cards: a reply always lists them all.</summary>
    public static void UpdateCardsCatalogInfo(PlayerCardBackendInfo[] items) =>
        Refill(cards, items.Where(item => item.type == "card"), item => item.id);

    /// <summary>Replaces the owned pets: a reply always lists them all.</summary>
    public static void UpdatePetsCatalogInfo(PlayerPetBackendInfo[] items) =>
        Refill(pets, items.Where(item => item.type == "pet"), item => item.id);

    public static void UpdateCardLevels(CardsLevel levels) => cardsLevel = levels;

    public static void UpdatePetsPlayerData(PetsInfo info) => petsInfo = info;

    public static bool CheckPetsReadyToLevelUp()
    {
        var needed = TitleData.petsGeneralData.neededExpPerLevel;
        // A pet at level 3 compares its exp with needed[2]. The range tests come first: level 0
        // would index -1, and a level beyond the table has no next step.
        return pets.Values.Any(pet => pet.level >= 1 && pet.level <= needed.Length && pet.exp >= needed[pet.level - 1]);
    }

    /// <summary>
    /// Keeps the first items in order, cuts what exceeds the length and calls the factory once for
    /// each missing slot.
    /// </summary>
    static T[] Resized<T>(T[] items, int length, Func<T> empty) =>
        [.. Enumerable.Range(0, length).Select(i => i < items.Length ? items[i] : empty())];

    /// <summary>
    /// Refills the same dictionary, so references to it stay good. The items are a lazy query over
    /// the reply, not over the inventory, so clearing first loses none. If an id comes twice, the
    /// later item wins.
    /// </summary>
    static void Refill<T>(Dictionary<string, T> inventory, IEnumerable<T> items, Func<T, string> idOf)
    {
        inventory.Clear();
        foreach (var item in items)
            inventory[idOf(item)] = item;
    }

    sealed class State
    {
        public readonly Dictionary<string, PlayerCardBackendInfo> Cards = new(16);
        public readonly Dictionary<string, PlayerPetBackendInfo> Pets = new(16);
        /// <summary>
        /// The gold and gems that sc and hc return until data arrive.
        /// </summary>
        public Kelmora.Json.PlayerProfile Data = new() { SC = 12000, HC = 10000 };
        public string Id = "";
        public bool Loaded;
    }
}
