using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tavik.Server;

/// <summary>What a receipt's signature covers.</summary>
sealed record SignedOrder(string orderId, string productId, string playerId, long purchaseTime);

/// <summary>Stands in for a phone's store: it charges nothing, and signs receipts that pay once, for the player who bought them.</summary>
sealed class TestStore(Realm realm)
{
    const string StoreName = "TavikTestStore";

    StoreContent Content => realm.Content.Store;

    public StoreProductsResult ListProducts() => new()
    {
        products =
        [
            .. Content.Products.Select(product => new StoreListing
            {
                productId = product.Id,
                title = product.Name,
                price = product.Price / 100m,
                isoCurrency = Content.Currency,
            }),
        ],
    };

    public StorePurchasesResult ListUnredeemed(string playerId) => new() { purchases = [.. realm.Purchases.Unredeemed(playerId)] };

    public StorePurchase Sell(string playerId, StorePurchaseRequest request)
    {
        ApiError.Unless(Content.FindProduct(request.productId) is not null, ErrorCodes.ItemNotFound, "There is no such product.");
        var id = RandomNumberGenerator.GetHexString(24);
        var order = JsonSerializer.Serialize(new(id, request.productId, playerId, realm.Now), StoredJson.Default.SignedOrder);
        var payload = WireJson.Write(new StoreReceiptPayload { json = order, signature = Sign(order) });
        var receipt = WireJson.Write(new StoreReceipt { Store = StoreName, TransactionID = id, Payload = payload });
        var purchase = new StorePurchase { productId = request.productId, transactionId = id, receipt = receipt };
        realm.Purchases.Add(playerId, purchase);
        return purchase;
    }

    public EmptyResult Validate(string playerId, ValidateGooglePlayPurchaseRequest request) =>
        Redeem(playerId, new() { json = request.ReceiptJson, signature = request.Signature });

    public EmptyResult Validate(string playerId, ValidateIOSReceiptRequest request) => Redeem(playerId, Unpack(request.ReceiptData));

    // The price in the request is the device's word, so the catalog's is what counts.
    EmptyResult Redeem(string playerId, StoreReceiptPayload payload)
    {
        var signed = CryptographicOperations.FixedTimeEquals(Secrets.Hash(payload.signature), Secrets.Hash(Sign(payload.json)));
        var order = signed ? JsonSerializer.Deserialize(payload.json, StoredJson.Default.SignedOrder) : null;
        var product = order?.playerId == playerId ? Content.FindProduct(order.productId) : null;
        ApiError.Unless(order is not null && product is not null, ErrorCodes.InvalidReceipt, "The receipt is not valid.");
        ApiError.Unless(realm.Purchases.TryRedeem(order.orderId, realm.Now), ErrorCodes.ReceiptAlreadyUsed, "The receipt has been used.");
        return realm.Run(playerId, call =>
        {
            Packs.Redeem(call, product);
            return new EmptyResult();
        });
    }

    static StoreReceiptPayload Unpack(string base64Receipt)
    {
        try
        {
            return WireJson.Read<StoreReceiptPayload>(WireJson.Read<StoreReceipt>(Convert.FromBase64String(base64Receipt)).Payload);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return new();
        }
    }

    string Sign(string order) => Convert.ToBase64String(HMACSHA256.HashData(realm.Purchases.SigningKey, Encoding.UTF8.GetBytes(order)));
}
