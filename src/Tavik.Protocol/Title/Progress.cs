using System.Text.Json.Serialization;

namespace Tavik.Protocol.Title;

/// <summary>Building prices: a row for each village, a column for each building state from 0 to 9.</summary>
public sealed record VillageUpgradeData
{
    [JsonConverter(typeof(PriceRowsConverter))]
    public int[][] buildingPrices = [];
}

/// <summary>Gold ranges; a minimum is inclusive and a maximum exclusive.</summary>
public sealed record GoldRewardsData
{
    public int ftueStealReward;
    public int stealMinReward;
    public int stealMaxReward;
    public int invasionMinReward;
    public int invasionMaxReward;
    public int chestMinReward;
    public int chestMaxReward;
    public int coinMinReward;
    public int coinMaxReward;
    public int normalNodeMinReward;
    public int normalNodeMaxReward;
}

/// <summary>The village bosses' rewards, by completed villages.</summary>
public sealed record BossesRewardInfo
{
    public BossesInfo[] bossesInfo = [];
}

/// <summary>What one village boss pays.</summary>
public sealed record BossesInfo
{
    public int goldReward;
    public string newCardID = "";
    public int maxHealthIncrease;
    public int maxDicesIncrease;
    public int diceThrows;
}

/// <summary>The settings of every chapter.</summary>
public sealed record ChaptersData
{
    public ChaptersSpecificData[] chaptersSpecificData = [];
}

/// <summary>The checkpoints before a chapter's board boss, and what that boss pays.</summary>
public sealed record ChaptersSpecificData
{
    public int checkpoints;
    public int diceThrows;
    public int goldReward;
    public int petExp;
}
