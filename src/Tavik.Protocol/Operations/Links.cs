namespace Tavik.Protocol;

/// <summary>Request of LinkAndroidDeviceID and LinkIOSDeviceID.</summary>
public sealed record LinkDeviceIdRequest
{
    public string deviceId = "";
    public bool forceLink;
}

/// <summary>Request of LinkGoogleAccount.</summary>
public sealed record LinkGoogleAccountRequest
{
    public string serverAuthCode = "";
    public bool forceLink;
}

/// <summary>Request of LinkGameCenterAccount.</summary>
public sealed record LinkGameCenterAccountRequest
{
    public string serverAuthCode = "";
    public bool forceLink;
}

/// <summary>Request of LinkCustomID.</summary>
public sealed record LinkCustomIdRequest
{
    public string customId = "";
    public bool forceLink;
}

/// <summary>Request of UnlinkCustomID.</summary>
public sealed record UnlinkCustomIdRequest
{
    public string customId = "";
}

/// <summary>Request of GetPlayerIDsFromGoogleIDs and GetPlayerIDsFromGameCenterIDs.</summary>
public sealed record GetPlayerIdsRequest
{
    public string[] ids = [];
}

/// <summary>One pair for each id that belongs to a player.</summary>
public sealed record GetPlayerIdsResult
{
    public PlayerIdPair[] pairs = [];
}

/// <summary>An outside id and the player who owns it.</summary>
public sealed record PlayerIdPair
{
    public string id = "";
    public string playerId = "";
}
