/*
 * Covers the limited packs: buying them, their expiry, the cache of their pictures and the texts
 * of their timers. The first two tests play through WithBothPacks, which brings both offers on
 * sale, and then follow the purchase or the clock. The others call the picture manager and the
 * timer formatters directly, with no game running.
 */
namespace Tavik.Game.Tests;

public class PackTests
{
    static readonly PlayerSetup OutOfDice = (Players.InVillage(2) with { Dice = 0, Gems = 0 }).WithoutRaids().DueForStarterPack();

    /// <summary>
    /// The first pack opens by itself at launch and is closed. With no dice, the throw leads to
    /// "Get dice", which brings the second. The caller disposes of the pilot.
    /// </summary>
    static Pilot WithBothPacks()
    {
        var player = Pilot.Launch(OutOfDice);
        player.Tap("Close pack");
        player.Throw();
        player.Tap("Get dice");
        player.WaitToSee("Dice Pack");
        return player;
    }

    [Fact]
    public void Either_of_two_packs_on_sale_can_be_bought()
    {
        using var player = WithBothPacks();
        player.PayFor("Buy pack");
        player.WaitUntil(() => CDicesManager._instance.GetActualDices() == 100);

        player.Tap("Pack 1");
        player.PayFor("Buy pack");
        // The player starts with no gems, so 290 is the sum of both purchases: 250 from the
        // starter pack and 40 from the dice pack.
        player.WaitUntil(() => PlayerProfile.hc == 40 + 250);
        Assert.Contains("pet_003", PlayerProfile.pets.Keys);
        Assert.False(player.Sees("Pack 1") || player.Sees("Pack offer"));
        player.PlayTurn();
        Assert.Empty(player.Network.Refusals);
    }

    [Fact]
    public void A_pack_runs_out_on_the_clock_and_cached_pictures_are_not_fetched_again()
    {
        using var player = WithBothPacks();
        var pictures = Directory.GetFiles(player.Data.PathOf(UIOfferImageMgr.Folder));
        Assert.Equal(4, pictures.Length);
        // Only this file is spoiled, so its count below is 2, while the three intact ones stay at
        // 1.
        File.WriteAllText(pictures[0], "damaged");

        // The clock moves to shortly before the second pack ends, which leaves time to open it and
        // see its timer at zero minutes.
        player.Relaunch(TimeSpan.FromHours(2) - TimeSpan.FromSeconds(25));
        player.Tap("Close pack");
        player.Tap("Pack 2");
        player.WaitToSee("Time left 00h 00m");
        player.WaitUntil(() => !player.Sees("Pack offer"), seconds: 30);
        player.Wait(0.1f);
        Assert.Equal((true, false), (player.Sees("Pack 1"), player.Sees("Pack 2")));
        Assert.Equal([2, 1, 1, 1], pictures.Select(path => player.Network.CountOf(Path.GetFileName(path))));
    }

    /// <summary>
    /// Only hex digits may come out, so no dots, separators or drive letter of the address reach
    /// the file name, even when its last part is empty.
    /// </summary>
    [Theory]
    [InlineData("https://host/..")]
    [InlineData(@"https://host/..\..\save.json")]
    [InlineData("https://host/C:evil.png")]
    [InlineData("https://host/")]
    public void An_address_cannot_choose_a_path(string address) => Assert.Matches("^[0-9a-fA-F]+$", UIOfferImageMgr.FileNameOf(address));

    /// <summary>
    /// On Unix, .NET parses a path with a leading slash as an absolute file address, so being
    /// absolute is not enough: the scheme counts.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://host/bg.png")]
    [InlineData("offers/bg.png")]
    [InlineData("/offers/bg.png")]
    public void Only_web_addresses_are_fetched(string address) => Assert.Null(UIOfferImageMgr.AddressOf(address));

    [Fact]
    public void Only_the_packs_count_days_as_hours()
    {
        // One day and two hours become 26 hours in both pack texts, while the daily offer drops
        // the whole day and shows only the 3 minutes.
        var left = new TimeSpan(1, 2, 3, 4);
        Assert.Equal("Time left 26h 03m 04s", UISmartPackPopUp.TimerText(left));
        Assert.Equal("26:03:04", UISmartPackButton.TimerText(left));
        Assert.Equal("More cards will appear in 3min 0sec", UIDailyOffer.TimerText(new(1, 0, 3, 0)));
    }
}
