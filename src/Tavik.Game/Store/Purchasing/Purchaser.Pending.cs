/*
 * Stores purchases as one JSON list under PendingKey, so that they outlive a restart.
 * ProcessPurchase adds to the list and ValidatePendingPurchases goes through it. ValidatePurchase
 * removes an entry by its receipt.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Game;

// Purchases are kept in the preferences from their payment until the backend has answered for them.
public sealed partial class Purchaser
{
    public const string PendingKey = "pendingPurchases2";

    public static void SaveNewPurchase(PendingPurchase pur)
    {
        var saved = ReadSaved();
        // The receipt is the key, so a purchase delivered twice is stored once.
        if (saved.All(other => other.receipt != pur.receipt))
            Write([.. saved, pur]);
    }

    public static void RemoveSavedPurchase(string receipt) => Write([.. ReadSaved().Where(saved => saved.receipt != receipt)]);

    static PendingPurchase[] ReadSaved()
    {
        try
        {
            var list = JsonSerializer.Deserialize(Local.Preferences.GetString(PendingKey, "{}"), PendingJson.Default.PendingPurchases);
            // Without a saved value, "{}" gives a null list, which becomes an empty array; OfType
            // also drops null entries.
            return [.. list?.purchases?.OfType<PendingPurchase>() ?? []];
        }
        catch (JsonException)
        {
            // Nothing is lost: the store delivers again whatever was never redeemed.
            Log.Warning("The list of pending purchases is damaged.");
            return [];
        }
    }

    static void Write(PendingPurchase[] purchases)
    {
        // The whole list is replaced, which is why both callers start from ReadSaved.
        Local.Preferences.Set(PendingKey, JsonSerializer.Serialize(new(purchases), PendingJson.Default.PendingPurchases));
        Local.Preferences.Save();
    }

    public sealed record PendingPurchase(
        string receipt, decimal price, string isoCurrency, string itemType, string itemId, bool hasReceipt);

    public sealed record PendingPurchases(PendingPurchase[]? purchases);

    [JsonSerializable(typeof(PendingPurchases))]
    sealed partial class PendingJson : JsonSerializerContext;
}
