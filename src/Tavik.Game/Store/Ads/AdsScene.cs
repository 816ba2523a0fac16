/*
 * Puts one node in the stage's Always group, whose component holds the ad identifiers.
 */
namespace Tavik.Game;

/// <summary>Starts the rewarded videos.</summary>
public static class AdsScene
{
    public static void Build(GameStage stage) => stage.Always.Add(
        new Node("Ads").With(new RewardedAdsManager { gameIdAndroid = "tavik", rewardedVideoPlacementId = "rewardedVideo" }));
}
