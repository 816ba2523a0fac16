/*
 * Takes a build order from the price check to the server call and on to the local state.
 * StartBuilding locks the controls and chooses the normal or the tutorial call; both hand a
 * successful reply to ApplyUpgrade. That puts the new town into the mirror and starts
 * ReloadBuildingStatus, which copies the statuses and unlocks building again.
 */
namespace Tavik.Game;

// Buying a building's next star, or repairing a damaged one.
public sealed partial class CBuildingManager
{
    const string BuildError = "Error when try to build";

    public void StartBuilding(int aBuildIndex)
    {
        if (!CanAfford(aBuildIndex))
        {
            // The tutorial is only short of gold when a reward was lost on the way, and its resume makes that good.
            if (PlayerProfile.TutorialFinished)
                UICityPanel._instance.ShowNeedGoldPopup();
            else
                MyProfile.RestartGame();
            return;
        }

        // While this is false, pressing a building does not open the panel and the alert dot stays
        // as it is. ReloadBuildingStatus sets it again.
        _readyToBuild = false;
        _buildingAnimators[aBuildIndex].SetTrigger(Construction.Start);
        UIBuildingTab._instance.ChangeButtonState(false);
        Spawn(() => PlayerProfile.TutorialFinished ? Upgrade(aBuildIndex) : UpgradeInTutorial(aBuildIndex));
    }

    /// <summary>The status that the tutorial's building should have by now, going by the latest checkpoint.</summary>
    static int TutorialBuildingState() => PlayerProfile.ftueCheckpoints switch
    {
        { checkpoint_009: 1 } => 8,
        { checkpoint_008: 1 } or { checkpoint_007: 1 } or { checkpoint_006: 1 } => 6,
        { checkpoint_005: 1 } => 5,
        { checkpoint_004: 1 } or { checkpoint_003: 1 } or { checkpoint_002: 1 } => 6,
        { checkpoint_001: 1 } => 4,
        { checkpoint_001: 0 } => 2,
        _ => 0,
    };

    async Task Upgrade(int index)
    {
        if (await ServerCalls.UpgradeBuilding(index).OrRestart(reply => reply.success, BuildError) is not { } reply)
            return;
        ApplyUpgrade(index, reply.townInfo, reply.goldBalance, reply.playerStars);
        // This must follow ApplyUpgrade, whose reload takes over the new statuses before its first
        // wait.
        if (GetCityReadyStatus())
            Run(UIChatPopupController._instance.ShowBeforeBossChat());
        else if (!reply.canContinue)
            UIBossRewardPopupController._instance.ShowPopup();
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
    }

    async Task UpgradeInTutorial(int index)
    {
        // The state is worked out from the checkpoints as they stand before the reply replaces
        // them. The highest one set wins: with checkpoint_005 as the latest, 5 is sent, a damaged
        // third star.
        var call = ServerCalls.FTUEBuildingUpgrade(index, TutorialBuildingState());
        if (await call.OrRestart(reply => reply.success, BuildError) is not { } reply)
            return;
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        ApplyUpgrade(index, reply.townInfo, reply.goldBalance, reply.playerStars);
        Run(CFTUEManager._instance.GoToNextAfterBuild(2));
    }

    void ApplyUpgrade(int index, TownInfo town, int gold, int stars)
    {
        // The mirror is replaced first, because the reload below reads the statuses from it.
        PlayerProfile.townInfo = town;
        // The town from the reply is checked, as _buildingStatus still holds the old value here.
        if (BuildingLevel.Parse(town.buildingStatus[index]) == BuildingLevel.Finished)
            UIBuildingCompletedFeedback._instance.ShowFeedback();
        CCurrencyManager._instance.UpdateCoins(gold, false);
        Run(CPlayerLevelManager._instance.UpdateStars(stars));
        Run(ReloadBuildingStatus());
    }
}
