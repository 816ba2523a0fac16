/*
 * Wraps the server functions used during the tutorial. Many mirror a plain function but have their
 * own reply type or arguments, so a caller cannot swap one for the other by name alone. All of
 * them use Call, even where the plain twin uses Spend, so pending board coins are not saved first.
 */
namespace Tavik.Game;

// The twins that stand in for the plain functions until the tutorial is finished, and the tutorials' own functions.
public static partial class ServerCalls
{
    /// <summary>
    /// Sends the building's present state besides its index, which the plain UpgradeBuilding does
    /// not.
    /// </summary>
    public static Task<FTUEBuildingUpgradeResponse> FTUEBuildingUpgrade(int buildingIndex, int actualBuildingState) =>
        Call<FTUEBuildingUpgradeResponse>(
            ServerFunctions.FTUEBuildingUpgrade,
            ("buildingIndex", buildingIndex), ("actualBuildingState", actualBuildingState));

    /// <summary>
    /// Takes the player's position where CollectEnemyReward takes the nodes left to the checkpoint.
    /// Both are ints in the same place, so passing the wrong one still compiles.
    /// </summary>
    public static Task<FTUENormalEnemyReward> FTUECollectEnemyReward(int enemyIndex, int remainingHealth, int playerPosition) =>
        Call<FTUENormalEnemyReward>(
            ServerFunctions.FTUECollectEnemyReward,
            ("enemyIndex", enemyIndex), ("remainingHealth", remainingHealth), ("playerPosition", playerPosition));

    public static Task<FTUECardUpgradeResponse> FTUEUpgradeCard(string cardID) =>
        Call<FTUECardUpgradeResponse>(ServerFunctions.FTUEUpgradeCard, ("cardID", cardID));

    public static Task<FTUEStealRewardResponse> FTUESaveStealReward(int reward) =>
        Call<FTUEStealRewardResponse>(ServerFunctions.FTUESaveStealReward, ("reward", reward));

    public static Task<FTUEInvasionRewardResponse> FTUEInvasionCompleted(int result) =>
        Call<FTUEInvasionRewardResponse>(ServerFunctions.FTUEInvasionCompleted, ("result", result));

    /// <summary>
    /// Replies with a FTUESimpleResponse, whereas the plain SumShield answers with a
    /// SimpleMissionResponse.
    /// </summary>
    public static Task<FTUESimpleResponse> FTUESumShield() => Call<FTUESimpleResponse>(ServerFunctions.FTUESumShield);

    /// <summary>
    /// The last argument is again the position and not the distance to the checkpoint, as in
    /// FTUECollectEnemyReward.
    /// </summary>
    public static Task<FTUEBossEnemyReward> FTUECollectBossReward(int bossIndex, int playerPosition) =>
        Call<FTUEBossEnemyReward>(ServerFunctions.FTUECollectBossReward, ("bossIndex", bossIndex), ("playerPosition", playerPosition));

    public static Task<FTUESaveCheckpointResponse> FTUESaveCheckpoint() =>
        Call<FTUESaveCheckpointResponse>(ServerFunctions.FTUESaveCheckpoint);

    /// <summary>
    /// Shares its reply type with GenerateDailyMissions, so the code that reads the missions can
    /// serve both.
    /// </summary>
    public static Task<SimpleMissionResponse> GenerateFTUEDailyMissions() =>
        Call<SimpleMissionResponse>(ServerFunctions.GenerateFTUEDailyMissions);

    /// <summary>
    /// Returns the same LootBoxResponse as the plain purchase but skips the saving of board coins
    /// that Spend would do.
    /// </summary>
    public static Task<LootBoxResponse> FTUEBuyCardsUsingGold() => Call<LootBoxResponse>(ServerFunctions.FTUEBuyCardsUsingGold);

    public static Task<FTUESimpleResponse> FTUESaveFusionTutorialUsed(int fusionType) =>
        Call<FTUESimpleResponse>(ServerFunctions.FTUESaveFusionTutorialUsed, ("fusionType", fusionType));

    /// <summary>
    /// The step is a bare int, and this tutorial and the pet one below report theirs through
    /// separate functions, so the two counts do not mix.
    /// </summary>
    public static Task<FTUESimpleResponse> FTUESaveLootBoxTutorialStep(int step) =>
        Call<FTUESimpleResponse>(ServerFunctions.FTUESaveLootBoxTutorialStep, ("step", step));

    public static Task<FTUESimpleResponse> FTUESavePetLevelUpTutorialStep(int step) =>
        Call<FTUESimpleResponse>(ServerFunctions.FTUESavePetLevelUpTutorialStep, ("step", step));

    public static Task<FixQuantityBugResponse> FTUEFixCardQuantity() => Call<FixQuantityBugResponse>(ServerFunctions.FTUEFixCardQuantity);

    /// <summary>
    /// Both quantities go in one request, so the dice and the currency are put right together or
    /// fail together as far as the caller can tell.
    /// </summary>
    public static Task<FTUEFixDiceCurrencyResponde> FixFTUEDicesCurrency(int dicesQuantity, int currencyQuantity) =>
        Call<FTUEFixDiceCurrencyResponde>(
            ServerFunctions.FixFTUEDicesCurrency,
            ("dicesQuantity", dicesQuantity), ("currencyQuantity", currencyQuantity));
}
