/*
 * Names the functions that a caller puts in ExecuteServerScriptRequest.functionName. The name also
 * decides which reply record fits functionResult, which arrives as untyped JSON; nothing here ties
 * the two together, so a new function needs both a constant and a reply type that its caller
 * reads. The constant's name is not a reliable guide to its value: many values start with a small
 * letter and some do not, so nameof cannot replace the literals. Being constants, they can serve
 * as case labels, and they are copied into the assemblies that use them.
 */
namespace Tavik.Protocol;

/// <summary>The names of the server functions that ExecuteServerScript runs.</summary>
public static class ServerFunctions
{
    public const string GetAllUserData = "getAllUserData";
    public const string PullInfo = "pullInfo";
    public const string GetPlayerInfoSmall = "getPlayerInfoSmall";
    public const string ChangePlayerName = "changePlayerName";
    public const string ResetProfile = "resetProfile";

    /// <summary>
    /// This and the four sumDices functions share DiceChangeResponde, so one reader serves all
    /// five.
    /// </summary>
    public const string UseDice = "useDice";
    public const string SumDices = "sumDices";
    public const string SumDicesForAd = "sumDicesForAd";
    public const string SumDicesPerTimeFromAFK = "sumDicesPerTimeFromAFK";
    public const string SumDicesPerTimeWithGameActive = "sumDicesPerTimeWithGameActive";

    public const string SaveCheckpoint = "saveCheckpoint";
    /// <summary>
    /// Answered by a SimpleResponse, which has no route in it, whereas the two fixRoute functions
    /// return a RouteInfo.
    /// </summary>
    public const string SaveRouteStatus = "saveRouteStatus";
    public const string FixRouteStatus = "fixRouteStatus";
    public const string FixRouteMaxBug = "fixRouteMaxBug";
    public const string SaveBoardCollectedCoins = "saveBoardCollectedCoins";
    public const string SaveChestReward = "saveChestReward";
    public const string GiveEventGold = "giveEventGold";
    public const string SumShield = "sumShield";
    public const string HealPlayerByNode = "healPlayerByNode";

    public const string CollectEnemyReward = "collectEnemyReward";
    public const string CollectBossReward = "collectBossReward";
    public const string CollectBoardBossReward = "collectBoardBossReward";
    public const string RevivePlayer = "revivePlayer";
    /// <summary>
    /// Its reply carries the town as well as route and health; the other two revive functions share
    /// ReviveBoardFightResponse, which has no town.
    /// </summary>
    public const string RevivePlayerBossFight = "revivePlayerBossFight";
    public const string RevivePlayerBoardBossFight = "revivePlayerBoardBossFight";

    public const string UpgradeBuilding = "upgradeBuilding";
    public const string GetCityStatus = "getCityStatus";
    public const string GetEnemyCity = "getEnemyCity";
    public const string InvasionCompleted = "invasionCompleted";
    public const string SaveStealReward = "saveStealReward";
    public const string ReceiveBuildingsDamage = "receiveBuildingsDamage";
    public const string DiscountPlayerStealedGold = "discountPlayerStealedGold";

    public const string UpgradeCard = "upgradeCard";
    /// <summary>
    /// Shares LootBoxResponse with its FTUE twin, buyStoreCardsBox and dailyMissionBox.
    /// </summary>
    public const string BuyCardsUsingGold = "buyCardsUsingGold";
    public const string GrantCheckpointPet = "grantCheckpointPet";
    public const string LevelUpPet = "levelUpPet";
    public const string SelectPet = "selectPet";

    /// <summary>
    /// This value and the next begin with a capital, unlike claimDailyMissionsFinalReward below;
    /// keep the case exactly, since ordinary string comparison in C# tells them apart.
    /// </summary>
    public const string GenerateDailyMissions = "GenerateDailyMissions";
    public const string ClaimDailyMissionReward = "ClaimDailyMissionReward";
    /// <summary>
    /// Differs from ClaimDailyMissionReward by more than a word: this one returns a
    /// CurrencyResponse, the other a plain goldReward and goldBalance.
    /// </summary>
    public const string ClaimDailyMissionsFinalReward = "claimDailyMissionsFinalReward";
    public const string DailyMissionBox = "dailyMissionBox";
    public const string CollectDailyReward = "collectDailyReward";

    public const string BuyDicesWithHC = "buyDicesWithHC";
    public const string BuySCWithHC = "buySCWithHC";
    public const string BuyStoreCardsBox = "buyStoreCardsBox";
    public const string AddPack = "addPack";
    public const string CheckPackStates = "checkPackStates";
    public const string ConsumePacks = "consumePacks";
    public const string GenerateDailyOffers = "generateDailyOffers";
    public const string ConsumePlayerDeal = "consumePlayerDeal";

    /// <summary>
    /// Most functions from here on have their own reply records with FTUECheckpoints, so calling
    /// one in place of its ordinary twin means reading another type.
    /// </summary>
    public const string FTUEBuildingUpgrade = "FTUEBuildingUpgrade";
    public const string FTUECollectEnemyReward = "FTUECollectEnemyReward";
    public const string FTUEUpgradeCard = "FTUEUpgradeCard";
    public const string FTUESaveStealReward = "FTUESaveStealReward";
    public const string FTUEInvasionCompleted = "FTUEInvasionCompleted";
    public const string FTUESumShield = "FTUESumShield";
    public const string FTUECollectBossReward = "FTUECollectBossReward";
    public const string FTUESaveCheckpoint = "FTUESaveCheckpoint";
    /// <summary>
    /// Answered by SimpleMissionResponse, the same record as GenerateDailyMissions, so it brings no
    /// FTUECheckpoints.
    /// </summary>
    public const string GenerateFTUEDailyMissions = "GenerateFTUEDailyMissions";
    public const string FTUEBuyCardsUsingGold = "FTUEBuyCardsUsingGold";
    public const string FTUESaveFusionTutorialUsed = "FTUESaveFusionTutorialUsed";
    public const string FTUESaveLootBoxTutorialStep = "FTUESaveLootBoxTutorialStep";
    public const string FTUESavePetLevelUpTutorialStep = "FTUESavePetLevelUpTutorialStep";
    public const string FTUEFixCardQuantity = "FTUEFixCardQuantity";
    /// <summary>
    /// The value starts with a small letter and has FTUE in the middle, so a test for the FTUE
    /// prefix misses it.
    /// </summary>
    public const string FixFTUEDicesCurrency = "fixFTUEDicesCurrency";
}
