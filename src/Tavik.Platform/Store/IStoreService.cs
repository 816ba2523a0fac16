namespace Tavik.Platform;

/// <summary>The device's shop for real-money products. Every product is a consumable.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds);
}

/// <summary>The shop, once it is open.</summary>
public interface IStoreController
{
    /// <summary>The product, or none when it is not for sale.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Asks the player to pay. The listener hears either of a purchase or of a failure.</summary>
    void InitiatePurchase(StoreProduct product);

    Task<bool> FetchAdditionalProducts(IReadOnlyCollection<string> productIds);
}

/// <summary>Hears what happens in the shop.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>Takes over a paid purchase. One that was never redeemed is delivered again whenever products are fetched.</summary>
    void ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller);
}

public sealed record StoreProduct(string Id, string Title, decimal Price, string IsoCurrency);

public enum PurchaseFailure { Cancelled, Unavailable }
