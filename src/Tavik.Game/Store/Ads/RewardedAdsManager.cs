/*
 * Fronts the platform's ad service: creation publishes the component as Instance and initializes
 * the service, so both the readiness check and the showing depend on a created component.
 */
namespace Tavik.Game;

/// <summary>The game's door to the platform's rewarded videos.</summary>
public sealed class RewardedAdsManager : Component
{
    static readonly PerLaunch<RewardedAdsManager> latest = new();

    public required string gameIdAndroid;
    public bool testMode = true;
    public required string rewardedVideoPlacementId;

    public static RewardedAdsManager Instance => latest.Value;

    static IAdService Ads => Services.Get<IAdService>();

    public bool IsReady() => Ads.IsReady(rewardedVideoPlacementId);

    /// <summary>
    /// Callers get an answer through the callback only when a video is ready; otherwise this logs
    /// and drops the call.
    /// </summary>
    public void ShowRewardedAd(Action<ShowResult> callback)
    {
        if (IsReady())
            Ads.Show(rewardedVideoPlacementId, callback);
        else
            Log.Debug("Ad not ready, consider waiting a bit more... or going online");
    }

    protected override void OnCreate()
    {
        latest.Value = this;
        Ads.Initialize(gameIdAndroid, testMode);
    }
}
