/*
 * Tests the ways a player pays: gems for dice and gold, loot boxes, daily deals, store receipts,
 * the starter pack and catalog items. A test prepares a player through InVillage with chosen
 * balances, calls the server through Client and compares the replies with the prices and amounts
 * in Content. Purchases from the app store take two steps: Buy obtains a signed receipt, and
 * Validate hands it in; until then it is listed by Unredeemed. Sale periods pass only when a test
 * advances Time, since the clock otherwise stands still.
 */
using System.Text;

namespace Tavik.Server.Tests;

public class StoreTests : BackendTest
{
    static readonly GemPack gemPack = Content.Store.GemPacks[0];

    [Fact]
    public void Gems_buy_dice_and_gold_at_the_listed_price()
    {
        // The player starts with exactly the two prices in gems and no gold, so the two purchases
        // end at 0 gems and any miscounted price shows up at once.
        var (dice, gold) = (Content.Store.ForGems.buyDicesData[1], Content.Store.ForGems.buySCData[1]);
        var player = InVillage(2, stored => (stored.Gems, stored.Gold) = (dice.price + gold.price, 0));
        // 12 is what this player holds before the purchase; the reply must show the bought amount
        // on top of it.
        Assert.Equal(12 + dice.amount, player.Do<StoreResponse>(BuyDicesWithHC, new { storeItemIndex = 1 }).dicesInfo.actualDices);
        // Only the second item's price is left in gems. The refusal must not touch it, because the
        // next purchase spends it to the last gem.
        player.IsRefused(BuySCWithHC, new { storeItemIndex = 3 });
        Assert.Equal(new() { HC = 0, SC = gold.amount }, player.Do<StoreResponse>(BuySCWithHC, new { storeItemIndex = 1 }).virtualCurrency);
        player.IsRefused(BuyStoreCardsBox, new { storeItemIndex = 0 });
    }

    [Theory]
    [InlineData(BuyStoreCardsBox, 0)]
    [InlineData(BuyStoreCardsBox, 1)]
    [InlineData(BuyCardsUsingGold, 0)]
    public void A_box_gives_what_it_lists_and_no_locked_card(string function, int storeItemIndex)
    {
        // The balances must outlast thirty boxes, since Do fails the test on the first refusal.
        var player = InVillage(1, stored => (stored.Gems, stored.Gold) = (100_000, 10_000_000));
        for (var count = 0; count < 30; count++)
        {
            // The tuple is evaluated from left to right, so the profile is read before the box is
            // opened. Swapping the two would compare the box with itself.
            var (before, box) = (player.Profile, player.Do<LootBoxResponse>(function, new { storeItemIndex }));
            // ToDictionary throws on a repeated key, so this also requires that a box lists each
            // reward once, with its whole quantity.
            var listed = box.rewardsList.ToDictionary(reward => reward.rewardID, reward => reward.quantity);
            var goldPrice = function == BuyCardsUsingGold ? Content.Store.GoldBox.price : 0;
            // The cards must be the same ones in the same order, each raised by its listed
            // quantity: 2 copies and 3 listed make 5. A card the player did not have would
            // lengthen the reply and fail the comparison.
            Assert.Equal(before.cards.Select(card => card with { count = card.count + listed.GetValueOrDefault(card.id) }), box.cards);
            // Gold can fall and rise in one call. With 10,000 before, a price of 500 and 200
            // listed, 9,700 must remain.
            Assert.Equal(before.SC - goldPrice + listed.GetValueOrDefault("sc"), box.virtualCurrency.SC);
            Assert.All(listed.Keys.Where(id => id.StartsWith("pet")), id => Assert.Contains(box.pets, pet => pet.id == id));
        }
    }

