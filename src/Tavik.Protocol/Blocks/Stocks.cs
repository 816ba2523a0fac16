namespace Kelmora.Json;

/// <summary>The dice stock. Times on the wire are Unix milliseconds on the server's clock.</summary>
public sealed record DicesInfo
{
    public int actualDices;
    public int maxDices;
    public long lastRegenerationTimestamp;
}

/// <summary>The hero's health.</summary>
public sealed record HealthInfo
{
    public int actualHealth;
    public int maxHealth;
}

/// <summary>The gem (HC) and gold (SC) balances after an action.</summary>
public sealed record CurrencyResponse
{
    public int HC;
    public int SC;
}

/// <summary>The rewarded videos left until the allowance resets.</summary>
public sealed record RewardedVideoData
{
    public long lastVideoTime;
    public int dicesCount;
    public long dicesResetTime;
}
