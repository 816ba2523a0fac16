namespace Tavik.Game;

/// <summary>Takes the missions' final reward as a box of cards.</summary>
public sealed class COpenMissionChestManager : SceneSingleton<COpenMissionChestManager>
{
    /// <summary>Hidden while the box is open.</summary>
    public Node[] _unnecessaryObjects = [];

    public void ClaimReward()
    {
        if (UIMissionsPanel._instance.RewardReady())
            Spawn(() => MissionRules.Claim(ServerCalls.DailyMissionBox, reply => reply.success, Open));
    }

    public void BackFromBoxReward() => _unnecessaryObjects.SetActive(true);

    void Open(LootBoxResponse reply)
    {
        LootBoxes.Apply(reply);
        UIRewardShowController._instance.SetRewards(CConstants.CHEST_STORE_3, CConstants.LootBoxType.MissionBox, reply.rewardsList);
        _unnecessaryObjects.SetActive(false);
    }
}
