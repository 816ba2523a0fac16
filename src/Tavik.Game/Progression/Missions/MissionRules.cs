namespace Tavik.Game;

/// <summary>What the views of the missions share.</summary>
public static class MissionRules
{
    public const string Ready = nameof(CConstants.MissionState.READY);
    public const string Collected = nameof(CConstants.MissionState.COLLECTED);

    /// <summary>The block panel of the network wait that the missions' calls use.</summary>
    public const int WaitPanel = 1;

    public static TimeSpan TimeLeft(this DailyMissionsInfo set) =>
        TimeSpan.FromMilliseconds(Math.Max(0, set.expiration - MyProfile.serverTimestamp));

    public static bool HasExpired(this DailyMissionsInfo set) => set.expiration < MyProfile.serverTimestamp;

    public static MissionData? Definition(string missionID) =>
        Array.Find(TitleData.dailyMissionsData.missionsData, mission => mission.missionID == missionID);

    /// <summary>Asks for a reward behind the network wait. A refusal or a failure changes nothing, so the player can tap again.</summary>
    public static async Task Claim<T>(Func<Task<T>> call, Func<T, bool> succeeded, Action<T> apply) where T : class
    {
        UINetworkWait.Instance.Toggle(true, WaitPanel);
        if (await call().OrNone() is { } reply && succeeded(reply))
            apply(reply);
        else
            Log.Warning("Fail when try to collect daily mission reward");
        UINetworkWait.Instance.Toggle(false, WaitPanel);
    }
}
