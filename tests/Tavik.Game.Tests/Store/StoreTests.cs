/*
 * Plays the store against a server: rows priced in gems, daily deals, and the card box of the
 * deck. Most tests start from Shopper, which opens the store with a chosen balance, then tap as a
 * player would and compare the game's profile with the server's record. Several stress the moment
 * around a purchase with double taps, slow replies or an empty purse, where a mistake would charge
 * twice or ask the server in vain. The clock is moved by relaunching, to see the deals renewed.
 */
namespace Tavik.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// Dice start at zero, so the dice counted later are those bought. The caller disposes of the
    /// pilot.
    /// </summary>
    static Pilot Shopper(int gems, int gold = 0)
    {
        var player = Pilot.Launch(Players.InVillage(2).WithoutRaids() with { Gems = gems, Gold = gold, Dice = 0 });
        player.OpenStore();
        return player;
    }

    [Fact]
    public void Gems_buy_dice_gold_and_a_crate_down_to_the_last_one()
    {
        // The exact prices of the dice, the gold and the crate, so the crate takes the last 120
        // gems and the balance ends at 0.
        using var player = Shopper(gems: 30 + 100 + 120);
        player.Tap("Pocket of Dice");
        player.Tap("Sack of Gold");
        player.WaitUntil(() => PlayerProfile.sc == 120_000);
        Assert.Equal(10, CDicesManager._instance.GetActualDices());

        player.Tap("Royal Crate");
        Assert.True(player.WatchReveal() > 1);
        // For gems the end is fixed at 0 on both sides; for gold it is only required that game and
        // server agree.
        Assert.Equal((0, 0, player.OnServer.Gold), (PlayerProfile.hc, player.OnServer.Gems, PlayerProfile.sc));

        player.WaitFor("Royal Crate");
        player.Tap("Board");
        player.PlayTurn();
        Assert.Empty(player.Network.Refusals);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_shelf_without_asking_the_server()
    {
        // One gem short of the price of 30.
        using var player = Shopper(gems: 29);
        player.Tap("Pouch of Gold");
        player.WaitToSee("Not enough Gems!");
        player.Tap("Get more");
        player.Wait(0.1f);
        Assert.True(player.CanTap("Pinch of Gems"));

        // Shopper gives no gold by default, so this deal, which is priced in coins, fails as well.
        player.Tap("Deal 1");
        player.WaitToSee("Not enough Coins!");
        // The game must turn both purchases down by itself, before any request goes out.
        Assert.Equal(0, player.Network.CountOf("buySCWithHC") + player.Network.CountOf("consumePlayerDeal"));
    }

    [Fact]
    public void A_double_tap_on_a_slow_line_pays_once()
    {
        using var player = Shopper(gems: 100);
        // With a second's delay the first purchase is still unanswered when the second tap lands.
        // Paying twice would leave 40 instead of 70.
        player.Network.Latency = 1;
        player.DoubleTapAt(player.WaitFor("Pocket of Dice").Point);
        player.Wait(4);
        Assert.Equal(70, player.OnServer.Gems);
    }

    [Theory]
    [InlineData("Pouch of Gold", 30)]
    [InlineData("Pocket of Dice", 30)]
    [InlineData("Royal Crate", 120)]
    public void A_double_click_on_a_row_pays_once_however_soon_the_server_answers(string row, int price)
    {
        using var player = Shopper(gems: 300);
        // Here the line is not slowed, so the answer may come between the clicks; a guard that
        // lifts with the answer would let the second one pay. For dice, 300 must become 270, not
        // 240.
        player.DoubleTapAt(player.WaitFor(row).Point, framesBetween: 15);
        player.Wait(3);
        Assert.Equal(300 - price, player.OnServer.Gems);
    }

    [Fact]
    public void A_double_click_on_a_deal_or_on_the_sheet_buys_once_and_reaches_nothing_behind()
    {
        using var player = Shopper(gems: 200, gold: 20_000);
        player.DoubleTapAt(player.WaitFor("Deal 1").Point, framesBetween: 15);
        player.DoubleTapAt(player.WaitFor("Buy deal").Point, framesBetween: 15);
        player.WaitToSee("It's yours!");
        player.Tap("Close", within: "Deal confirmation");

        player.DoubleTapAt(player.WaitFor("Pinch of Gems").Point, framesBetween: 15);
        // The longer gap lets the second click fall when the sheet may already be going away; it
        // must not open another from the row behind.
        player.DoubleTapAt(player.WaitFor("Confirm purchase").Point, framesBetween: 28);
        player.Wait(3);
        Assert.Equal((1, 1), (player.Network.CountOf("consumePlayerDeal"), player.Network.CountOf("purchase")));
        Assert.False(player.Sees("You will not be charged"));
        Assert.True(player.CanTap("Pinch of Gems"));
    }

    [Fact]
    public void Deals_sell_once_in_each_currency_and_are_renewed_at_midnight()
    {
        using var player = Shopper(gems: 200, gold: 20_000);
        player.BuyDeal(1);
        player.BuyDeal(2);
        Assert.Equal((player.OnServer.Gems, player.OnServer.Gold), (PlayerProfile.hc, PlayerProfile.sc));
        // The first deal costs gold and the second gems, so both balances must have dropped.
        Assert.True(PlayerProfile.hc < 200 && PlayerProfile.sc < 20_000);
        // A deal already bought no longer opens its confirmation.
        player.Tap("Deal 1");
        player.Wait(0.5f);
        Assert.False(player.Sees("Deal confirmation"));

        var midnight = DateTimeOffset.FromUnixTimeMilliseconds(player.OnServer.Deals.timestamp_expiration);
        // Starts 20 seconds before the deals expire, so the store must be open and "Bought" seen
        // within that time, before the renewal happens on screen.
        player.Relaunch(midnight.AddSeconds(-20) - player.Server.Clock.GetUtcNow());
        player.OpenStore();
        Assert.True(player.Sees("Bought"));
        player.WaitToSee("Unpacking today's deals");
        player.WaitToSee("More cards will appear in 23h 59min");
        Assert.False(player.Sees("Bought"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pet_on_sale_says_what_its_copies_give_and_gives_that(bool owned)
    {
        var pets = new[] { "pet_001", "pet_002", "pet_003", "pet_004", "pet_005", "pet_006" };
        var setup = Players.InVillage(2).WithoutRaids() with { Gems = 500, Dice = 0 };
        // Which pet is on sale is not known beforehand, so the owner gets all six and the deal is
        // certain to be a duplicate.
        using var player = Pilot.Launch(owned ? pets.Aggregate(setup, (owner, pet) => owner.OwningPet(pet)) : setup);
        player.OpenStore();
        player.WaitToSee("More cards will appear in");
        var deals = player.OnServer.Deals;
        // Single also demands that exactly one of the day's deals is a pet.
        var slot = deals.selected_deals.Index().Single(entry => Terms(entry.Item).type == "pet").Index;
        var (pet, terms) = (deals.selected_deals[slot], Terms(deals.selected_deals[slot]));
        // The first copy of a new pet unlocks it and gives no experience. Five copies worth 10
        // each, say, would give 50 to an owner and 40 to a newcomer.
        var exp = (owned ? terms.amount : terms.amount - 1) * TitleData.petsGeneralData.expPerDuplicate;
        // At zero the checks on the gain below would prove nothing.
        Assert.True(exp > 0);
        var gives = $"+{Kelmora.Utils.Utils.GetFormattedNumber(exp)} XP";

        player.Tap($"Deal {slot + 1}");
        player.WaitToSee(gives);
        Assert.Equal((!owned, true), (player.Sees("New pet!"), player.Sees($"x{terms.amount}")));
        player.Tap("Buy deal");
        player.WaitToSee("It's yours!");
        Assert.Equal(exp, player.OnServer.Pets[pet].Exp);
        Assert.Equal(exp, PlayerProfile.pets[pet].exp);
        Assert.False(player.Sees(" XP"));

        // Two steps: the id of the player's deal leads to its deal_uid, and that to the
        // configuration with type and amount.
        Protocol.Title.DealConfiguration Terms(string uid) =>
            TitleData.dailyOffersConfiguration.deals.First(config => config.uid == deals.deals.First(deal => deal.uid == uid).deal_uid);
    }

    [Fact]
    public void A_refused_free_box_restarts_the_game()
    {
        using var player = Pilot.Launch(Players.InVillage(2) with { Edit = p => p.Tutorial.OpenedFreeBox = false });
        player.OpenDeck();
        player.Refuse("FTUEBuyCardsUsingGold", 1000);
        player.BuyCardBox();
        // A second login shows that the game has started over.
        player.WaitUntil(() => player.Logins() == 2, seconds: 10);
    }
}
