/*
 * Shows one mission in a row and claims its gold when the row is tapped. UIMissionsPanel binds the
 * row to a mission with SetMissionInfo, a tap claims by that stored id, and Pay then has the panel
 * lay out its rows anew.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>One mission's row.</summary>
public sealed class UIMissionPanelItem : Component
{
    public string _missionID = "";
    public required Button _button;
    public required Node _readyParticle;
    public required Label _missionDescription;
    public required Image _missionIcon;
    public required Meter _countSlider;
    public required Label _rewardText;

    public void SetMissionInfo(string aMissionID)
    {
        _missionID = aMissionID;
        // UIMissionsPanel drops missions without a definition before it calls this, and the
        // null-forgiving operator relies on that.
        var mission = MissionRules.Definition(aMissionID)!;
        // A mission that is not in the active set counts as progress 0.
        var progress = Array.Find(PlayerProfile.dailyMissionsInfo.activeMissions, active => active.mission_id == aMissionID)?.count ?? 0;
        _missionDescription.Text = mission.description;
        _missionIcon.Sprite = Icons.OfMission(mission.iconID);
        _countSlider.Show(progress, mission.countNeeded);
        _rewardText.Text = GetFormattedNumber(mission.goldReward);
        _readyParticle.Active = _button.Interactable = _countSlider.IsFull;
    }

    public void ButtonPressed()
    {
        Audio.Play(Sfx.PopupButton);
        ClaimReward();
    }

    public void ClaimReward()
    {
        if (_countSlider.IsFull)
            Spawn(() => MissionRules.Claim(() => ServerCalls.ClaimDailyMissionReward(_missionID), reply => reply.success, Pay));
    }

    static void Pay(SimpleGoldRewardResponse reply)
    {
        Audio.Play(Sfx.CoinShower);
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, true);
        // The new set must be stored before the reload, because LoadMissionsStatus reads it from
        // the profile.
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        UIMissionsPanel._instance.LoadMissionsStatus();
    }
}
