/*
 * Signs the player in through a dialog and holds the session the server returns. Authenticate
 * shows the dialog, which calls back into SignIn; that stores the session.
 * GetAnotherServerAuthCode trades the session for a new one to get a fresh code, and SignOut drops
 * it. These methods share the session field across awaits, so code that resumes must check that it
 * is still the same session.
 */
using Tavik.Protocol;

namespace Tavik.Platform;

/// <summary>The desktop's account service: a name and a password on the game's server. The session lives in memory only.</summary>
public sealed class PasswordSignIn(IHttp http, Uri server) : ISignIn
{
    SignInConfiguration? configuration;
    SignInResult? session;
    SignInDialog? dialog;

    public bool DebugLogging { get; set; }

    public bool IsAuthenticated => session is not null;

    public string IdToken => configuration is { RequestIdToken: true } ? session?.idToken ?? "" : "";

    public Uri TokenInfoEndpoint { get; } = new(server, Routes.TokenInfo);

    public void Initialize(SignInConfiguration configuration) => this.configuration = configuration;

    public Task<bool> Authenticate()
    {
        // Completes at once: true when already signed in, false when there is no scene to hold the
        // dialog.
        if (IsAuthenticated || World.Current.Scenes.Active is not { } scene)
            return Task.FromResult(IsAuthenticated);
        // A second call while the dialog is open gets the same dialog and so the same outcome.
        if (!dialog.IsAlive())
            dialog = scene.Add(SignInTemplates.Dialog(SignIn)).Get<SignInDialog>();
        return dialog.Outcome;
    }

    public async Task<string> GetAnotherServerAuthCode(bool reauthenticate)
    {
        if (configuration is not { RequestServerAuthCode: true })
            return "";
        if (session is { } asked)
        {
            var (fresh, error) = await Post<SignInTokenRequest, SignInResult>(Routes.SignInRefresh, TokenOf(asked));

            // Only the server's word that the session is over ends it, and an answer does not undo a sign-out.
            if (session?.refreshToken != asked.refreshToken || error is { code: not ErrorCodes.InvalidGoogleToken })
                return "";
            // Reached on success or on InvalidGoogleToken. In the second case fresh is null, which
            // ends the session; after other errors the old session is kept.
            session = fresh;
        }

        if (session is null && reauthenticate)
            await Authenticate();
        return session?.serverAuthCode ?? "";
    }

    public void SignOut()
    {
        if (session is not { } ended)
            return;
        // Cleared before the server is told, so the sign-out holds locally whatever the reply, and
        // a refresh still under way finds its session gone.
        session = null;
        World.Current.Spawn(() => Post<SignInTokenRequest, EmptyResult>(Routes.SignOut, TokenOf(ended)));
    }

    static SignInTokenRequest TokenOf(SignInResult session) => new() { refreshToken = session.refreshToken };

    /// <summary>
    /// A refused attempt leaves the session null, since Post returns no result with an error.
    /// </summary>
    async Task<BackendError?> SignIn(SignInRequest request)
    {
        (session, var error) = await Post<SignInRequest, SignInResult>(Routes.SignIn, request);
        return error;
    }

    async Task<(TResult? Result, BackendError? Error)> Post<TRequest, TResult>(string path, TRequest request)
    {
        var reply = await http.Send(new(new(server, path)) { JsonBody = WireJson.WriteBytes(request) });
        var error = BackendClient.Read<TResult>(reply, out var result);
        if (DebugLogging)
            Log.Debug($"Sign-in {path}: {error?.message ?? "ok"}");
        return (result, error);
    }
}
