namespace Tavik.Protocol.Title;

/// <summary>What gems buy.</summary>
public sealed record StoreData
{
    public BuyCratesData[] buyCratesData = [];
    public BuyDicesData[] buyDicesData = [];
    public BuySCData[] buySCData = [];
}

/// <summary>A crate; the arrays go by rarity.</summary>
public sealed record BuyCratesData
{
    public string boxTypeID = "";
    public string name = "";
    public int price;
    public bool extraPercentageTag;
    public int extraPercentage;
    public bool popularTag;
    public int cardsTypesQuantities;
    public int[] cardsQuantityPerRarity = [];
    public int[] cardsRarityChance = [];
    public int petsTypesQuantities;
    public int[] petsQuantityPerRarity = [];
    public int[] petsRarityChance = [];
    public int minGoldQuantity;
    public int maxGoldQuantity;
}

/// <summary>An amount of something for a price in gems.</summary>
public abstract record BuyAmountData
{
    public string name = "";
    public int price;
    public int amount;
    public bool extraPercentageTag;
    public int extraPercentage;
    public bool popularTag;
}

/// <summary>A pack of dice.</summary>
public sealed record BuyDicesData : BuyAmountData;

/// <summary>A pack of gold.</summary>
public sealed record BuySCData : BuyAmountData;
