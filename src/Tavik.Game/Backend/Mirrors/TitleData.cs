/*
 * Turns the title data of a login into typed tables, served through static properties.
 * SetTitleData passes the entries of this backend version to ProcessData, where ReaderOf picks a
 * reader by name; an entry without a reader is kept as raw text in ABTestData. When the player's
 * segments are known, SetABTest sends the matching variants through ProcessData again, and they
 * replace the base tables. SetTitleData must therefore run before SetABTest.
 */
using System.Globalization;

namespace Tavik.Game;

/// <summary>The game's tuning and content tables, read from the title data that come with each login.</summary>
public sealed class TitleData : EssentialSingleton<TitleData>
{
    /// <summary>
    /// In seconds: MyProfile multiplies it by 1000 and asks for the server's clock every 50,000 ms.
    /// </summary>
    public const float pullFrequency = 50;
    /// <summary>
    /// What serverScriptVersion returns until a login brings a number.
    /// </summary>
    public const int LiveRevision = -1;

    /// <summary>
    /// The mark of the keys meant for this build: with a backend version of 7, it would be "_7".
    /// </summary>
    public static readonly string version = $"_{Const.backendVersion}";

    static readonly PerLaunch<Tables> tables = new(() => new());

    public static ref bool loaded => ref tables.Value.Loaded;

    public static CardStatsBoost cardStatsBoost => Table<CardStatsBoost>.Current;
    public static CardUpgradeData cardUpgradeData => Table<CardUpgradeData>.Current;
    public static UnlockedCards unlockedCards => Table<UnlockedCards>.Current;
    public static VillageUpgradeData villageUpgradeData => Table<VillageUpgradeData>.Current;
    public static GoldRewardsData goldRewardsData => Table<GoldRewardsData>.Current;
    public static BossesRewardInfo bossesRewardInfo => Table<BossesRewardInfo>.Current;
    public static ChaptersData chaptersData => Table<ChaptersData>.Current;
    public static DailyMissionsData dailyMissionsData => Table<DailyMissionsData>.Current;
    public static PetsGeneralData petsGeneralData => Table<PetsGeneralData>.Current;
    public static LootBoxesInfo lootBoxesInfo => Table<LootBoxesInfo>.Current;
    public static Protocol.Title.RewardedVideoData rewardedVideoData => Table<Protocol.Title.RewardedVideoData>.Current;
    public static ActualABTestSegment actualABTestSegment => Table<ActualABTestSegment>.Current;
    public static StoreData storeData => Table<StoreData>.Current;
    public static DailyOffersConfiguration dailyOffersConfiguration => Table<DailyOffersConfiguration>.Current;
    public static SmartPacksConfiguration smartPacksConfiguration => Table<SmartPacksConfiguration>.Current;

    public static int serverScriptVersion => tables.Value.Revision;

    /// <summary>The A/B tests by segment name.</summary>
    public static Dictionary<string, AbTestData> segmentsTitleDataKeys => Table<Dictionary<string, AbTestData>>.Current;

    /// <summary>The entries that no table claims. A variant of a table goes by the table's name and one more character.</summary>
    public static Dictionary<string, string> ABTestData => tables.Value.Variants;

    /// <summary>
    /// Clears the variants and tests first, so that those of an earlier login cannot be applied to
    /// this one. The other tables stay until their key is read again.
    /// </summary>
    public static void SetTitleData(Dictionary<string, string> titleData)
    {
        ABTestData.Clear();
        segmentsTitleDataKeys.Clear();
        foreach (var (key, text) in titleData)
        {
            // The key is compared whole, ahead of the version filter. A missing ConnectionStatus
            // counts as no update. When an update is due, the rest of the entries go unread and
            // loaded keeps its value.
            if (key == TitleKeys.ForceUpdate && ConnectionStatus.Instance?.CheckNewVersion(WireJson.Read<BackendVersion>(text)) == true)
                return;
            if (key.Contains(version))
                ProcessData(key, text, fromAb: false);
        }

        loaded = true;
    }

    /// <summary>
    /// Reduces a key to its table's name. With a version of 7, "Shop_7" becomes "Shop" in the plain
    /// pass, and the variant "ShopB" becomes "Shop" in the A/B pass, so both reach the same reader.
    /// An A/B key must not be empty, as its last character is cut off; SetABTest checks that.
    /// </summary>
    public static void ProcessData(string key, string text, bool fromAb)
    {
        var name = fromAb ? key[..^1] : key.Replace(version, "");
        if (ReaderOf(name) is { } read)
            read(text);
        else
            ABTestData[name] = text;
    }

