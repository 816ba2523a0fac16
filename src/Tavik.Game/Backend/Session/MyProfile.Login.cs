/*
 * Takes a session from waiting for a connection to a filled player mirror. Login picks a method by
 * loginType, Attempt awaits the reply, and OnLoginResult stores its parts and starts GetAllData,
 * which hands the player's state to PlayerProfile. A refused login, or a reply that could not be
 * applied, goes through RetryLogin, which sets restarting so that Login lets it pass. The ticket,
 * loginType and restarting are static and outlast this object, while the account's details belong
 * to it.
 */
namespace Tavik.Game;

public sealed partial class MyProfile
{
    const string DeviceIdKey = "deviceId";
    const int RetryMilliseconds = 1000;
    const int DataAttempts = 5;

    /// <summary>
    /// Sent with both kinds of login; OnLoginResult relies on the title data and account info it
    /// asks for.
    /// </summary>
    readonly InfoRequest initialInfoRequest = new()
    {
        getTitleData = true,
        getUserAccountInfo = true,
        getPlayerProfile = true,
        showLocations = true,
        showTotalValueToDateInUsd = true,
    };

    public static string GetDeviceId() => Local.Device.UniqueId;

    public void Login(bool force)
    {
        // A client that is already logged in needs force or restarting to log in again.
        if (quitting || IsDestroyed || !(force || restarting || !BackendUtils.IsLoggedIn))
            return;
        // Lowering loaded makes those who poll it wait for the new data. Clearing restarting uses
        // the request up, so it leads to one login.
        PlayerProfile.loaded = forcingSocialLogin = restarting = false;
        socialId = null;
        Spawn(loginType switch
        {
            LoginType.custom => LoginCustom,
            LoginType.social => LoginSocial,
            _ => () => LoginWithDeviceID(Local.Preferences.GetString(DeviceIdKey, GetDeviceId())),
        });
    }

    async Task StartLogin()
    {
        while (!ConnectionStatus.connected)
            await Time.Delay(500);
        Login(force: false);
    }

    /// <summary>
    /// An unknown id opens a new account. Once the stored id is deleted, the retry falls back to
    /// GetDeviceId.
    /// </summary>
    Task LoginWithDeviceID(string id) => Attempt(
        BackendUtils.LoginWithAndroidDeviceID(new() { deviceId = id, createAccount = true, infoRequest = initialInfoRequest }),
        error =>
        {
            // The stored id may be the only key to the account, so nothing but the backend's refusal of it lets it go.
            if (error.code is ErrorCodes.InvalidParams or ErrorCodes.AccountNotFound)
                Local.Preferences.Delete(DeviceIdKey);
        });

    /// <summary>
    /// With a link id no account may be created, so an unknown id is refused instead of opening an
    /// empty account. A refusal other than a ban drops the link id and turns the retry into a
    /// device login.
    /// </summary>
    Task LoginCustom() => Attempt(
        BackendUtils.LoginWithCustomID(
            new() { customId = customLinkId ?? GetDeviceId(), createAccount = customLinkId is null, infoRequest = initialInfoRequest }),
        _ => (customLinkId, loginType) = (null, LoginType.deviceId));

    async Task Attempt(Task<LoginResult> login, Action<BackendError> beforeRetry)
    {
        accountInfoReady = false;
        try
        {
            await OnLoginResult(await login);
        }
        catch (BackendUtils.BackendException failure) when (failure.error.code == ErrorCodes.AccountBanned)
        {
            // A ban ends the attempt here, without a retry.
            ConnectionStatus.Instance?.ShowScreen(CSSreen.Banned, forceFreeze: false);
        }
        catch (BackendUtils.BackendException failure)
        {
            ConnectionStatus.Instance?.ShowDebugPopup(failure.Message);
            // Runs before the retry, because the next Login reads the stored id and the login type
            // that this may change.
            beforeRetry(failure.error);
            await RetryLogin();
        }
    }

    async Task RetryLogin()
    {
        // Needed when a reply arrived but could not be applied, as the client may then count as
        // logged in. If this object is destroyed during the delay, Login returns before clearing
        // the flag, and the next session finds it set.
        restarting = true;
        await Time.Delay(RetryMilliseconds);
        Login(force: false);
    }

    async Task OnLoginResult(LoginResult reply)
    {
        // A reply to a session that has since been replaced is dropped.
        if (Instance != this)
            return;
        newlyCreated = reply.newlyCreated;
        try
        {
            Services.Get<IAnalytics>().SetUserId(reply.playerId);
            AttributionManager.Instance.Initialize(reply.playerId);
            DeviceRecords.HandSaveFileTo(reply.playerId);
            PlayerProfile.id = reply.playerId;
            sessionTicket = reply.sessionTicket;
            TitleData.SetTitleData(reply.titleData);
            GetAccountInfo(reply.accountInfo);
            // Comes last: GetAllData remembers the ticket set above, and SetData applies the A/B
            // tests, which need the title data and the account's creation time.
            Spawn(GetAllData);
        }
        catch (Exception failure)
        {
            Log.Error($"Could not apply the login: {failure}");
            await RetryLogin();
        }
    }

    void GetAccountInfo(AccountInfo info)
    {
        linkedToGameCenter = !string.IsNullOrEmpty(info.gameCenterId);
        linkedToGooglePlus = !string.IsNullOrEmpty(info.googleId);
        linkedAccountCount = (linkedToGameCenter ? 1 : 0) + (linkedToGooglePlus ? 1 : 0);
        socialId = linkedToGooglePlus ? info.googleId : null;
        creationTime = info.created;
        // The link id has served its purpose once a login is accepted; a later custom login uses
        // the device's id.
        customLinkId = null;
        if (loginType == LoginType.social)
            TieDeviceToAccount(info.androidDeviceId);
        accountInfoReady = true;
        canLinkWithOther = !linkedToGameCenter;
    }

    /// <summary>Lets later starts reach the signed-in account by device id.</summary>
    void TieDeviceToAccount(string? accountDeviceId)
    {
        if (string.IsNullOrEmpty(accountDeviceId))
        {
            Spawn(() => LinkDeviceId(force: true));
            return;
        }

        // The type and the stored id change together, since Login reads the stored id only in its
        // device branch.
        loginType = LoginType.deviceId;
        Local.Preferences.Set(DeviceIdKey, accountDeviceId);
        Local.Preferences.Save();
    }

    static async Task GetAllData()
    {
        // Identifies the login this loop belongs to. When another login changes the ticket, the
        // loop ends.
        var ticket = sessionTicket;
        for (var attempt = 1; attempt <= DataAttempts; attempt++)
        {
            // A failure may force a new login, which reads the data itself. Going on beside it would multiply the calls each round.
            if (quitting || ticket != sessionTicket)
                return;
            try
            {
                PlayerProfile.SetData(await ServerCalls.GetAllUserData());
                return;
            }
            catch (Exception failure)
            {
                Log.Warning($"Could not read the player's data: {failure.Message}");
            }

            // The pause grows by half a second per failure: 500, 1000, 1500, 2000 and 2500 ms, so
            // 7.5 seconds of waiting before it gives up.
            await Time.Delay(attempt * 500);
        }

        ConnectionStatus.Instance?.ShowDebugPopup("Gave up reading the player's data.");
    }
}
