/*
 * Follows a real-money purchase from the payment sheet to the server's validation, with the
 * receipt kept in the local preferences until the goods are given. The tests break that path at a
 * chosen call, by killing the game or cutting the network, then relaunch and require the goods
 * exactly once. ReadyToPay stops at the open sheet, PayUntil goes on to the chosen call, and
 * AssertGivenOnce compares server, game and pending list at the end.
 */
using Tavik.Platform;

namespace Tavik.Game.Tests;

public class PurchaseTests
{
    const string Pay = "purchase";
    const string Validate = "ValidateGooglePlayPurchase";

    static readonly PlayerSetup Penniless = Players.InVillage(2) with { Gems = 0 };

    static bool HasPending => Local.Preferences.GetString(Purchaser.PendingKey).Contains("receipt");

    /// <summary>
    /// Each row names the call to break at, whether the server has handled it by then, and whether
    /// a pack is bought rather than gems. The payment itself appears only as served, since without
    /// it there are no goods owed.
    /// </summary>
    public static TheoryData<string, bool, bool> Interruptions => new()
    {
        { Pay, true, false }, { Validate, false, false }, { Validate, true, false },
        { Pay, true, true }, { Validate, true, true }, { "consumePacks", false, true }, { "consumePacks", true, true },
    };

    [Fact]
    public void The_sheet_waits_as_long_as_it_takes_and_can_be_cancelled_or_confirmed()
    {
        using var player = Pilot.Launch(Penniless);
        player.OpenStore();
        player.Tap("Pouch of Gems");
        player.Wait(45);
        Assert.True(player.Sees("You will not be charged") && player.Sees("USD 4.99"));
        player.Tap("Cancel purchase");

        player.PayFor("Pinch of Gems");
        player.WaitUntil(() => PlayerProfile.hc == 80);
        Assert.Equal((1, 80, false), (player.Network.CountOf(Pay), player.OnServer.Gems, HasPending));
        Assert.Equal(CConstants.DEFAULT_TIMESCALE, Time.Scale);
    }

    [Theory, MemberData(nameof(Interruptions))]
    public void Killing_the_game_after_paying_gives_the_goods_once(string call, bool served, bool pack)
    {
        using var player = PayUntil(call, served, pack);
        player.KillAndRelaunch();
        AssertGivenOnce(player, pack);
    }

    [Theory, MemberData(nameof(Interruptions))]
    public void Losing_the_server_after_paying_gives_the_goods_once(string call, bool served, bool pack)
    {
        using var player = ReadyToPay(pack);
        // The line drops at the named call. With served true the server does the work and only the
        // reply is lost; otherwise the request never arrives.
        player.Network.Meddle = sent =>
        {
            player.Network.Offline = sent.Name == call;
            return sent.Name != call ? Fate.Deliver : served ? Fate.LoseReply : Fate.LoseRequest;
        };
        player.Tap("Confirm purchase");
        player.Wait(12);
        // Proves that the named call was reached; a purchase that stalled earlier would otherwise
        // pass for an interrupted one.
        Assert.True(player.Network.Offline);
        (player.Network.Offline, player.Network.Meddle) = (false, null);
        player.KillAndRelaunch();
        AssertGivenOnce(player, pack);
    }

    [Fact]
    public void Forged_replayed_and_borrowed_receipts_give_nothing()
    {
        // Stopping before validation is served leaves a genuine receipt in the preferences to
        // copy.
        using var owner = PayUntil(Validate, served: false, pack: false);
        var saved = Local.Preferences.GetString(Purchaser.PendingKey);
        Assert.Contains("tavik.hc.80", saved);

        using (var thief = Pilot.Launch(Penniless with { Server = owner.Server, Preferred = p => p.Set(Purchaser.PendingKey, saved) }))
        {
            thief.WaitForBoard();
            // The receipt is sent once, brings the other player no gems, and is struck from the
            // pending list instead of being tried again.
            Assert.Equal((1, 0, false), (thief.Network.CountOf(Validate), thief.OnServer.Gems, HasPending));
        }

        // First the receipt with a dearer product written in, then the true one again. The balance
        // must stand at 80 after both: neither 14000 nor a second 80.
        foreach (var list in (string[])[saved.Replace("tavik.hc.80", "tavik.hc.14000"), saved])
        {
            owner.World.Invoke(() => Local.Preferences.Set(Purchaser.PendingKey, list));
            owner.Relaunch();
            AssertGivenOnce(owner, pack: false);
        }
    }

    static Pilot ReadyToPay(bool pack)
    {
        var player = Pilot.Launch(pack ? Penniless.DueForStarterPack() : Penniless);
        // A due starter pack shows its offer at launch, so only gems need the store.
        if (!pack)
            player.OpenStore();
        player.Tap(pack ? "Buy pack" : "Pinch of Gems");
        player.WaitFor("Confirm purchase");
        return player;
    }

    static Pilot PayUntil(string call, bool served, bool pack)
    {
        var player = ReadyToPay(pack);
        var reached = false;
        // The delay separates sending from serving, so that the wait below can stop between the
        // two. Both handlers are attached before the tap, or the first call could slip by.
        player.Network.Latency = 0.2f;
        player.Network.Sent += sent => reached |= !served && sent.Name == call;
        player.Network.Served += sent => reached |= served && sent.Name == call;
        player.Tap("Confirm purchase");
        player.WaitUntil(() => reached);
        return player;
    }

    static void AssertGivenOnce(Pilot player, bool pack)
    {
        player.WaitForBoard();
        // Leaves time for a second, unwanted grant to show up before the balances are compared.
        player.Wait(2);
        var gems = pack ? 250 : 80;
        Assert.Equal((gems, gems, false), (player.OnServer.Gems, PlayerProfile.hc, HasPending));
    }
}
