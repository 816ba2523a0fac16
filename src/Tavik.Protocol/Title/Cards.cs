namespace Tavik.Protocol.Title;

/// <summary>What a level and a fusion add to a card's stats, in percent.</summary>
public sealed record CardStatsBoost
{
    public int levelUpBoost;
    public int twoEqualsBoost;
    public int threeEqualsBoost;
}

/// <summary>The costs by card level - 1, and the highest level by completed villages.</summary>
public sealed record CardUpgradeData
{
    public int[] neededGold = [];
    public int[] neededCards = [];
    public int[] maxCardsLevel = [];
}

/// <summary>The size of the deck by completed villages.</summary>
public sealed record UnlockedCards
{
    public int[] unlockedCards = [];
}

/// <summary>The gold-for-cards offers.</summary>
public sealed record LootBoxesInfo
{
    public int[] price = [];
    public int[] cardsQuantity = [];
}
