/*
 * Buys card boxes from the deck screen and compares copies and gold on the server with what the
 * client holds. OnTheDeck launches a player with a chosen purse and, if wanted, the free first box
 * still unopened; the tests then buy and watch the reveal, the store or a failed call.
 */
namespace Tavik.Game.Tests;

public sealed class CardBoxTests
{
    static readonly int Price = Server.GameContent.BuiltIn.Store.GoldBox.price;

    [Fact]
    public void The_first_box_is_free_and_the_next_costs_gold_and_both_end_in_the_deck()
    {
        // The free box leaves the purse at Price + 70, and the paid one then leaves 70, so a
        // charge for the wrong box shows at once.
        using var player = OnTheDeck(gold: Price + 70, firstBox: true);
        var before = CopiesOnServer(player);
        Assert.True(player.Sees("Offer alert"));
        player.BuyCardBox();
        player.ReadOnTo("Collect");
        // Three stacks of three copies explain the 9 that each box adds to the total.
        Assert.Equal(3, player.Texts.Count(text => text == "X 3"));
        player.Tap("Collect");
        Assert.Equal((before + 9, Price + 70), (CopiesOnServer(player), player.OnServer.Gold));

        player.BuyCardBox();
        Assert.Equal(3, player.WatchReveal());

        player.WaitFor("Card box");
        Assert.Equal((before + 18, 70, 70), (CopiesOnServer(player), player.OnServer.Gold, PlayerProfile.sc));
        var slots = CCardsUpgradeManager._instance._cards;
        // Compared card by card, since equal totals could hide copies credited to the wrong card.
        Assert.All(player.OnServer.Cards, card => Assert.Equal(card.Value.Copies, slots[card.Key]._actualCards));
        Assert.False(player.Sees("Offer alert"));
    }

    [Fact]
    public void A_purse_one_coin_short_is_sent_to_the_store()
    {
        using var player = OnTheDeck(gold: Price - 1, firstBox: false);
        player.BuyCardBox();
        player.Tap("Get gold");

        player.WaitUntil(() => !player.Sees("Your deck"));
        // The client has to stop the purchase itself, without asking the server.
        Assert.Equal(0, player.Network.CountOf("buyCardsUsingGold"));
    }

    [Theory]
    [InlineData(true, "FTUEBuyCardsUsingGold")]
    [InlineData(false, "buyCardsUsingGold")]
    public void A_failed_call_leaves_the_offer_open(bool firstBox, string function)
    {
        using var player = OnTheDeck(Price, firstBox);
        player.Refuse(function, 1000);
        player.BuyCardBox();
        player.WaitUntil(() => player.Network.CountOf(function) == 1 && player.Network.IsIdle);

        // Removes the scripted refusal, so the second attempt can succeed.
        player.Network.Script = null;
        if (firstBox)
        {
            // The first box belongs to a tutorial, which starts afresh.
            player.WaitUntil(() => player.Logins() == 2);
            player.OpenDeck();
        }

        player.BuyCardBox();
        player.WaitToSee("Chest stage");
    }

    static int CopiesOnServer(Pilot player) => player.OnServer.Cards.Values.Sum(card => card.Copies);

    static Pilot OnTheDeck(int gold, bool firstBox)
    {
        // The flag is inverted: the free box is on offer as long as the stored tutorial says it
        // has not been opened.
        var player = Pilot.Launch(Players.InVillage(2) with { Gold = gold, Edit = stored => stored.Tutorial.OpenedFreeBox = !firstBox });
        player.OpenDeck();
        player.Wait(0.1f);
        return player;
    }
}
