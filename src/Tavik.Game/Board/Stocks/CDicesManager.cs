/*
 * Keeps the local count of dice in step with the server's: a request goes out through ServerCalls,
 * and Change writes the answered stock to the fields, PlayerProfile and UIUpdater. Throws lower
 * the count before the server answers; dice nodes, ads and hourly refills raise it only once a
 * reply has come. Refills are requested from two places: OnUpdate while the game is open, and
 * CheckAFKDices at the start and on each return from the background. OnStart has to copy the
 * profile's stock before either the drawing or the checks mean anything.
 */
namespace Tavik.Game;

/// <summary>The stock of dice, which pays for throws and refills on every hour of the server's clock.</summary>
public sealed class CDicesManager : SceneSingleton<CDicesManager>
{
    public int _actualDices;
    public int _actualMaxDices;
    public int _minutesToRegen;
    public int _secondsToRegen;

    /// <summary>Keeps the last second of an hour from asking on each of its frames.</summary>
    public bool _regenBugFixer;

    static DateTimeOffset ServerNow => DateTimeOffset.FromUnixTimeMilliseconds(MyProfile.serverTimestamp);

    static int NodesToCheckpoint => CPlayerMovement._instance._nodesToNextCheckpoint;

    public int GetActualDices() => _actualDices;

    public int GetActualMaxDices() => _actualMaxDices;

    /// <summary>
    /// Takes the count as an absolute value, not as a change, and sets the field and the profile
    /// together so that they can't drift apart. The timestamp is in Unix milliseconds, and
    /// CheckAFKDices measures the next absence from it.
    /// </summary>
    public void UpdateDicesCount(int aDicesCount, long aTimeStamp)
    {
        PlayerProfile.dicesInfo.actualDices = _actualDices = aDicesCount;
        PlayerProfile.dicesInfo.lastRegenerationTimestamp = aTimeStamp;
        UIUpdater._instance.UpdateDices(aDicesCount);
    }

    public void UpdateMaxDices(int aMaxDices)
    {
        // Both copies must be set before the redraw: the label reads _actualMaxDices, while the
        // gauge divides by the profile's maxDices.
        PlayerProfile.dicesInfo.maxDices = _actualMaxDices = aMaxDices;
        UIUpdater._instance.UpdateDices(_actualDices);
    }

    public void DiscountDices(int aDicesQuantity) => Spawn(async () =>
    {
        // Lowered at once, so that Jump and ActivateDice see the spent die without waiting for the
        // server. A successful reply then overwrites the count with the server's own.
        _actualDices -= aDicesQuantity;
        // The task is kept in a variable because Change gives only none for a failed call;
        // IsUnheard needs the task itself to read why it failed.
        var call = ServerCalls.UseDice(aDicesQuantity, NodesToCheckpoint);
        var reply = await Change(call);
        if (IsUnheard(call))
        {
            // The session had run out, so the server never counted this throw and the die is still the player's.
            UpdateDicesCount(_actualDices + aDicesQuantity, PlayerProfile.dicesInfo.lastRegenerationTimestamp);
        }
        else if (reply is { success: true })
        {
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
            PlayerProfile.totalDiceThrows = reply.totalDiceThrows;
        }
        else if (reply is not null)
        {
            Log.Warning("No More Dices! Is Cheating");
        }
    });

    /// <summary>Asks for the dice of a dice node. The server decides how many they are.</summary>
    public void SumDices(int aDices) => Spawn(async () =>
    {
        UITopBar._instance.OnRefreshButton(TopBarButtonType.Dice, true);
        // Read before the await: LandOnDice ends the turn without waiting for this reply, so
        // another throw may have begun by the time it comes.
        var turn = CPlayerMovement._throwNumber;
        if (await Change(ServerCalls.SumDices()) is not { success: true } reply)
            return;
        CPlayerMovement.CloseCoinWindow(turn);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
    });

    public void SumDicesForAd() => Spawn(async () =>
    {
        UITopBar._instance.OnRefreshButton(TopBarButtonType.Dice, true);
        var reply = await Change(ServerCalls.SumDicesForAd(NodesToCheckpoint));
        if (reply is { success: true })
            PlayerProfile.rewaredVideoData = reply.rewardedVideoData;
        else if (reply is not null)
            Log.Warning(reply.errorCode);
        // Reached after a refusal or a failed call as well as after a success; while the flag is
        // up, ShowPopup returns without showing anything.
        UINoMoreDicesPopUp._instance._delayActive = false;
    });

