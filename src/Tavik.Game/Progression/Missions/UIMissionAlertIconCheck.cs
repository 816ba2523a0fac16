namespace Tavik.Game;

/// <summary>The red dot that says there is a reward to claim, or a new set of missions to see.</summary>
public sealed class UIMissionAlertIconCheck : SceneSingleton<UIMissionAlertIconCheck>
{
    public required Node _alertIcon;

    public IEnumerator<Wait> CheckMissionsState()
    {
        yield return Wait.Seconds(0.1f);
        var set = PlayerProfile.dailyMissionsInfo;
        _alertIcon.Active = set.HasExpired()
            || set.superRewardState == MissionRules.Ready
            || set.activeMissions.Any(mission => mission.state == MissionRules.Ready);
    }

    protected override void OnEnable() => Run(CheckMissionsState());
}
