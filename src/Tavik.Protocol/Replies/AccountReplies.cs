namespace Kelmora.Json;

/// <summary>Reply of resetProfile, receiveBuildingsDamage and saveRouteStatus.</summary>
public sealed record SimpleResponse
{
    public bool success;
    public string errorCode = "";
}

/// <summary>Reply of pullInfo.</summary>
public sealed record PulledInfo
{
    public long serverTime;
}

/// <summary>Reply of changePlayerName: the stored name with its country code, or one of <see cref="Tavik.Protocol.NameStatus"/>.</summary>
public sealed record NameChangeRequest
{
    public bool success;
    public string status = "";
}

/// <summary>Reply of getPlayerInfoSmall.</summary>
public sealed record PlayerInfoSmall
{
    public string name = "";
    public string country = "";
    public bool error;
    public bool accountDontExist;
}
