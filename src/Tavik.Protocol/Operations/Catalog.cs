namespace Tavik.Protocol;

/// <summary>Request of GetCatalogItems.</summary>
public sealed record GetCatalogItemsRequest
{
    public string catalogVersion = "";
}

/// <summary>Result of GetCatalogItems.</summary>
public sealed record GetCatalogItemsResult
{
    public CatalogItem[] catalog = [];
}

/// <summary>An item of the catalog. Its custom data is JSON text; the price "RM" is real money in hundredths.</summary>
public sealed record CatalogItem
{
    public string itemId = "";
    public string itemClass = "";
    public string displayName = "";
    public string description = "";
    public string customData = "";
    public Dictionary<string, int> virtualCurrencyPrices = [];
    public Dictionary<string, int> bundledVirtualCurrencies = [];
}

/// <summary>The custom data of an item of class "card".</summary>
public sealed record CardCustomData
{
    public int p_attack_base;
    public int m_attack_base;
    public int p_defense_base;
    public int m_defense_base;
    public int quick_attack;
    public int rarity;
}

/// <summary>The custom data of an item of class "smartpack".</summary>
public sealed record SmartPackCustomData
{
    public int discount;
    public int oldPrice;
    public string imgURL = "";
    public string iconURL = "";
    public SmartPackContent[] items = [];
}

/// <summary>Something in a special pack beside its gold and gems.</summary>
public sealed record SmartPackContent
{
    public string id = "";
    public string itemClass = "";
    public int amount;
}
