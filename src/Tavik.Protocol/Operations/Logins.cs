namespace Tavik.Protocol;

/// <summary>What every login carries.</summary>
public abstract record LoginRequest
{
    public bool createAccount;
    public InfoRequest infoRequest = new();
}

/// <summary>Request of LoginWithAndroidDeviceID and LoginWithIOSDeviceID.</summary>
public sealed record LoginWithDeviceIdRequest : LoginRequest
{
    public string deviceId = "";
}

/// <summary>Request of LoginWithGoogleAccount.</summary>
public sealed record LoginWithGoogleAccountRequest : LoginRequest
{
    public string serverAuthCode = "";
}

/// <summary>Request of LoginWithGameCenter. The id is no secret, so an auth code of the sign-in service stands for it.</summary>
public sealed record LoginWithGameCenterRequest : LoginRequest
{
    public string serverAuthCode = "";
}

/// <summary>Request of LoginWithCustomID.</summary>
public sealed record LoginWithCustomIdRequest : LoginRequest
{
    public string customId = "";
}

/// <summary>Result of every login. The title data and the account info always come with it.</summary>
public sealed record LoginResult
{
    public string playerId = "";
    public string sessionTicket = "";
    public bool newlyCreated;
    public Dictionary<string, string> titleData = [];
    public AccountInfo accountInfo = new();
    public ProfileSummary? playerProfile;
}
