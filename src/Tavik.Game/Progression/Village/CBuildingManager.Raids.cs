/*
 * Loads the building statuses, settles the attacks that fell due against them and gives the
 * buildings their opening animation. The first load waits for ReloadBuildingStatus, because
 * PlayBackAttacks reads and changes the statuses which that fills. The playback leaves its counts
 * with the popup manager before the attack and steal check starts, and sends the same outcome to
 * the server.
 */
namespace Tavik.Game;

// The first load, which also plays back the attacks that fell due while the player was away.
public sealed partial class CBuildingManager
{
    const string AttackQueueKey = CGameEventsProgrammer.AttackQueueKey;

    static bool RespawnDialogPending => UIChatPopupController._showEnemyDieRespawnDialog || UIChatPopupController._showBossDieRespawnDialog;

    public void FirstLoadBuildingStatus() => Run(FirstLoadBuildingStatusCoroutine());

    public IEnumerator<Wait> FirstLoadBuildingStatusCoroutine()
    {
        yield return Wait.For(ReloadBuildingStatus());
        if (AllVillagesCompleted)
        {
            // The last village cannot be harmed, but thieves still call. The report resumes the board when it is over.
            Array.Fill(_buildingStatus, BuildingLevel.Finished);
            UIAttackedAndStealedPopupManager._instance.StartAttackAndStealCheck();
        }
        else if (PlayerProfile.TutorialFinished && !RespawnDialogPending && CGameEventsProgrammer._instance.EventsAvailable())
        {
            if (GetCityAvailableAttack() && Local.Save.Has(AttackQueueKey))
                PlayBackAttacks();
            yield return Wait.Seconds(0.3f);
            UIAttackedAndStealedPopupManager._instance.StartAttackAndStealCheck();
        }

        // This comes after the playback, so that the buildings appear as the attacks left them. A
        // status of 0 is an empty plot and gets no trigger.
        foreach (var (status, animator) in _buildingStatus.Zip(_buildingAnimators))
        {
            if (status > 0)
                animator.SetTrigger(Construction.TriggerOf(BuildingLevel.Stars(status), BuildingLevel.IsDamaged(status)));
        }
    }

    /// <param name="aBuildingsDamage">The number of hits on each of the five buildings.</param>
    public void ReceiveBuildingsDamage(IReadOnlyList<int> aBuildingsDamage, int aTotalAttackTries, int aShieldsToUse)
    {
        if (!PlayerProfile.TutorialFinished)
            return;
        var call = ServerCalls.ReceiveBuildingsDamage(aBuildingsDamage, aTotalAttackTries, aShieldsToUse);
        Spawn(() => call.OrRestart(reply => reply.success, BuildError));
    }

    void PlayBackAttacks()
    {
        var tries = Local.Save.GetDates(AttackQueueKey).Count(due => due < Time.LocalNow);
        // Each shield stops one attack: with 5 due and 3 shields, 3 are blocked and 2 land.
        var blocked = Math.Clamp(CShieldsManager._instance.GetActualShields(), 0, tries);
        CShieldsManager._instance.UseShields(blocked);

        var hits = new int[_buildingStatus.Length];
        // Starting at the blocked count leaves only the unblocked attacks. The second condition
        // ends the loop once no building is above the floor, when Pick would have nothing to
        // choose from.
        for (var attack = blocked; attack < tries && GetCityAvailableAttack(); attack++)
        {
            // Only statuses of 2 or more qualify, so a hit cannot go below the floor: both 3 and 2
            // become 1.
            var target = Rng.Rules.Pick([.. Enumerable.Range(0, hits.Length).Where(i => _buildingStatus[i] > BuildingLevel.Floor)]);
            hits[target]++;
            _buildingStatus[target] = BuildingLevel.AfterHit(_buildingStatus[target]);
            // The mirror has to follow, or the next ReloadBuildingStatus would read the old name
            // and undo the hit.
            PlayerProfile.townInfo.buildingStatus[target] = BuildingLevel.Name(_buildingStatus[target]);
        }

        Local.Save.Delete(AttackQueueKey);
        ReceiveBuildingsDamage(hits, tries, blocked);
        UIAttackedAndStealedPopupManager._instance.SetAttackAndDefendCount(tries, blocked);
    }
}