    [Fact]
    public void Deals_hold_no_locked_card_sell_once_and_end_within_a_day()
    {
        var player = InVillage(1, stored => (stored.Gems, stored.Gold) = (100_000, 10_000_000));
        for (var day = 0; day < 25; day++)
        {
            // Each round starts a new day, so this draws a fresh set; its three selected deals
            // must differ.
            var set = player.Do<PlayerNewDailyOffersResponse>(GenerateDailyOffers).playerDealsData;
            Assert.Equal(3, set.selected_deals.Distinct().Count());
            // The first two deals are bought, while the third is kept to show below that it
            // expires.
            foreach (var deal in set.deals[..2])
            {
                var before = player.Profile;
                var bought = player.Do<PlayerConsumeDealResponse>(ConsumePlayerDeal, new { deal_uid = deal.uid });
                // The offer is bought by its own uid, but its terms are found through the deal_uid
                // in the reply. Single throws unless exactly one listed deal matches.
                var terms = Content.Store.Deals.deals.Single(terms => terms.uid == bought.deal.deal_uid);
                Assert.Equal(terms.cost.amount, terms.cost.uid == "hc" ? before.HC - bought.hcBalance : before.SC - bought.scBalance);
                Assert.Equal(terms.amount, bought.cards.Sum(card => card.count) - before.cards.Sum(card => card.count));
                // Seven is the number of cards this player has unlocked, so a deal that handed out
                // a locked one would make it eight.
                Assert.Equal(7, bought.cards.Length);
                // Asking for offers again on the same day must not put the sold deal back on sale,
                // which the refusal below then shows.
                player.Do(GenerateDailyOffers);
                player.IsRefused(ConsumePlayerDeal, new { deal_uid = deal.uid });
            }
            // The old set is tried before the next round generates a new one, so it is the passing
            // of the day that ends the deal.
            Time.Advance(TimeSpan.FromDays(1));
            player.IsRefused(ConsumePlayerDeal, new { deal_uid = set.deals[2].uid });
        }
    }

    [Fact]
    public void A_receipt_pays_once_and_only_its_buyer()
    {
        // Starting without gems lets the balance at the end prove that exactly one pack was paid
        // out.
        var (player, other) = (InVillage(1, stored => stored.Gems = 0), InVillage(1, device: "other"));
        var receipt = Buy(player, gemPack.Id);
        // The product is swapped for the last gem pack while the signature stays that of the
        // unchanged text, so the two no longer match.
        var forged = receipt with { ReceiptJson = receipt.ReceiptJson.Replace(gemPack.Id, Content.Store.GemPacks[^1].Id) };
        Assert.Equal(ErrorCodes.InvalidReceipt, Validate(player, forged));
        Assert.Equal(ErrorCodes.InvalidReceipt, Validate(other, receipt));
        // Neither failed attempt may use up the purchase: it must still be waiting for its buyer.
        var pending = Assert.Single(Unredeemed(player));

        Assert.Equal(0, Validate(player, receipt));
        Assert.Equal(ErrorCodes.ReceiptAlreadyUsed, Validate(player, receipt));
        // The same purchase, sent in the other platform's form, must be recognised as used, or one
        // payment could be redeemed twice.
        var asBase64 = new ValidateIOSReceiptRequest { ReceiptData = Convert.ToBase64String(Encoding.UTF8.GetBytes(pending.receipt)) };
        Assert.Equal(ErrorCodes.ReceiptAlreadyUsed, player.Operate(Operations.ValidateIOSReceipt, asBase64).Error);
        Assert.Empty(Unredeemed(player));

        var wanted = new GetPlayerCombinedInfoRequest { infoRequest = new() { getUserVirtualCurrency = true } };
        var info = player.Operate(Operations.GetPlayerCombinedInfo, wanted).Data<GetPlayerCombinedInfoResult>();
        Assert.Equal(gemPack.Gems, info.virtualCurrency["HC"]);
    }

