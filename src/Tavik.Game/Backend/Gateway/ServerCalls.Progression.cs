/*
 * Wraps the server functions for the village, cards, pets, missions and daily rewards. Those that
 * may cost gold go through Spend, which has pending board coins saved before it makes the call;
 * the others use Call directly. A new function that takes gold belongs with the first group, or
 * the server could judge the price without coins the player already sees.
 */
namespace Tavik.Game;

// The village, cards, pets, missions and the calendar.
public static partial class ServerCalls
{
    /// <summary>
    /// With 40 board coins still unsaved, Spend first asks the currency manager to save them and
    /// then sends the upgrade. With 0 unsaved it sends the upgrade alone.
    /// </summary>
    public static Task<BuildingUpgradeResponse> UpgradeBuilding(int buildingIndex) =>
        Spend<BuildingUpgradeResponse>(ServerFunctions.UpgradeBuilding, ("buildingIndex", buildingIndex));

    public static Task<GetCityStatusResponde> GetCityStatus() => Call<GetCityStatusResponde>(ServerFunctions.GetCityStatus);

    public static Task<CardUpgradeResponse> UpgradeCard(string cardID) =>
        Spend<CardUpgradeResponse>(ServerFunctions.UpgradeCard, ("cardID", cardID));

    public static Task<LootBoxResponse> BuyCardsUsingGold() => Spend<LootBoxResponse>(ServerFunctions.BuyCardsUsingGold);

    public static Task<GrantPetResponse> GrantCheckpointPet() => Call<GrantPetResponse>(ServerFunctions.GrantCheckpointPet);

    /// <summary>
    /// Levelling up goes through Spend, whereas SelectPet below only changes the active pet and
    /// uses Call.
    /// </summary>
    public static Task<LevelUpPetResponse> LevelUpPet(string petID) =>
        Spend<LevelUpPetResponse>(ServerFunctions.LevelUpPet, ("petID", petID));

    public static Task<SimplePetInfoResponse> SelectPet(string activePetID) =>
        Call<SimplePetInfoResponse>(ServerFunctions.SelectPet, ("activePetID", activePetID));

    public static Task<SimpleMissionResponse> GenerateDailyMissions() =>
        Call<SimpleMissionResponse>(ServerFunctions.GenerateDailyMissions);

    public static Task<SimpleGoldRewardResponse> ClaimDailyMissionReward(string missionID) =>
        Call<SimpleGoldRewardResponse>(ServerFunctions.ClaimDailyMissionReward, ("missionID", missionID));

    public static Task<ClaimDailyMissionsRewardResponse> ClaimDailyMissionsFinalReward() =>
        Call<ClaimDailyMissionsRewardResponse>(ServerFunctions.ClaimDailyMissionsFinalReward);

    /// <summary>
    /// The reply has the same type as that of BuyCardsUsingGold, so both can be handled by the same
    /// code, but this box does not go through Spend.
    /// </summary>
    public static Task<LootBoxResponse> DailyMissionBox() => Call<LootBoxResponse>(ServerFunctions.DailyMissionBox);

    public static Task<CollectDailyRewardResponse> CollectDailyReward() =>
        Call<CollectDailyRewardResponse>(ServerFunctions.CollectDailyReward);
}