    /// <summary>
    /// Applies the segments in order, so if two of them change the same table, the later one
    /// stands.
    /// </summary>
    public static void SetABTest(string[] segments)
    {
        foreach (var segment in segments)
        {
            // A test covers players created at its time or later: with a test time of 2000, a
            // player created at 1000 is passed over and one created at 2000 is not. Without a
            // session the comparison is false, and the test applies.
            if (!segmentsTitleDataKeys.TryGetValue(segment, out var test) || MyProfile.Instance?.creationTime < test.time)
                continue;
            foreach (var name in test.key)
            {
                if (!string.IsNullOrEmpty(name) && ABTestData.TryGetValue(name, out var text))
                    ProcessData(name, text, fromAb: true);
            }
        }
    }

    /// <summary>
    /// Only the flag drops; the tables keep their content until the next login reads them.
    /// </summary>
    protected override void DestroyBehaviour() => loaded = false;

    /// <summary>
    /// Returns the reader without running it, or null for a name no table claims, which ProcessData
    /// takes as the sign to keep the raw text. Enemies, pets and daily rewards go to the
    /// AssetManager instead of a Table.
    /// </summary>
    static Action<string>? ReaderOf(string name) => name switch
    {
        TitleKeys.CardStatsBoost => Table<CardStatsBoost>.Read,
        TitleKeys.CardUpgradeData => Table<CardUpgradeData>.Read,
        TitleKeys.UnlockedCards => Table<UnlockedCards>.Read,
        TitleKeys.VillageUpgradeData => Table<VillageUpgradeData>.Read,
        TitleKeys.GoldRewardsData => Table<GoldRewardsData>.Read,
        TitleKeys.BossesRewardInfo => Table<BossesRewardInfo>.Read,
        TitleKeys.ChaptersData => Table<ChaptersData>.Read,
        TitleKeys.DailyMissionsData => Table<DailyMissionsData>.Read,
        TitleKeys.PetsGeneralData => Table<PetsGeneralData>.Read,
        TitleKeys.LootBoxesInfo => Table<LootBoxesInfo>.Read,
        TitleKeys.RewardedVideo => Table<Protocol.Title.RewardedVideoData>.Read,
        TitleKeys.ActualABTestSegment => Table<ActualABTestSegment>.Read,
        TitleKeys.StoreData => Table<StoreData>.Read,
        TitleKeys.DailyOffersConfiguration => Table<DailyOffersConfiguration>.Read,
        TitleKeys.SmartPacksConfiguration => Table<SmartPacksConfiguration>.Read,
        TitleKeys.ABTest => Table<Dictionary<string, AbTestData>>.Read,
        TitleKeys.ServerScriptVersion => text => tables.Value.Revision = int.Parse(text, CultureInfo.InvariantCulture),
        TitleKeys.Enemies => text => AssetManager.Instance.LoadEnemiesData(WireJson.Read<Dictionary<string, string>>(text)),
        TitleKeys.PetsSpecificData => text => AssetManager.Instance.LoadPetsData(WireJson.Read<Dictionary<string, string>>(text)),
        TitleKeys.DailyRewardData => AssetManager.Instance.LoadDailyRewardData,
        _ => null,
    };

    /// <summary>The one table of a type: empty until its key is read, and kept when a later login lacks the key.</summary>
    static class Table<T> where T : new()
    {
        /// <summary>
        /// A static field of a generic class exists once per type argument, so the type alone
        /// identifies a table. Two keys read into the same type would overwrite each other.
        /// </summary>
        static readonly PerLaunch<T> current = new(() => new());

        public static T Current => current.Value;

        /// <summary>
        /// Parsing comes before the assignment, so text that makes the reader throw leaves the old
        /// table in place. A read swaps the object, and a caller that kept the old one does not see
        /// the change.
        /// </summary>
        public static void Read(string json) => current.Value = WireJson.Read<T>(json);
    }

    sealed class Tables
    {
        public readonly Dictionary<string, string> Variants = new(10);
        public int Revision = LiveRevision;
        public bool Loaded;
    }
}
