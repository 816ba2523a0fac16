namespace Tavik.Protocol;

/// <summary>Request of PurchaseItem; the price must be the catalog's.</summary>
public sealed record PurchaseItemRequest
{
    public string itemId = "";
    public string virtualCurrency = "";
    public int price;
}

/// <summary>Result of PurchaseItem.</summary>
public sealed record PurchaseItemResult
{
    public ItemInstance[] items = [];
}

/// <summary>Request of ConsumeItem.</summary>
public sealed record ConsumeItemRequest
{
    public string itemInstanceId = "";
    public int consumeCount;
}

/// <summary>Result of ConsumeItem.</summary>
public sealed record ConsumeItemResult
{
    public string itemInstanceId = "";
    public int remainingUses;
}

/// <summary>An item of a player's inventory.</summary>
public sealed record ItemInstance
{
    public string itemId = "";
    public string itemInstanceId = "";
    public int remainingUses;
}

/// <summary>Request of ValidateGooglePlayPurchase; the price is in hundredths.</summary>
public sealed record ValidateGooglePlayPurchaseRequest
{
    public string ReceiptJson = "";
    public string Signature = "";
    public string CurrencyCode = "";
    public uint? PurchasePrice;
}

/// <summary>Request of ValidateIOSReceipt: a whole store receipt in Base64.</summary>
public sealed record ValidateIOSReceiptRequest
{
    public string ReceiptData = "";
    public string CurrencyCode = "";
    public uint? PurchasePrice;
}
