/*
 * Divides a total of gold among the four chests and has the opened part paid. ResetChests keeps
 * the total in the local save, so that a steal begun again finds it through RollTotal instead of
 * rolling anew. ShowResult then starts the payment that fits, and outside the tutorial SaveHaul
 * deletes the stored total once the server has accepted the haul.
 */
namespace Tavik.Game;

// What the chests hold, and having the haul paid.
public sealed partial class CStealManager
{
    const string TotalKey = "actualStealReward";

    // A large total shrinks each time that it is replayed, so that restarting for a better shuffle has a price.
    const int LargeTotal = 22927;
    const int ReplayPenalty = 8642;

    /// <summary>
    /// Never shuffled: the three keys find 30, 0 and 50 percent in that order, and the last 20
    /// stays behind.
    /// </summary>
    static readonly int[] TutorialPercentages = [30, 0, 50, 20];

    public static void ShuffleList(IList<int> aList)
    {
        // Each pass swaps the last open place with one at or before it, so an item may stay put.
        // Lists of none or one are left alone.
        for (var k = aList.Count; k > 1; k--)
        {
            var j = Rng.Rules.Range(0, k);
            (aList[k - 1], aList[j]) = (aList[j], aList[k - 1]);
        }
    }

    public void ResetChests()
    {
        ShuffleList(_chestsRewardsPercentage);
        var total = RollTotal();
        Local.Save.Set(TotalKey, total);

        var inTutorial = !PlayerProfile.TutorialFinished;
        if (inTutorial)
            total = TitleData.goldRewardsData.ftueStealReward;
        foreach (var (i, percentage) in (inTutorial ? TutorialPercentages : _chestsRewardsPercentage).Index())
            _chestsRewards[i] = (int)((long)total * percentage / 100);
        var shared = _chestsRewards.Sum();
        Panel.SetTotalReward(inTutorial ? shared : total);
        // Shares are cut to whole coins, so 10001 at 50, 30, 20 and 0 percent gives 10000. The
        // missing coin goes to the first chest that holds gold, never to an empty one, unless all
        // are empty and index -1 becomes chest 0.
        _chestsRewards[Math.Max(0, Array.FindIndex(_chestsRewards, share => share > 0))] += total - shared;

        Array.Clear(_openedChests);
        foreach (var chest in _chestsAnimators)
        {
            chest.SetBool(VaultChest.OpenGood, false);
            chest.SetBool(VaultChest.OpenFail, false);
        }
    }

    public void ShowResult()
    {
        Local.Save.Set(PendingEvents.Steal, false);
        Panel.UpdateResultGold(_actualStealQuantity);
        Panel.ShowResult();
        Run(ShowEmoji(0));
        Spawn(PlayerProfile.TutorialFinished ? SaveHaul : SaveHaulInTutorial);
    }

    static int RollTotal()
    {
        if (!Local.Save.Has(TotalKey))
            return Rng.Rules.Range(TitleData.goldRewardsData.stealMinReward, TitleData.goldRewardsData.stealMaxReward);
        var stored = Local.Save.GetInt(TotalKey);
        // A stored 40000 comes back as 31358, then as 22716, and stays there because it is now
        // below LargeTotal.
        return stored >= LargeTotal ? stored - ReplayPenalty : stored;
    }

    async Task SaveHaul()
    {
        if (await ServerCalls.SaveStealReward(_actualStealQuantity).OrUnpaid(reply => reply.success) is not { } reply)
            return;
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, true);
        // Reached only on success, so after a failed payment the next steal still starts from the
        // stored total.
        Local.Save.Delete(TotalKey);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
    }

    // The tutorial goes on from the checkpoint that this reaches, so a haul the server has not confirmed is played again.
    async Task SaveHaulInTutorial()
    {
        CFTUEManager._instance.GoToNextStep();
        var call = ServerCalls.FTUESaveStealReward(_actualStealQuantity);
        if (await call.OrRestart(reply => reply.success, Raiding.UnpaidLine) is not { } reply)
            return;
        PlayerProfile.townInfo = reply.townInfo;
        CBuildingManager._instance.FirstLoadBuildingStatus();
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, true);
    }
}
