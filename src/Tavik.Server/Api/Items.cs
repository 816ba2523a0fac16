namespace Tavik.Server;

/// <summary>The catalog, and single copies of cards bought from it for gems or used up.</summary>
sealed class Items(Realm realm)
{
    public static ItemInstance Instance(Call call, string cardId) =>
        new() { itemId = cardId, itemInstanceId = call.InstanceId(cardId), remainingUses = call.Player.Cards[cardId].Copies };

    public GetCatalogItemsResult ReadCatalog(GetCatalogItemsRequest request, string origin)
    {
        ApiError.Unless(request.catalogVersion is "" or CatalogBuilder.Version, ErrorCodes.InvalidParams, "There is no such catalog.");
        return new() { catalog = CatalogBuilder.Build(realm.Content, origin) };
    }

    public PurchaseItemResult Purchase(string playerId, PurchaseItemRequest request) => realm.Run(playerId, call =>
    {
        var (player, content) = call;
        var card = Array.Find(content.UnlockedCards(player.CompletedVillages), card => card.Id == request.itemId);
        ApiError.Unless(card is not null, ErrorCodes.ItemNotFound, "This item is not for sale.");

        var price = content.Cards.GemPricePerRarity[card.Stats.rarity];
        var agreed = request.virtualCurrency == CatalogBuilder.Gems && request.price == price;
        ApiError.Unless(agreed, ErrorCodes.WrongPrice, "That is not its price.");
        ApiError.Unless(player.Gems >= price, ErrorCodes.InsufficientFunds, "Not enough gems.");
        player.SpendGems(price);
        Deck.Give(player, card.Id, 1);
        return new PurchaseItemResult { items = [Instance(call, card.Id)] };
    });

    public ConsumeItemResult Consume(string playerId, ConsumeItemRequest request) => realm.Run(playerId, call =>
    {
        var card = call.Player.Cards.FirstOrDefault(card => call.InstanceId(card.Key) == request.itemInstanceId).Value;
        ApiError.Unless(card is not null, ErrorCodes.ItemNotFound, "The player has no such item.");
        var owned = request.consumeCount > 0 && request.consumeCount <= card.Copies;
        ApiError.Unless(owned, ErrorCodes.InvalidParams, "There are not that many.");
        card.Copies -= request.consumeCount;
        return new ConsumeItemResult { itemInstanceId = request.itemInstanceId, remainingUses = card.Copies };
    });
}
