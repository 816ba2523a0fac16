/*
 * Carries the answers to purchases, packs and daily deals. Each record pairs success with the
 * state that the call may have changed, and holds no logic. The shapes differ from call to call:
 * balances come inside a CurrencyResponse or as flat fields, and so do dice, so a reader must be
 * written for its own reply.
 */
namespace Kelmora.Json;

/// <summary>Reply of buyDicesWithHC and buySCWithHC.</summary>
public sealed record StoreResponse
{
    public bool success;
    public CurrencyResponse virtualCurrency = new();
    public DicesInfo dicesInfo = new();
}

/// <summary>Reply of addPack and checkPackStates.</summary>
public sealed record UpdatePackDataResponse
{
    public SmartPackData smartPacksData = new();
    public bool success;
}

/// <summary>Reply of consumePacks.</summary>
public sealed record ConsumePackResponse
{
    public bool success;
    public string[] packsClaimed = [];
    public SmartPackData smartPacksData = new();
    public CurrencyResponse virtualCurrency = new();
    /// <summary>
    /// Dice come as two flat fields here, while StoreResponse and PlayerConsumeDealResponse nest
    /// them in a DicesInfo.
    /// </summary>
    public int remainingDices;
    public long lastRegenerationTimestamp;
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
}

/// <summary>Reply of generateDailyOffers.</summary>
public sealed record PlayerNewDailyOffersResponse
{
    public bool success;
    /// <summary>
    /// The deal replies name this field error, where SimpleResponse and DiceChangeResponde use
    /// errorCode.
    /// </summary>
    public string error = "";
    public PlayerDealsData playerDealsData = new();
}

/// <summary>Reply of consumePlayerDeal.</summary>
public sealed record PlayerConsumeDealResponse
{
    public bool success;
    public string error = "";
    public PlayerDealsData playerDealsData = new();
    public PlayerDeal deal = new();
    public int scBalance;
    public int hcBalance;
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
    public DicesInfo dicesInfo = new();
}
