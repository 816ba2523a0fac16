namespace Tavik.Protocol.Title;

/// <summary>Every deal that a day may offer.</summary>
public sealed record DailyOffersConfiguration
{
    public int amount_slots;
    public DealConfiguration[] deals = [];
}

/// <summary>One deal, and the slots it may appear in.</summary>
public sealed record DealConfiguration
{
    public string uid = "";
    public string type = "";
    public int rarity;
    public float daily_weight_increase;
    public int amount;
    public DealCost cost = new();
    public int[] slots = [];
}

/// <summary>A price in gems or gold.</summary>
public sealed record DealCost
{
    public string uid = "";
    public int amount;
}

/// <summary>Which special packs the game offers, and when.</summary>
public sealed record SmartPacksConfiguration
{
    public int starterPackDiceRollsNeeded;
    public string starterPackID = "";
    public string dicePackID = "";
}
