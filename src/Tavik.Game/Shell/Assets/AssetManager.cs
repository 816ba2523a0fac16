/*
 * Keeps the enemy, boss, pet and daily reward tables in memory, along with the shared palette and
 * pictures. OnCreate fills the tables from an embedded JSON resource through the same Load methods
 * that accept replacement data, so both sources must use the same key layout. Each Load method
 * reads its whole input before it assigns a field, so input that throws leaves the earlier tables
 * in place. A load replaces the objects, so a reference taken from a lookup beforehand still
 * points to the old data.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavik.Game;

/// <summary>The shared authored data. The title configuration replaces the built-in enemies, pets and calendar at login.</summary>
public sealed class AssetManager : AutoSingleton<AssetManager>
{
    const string BossPrefix = "Bosses";
    const string BoardBossPrefix = "BoardBosses";
    const string ZonePrefix = "NormalEnemies/Zone_";
    const int ZoneDigits = 2;
    /// <summary>
    /// The number of leading characters cut from each pet key to leave the asset's name. A shorter
    /// key throws.
    /// </summary>
    const int PetPrefixLength = 7;

    public readonly SpritesData sprites = new();

    /// <summary>The gold and gem icons are drawn in their own colours, so they take no tint.</summary>
    public readonly ColorsData colors = new()
    {
        rarityColors = [.. Enum.GetValues<CConstants.Rarity>().Select(rarity => Hue.OfRarity((int)rarity).Main)],
        iconHC = Color.White,
        iconSC = Color.White,
    };

    public CEnemyData[] _bossesData = [];
    public CEnemyData[] _boardBossesData = [];
    /// <summary>
    /// The first index is the zone number from the key, the second the order in which the zone's
    /// enemies were read.
    /// </summary>
    public CEnemyData[][] _enemyData = [];
    public CPetData[] _petsSpecificData = [];
    public DailyRewardData dailyRewardData = new();

    /// <summary>
    /// Searches zone 0 alone, and an empty array when no zone is loaded. An enemy listed only in a
    /// later zone gives null.
    /// </summary>
    public CEnemyData? GetEnemyData(CConstants.EnemyType eType) => Find(_enemyData.FirstOrDefault([]), eType);

    public CEnemyData? GetBossData(CConstants.EnemyType eType) => Find(_bossesData, eType);

    public CEnemyData? GetBoardBossData(CConstants.EnemyType eType) => Find(_boardBossesData, eType);

    /// <summary>
    /// The match is exact, including case; an unknown id gives null.
    /// </summary>
    public CPetData? GetPetData(string tPetID) => Array.Find(_petsSpecificData, pet => pet._petID == tPetID);

    /// <summary>The keys are "Bosses/name", "BoardBosses/name" and "NormalEnemies/Zone_00/name".</summary>
    public void LoadEnemiesData(Dictionary<string, string> data)
    {
        List<CEnemyData> bosses = [], boardBosses = [];
        List<List<CEnemyData>> zones = [];
        foreach (var (key, json) in data)
        {
            // The prefixes cannot be confused, since "BoardBosses" does not start with "Bosses".
            // The extra 1 skips the slash, so "Bosses/Treant" is cut at 7 and leaves "Treant". A
            // key with neither prefix is taken to be a zone key.
            if (key.StartsWith(BossPrefix, StringComparison.Ordinal))
                bosses.Add(Read<CEnemyData>(key[(BossPrefix.Length + 1)..], json));
            else if (key.StartsWith(BoardBossPrefix, StringComparison.Ordinal))
                boardBosses.Add(Read<CEnemyData>(key[(BoardBossPrefix.Length + 1)..], json));
            else
                ZoneOf(key).Add(Read<CEnemyData>(key[(ZonePrefix.Length + ZoneDigits + 1)..], json));
        }

        _bossesData = [.. bosses];
        _boardBossesData = [.. boardBosses];
        _enemyData = [.. zones.Select(zone => zone.ToArray())];

        List<CEnemyData> ZoneOf(string key)
        {
            // The prefix has 19 characters, so "NormalEnemies/Zone_03/Bat" gives "03" from
            // positions 19 and 20, and the name starts at 22. Anything but a number there throws.
            var number = int.Parse(key.AsSpan(ZonePrefix.Length, ZoneDigits), CultureInfo.InvariantCulture);
            // Keys may come in any order. If Zone_03 comes first, empty lists are added for zones
            // 0 to 2, so that the index stays equal to the zone number.
            while (zones.Count <= number)
                zones.Add([]);
            return zones[number];
        }
    }

    public void LoadPetsData(Dictionary<string, string> data) =>
        _petsSpecificData = [.. data.Select(entry => Read<CPetData>(entry.Key[PetPrefixLength..], entry.Value))];

    public void LoadDailyRewardData(string json)
    {
        // The copy starts with the current rewards, so text that does not name them keeps them.
        // Reading into a copy also leaves the current data untouched if the text cannot be read.
        var copy = new DailyRewardData { rewards = dailyRewardData.rewards };
        copy.FromJson(json);
        dailyRewardData = copy;
    }

    /// <summary>The built-in copies stand in until the backend sends its own. The pilot's "built-in" command writes them.</summary>
    protected override void OnCreate()
    {
        using var stream = typeof(AssetManager).Assembly.GetManifestResourceStream("BuiltIn.json")!;
        using var builtIn = JsonDocument.Parse(stream);
        LoadEnemiesData(Entries(TitleKeys.Enemies));
        LoadPetsData(Entries(TitleKeys.PetsSpecificData));
        LoadDailyRewardData(builtIn.RootElement.GetProperty(TitleKeys.DailyRewardData).GetRawText());

        // GetRawText gives each entry as a string of its own, so nothing loaded depends on the
        // document once it is disposed.
        Dictionary<string, string> Entries(string table) =>
            builtIn.RootElement.GetProperty(table).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
    }

    static CEnemyData? Find(CEnemyData[] enemies, CConstants.EnemyType type) => Array.Find(enemies, enemy => enemy._enemyType == type);

    static T Read<T>(string name, string json) where T : DataAsset, new()
    {
        // The name comes from the key, and JsonIgnore keeps it out of the text. Fields that the
        // text omits keep the defaults of a new T.
        var asset = new T { name = name };
        asset.FromJson(json);
        return asset;
    }
}
