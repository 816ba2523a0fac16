/*
 * Tests card upgrades on the deck screen, the gates that prevent them and the temporary stats of a
 * fusion. Holding launches a player with one card at a chosen level, and Copies and Price read the
 * cost of the next level from the server's own tables, so most amounts follow the game's content.
 * The upgrade tests then compare the screen, the client's profile, the stored state and the number
 * of calls.
 */
namespace Tavik.Game.Tests;

public sealed class DeckTests
{
    const string FrostShard = "card_006";

    static Protocol.Title.CardUpgradeData Upgrades => Server.GameContent.BuiltIn.Cards.Upgrades;

    [Fact]
    public void An_upgrade_spends_copies_and_gold_once_and_raises_the_stats()
    {
        // One copy and 500 gold more than needed, so the remainders 1 and 500 show that the cost
        // was taken exactly once.
        using var player = Holding(level: 2, copies: Copies(2) + 1, gold: Price(2) + 500);
        player.WaitToThrow();
        player.WaitToSee("Deck alert");
        player.OpenDeck();
        player.Tap(FrostShard);
        Assert.True(player.Sees("23 (+3)") && player.Sees("8 (+1)"), player.Describe());

        // A second of delay keeps the first call unanswered while the button is tapped again; the
        // count of upgradeCard below must still be 1.
        player.Network.Latency = 1;
        var upgrade = player.WaitFor("Upgrade card");
        upgrade.Tap();
        upgrade.Tap();
        player.WaitFor("Continue");
        player.Wait(0.3f);
        Assert.True(player.Sees("Level 3") && player.Sees($"0/{Copies(2)}") && player.Sees("26"), player.Describe());
        player.WaitFor(FrostShard);

        var stored = player.OnServer;
        Assert.Equal((3, 1, 500), (stored.Cards[FrostShard].Level, stored.Cards[FrostShard].Copies, stored.Gold));
        Assert.Equal((3, 500, 1), (PlayerProfile.cardsLevel.card_006, PlayerProfile.sc, player.Network.CountOf("upgradeCard")));
        Assert.True(player.Sees($"1/{Copies(3)}"));
        player.Tap("Board");
        player.WaitToThrow();
        Assert.False(player.Sees("Deck alert"));
    }

    [Theory]
    [InlineData(0, "Level limit", false)]
    [InlineData(1, "Not enough gold", true)]
    public void A_gate_explains_itself_and_asks_nothing_of_the_server(int belowLimit, string refusal, bool dot)
    {
        // At 0 the card stands at the limit, at 1 just below it. Gold is one short in both rows,
        // so the first also shows that the level limit is reported ahead of the gold.
        var level = Upgrades.maxCardsLevel[2] - belowLimit;
        using var player = Holding(level, Copies(level), gold: Price(level) - 1);
        player.WaitToThrow();
        player.Wait(1);
        Assert.Equal(dot, player.Sees("Deck alert"));
        player.OpenDeck();
        player.TryUpgrade(FrostShard);
        player.WaitToSee(refusal);
        player.Tap("OK");

        player.WaitFor(FrostShard);
        Assert.Equal(0, player.Network.CountOf("upgradeCard"));
    }

    [Fact]
    public void A_card_one_copy_short_cannot_be_upgraded_and_a_locked_one_cannot_be_opened()
    {
        // The gold suffices, so the missing copy is the only thing that blocks the upgrade.
        using var player = Holding(level: 2, copies: Copies(2) - 1, gold: Price(2));
        player.OpenDeck();
        player.Tap(FrostShard);
        player.WaitFor("Close");
        Assert.False(player.CanTap("Upgrade card"));
        player.Tap("Close");

        // Scrolls the list so that the later cards come into view before they are tested.
        player.Drag(new(540, 1500), new(540, 900), frames: 60);
        player.WaitFor("card_008");
        Assert.False(player.CanTap("card_009"));
        Assert.True(player.Sees("Ember Canyon"), player.Describe());
    }

    [Fact]
    public void A_card_at_the_top_level_promises_no_further_one()
    {
        // The last limit in the table is the highest level; copies and gold are plentiful, so only
        // the level can block the button.
        using var player = Holding(level: Upgrades.maxCardsLevel[^1], copies: 99, gold: 999_000);
        player.OpenDeck();
        player.Tap(FrostShard);
        player.WaitFor("Close");

        Assert.True(player.Sees("MAX") && !player.CanTap("Upgrade card"));
    }

    [Fact]
    public void A_refused_upgrade_restarts_the_game()
    {
        using var player = Holding(level: 2, copies: Copies(2), gold: Price(2));
        player.OpenDeck();
        // Takes the copies away on the server after the client has loaded them, so the client
        // still offers an upgrade that the server refuses.
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Cards[FrostShard].Copies = 0);
        player.TryUpgrade(FrostShard);

        player.WaitUntil(() => player.Logins() == 2);
        player.WaitForBoard();
        // After the new login the client shows the server's 0 copies, and the gold is unspent.
        Assert.Equal((0, Price(2)), (CardRules.CopiesOf(FrostShard), PlayerProfile.sc));
    }

    /// <summary>
    /// Powers 0 and 3 leave the base values 29 and 10 alone, and power 2 doubles them. Power 1 fits
    /// a share of 30 percent: 8.7 is cut to 8, giving 37, and 10 becomes 13.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 10)]
    [InlineData(1, 37, 13)]
    [InlineData(2, 58, 20)]
    [InlineData(3, 29, 10)]
    public void A_fusion_adds_its_truncated_share_until_the_card_is_reloaded(int power, int attack, int defense)
    {
        using var player = Holding(level: 4, copies: 0, gold: 0);
        player.WaitToThrow();
        CCard card = null!;
        player.World.Invoke(() =>
        {
            card = player.World.Root.Add(CDeckManager._instance.GetActualPlayerDeckPrefabs()[5]()).Get<CCard>();
            card.ReloadStatsUsingSlotFusion(power);
        });
        player.Wait(1.1f);
        // The physical attack starts at 0, so a share of it adds nothing at any power.
        Assert.Equal((0, attack, defense), (card._calculatedPAttack, card._calculatedMAttack, card._calculatedPDefense));
        Assert.Equal($"{attack}", card.Face.MagicAttack.Value.Text);

        // Recalculating drops the fusion's share from both the stat and the printed number, so it
        // cannot pile up.
        player.World.Invoke(card.ReloadCalculatedStats);
        Assert.Equal((29, "29"), (card._calculatedMAttack, card.Face.MagicAttack.Value.Text));
    }

    /// <summary>
    /// The tables start at level 1, so Copies(2) reads entry 1, the cost of going from level 2 to
    /// 3. Level 0 would be out of range.
    /// </summary>
    static int Copies(int level) => Upgrades.neededCards[level - 1];

    static int Price(int level) => Upgrades.neededGold[level - 1];

    static Pilot Holding(int level, int copies, int gold) => Pilot.Launch(Players.InVillage(2) with
    {
        Gold = gold,
        Edit = player => player.Cards[FrostShard] = new() { Level = level, Copies = copies },
    });
}
