namespace Tavik.Protocol;

/// <summary>Which blocks a login or GetPlayerCombinedInfo should answer with.</summary>
public sealed record InfoRequest
{
    public bool getTitleData;
    public bool getUserAccountInfo;
    public bool getPlayerProfile;
    public bool showLocations;
    public bool showTotalValueToDateInUsd;
    public bool getUserVirtualCurrency;
    public bool getUserInventory;
}

/// <summary>When an account was created, and the identities linked to it. Device ids are secret, so this server tells none.</summary>
public sealed record AccountInfo
{
    public long created;
    public string? androidDeviceId;
    public string? googleId;
    public string? gameCenterId;
}

/// <summary>A player's name, country and spending in hundredths of a dollar.</summary>
public sealed record ProfileSummary
{
    public string displayName = "";
    public string[] locations = [];
    public long totalValueToDateInUsd;
}

/// <summary>Request of GetPlayerCombinedInfo, for the logged-in player.</summary>
public sealed record GetPlayerCombinedInfoRequest
{
    public InfoRequest infoRequest = new();
}

/// <summary>The blocks asked for; the currencies are keyed "HC" and "SC".</summary>
public sealed record GetPlayerCombinedInfoResult
{
    public string playerId = "";
    public Dictionary<string, int> virtualCurrency = [];
    public Dictionary<string, string> titleData = [];
    public AccountInfo? accountInfo;
    public ProfileSummary? playerProfile;
    public ItemInstance[] inventory = [];
}

/// <summary>Request of GetTitleData; no keys means all of them.</summary>
public sealed record GetTitleDataRequest
{
    public string[] keys = [];
}

/// <summary>Result of GetTitleData.</summary>
public sealed record GetTitleDataResult
{
    public Dictionary<string, string> titleData = [];
}
