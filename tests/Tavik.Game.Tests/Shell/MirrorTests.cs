/*
 * Checks the local copies of server data: title data and its test variants, enemy content, profile
 * blocks and analytics events. Some tests need a launched player, while others only create a
 * World, which gives the static classes such as AssetManager and PlayerProfile something to work
 * in. They then feed JSON or plain objects straight into the loading methods and read the
 * resulting static state.
 */
namespace Tavik.Game.Tests;

public class MirrorTests
{
    [Theory]
    [InlineData(0, 70)]
    [InlineData(1, 10)]
    public void A_variant_applies_to_accounts_made_at_or_after_its_test(int millisecondsLater, int boost)
    {
        using var player = ShellStories.OnTheBoard();
        // A test time equal to the account's creation still counts, so variant B gives 70. One
        // millisecond later the account is older than the test and gets the 10 of
        // cardStatsBoost_11. The 99 without a version suffix loses to the suffixed entry both
        // times.
        var testTime = MyProfile.Instance!.creationTime + millisecondsLater;
        TitleData.SetTitleData(new()
        {
            ["cardStatsBoost_11"] = """{"levelUpBoost":10}""",
            ["cardStatsBoost"] = """{"levelUpBoost":99}""",
            ["cardStatsBoost_11B"] = """{"levelUpBoost":70}""",
            ["ABTest_11"] = $$$"""{"bold":{"key":["absentB","cardStatsBoostB"],"time":{{{testTime}}}}}""",
        });

        // "other" has no entry in ABTest_11 and "absentB" has no content of its own. Both must be
        // passed over without keeping cardStatsBoostB from being applied.
        TitleData.SetABTest(["other", "bold"]);

        Assert.Equal(boost, TitleData.cardStatsBoost.levelUpBoost);
    }

    [Fact]
    public void A_forced_update_stops_the_reading()
    {
        using var player = Pilot.Launch(Players.New);

        // The required update ends the reading early, so the script version of 7 is not taken over
        // and the default LiveRevision remains.
        TitleData.SetTitleData(new() { ["forceUpdate"] = """{"android":17}""", ["serverScriptVersion_11"] = "7" });

        Assert.False(TitleData.loaded);
        Assert.Equal(TitleData.LiveRevision, TitleData.serverScriptVersion);
        player.WaitToSee("New version");
    }

    [Fact]
    public void Configured_enemies_replace_the_built_in_ones_and_are_sorted_by_their_keys()
    {
        _ = new World(new());
        var assets = AssetManager.Instance;
        Assert.NotNull(assets.GetEnemyData(CConstants.EnemyType.MonsterBee_1));

        // The first part of a key picks the table, Zone_01 becomes index 1 of the enemies, and the
        // last part becomes the name.
        assets.LoadEnemiesData(new()
        {
            ["BoardBosses/Master"] =
                """{"_enemyType":66,"_aTierWeight":5,"_tierAEnemyMoves":[{"mAttack":9,"_attackAnimationTrigger":4}]}""",
            ["NormalEnemies/Zone_01/Bee"] = """{"_enemyType":100}""",
        });

        var boss = assets.GetBoardBossData(CConstants.EnemyType.GoblinMaster_BoardBoss)!;
        // The weight of 5 comes from the JSON, while the tier B weight is missing there and keeps
        // its default of 100.
        Assert.Equal(("Master", 5, 100), (boss.name, boss._aTierWeight, boss._bTierWeight));
        Assert.Equal("MAttack_2", boss._tierAEnemyMoves[0].GetAttackAnimationTrigger());
        // No key names a boss, so that table ends up empty: loading replaces the built-in content
        // and doesn't merge with it.
        Assert.Empty(assets._bossesData);
        Assert.Equal("Bee", assets._enemyData[1][0].name);
        Assert.Null(assets.GetEnemyData(CConstants.EnemyType.MonsterBee_1));
    }

    [Fact]
    public void The_built_in_content_is_the_servers()
    {
        var served = BuiltInCommand.FromServer();
        _ = new World(new());

        // Both sides are compared as written output, so any difference fails. The message gives
        // the command that writes the built-in content anew.
        Assert.True(
            served == BuiltInCommand.Write(AssetManager.Instance),
            "The server's content has changed. Run: dotnet run --project tools/Tavik.Pilot -c Release -- built-in");
    }

    [Fact]
    public void Short_blocks_are_padded_and_an_inventory_is_replaced_whole()
    {
        _ = new World(new());

        PlayerProfile.townInfo = new() { buildingStatus = ["ONESTAR"] };
        PlayerProfile.dailyMissionsInfo = new();
        PlayerProfile.UpdateCardsCatalogInfo([new() { type = "card", id = "card_001" }]);
        // The second inventory lacks card_001, which must therefore disappear, and the pet must
        // not be counted among the cards.
        PlayerProfile.UpdateCardsCatalogInfo([new() { type = "card", id = "card_002" }, new() { type = "pet", id = "pet_001" }]);

        Assert.Equal(["ONESTAR", "", "", "", ""], PlayerProfile.townInfo.buildingStatus);
        Assert.Equal(4, PlayerProfile.dailyMissionsInfo.activeMissions.Length);
        Assert.Equal(["card_002"], PlayerProfile.cards.Keys);
    }

    [Fact]
    public void An_event_reaches_the_local_file_in_chunks_and_the_backend_only_when_logged_in()
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        // Sent before login, this event may go only to the local file.
        MyAnalytics.TrackFtue(4, "Early");
        Assert.Equal(0, player.Network.CountOf("WritePlayerEvent"));
        player.WaitForBoard();

        var lines = File.ReadAllText(player.Data.PathOf("analytics.jsonl"));
        Assert.Contains("\"event\":\"FTUE.0\",\"parameters\":{\"FTUEStep\":4,\"FTUEStepDescription\":\"Early\"}", lines);
        Assert.DoesNotContain(MyProfile.sessionTicket, lines);

        // Reaching the board can send events of its own, so the count is taken afresh and just the
        // increase of one is checked.
        var sent = player.Network.CountOf("WritePlayerEvent");
        MyAnalytics.TrackFtue(6, "Later");
        Assert.Equal(sent + 1, player.Network.CountOf("WritePlayerEvent"));
    }
}