    [Fact]
    public void The_starter_pack_comes_after_enough_throws_returns_after_its_delay_and_is_opened_once()
    {
        var (player, pack) = (InVillage(1, stored => stored.Gems = 0), Content.Store.SpecialPacks[0]);
        var offer = new { smartPackID = pack.Id };
        player.IsRefused(AddPack, offer);
        // The same offer was refused a moment ago; reaching the needed number of throws is the
        // only thing that changes.
        Edit(player, stored => stored.TotalThrows = Content.Store.PackOffers.starterPackDiceRollsNeeded);
        Assert.Equal("ACTIVE", player.Do<UpdatePackDataResponse>(AddPack, offer).smartPacksData.activePacks.Single().state);

        Time.Advance(TimeSpan.FromHours(pack.HoursOnSale));
        Assert.Equal("EXPIRED", player.Do<UpdatePackDataResponse>(CheckPackStates).smartPacksData.activePacks.Single().state);
        player.IsRefused(AddPack, offer);
        // The second wait is counted from the end of the sale, and only after it may the pack be
        // offered again.
        Time.Advance(TimeSpan.FromHours(pack.HoursUntilNextOffer));
        player.Do(AddPack, offer);

        // Validation accepts the payment, and the contents are then claimed by ConsumePacks. As
        // the player began with 0 gems, the balance must equal the pack's gems.
        Assert.Equal(0, Validate(player, Buy(player, pack.Id)));
        var opened = player.Do<ConsumePackResponse>(ConsumePacks);
        Assert.Equal((pack.Id, pack.Gems), (opened.packsClaimed.Single(), opened.virtualCurrency.HC));
        Assert.Contains(opened.pets, pet => pet.id == "pet_003");
        Assert.True(opened.smartPacksData.starterPackUsed_01);
        // A second claim succeeds but yields nothing, unlike a refusal, so a repeated call is
        // harmless.
        Assert.Empty(player.Do<ConsumePackResponse>(ConsumePacks).packsClaimed);
        Time.Advance(TimeSpan.FromDays(10));
        player.IsRefused(AddPack, offer);
    }

    [Fact]
    public void The_catalog_sells_a_copy_of_an_unlocked_card_which_can_be_used_up()
    {
        var price = Content.Cards.GemPricePerRarity[0];
        // The gems cover one copy exactly, so the second identical order below must fail for lack
        // of funds.
        var player = InVillage(1, stored => stored.Gems = price);
        var order = new PurchaseItemRequest { itemId = "card_001", virtualCurrency = "HC", price = price };
        // The price in the order must agree with the server's: an order at 0 is rejected, not
        // charged at the right price.
        Assert.Equal(ErrorCodes.WrongPrice, player.Operate(Operations.PurchaseItem, order with { price = 0 }).Error);
        Assert.Equal(ErrorCodes.ItemNotFound, player.Operate(Operations.PurchaseItem, order with { itemId = "card_014" }).Error);
        var item = player.Operate(Operations.PurchaseItem, order).Data<PurchaseItemResult>().items.Single();
        Assert.Equal(ErrorCodes.InsufficientFunds, player.Operate(Operations.PurchaseItem, order).Error);

        var use = new ConsumeItemRequest { itemInstanceId = item.itemInstanceId, consumeCount = 1 };
        Assert.Equal(0, player.Operate(Operations.ConsumeItem, use).Data<ConsumeItemResult>().remainingUses);
        // The single use was spent by the call before, so the same item instance can no longer be
        // consumed.
        Assert.Equal(ErrorCodes.InvalidParams, player.Operate(Operations.ConsumeItem, use).Error);
    }

    /// <summary>
    /// Buys a product and unwraps its receipt, which is JSON holding a Payload that is itself JSON
    /// text, with the signed text and its signature inside. Nothing is redeemed yet.
    /// </summary>
    static ValidateGooglePlayPurchaseRequest Buy(Client player, string productId)
    {
        var purchase = player.Post(Routes.StorePurchase, new StorePurchaseRequest { productId = productId }).Data<StorePurchase>();
        var payload = WireJson.Read<StoreReceiptPayload>(WireJson.Read<StoreReceipt>(purchase.receipt).Payload);
        return new() { ReceiptJson = payload.json, Signature = payload.signature, CurrencyCode = "USD" };
    }

    /// <summary>
    /// Returns the error code, where 0 means that the receipt was accepted.
    /// </summary>
    static int Validate(Client player, ValidateGooglePlayPurchaseRequest receipt) =>
        player.Operate(Operations.ValidateGooglePlayPurchase, receipt).Error;

    static StorePurchase[] Unredeemed(Client player) => player.Send(Routes.StoreUnredeemed, []).Data<StorePurchasesResult>().purchases;
}
