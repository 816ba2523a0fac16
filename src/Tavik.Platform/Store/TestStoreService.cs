/*
 * Runs a shop against the backend, reporting outcomes to the listener given to Initialize.
 * Fetching fills a product table and then starts delivery of purchases that were paid for but not
 * redeemed. A purchase first asks the player through PurchaseSheet, then posts to the server, and
 * ends in a receipt or a failure.
 */
using Tavik.Protocol;

namespace Tavik.Platform;

/// <summary>The desktop's shop: the server's test store, which charges nothing and signs its receipts.</summary>
public sealed class TestStoreService(BackendClient backend) : IStoreService, IStoreController
{
    readonly Dictionary<string, StoreProduct> products = [];
    IStoreListener? listener;

    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds) => World.Current.Spawn(async () =>
    {
        // Stored before the fetch, since the delivery that a fetch starts reports to this field.
        this.listener = listener;
        if (await FetchAdditionalProducts(productIds))
            listener.OnInitialized(this);
        else
            listener.OnInitializeFailed("The store did not answer.");
    });

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public async Task<bool> FetchAdditionalProducts(IReadOnlyCollection<string> productIds)
    {
        if (await backend.Post<EmptyResult, StoreProductsResult>(Routes.StoreProducts, new()) is not { } shelf)
            return false;
        // Products the server lists but the caller did not ask for are left out. Earlier entries
        // stay, so repeated fetches add to the table or refresh it.
        foreach (var listing in shelf.products.Where(listing => productIds.Contains(listing.productId)))
            products[listing.productId] = new(listing.productId, listing.title, listing.price, listing.isoCurrency);
        // Spawned and not awaited, so the caller's result does not wait for the delivery.
        World.Current.Spawn(DeliverUnredeemed);
        return true;
    }

    public void InitiatePurchase(StoreProduct product) => World.Current.Spawn(async () =>
    {
        if (!await PurchaseSheet.Ask(product))
        {
            listener?.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            return;
        }

        if (await backend.Post<StorePurchaseRequest, StorePurchase>(Routes.StorePurchase, new() { productId = product.Id }) is { } paid)
        {
            listener?.ProcessPurchase(product, paid.receipt);
            return;
        }

        // Only the answer may have been lost, and asking to pay again could sell the product twice.
        listener?.OnPurchaseFailed(product, PurchaseFailure.Unavailable);
        // If the payment did go through, its receipt arrives here, so the listener can hear a
        // failure and then a purchase of the same product.
        await DeliverUnredeemed();
    });

    async Task DeliverUnredeemed()
    {
        var unredeemed = await backend.Post<EmptyResult, StorePurchasesResult>(Routes.StoreUnredeemed, new());
        foreach (var purchase in unredeemed?.purchases ?? [])
        {
            // A purchase of a product not yet fetched is passed over; a later fetch that includes
            // the product asks for it again.
            if (Find(purchase.productId) is { } product)
                listener?.ProcessPurchase(product, purchase.receipt);
        }
    }
}
