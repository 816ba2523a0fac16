/*
 * Plays the steal event, in which three keys open chests whose contents share one total. Stealing
 * launches a game, optionally with a total already in the local save, and takes the turn that
 * leads to the vault. The tests then compare the chests' rewards, the saved total, the server's
 * gold and the profile. The saved total outlives a restart and is removed only when the steal has
 * been paid.
 */
using Tavik.Platform;

namespace Tavik.Game.Tests;

public class StealTests
{
    const string TotalKey = "actualStealReward";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeKeysPayWhatTheirChestsHeld(bool restart)
    {
        using var player = Stealing(storedTotal: null);
        var gold = player.OnServer.Gold;
        // The restart gives all three keys back: the key spent on chest 3 is not remembered, and
        // only the chests opened afterwards count.
        if (restart)
        {
            player.UnlockChest(3);
            player.KillAndRelaunch();
        }

        player.UnlockChest(0);
        // Unlocking the same chest again costs no key, so two of the three remain.
        player.UnlockChest(0);
        Assert.Equal(2, CStealManager._instance._keysAvailable);
        player.UnlockChest(1);
        player.UnlockChest(2);
        player.Wait(3.2f);
        // No key is left, so this tap must add nothing to the haul.
        player.Things(CEnemyChest.Tag)[^1].Tap();

        // Chests 0, 1 and 2 are the ones opened since the last start, whatever was opened before
        // it.
        var haul = CStealManager._instance._chestsRewards[..3].Sum();
        player.WaitToSee("You stole");
        player.WaitToSee(Kelmora.Utils.Utils.GetFormattedNumber(haul));
        player.Tap("Leave vault");
        player.WaitToThrow();
        Assert.Equal((gold + haul, gold + haul), (player.OnServer.Gold, PlayerProfile.sc));
        Assert.False(Local.Save.Has(TotalKey));
    }

    /// <summary>
    /// 22926 is still accepted, while one coin more is replaced by 14285. The totals 1001 and 1
    /// check that rounding the shares neither loses nor adds a coin.
    /// </summary>
    [Theory]
    [InlineData(22926, 22926)]
    [InlineData(22927, 14285)]
    [InlineData(1001, 1001)]
    [InlineData(1, 1)]
    public void AStoredTotalIsSharedOutToTheLastCoin(int stored, int total)
    {
        using var player = Stealing(stored);
        var shares = CStealManager._instance._chestsRewards;
        // The total in use is also the one in the save, so a replaced value is written back.
        Assert.Equal((total, total), (shares.Sum(), Local.Save.GetInt(TotalKey)));
        // At least one chest holds nothing, however large the total.
        Assert.Contains(0, shares);
        Assert.True(player.Sees(Kelmora.Utils.Utils.GetFormattedNumber(total)));
    }

    [Fact]
    public void AnUnpaidStealKeepsItsTotalAndTheGameGoesOn()
    {
        using var player = Stealing(storedTotal: 20000);
        var gold = PlayerProfile.sc;
        // The call itself succeeds but its result reports a failure, so the player is not paid.
        player.Answer("saveStealReward", """{"data":{"functionResult":{"success":false}}}""");
        player.PlaySteal();
        player.WaitToThrow();
        // Without payment the gold stays as it was and the total stays in the save.
        Assert.Equal((gold, 20000), (PlayerProfile.sc, Local.Save.GetInt(TotalKey)));
    }

    static Pilot Stealing(int? storedTotal)
    {
        // The save is filled before the game starts. With null it is left alone and the game sets
        // a total by itself.
        var setup = Players.InVillage(2) with { Saved = storedTotal is { } total ? save => save.Set(TotalKey, total) : null };
        var player = Pilot.Launch(setup.HeadingFor("Steal"));
        Assert.Equal(PendingEvents.Steal, player.PlayTurn());
        player.WaitToSee("'s treasure:");
        player.Wait(0.5f);
        return player;
    }
}
