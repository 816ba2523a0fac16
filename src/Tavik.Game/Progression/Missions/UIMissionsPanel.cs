/*
 * Shows the current set of missions and pays the final reward for finishing them. OnEnable either
 * draws the set with LoadMissionsStatus or, if it has expired, asks the server for a new one with
 * ReloadMissions. The shared state is PlayerProfile.dailyMissionsInfo: replies replace it whole,
 * and the view follows at the next LoadMissionsStatus.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>The day's missions, and the final reward for finishing them all.</summary>
public sealed class UIMissionsPanel : SceneSingleton<UIMissionsPanel>
{
    /// <summary>Hidden while a new set is on its way.</summary>
    public required Node _content;
    public required Button _claimButton;
    public required Button _boxButton;
    public required Node _readyParticle;
    public required Node _claimedMessage;
    public required Label _gemsRewardTitle;

    /// <summary>Its maximum is the number of missions that the final reward needs.</summary>
    public required Meter _countSlider;
    public required List<UIMissionPanelItem> _missionsSlots;
    public required Captioned _timeToNewMissionMessage;

    static DailyMissionsInfo Set => PlayerProfile.dailyMissionsInfo;

    static bool IsRewardTaken => Set.superRewardState == MissionRules.Collected;

    /// <summary>The bar stays full once the reward is taken, but there is only one a set.</summary>
    public bool RewardReady() => _countSlider.IsFull && !IsRewardTaken;

    public void LoadMissionsStatus()
    {
        _content.Active = true;
        // The bar comes first because RewardReady, used on the next line, asks whether it is full.
        _countSlider.Show(Set.completedMissionsCount, (int)_countSlider.Bar.MaxValue);
        _readyParticle.Active = _claimButton.Interactable = _boxButton.Interactable = RewardReady();
        _claimedMessage.Active = IsRewardTaken;

        // Open missions are packed from the top. If one of four is collected, the other three fill
        // rows 0 to 2, row 3 is hidden and the countdown takes its place.
        var open = Set.activeMissions
            .Where(mission => mission.state != MissionRules.Collected && MissionRules.Definition(mission.mission_id) is not null)
            .ToList();
        foreach (var (i, row) in _missionsSlots.Index())
        {
            row.Node.Active = i < open.Count;
            if (row.Node.Active)
                row.SetMissionInfo(open[i].mission_id);
        }

        _timeToNewMissionMessage.Active = open.Count < _missionsSlots.Count;
        // The index is in range because the countdown is active only when fewer missions are open
        // than there are rows. A hidden row still has its position.
        if (_timeToNewMissionMessage.Active)
            ShowTimeLeft(_missionsSlots[open.Count].Node.Position);
    }

    public void ReloadMissions() => Spawn(async () =>
    {
        _content.Active = false;
        UINetworkWait.Instance.Toggle(true, MissionRules.WaitPanel);
        // Without an accepted reply the old set stays in the profile and the wait panel stays up,
        // unlike a refused claim, which takes it down.
        if (await ServerCalls.GenerateDailyMissions().OrRestart(r => r.success, "Error when try to reload the missions") is not { } reply)
            return;
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        LoadMissionsStatus();
        UINetworkWait.Instance.Toggle(false, MissionRules.WaitPanel);
    });

    public void ClaimFinalReward() => Spawn(() => MissionRules.Claim(ServerCalls.ClaimDailyMissionsFinalReward, r => r.success, Pay));

    protected override void OnRegistered() => _gemsRewardTitle.Text = $"{GetFormattedNumber(TitleData.dailyMissionsData.gemsReward)} Gems!";

    protected override void OnEnable()
    {
        if (Set.HasExpired())
            ReloadMissions();
        else
            LoadMissionsStatus();
    }

    void Pay(ClaimDailyMissionsRewardResponse reply)
    {
        Audio.Play(Sfx.Fanfare);
        CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, false);
        CCurrencyManager._instance.UpdateGems(reply.virtualCurrency.HC, true);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        // The panel is hidden without a redraw. The next OnEnable shows the claimed state from the
        // set stored above.
        Node.Active = false;
    }

    void ShowTimeLeft(Vector3 position)
    {
        // Computed at each load, not each frame. TimeLeft never goes below zero, and seconds are
        // dropped: 2:05:59 reads as 2 hours and 5 minutes.
        var left = Set.TimeLeft();
        _timeToNewMissionMessage.Position = position;
        _timeToNewMissionMessage.Label.Text = $"New missions in {left.Hours} hours and {left.Minutes} minutes";
    }
}
