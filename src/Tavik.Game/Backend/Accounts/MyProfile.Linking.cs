namespace Tavik.Game;

// What a sign-in means for the account: a link to it, or the offer of a switch to the account that has the link already.
public sealed partial class MyProfile
{
    /// <summary>How often a link or a login is tried again with a fresh auth code.</summary>
    const int AuthCodeRetries = 2;

    public bool SocialLinked => accountInfoReady && linkedToGooglePlus;

    static GameServicesMgr SignIn => GameServicesMgr.Instance!;

    public void OnSocialInfoReady()
    {
        if (string.IsNullOrEmpty(GameServicesMgr.userId) || string.IsNullOrEmpty(GameServicesMgr.loginKey) || !accountInfoReady)
            return;
        if (!linkedToGooglePlus)
            Spawn(() => LinkSocial(force: false));
        else if (GameServicesMgr.userId != socialId)
            GetProfileFromSocialId();
    }

    /// <summary>Finds the account that the signed-in player owns, and acts on what has become of it.</summary>
    public void GetProfileFromSocialId() => Spawn(async () =>
    {
        if (await FindOwner() is not { } owner)
            return;
        if (!owner.error)
            ConnectionStatus.Instance?.ShowOtherAccount(owner);
        else if (owner.accountDontExist && !SocialLinked)
            await LinkSocial(force: true);
        else
            SignIn.Logout();
    });

    static async Task<PlayerInfoSmall?> FindOwner()
    {
        if (GameServicesMgr.userId is null && !await SignIn.Succeeds(SignIn.GetUserId()))
            return null;
        var owners = await BackendUtils.GetPlayerIDsFromGoogleIDs(new() { ids = [GameServicesMgr.userId!] }).OrNone();
        return owners?.pairs is [{ playerId: not "" and var id }, ..] ? await ServerCalls.GetPlayerInfoSmall(id).OrNone() : null;
    }

    async Task<bool> LinkSocial(bool force, int retriesLeft = AuthCodeRetries)
    {
        // The player may sign out while the link is on its way.
        if (!BackendUtils.IsLoggedIn || (GameServicesMgr.userId, GameServicesMgr.loginKey) is not ({ } userId, { } code))
            return false;
        try
        {
            await BackendUtils.LinkGoogleAccount(new() { serverAuthCode = code, forceLink = force });
            linkedAccountCount += linkedToGooglePlus ? 0 : 1;
            (linkedToGooglePlus, socialId) = (true, userId);
            return true;
        }
        catch (BackendUtils.BackendException failure)
        {
            if (failure.error.code == ErrorCodes.LinkedAccountAlreadyClaimed)
                GetProfileFromSocialId();
            else if (failure.error.code == ErrorCodes.InvalidGoogleToken && retriesLeft > 0)
                return await SignIn.Succeeds(SignIn.GetToken()) && await LinkSocial(force, retriesLeft - 1);
            else
                ConnectionStatus.Instance?.ShowDebugPopup(failure.Message);
            return false;
        }
    }

    /// <summary>Whether a request was made, whatever became of it.</summary>
    static async Task<bool> LinkDeviceId(bool force)
    {
        var id = GetDeviceId();
        if (id == "")
            return false;
        try
        {
            await BackendUtils.LinkAndroidDeviceID(new() { deviceId = id, forceLink = force });
            Local.Preferences.Set(DeviceIdKey, id);
            loginType = LoginType.deviceId;
        }
        catch (BackendUtils.BackendException failure)
        {
            ConnectionStatus.Instance?.ShowDebugPopup(failure.Message);
        }

        return true;
    }
}
