namespace Tavik.Game;

/// <summary>Changes the player's gold and gems in the mirror, and has the top bar show it.</summary>
public sealed class CCurrencyManager : SceneSingleton<CCurrencyManager>
{
    const string StealQueueKey = CGameEventsProgrammer.StealQueueKey;

    static readonly PerLaunch<int> collectedGold = new();
    static readonly PerLaunch<int> savesWanted = new();

    /// <summary>Gold of board coins that the local balance includes and the server's does not yet.</summary>
    public static ref int _collectedGoldToSave => ref collectedGold.Value;

    public void UpdateCoins(int aCoins, bool aState)
    {
        PlayerProfile.sc = aCoins;
        UITopBar.Existing?.OnRefreshButton(TopBarButtonType.SC, aState);
    }

    public void UpdateGems(int aGems, bool aState)
    {
        PlayerProfile.hc = aGems;
        UITopBar.Existing?.OnRefreshButton(TopBarButtonType.HC, aState);
    }

    public void SumCoins(int aCoins) => UpdateCoins(PlayerProfile.sc + aCoins, false);

    public void DiscountCoins(int aCoins) => UpdateCoins(PlayerProfile.sc - aCoins, false);

    public IEnumerator<Wait> CollectingBoardCoins()
    {
        while (CPlayerMovement._isCollectingBoardGold)
            yield return Wait.Frame;
        SaveCollectedBoardCoins();
    }

    /// <summary>Sends the unsaved board gold. Saves take turns, or two of them would both be paid for the same coins.</summary>
    public void SaveCollectedBoardCoins()
    {
        if (savesWanted.Value++ > 0)
            return;

        // The world owns the work: the unsaved amount outlives the scene, so the reply that settles it must too.
        World.Current.Spawn(async () =>
        {
            try
            {
                for (; savesWanted.Value > 0; savesWanted.Value--)
                    await SendBoardCoins();
            }
            finally
            {
                savesWanted.Value = 0;
            }
        });
    }

    public void GiveGoldToPlayer(string tEventType) =>
        ClaimBoardGold(ServerCalls.GiveEventGold(tEventType), "Error when try to give gold to player");

    /// <summary>Has the server pay the gold of a node's event, which also closes the turn's coin window.</summary>
    public void ClaimBoardGold(Task<SimpleGoldRewardResponse> call, string errorLine) => Spawn(async () =>
    {
        var turn = CPlayerMovement._throwNumber;
        var reply = await call.OrNone();
        if (reply is { success: true })
        {
            // The coins of the walk are on the counter already; without them a small prize would look like a loss.
            UpdateCoins(reply.goldBalance + _collectedGoldToSave, true);
            CPlayerMovement.CloseCoinWindow(turn);
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        }
        else if (reply is not null)
        {
            Log.Warning(errorLine);
        }
    });

    /// <summary>Plays back the steals that fell due while the player was away.</summary>
    public void CheckStealedGold()
    {
        if (!Local.Save.Has(StealQueueKey) || !PlayerProfile.TutorialFinished)
            return;
        var due = Local.Save.GetDates(StealQueueKey).Count(time => time < Time.LocalNow);
        Local.Save.Delete(StealQueueKey);

        var total = 0;
        for (var i = 0; i < due; i++)
        {
            var stolen = Rng.Rules.Range(PlayerProfile.sc / 4, PlayerProfile.sc / 2);
            DiscountCoins(stolen);
            total += stolen;
        }
        if (total <= 1)
            return;
        UIAttackedAndStealedPopupManager._instance._goldStealed = total;
        Spawn(() => ReportStolenGold(total, due));
    }

    protected override void OnStart() => CheckStealedGold();

    static async Task SendBoardCoins()
    {
        var sent = _collectedGoldToSave;
        var reply = await ServerCalls.SaveBoardCollectedCoins(sent).OrNone();
        if (reply is { success: true })
        {
            _collectedGoldToSave -= sent;

            // Mostly the server only confirms the local gold, and a needless refresh would cut a chest's count-up short.
            if (reply.goldBalance != PlayerProfile.sc)
                Existing?.UpdateCoins(reply.goldBalance, false);
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        }
        else if (reply is not null)
        {
            Log.Warning("Error when try to save collected coins");
        }
    }

    async Task ReportStolenGold(int total, int steals)
    {
        var reply = await ServerCalls.DiscountPlayerStealedGold(total, steals).OrNone();
        if (reply is { success: true })
            UpdateCoins(reply.goldBalance, false);
        else if (reply is not null)
            Log.Warning("Error when try to discount stolen gold");
    }
}
