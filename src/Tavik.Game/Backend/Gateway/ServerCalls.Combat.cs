/*
 * Wraps the server functions that settle fights, invasions, steals and raids. Each method names
 * its arguments and reply type and leaves the sending to Call, so a failure surfaces as an
 * exception when the task is awaited. ReceiveBuildingsDamage also spreads a list over numbered
 * keys: hits of 2, 0, 1, 0, 0 become building1Damage 2, building3Damage 1 and zero for the rest.
 * It needs at least five entries, as a shorter list throws before anything is sent, and entries
 * past the fifth are ignored.
 */
namespace Tavik.Game;

// Battles, invasions, steals and raids.
public static partial class ServerCalls
{
    /// <summary>
    /// The enemy is named by index and the health left is reported with it, so one call covers both
    /// the reward and the state after the fight.
    /// </summary>
    public static Task<NormalEnemyReward> CollectEnemyReward(int enemyIndex, int remainingHealth, int nodesToCheckpoint) =>
        Call<NormalEnemyReward>(
            ServerFunctions.CollectEnemyReward,
            ("enemyIndex", enemyIndex), ("remainingHealth", remainingHealth), ("nodesToCheckpoint", nodesToCheckpoint));

    public static Task<BossEnemyReward> CollectBossReward(int bossIndex, int nodesToCheckpoint) =>
        Call<BossEnemyReward>(ServerFunctions.CollectBossReward, ("bossIndex", bossIndex), ("nodesToCheckpoint", nodesToCheckpoint));

    public static Task<BoardBossReward> CollectBoardBossReward() => Call<BoardBossReward>(ServerFunctions.CollectBoardBossReward);

    /// <summary>
    /// The three revives are separate functions. This one and the board boss share a reply type,
    /// while the boss fight has its own and also sends the boss's health.
    /// </summary>
    public static Task<ReviveBoardFightResponse> RevivePlayer(string enemyName, int nodesToCheckpoint) =>
        Call<ReviveBoardFightResponse>(ServerFunctions.RevivePlayer, ("enemyName", enemyName), ("nodesToCheckpoint", nodesToCheckpoint));

    public static Task<ReviveBossFightResponse> RevivePlayerBossFight(string bossName, int bossHealth, int nodesToCheckpoint) =>
        Call<ReviveBossFightResponse>(
            ServerFunctions.RevivePlayerBossFight,
            ("bossName", bossName), ("bossHealth", bossHealth), ("nodesToCheckpoint", nodesToCheckpoint));

    /// <summary>
    /// Takes no distance to the checkpoint, unlike the other two revives.
    /// </summary>
    public static Task<ReviveBoardFightResponse> RevivePlayerBoardBossFight(string enemyName) =>
        Call<ReviveBoardFightResponse>(ServerFunctions.RevivePlayerBoardBossFight, ("enemyName", enemyName));

    public static Task<GetEnemyCityData> GetEnemyCity() => Call<GetEnemyCityData>(ServerFunctions.GetEnemyCity);

    /// <summary>
    /// The outcome travels as a bare int, with no range check on this side.
    /// </summary>
    public static Task<InvasionCompletedResponse> InvasionCompleted(int result) =>
        Call<InvasionCompletedResponse>(ServerFunctions.InvasionCompleted, ("result", result));

    public static Task<StealCompletedResponse> SaveStealReward(int reward) =>
        Call<StealCompletedResponse>(ServerFunctions.SaveStealReward, ("reward", reward));

    /// <summary>
    /// Reports a total together with the number of steal events behind it, so several steals can be
    /// settled in one call.
    /// </summary>
    public static Task<SimpleSoftCurrencyResponse> DiscountPlayerStealedGold(int totalStealedGold, int stealEventsActivated) =>
        Call<SimpleSoftCurrencyResponse>(
            ServerFunctions.DiscountPlayerStealedGold,
            ("totalStealedGold", totalStealedGold), ("stealEventsActivated", stealEventsActivated));

    /// <summary>Reports the raids played back, with the number of hits on each of the five buildings.</summary>
    public static Task<SimpleResponse> ReceiveBuildingsDamage(IReadOnlyList<int> hits, int totalAttackTries, int shieldsToUse) =>
        Call<SimpleResponse>(
            ServerFunctions.ReceiveBuildingsDamage,
            ("building1Damage", hits[0]), ("building2Damage", hits[1]), ("building3Damage", hits[2]), ("building4Damage", hits[3]),
            ("building5Damage", hits[4]), ("totalAttackTries", totalAttackTries), ("shieldsToUse", shieldsToUse));
}
