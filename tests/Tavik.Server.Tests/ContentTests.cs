/*
 * Checks the game content from three sides: that broken files are reported by file and field, that
 * the title data has the shape the game reads, and that pictures named by the server can be
 * fetched. The first test loads altered copies of the built-in files in memory, while the others
 * question a running backend. Much of the title data is JSON stored as text inside JSON, so those
 * values are read with WireJson a second time. Several expected numbers are fixed by the content,
 * and adding enemies, pets or packs means changing them here.
 */
using SkiaSharp;
using Tavik.Protocol.Title;

namespace Tavik.Server.Tests;

public class ContentTests : BackendTest
{
    /// <summary>
    /// Each row gives a file, a text in it, its replacement and the field to be blamed. The
    /// coinMinReward row puts 99 in front of the existing digits, so a 5 would become 995, and the
    /// enemies row turns type 101 into a second 100.
    /// </summary>
    [Theory]
    [InlineData("villages.json", "card_009", "card_099", "villages[2].boss.newCardID")]
    [InlineData("cards.json", "[6, 7, 8,", "[6, 7,", "unlockedCards")]
    [InlineData("pets.json", "\"petID\": \"pet_002\"", "\"petID\": \"pet_009\"", "general.checkpointPetsData[1].petID")]
    [InlineData("board.json", "\"coinMinReward\": ", "\"coinMinReward\": 99", "gold.coinMinReward")]
    [InlineData("board.json", "dicePerHour", "dicePerHuor", "$.dicePerHuor")]
    [InlineData("dailies.json", "\"iconID\": \"heal\"", "\"iconID\": \"nap\"", "missions[12].iconID")]
    [InlineData("store.json", "card_005", "card_014", "specialPacks[0].items[0].id")]
    [InlineData("enemies.json", "\"type\": 101,", "\"type\": 100,", "type")]
    [InlineData("tutorial.json", "pet_001", "pet_000", "pet")]
    public void The_check_names_the_file_and_the_field(string file, string good, string bad, string field)
    {
        var error = Assert.Throws<ContentException>(() =>
            GameContent.Load(name => GameContent.ReadBuiltInFile(name).Replace(good, name == file ? bad : good)));
        // One edit may cause several problems, so it is enough that one of them starts with the
        // expected place.
        Assert.Contains(error.Problems, problem => problem.StartsWith($"{file}: {field}:"));
    }

    [Fact]
    public void The_title_data_holds_every_key_and_every_enemy_in_the_form_that_the_game_reads()
    {
        var titleData = InVillage(0).Session.titleData;
        // The keys come from the constants by reflection, so a newly added key is checked without
        // touching this test.
        var names = typeof(TitleKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.All(names.Except([TitleKeys.Suffix, TitleKeys.ForceUpdate]), name => Assert.Contains(name + "_11", titleData));
        // The raw text is checked as well as the parsed value, because reading it back would not
        // show whether each row is wrapped in an object with "values".
        Assert.StartsWith("""{"buildingPrices":[{"values":[""", titleData["villageUpgradeData_11"]);
        Assert.Equal(2905, WireJson.Read<VillageUpgradeData>(titleData["villageUpgradeData_11"]).buildingPrices[0][2]);

        var enemies = WireJson.Read<Dictionary<string, string>>(titleData["enemies_11"]);
        Assert.Equal(Enumerable.Range(1, 8), TypesUnder("Bosses/"));
        Assert.Equal([66], TypesUnder("BoardBosses/"));
        int[] variantsPerSpecies = [2, 2, 1, 2, 2, 5, 3, 1, 6, 2, 2, 1, 1, 1, 1];
        // Each species owns a block of 20 type numbers starting at 100, and its variants are
        // consecutive. Species 5 with 5 variants gives 200 to 204.
        var normal = variantsPerSpecies.SelectMany((variants, species) => Enumerable.Range(100 + 20 * species, variants));
        Assert.Equal(normal, TypesUnder("NormalEnemies/Zone_00/").Order());

        var pets = WireJson.Read<Dictionary<string, string>>(titleData["petsSpecificData_11"]).Values.Select(WireJson.Read<PetRecord>);
        // Six pets, and each move type from 0 to 5 is used exactly once.
        Assert.Equal(Enumerable.Range(0, 6), pets.Select(pet => pet._moveType).Order());

        IEnumerable<int> TypesUnder(string folder) =>
            enemies.Where(enemy => enemy.Key.StartsWith(folder)).Select(enemy => WireJson.Read<EnemyRecord>(enemy.Value)._enemyType);
    }

    [Fact]
    public void Every_picture_that_the_server_names_can_be_fetched_and_nothing_else()
    {
        var request = new GetCatalogItemsRequest { catalogVersion = "All_11" };
        var packs = InVillage(0).Operate(Operations.GetCatalogItems, request).Data<GetCatalogItemsResult>().catalog
            .Where(item => item.itemClass == "smartpack").Select(item => WireJson.Read<SmartPackCustomData>(item.customData));
        var person = WireJson.Read<RandomUserResults>(Backend.Handle("GET", "/api/?inc=picture,name").Body).results.Single();

        string[] addresses = [person.picture.thumbnail, .. packs.SelectMany(pack => new[] { pack.imgURL, pack.iconURL })];
        // One portrait and four pack pictures, all different.
        Assert.Equal(5, addresses.Distinct().Count());
        foreach (var address in addresses)
        {
            using var picture = SKBitmap.Decode(Backend.Handle("GET", new Uri(address).PathAndQuery).Body);
            // More than 100 distinct colours tells a real picture from a blank or flat one.
            Assert.True(picture.Pixels.Distinct().Count() > 100, address);
        }
        Assert.Equal(404, Backend.Handle("GET", "/offers/../tavik.db").Status);
    }
}
