/*
 * Carries a purchase from the platform store to the player's account. InitializePurchasing starts
 * the store service, which hands over its controller in OnInitialized; later calls only fetch more
 * products. BuyProductID raises the overlay, ProcessPurchase saves the receipt, and
 * ValidatePurchase sends it to the backend, grants the goods and removes it. Receipts still saved
 * go through the same validation once the store is ready or further products have arrived.
 */
using System.Text.Json;
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>The game's one link to the platform store. Nothing is granted until the backend has accepted the receipt.</summary>
public sealed partial class Purchaser : IStoreListener
{
    const string GemPack = "hc";
    const string SpecialPack = "pack";

    static readonly PerLaunch<Purchaser> instance = new(() => new());

    /// <summary>
    /// While this is null, ProductExist is false, prices are null and BuyProductID does nothing.
    /// </summary>
    IStoreController? m_StoreController;

    /// <summary>The product for which the overlay is up. A purchase that the store delivers again must not lower someone else's.</summary>
    string? buying;

    public static Purchaser Instance => instance.Value;

    public bool IsInitialized() => m_StoreController is not null;

    public bool ProductExist(string productId) => m_StoreController?.Find(productId) is not null;

    public void InitializePurchasing(string[] items)
    {
        if (m_StoreController is not { } store)
        {
            Services.Get<IStoreService>().Initialize(this, items);
            return;
        }

        World.Current.Spawn(async () =>
        {
            if (await store.FetchAdditionalProducts(items))
                ValidatePendingPurchases();
        });
    }

    public void BuyProductID(string productId)
    {
        // One purchase at a time: further taps are ignored until ProcessPurchase or
        // OnPurchaseFailed clears buying.
        if (buying is not null || m_StoreController?.Find(productId) is not { } product)
            return;
        buying = productId;
        UINetworkWait.Instance.Toggle(true);
        m_StoreController.InitiatePurchase(product);
    }

    public string? GetItemLocalizedPrice(string id) =>
        m_StoreController?.Find(id) is { } product ? $"{product.IsoCurrency} {GetFormattedNumber((double)product.Price)}" : null;

    public void OnInitialized(IStoreController controller)
    {
        m_StoreController = controller;
        ValidatePendingPurchases();
    }

    public void OnInitializeFailed(string reason) => Log.Debug(reason);

    public void ProcessPurchase(StoreProduct product, string receipt)
    {
        // The type comes from a segment of the id: "x.hc.small" becomes a gem pack and
        // "x.pack.first" a special pack. Other ids get an empty type, for which Grant hands out
        // nothing.
        var type = product.Id.Contains(".hc.") ? GemPack : product.Id.Contains(".pack.") ? SpecialPack : "";
        var purchase = new PendingPurchase(receipt, product.Price, product.IsoCurrency, type, product.Id, receipt != "");
        // Any other product is a redelivery, and leaves both buying and the overlay alone.
        var isFresh = buying == product.Id;
        if (isFresh)
            buying = null;
        // Saved before validation starts, so a crash or a lost connection in between leaves it for
        // the next ValidatePendingPurchases.
        SaveNewPurchase(purchase);
        World.Current.Spawn(() => ValidatePurchase(purchase, fromPending: !isFresh));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Debug($"The purchase of {product.Id} failed: {reason}");
        buying = null;
        UINetworkWait.Instance.Toggle(false);
    }

    public void ValidatePendingPurchases() => World.Current.Spawn(async () =>
    {
        while (!Catalog.loaded || !PlayerProfile.loaded)
            await Time.Delay(100);
        // One after another over a snapshot, since ValidatePurchase rewrites the saved list.
        foreach (var purchase in ReadSaved())
            await ValidatePurchase(purchase, fromPending: true);
    });

    public static async Task ValidatePurchase(PendingPurchase pur, bool fromPending)
    {
        try
        {
            // The purchase stays saved for a later attempt, and the finally block still lowers the
            // overlay for a fresh one.
            if (!pur.hasReceipt || !BackendUtils.IsLoggedIn)
                return;
            var payload = WireJson.Read<StoreReceiptPayload>(WireJson.Read<StoreReceipt>(pur.receipt).Payload);
            // The price is sent in hundredths: 4.99 becomes 499, and any smaller fraction is cut
            // off. A result outside uint throws the OverflowException caught below.
            await BackendUtils.ValidateGooglePlayPurchase(new()
            {
                ReceiptJson = payload.json,
                Signature = payload.signature,
                CurrencyCode = pur.isoCurrency,
                PurchasePrice = (uint)(pur.price * 100),
            });
            Grant(pur);
            RemoveSavedPurchase(pur.receipt);
            MyAnalytics.TrackPurchase(pur.itemId, pur.price, pur.isoCurrency, null, null);
        }
        catch (BackendUtils.BackendException refusal)
        {
            // These two answers are final, so trying again is pointless; after any other backend
            // error the purchase stays saved.
            if (refusal.error.code is ErrorCodes.InvalidReceipt or ErrorCodes.ReceiptAlreadyUsed)
                RemoveSavedPurchase(pur.receipt);
        }
        catch (Exception failure) when (failure is JsonException or OverflowException or ArgumentException)
        {
            Log.Warning($"The purchase of {pur.itemId} cannot be read: {failure.Message}");
        }
        finally
        {
            if (!fromPending)
                UINetworkWait.Instance.Toggle(false);
        }
    }

    static void Grant(PendingPurchase pur)
    {
        if (Utils.InMenu())
            Audio.Play(Sfx.Purchase);
        if (pur.itemType == GemPack)
        {
            MyProfile.Instance?.UpdateCurrencys(pur.itemId);
        }
        else if (pur.itemType == SpecialPack && UISmartPacksManager.Existing is { } packs)
        {
            // Before the game scene there is nothing to do: its start-up consumes the packs.
            UISmartPacksButtonsManager._instance.DisableAllButtons();
            packs.ConsumePacks();
            packs.CloseSmartPack();
        }
    }
}
