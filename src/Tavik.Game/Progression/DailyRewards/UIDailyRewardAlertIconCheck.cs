namespace Tavik.Game;

/// <summary>The red dot that says the day's reward is waiting.</summary>
public sealed class UIDailyRewardAlertIconCheck : SceneSingleton<UIDailyRewardAlertIconCheck>
{
    public required Node _alertIcon;

    public IEnumerator<Wait> CheckMissionsState()
    {
        yield return Wait.Seconds(0.1f);
        _alertIcon.Active = PlayerProfile.dailyRewardController.CanClaim();
    }

    protected override void OnEnable() => Run(CheckMissionsState());
}
