/*
 * Wraps the server functions for dice, route progress and the rewards of the board. Each method
 * passes its arguments to Call as name and value pairs, and Call makes a dictionary of them, sends
 * it through BackendUtils and reads the reply as the type named. None of them goes through Spend,
 * so uncollected board coins are not reported first.
 */
namespace Tavik.Game;

// Dice, the route and what its nodes give.
public static partial class ServerCalls
{
    /// <summary>
    /// UseDice(2, 7) sends quantity 2 and nodesToCheckpoint 7, to which BackendUtils adds the
    /// session and version entries. The quoted keys are what goes out, so renaming a C# parameter
    /// leaves the request unchanged.
    /// </summary>
    public static Task<DiceChangeResponde> UseDice(int quantity, int nodesToCheckpoint) =>
        Call<DiceChangeResponde>(ServerFunctions.UseDice, ("quantity", quantity), ("nodesToCheckpoint", nodesToCheckpoint));

    /// <summary>
    /// Even a function without arguments sends a dictionary, which holds just the entries that
    /// BackendUtils adds.
    /// </summary>
    public static Task<DiceChangeResponde> SumDices() => Call<DiceChangeResponde>(ServerFunctions.SumDices);

    public static Task<DiceChangeResponde> SumDicesForAd(int nodesToCheckpoint) =>
        Call<DiceChangeResponde>(ServerFunctions.SumDicesForAd, ("nodesToCheckpoint", nodesToCheckpoint));

    public static Task<DiceChangeResponde> SumDicesPerTimeFromAFK() => Call<DiceChangeResponde>(ServerFunctions.SumDicesPerTimeFromAFK);

    public static Task<DiceChangeResponde> SumDicesPerTimeWithGameActive() =>
        Call<DiceChangeResponde>(ServerFunctions.SumDicesPerTimeWithGameActive);

    public static Task<SaveCheckpointResponse> SaveCheckpoint() => Call<SaveCheckpointResponse>(ServerFunctions.SaveCheckpoint);

    /// <summary>
    /// All three indexes are plain ints, so the compiler will not notice a swapped pair: callers
    /// must keep the order first, second, third.
    /// </summary>
    public static Task<SimpleResponse> SaveRouteStatus(int actualFirstNodeIndex, int actualSecondNodeIndex, int actualThirdNodeIndex) =>
        Call<SimpleResponse>(
            ServerFunctions.SaveRouteStatus,
            ("actualFirstNodeIndex", actualFirstNodeIndex),
            ("actualSecondNodeIndex", actualSecondNodeIndex),
            ("actualThirdNodeIndex", actualThirdNodeIndex));

    public static Task<SimpleRouteResponse> FixRouteStatus(int actualSecondNodeIndex) =>
        Call<SimpleRouteResponse>(ServerFunctions.FixRouteStatus, ("actualSecondNodeIndex", actualSecondNodeIndex));

    public static Task<SimpleRouteResponse> FixRouteMaxBug() => Call<SimpleRouteResponse>(ServerFunctions.FixRouteMaxBug);

    /// <summary>
    /// The amount is sent as given, without a check for zero or less, so a caller that wants to
    /// skip empty reports must do so itself.
    /// </summary>
    public static Task<SimpleGoldRewardResponse> SaveBoardCollectedCoins(int coinsCollected) =>
        Call<SimpleGoldRewardResponse>(ServerFunctions.SaveBoardCollectedCoins, ("coinsCollected", coinsCollected));

    public static Task<SimpleGoldRewardResponse> SaveChestReward(int reward) =>
        Call<SimpleGoldRewardResponse>(ServerFunctions.SaveChestReward, ("reward", reward));

    public static Task<SimpleGoldRewardResponse> GiveEventGold(string eventType) =>
        Call<SimpleGoldRewardResponse>(ServerFunctions.GiveEventGold, ("eventType", eventType));

    public static Task<SimpleMissionResponse> SumShield() => Call<SimpleMissionResponse>(ServerFunctions.SumShield);

    public static Task<NodeHealthResponse> HealPlayerByNode() => Call<NodeHealthResponse>(ServerFunctions.HealPlayerByNode);
}
