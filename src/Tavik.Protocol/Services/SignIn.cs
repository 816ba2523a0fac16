namespace Tavik.Protocol;

/// <summary>Signs in to an account, which is made at its first use.</summary>
public sealed record SignInRequest
{
    public string accountName = "";
    public string password = "";
}

/// <summary>Asks for fresh codes, or signs out.</summary>
public sealed record SignInTokenRequest
{
    public string refreshToken = "";
}

/// <summary>A sign-in session. The auth code serves once; it and the ID token last five minutes.</summary>
public sealed record SignInResult
{
    public string userId = "";
    public string accountName = "";
    public string refreshToken = "";
    public string idToken = "";
    public string serverAuthCode = "";
}

/// <summary>The token-info endpoint's answer.</summary>
public sealed record TokenValidation
{
    public string iss = "";
    public string iat = "";
    public string exp = "";
    public string at_hash = "";
    public string aud = "";
    public string sub = "";
    public string azp = "";
    public string alg = "";
    public string kid = "";
    public string error_description = "";
}
