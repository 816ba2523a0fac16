namespace Tavik.Protocol;

/// <summary>The names of the title data. Every key but <see cref="ForceUpdate"/> is a name followed by <see cref="Suffix"/>.</summary>
public static class TitleKeys
{
    public const string Suffix = "_11";
    public const string ForceUpdate = "forceUpdate";

    public const string CardStatsBoost = "cardStatsBoost";
    public const string CardUpgradeData = "cardUpgradeData";
    public const string UnlockedCards = "unlockedCards";
    public const string VillageUpgradeData = "villageUpgradeData";
    public const string GoldRewardsData = "goldRewardsData";
    public const string BossesRewardInfo = "bossesRewardInfo";
    public const string ChaptersData = "chaptersData";
    public const string DailyMissionsData = "dailyMissionsData";
    public const string PetsGeneralData = "petsGeneralData";
    public const string LootBoxesInfo = "lootBoxesInfo";
    public const string RewardedVideo = "rewardedVideo";
    public const string ActualABTestSegment = "actualABTestSegment";
    public const string StoreData = "storeData";
    public const string DailyOffersConfiguration = "dailyOffersConfiguration";
    public const string SmartPacksConfiguration = "smartPacksConfiguration";
    public const string ServerScriptVersion = "serverScriptVersion";
    public const string ABTest = "ABTest";
    public const string Enemies = "enemies";
    public const string PetsSpecificData = "petsSpecificData";
    public const string DailyRewardData = "dailyRewardData";
}