    public void SumDicesPerTimeWithGameActive() => Spawn(() => Change(ServerCalls.SumDicesPerTimeWithGameActive()));

    public void SumDicesPerTimeFromAFK() => Spawn(() => Change(ServerCalls.SumDicesPerTimeFromAFK()));

    /// <summary>Asks for a top-up when the clock has struck an hour since the last one.</summary>
    public void CheckAFKDices()
    {
        var last = DateTimeOffset.FromUnixTimeMilliseconds(PlayerProfile.dicesInfo.lastRegenerationTimestamp);
        // Uses the server's clock on both sides, so changing the device's clock doesn't alter the
        // difference.
        var away = ServerNow - last;
        ReadCountdown();

        var hours = (int)MathF.Floor((float)away.TotalHours);
        // Catches an hour struck during an absence shorter than an hour. With a last refill at
        // 10:50 and the time now 11:05, the floor gives 0, but 15 minutes exceed the 10 that were
        // left, so hours becomes 1 and a request goes out. The request carries no count; hours
        // only decides whether to ask, and feeds the log.
        if (away.TotalMinutes > 60 - last.Minute)
            hours++;
        if (hours > 0)
            SumDicesPerTimeFromAFK();
        Log.Debug($"It has been {hours} hours since the last checkpoint");
        Log.Debug($"We need to add {hours * CConstants.DICES_PER_HOUR} dices");
    }

    protected override void OnRegistered() => World.Current.BackgroundChanged += OnBackgroundChanged;

    protected override void OnDestroy() => World.Current.BackgroundChanged -= OnBackgroundChanged;

    protected override void OnStart()
    {
        // The maximum comes first because UpdateDices draws it next to the count.
        _actualMaxDices = PlayerProfile.dicesInfo.maxDices;
        _actualDices = PlayerProfile.dicesInfo.actualDices;
        UIUpdater._instance.UpdateDices(_actualDices);
        CheckAFKDices();
    }

    protected override void OnUpdate()
    {
        // A full stock shows no countdown and asks for nothing.
        if (_actualDices >= _actualMaxDices)
        {
            UIUpdater._instance.UpdateDicesRegenerationText(null);
            return;
        }

        ReadCountdown();
        UIUpdater._instance.ShowCountdown(_minutesToRegen, _secondsToRegen);
        // The countdown reads 00:00 for the whole last second of the hour, which is many frames.
        // The first of them sends the request and raises the flag; the five seconds until it drops
        // outlast that second.
        if (_minutesToRegen > 0 || _secondsToRegen > 0 || _regenBugFixer)
            return;
        SumDicesPerTimeWithGameActive();
        _regenBugFixer = true;
        After(5, () => _regenBugFixer = false);
    }

    void OnBackgroundChanged(bool inBackground)
    {
        if (!inBackground)
            CheckAFKDices();
    }

    void ReadCountdown()
    {
        // Read once, so that minutes and seconds belong to the same instant. At 10:47:20 the
        // result is 12:39, and at 10:59:59 it is 0:00.
        var now = ServerNow;
        (_minutesToRegen, _secondsToRegen) = (59 - now.Minute, 59 - now.Second);
    }

    /// <summary>
    /// A faulted task wraps its error in an AggregateException, hence InnerException. Only the two
    /// session errors count; a call that succeeded has no exception and gives false.
    /// </summary>
    static bool IsUnheard(Task call) => call.Exception?.InnerException is BackendUtils.BackendException
    {
        error.code: ErrorCodes.NotAuthenticated or ErrorCodes.ExpiredTicket,
    };

    /// <summary>Awaits a dice function and takes over the stock that it answers with. Gives none when the call failed.</summary>
    async Task<DiceChangeResponde?> Change(Task<DiceChangeResponde> call)
    {
        var reply = await call.OrNone();
        if (reply is { success: true })
        {
            // The count must be stored before ActivateDiceIfIdle, which shows the die only if
            // _actualDices is above zero.
            UpdateDicesCount(reply.remainingDices, reply.lastRegenerationTimestamp);
            CPlayerMovement._instance.ActivateDiceIfIdle();
        }
        return reply;
    }
}
