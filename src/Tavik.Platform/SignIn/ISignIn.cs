namespace Tavik.Platform;

/// <summary>The device's account service. Its codes and tokens are secrets: never log them.</summary>
public interface ISignIn
{
    bool DebugLogging { get; set; }

    bool IsAuthenticated { get; }

    /// <summary>The short-lived proof of who is signed in; empty when nobody is.</summary>
    string IdToken { get; }

    /// <summary>Where an ID token can be read.</summary>
    Uri TokenInfoEndpoint { get; }

    void Initialize(SignInConfiguration configuration);

    /// <summary>Asks the player to sign in. False when they gave up.</summary>
    Task<bool> Authenticate();

    /// <summary>A fresh code for one login or link on the backend; empty when none can be had.</summary>
    Task<string> GetAnotherServerAuthCode(bool reauthenticate);

    void SignOut();
}

/// <summary>What the game wants of a sign-in.</summary>
public sealed record SignInConfiguration(bool RequestServerAuthCode, bool ForceRefresh, bool RequestIdToken, string[] Scopes);
