/*
 * Runs the sign-in as three steps: authenticate, read the user id from the token info endpoint,
 * then get a server auth code. The id and the code are static, and MyProfile reads them to link an
 * account or log in to one. A failed step throws, and Succeeds turns that into false. A stored
 * flag records whether the player counts as signed in, and a timer compares it with the service to
 * notice a sign-out made elsewhere.
 */
using System.Text.Json;

namespace Tavik.Game;

/// <summary>Signs the player in to the device's account service, and hands who they are to the session.</summary>
public sealed class GameServicesMgr : EssentialSingleton<GameServicesMgr>
{
    public const string KeySG = "GameServices";

    const float LogoutCheckSeconds = 10;

    static readonly PerLaunch<(string? UserId, string? LoginKey)> identity = new();

    public bool debug;

    /// <summary>The signed-in player's id at the account service.</summary>
    public static ref string? userId => ref identity.Value.UserId;

    /// <summary>The latest server auth code. A secret: never log it.</summary>
    public static ref string? loginKey => ref identity.Value.LoginKey;

    public bool IsConnected => Service.IsAuthenticated;

    static ISignIn Service => Services.Get<ISignIn>();

    public static void StoreSignedIn(bool signedIn)
    {
        Local.Preferences.Set(KeySG, signedIn ? 1 : 0);
        Local.Preferences.Save();
    }

    public static bool ValidateGameCenterID(string? id) => id is not null && (id.Contains("G:") || id.Contains("U:"));

    public void Login() => Spawn(async () =>
    {
        // Each step starts only after the one before it succeeded, so MyProfile hears of a sign-in
        // with both the id and the code renewed.
        if (await Succeeds(LoginInternal()) && await Succeeds(GetUserId()) && await Succeeds(GetToken()))
            MyProfile.Instance?.OnSocialInfoReady();
    });

    public void Logout()
    {
        if (!IsConnected)
            return;
        Service.SignOut();
        ForgetIdentity();
    }

    public async Task LoginInternal()
    {
        Trace("GameServicesMgr> Login()");
        if (IsConnected)
        {
            Trace("GameServicesMgr> already signed in");
            return;
        }

        // DetectLogout may tick during the wait, find the flag at 1 with no connection and clear
        // it. The outcome is therefore stored again afterwards, even on success.
        StoreSignedIn(true);
        var success = await Service.Authenticate();
        StoreSignedIn(success);
        if (!success)
            throw new SignInException("login failed");
    }

    public async Task GetUserId()
    {
        if (!IsConnected)
            await LoginInternal();
        // The token is escaped, so that its characters cannot be read as part of the query's
        // syntax.
        var address = new Uri(Service.TokenInfoEndpoint, "?id_token=" + Uri.EscapeDataString(Service.IdToken));
        var reply = await Services.Get<IHttp>().Send(new(address));
        if (!reply.IsSuccess)
            throw new SignInException($"The token info was not given (HTTP {reply.Status}).");
        var token = WireJson.Read<TokenValidation>(reply.Body);
        // An empty error_description means that the token was accepted. Otherwise the throw comes
        // before the assignment, and the earlier userId stays.
        userId = token.error_description == "" ? token.sub : throw new SignInException(token.error_description);
    }

    public async Task GetToken()
    {
        if (!IsConnected)
            await LoginInternal();
        var code = await Service.GetAnotherServerAuthCode(reauthenticate: true);
        // An empty code counts as a failure and leaves the earlier loginKey in place.
        loginKey = code != "" ? code : throw new SignInException("invalid token");
    }

    /// <summary>Awaits a step of the sign-in, whose failure is not shown to the player.</summary>
    public async Task<bool> Succeeds(Task step)
    {
        // Only a refused step or unreadable JSON becomes false; any other exception goes on to the
        // caller.
        try
        {
            await step;
            return true;
        }
        catch (Exception failure) when (failure is SignInException or JsonException)
        {
            Trace(failure.Message);
            return false;
        }
    }

    protected override void Register()
    {
        base.Register();
        // An instance that base.Register has left destroyed must not set up the service or start
        // the timer.
        if (IsDestroyed)
            return;
        Service.Initialize(new(RequestServerAuthCode: true, ForceRefresh: false, RequestIdToken: true, Scopes: ["profile"]));
        Service.DebugLogging = debug;
        Every(LogoutCheckSeconds, DetectLogout, delay: LogoutCheckSeconds);
    }

    protected override void DestroyBehaviour()
    {
    }

    static void ForgetIdentity()
    {
        userId = loginKey = null;
        StoreSignedIn(false);
    }

    void DetectLogout()
    {
        // Acts only on flag 1 without a connection. ForgetIdentity then stores 0, so the next tick
        // returns here.
        if (IsConnected || Local.Preferences.GetInt(KeySG) != 1)
            return;
        ForgetIdentity();
        Trace("auto login disabled");
    }

    void Trace(string line)
    {
        if (debug)
            Log.Debug(line);
    }

    sealed class SignInException(string message) : Exception(message);
}
