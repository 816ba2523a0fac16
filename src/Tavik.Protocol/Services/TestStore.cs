namespace Tavik.Protocol;

/// <summary>Everything that the test store sells.</summary>
public sealed record StoreProductsResult
{
    public StoreListing[] products = [];
}

/// <summary>A product and its price in units of its currency.</summary>
public sealed record StoreListing
{
    public string productId = "";
    public string title = "";
    public decimal price;
    public string isoCurrency = "";
}

/// <summary>Buys a product for the logged-in player. Nothing is charged.</summary>
public sealed record StorePurchaseRequest
{
    public string productId = "";
}

/// <summary>A purchase; its receipt is the JSON text of a <see cref="StoreReceipt"/>.</summary>
public sealed record StorePurchase
{
    public string productId = "";
    public string transactionId = "";
    public string receipt = "";
}

/// <summary>The player's purchases whose receipts have not been validated yet.</summary>
public sealed record StorePurchasesResult
{
    public StorePurchase[] purchases = [];
}

/// <summary>A receipt; its payload is the JSON text of a <see cref="StoreReceiptPayload"/>.</summary>
public sealed record StoreReceipt
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";
}

/// <summary>The signed part of a receipt.</summary>
public sealed record StoreReceiptPayload
{
    public string json = "";
    public string signature = "";
}
