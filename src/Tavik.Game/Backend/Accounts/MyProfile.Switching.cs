/*
 * Moves the session to the account that the signed-in player owns. ForceSocialLogin either erases
 * a new, unlinked account first, restarts the game, or logs in at once when still in the splash.
 * LoginSocial makes the login itself and renews a refused auth code; when it gives up,
 * AbandonSwitch returns to the device login.
 */
namespace Tavik.Game;

// The switch to the account of the signed-in player.
public sealed partial class MyProfile
{
    int refusedAuthCodes;

    public void ForceSocialLogin()
    {
        forcingSocialLogin = true;

        // A new account that has a link of its own can be reached again, so it is not thrown away.
        if (newlyCreated && !linkedToGooglePlus)
        {
            Spawn(SwitchFromNewAccount);
            return;
        }

        loginType = LoginType.social;
        if (!Utils.InSplash())
        {
            RestartGame();
            return;
        }

        restarting = true;
        Login(force: false);
    }

    static void AbandonSwitch()
    {
        (forcingSocialLogin, loginType) = (false, LoginType.deviceId);
        // The account offer froze the overlay, and hiding it does not lift that; ShowScreen would
        // ignore later screens.
        ConnectionStatus.Instance?.freeze = false;
        SignIn.Logout();
        Notice.Tell("Switch failed", Icons.Offline, "We couldn't load the other account. It is safe: sign in again to have another go.");
    }

    async Task SwitchFromNewAccount()
    {
        // On success RemoveProfile has already set the login type and restarted the game.
        if (!await RemoveProfile(forSwitch: true))
            AbandonSwitch();
    }

    async Task LoginSocial()
    {
        // While this is false, OnSocialInfoReady does nothing, so no link starts during the login.
        accountInfoReady = false;
        try
        {
            var reply = await BackendUtils.LoginWithGoogleAccount(
                new() { serverAuthCode = GameServicesMgr.loginKey ?? "", createAccount = false, infoRequest = initialInfoRequest });
            refusedAuthCodes = 0;
            await OnLoginResult(reply);
        }
        catch (BackendUtils.BackendException failure) when (failure.error.code == ErrorCodes.AccountBanned)
        {
            ConnectionStatus.Instance?.ShowScreen(CSSreen.Banned, forceFreeze: false);
        }
        catch (BackendUtils.BackendException failure)
        {
            // With AuthCodeRetries at 2, the first and second refusals (counts 0 and 1) fetch a
            // new code, and the third gives up.
            if (failure.error.code == ErrorCodes.InvalidGoogleToken && refusedAuthCodes++ < AuthCodeRetries
                && await SignIn.Succeeds(SignIn.GetToken()))
            {
                ForceSocialLogin();
                return;
            }

            ConnectionStatus.Instance?.ShowDebugPopup(failure.Message);
            AbandonSwitch();
            await RetryLogin();
        }
    }
}
