namespace Tavik.Protocol.Title;

/// <summary>The name of the player's A/B segment, for display.</summary>
public sealed record ActualABTestSegment
{
    public string segment = "";
}

/// <summary>An A/B test: its variant entries, for accounts created at or after a time.</summary>
public sealed record AbTestData
{
    public string[] key = [];
    public long time;
}

/// <summary>The lowest build allowed on each platform: the version page and the key forceUpdate.</summary>
public sealed record BackendVersion
{
    public int android;
    public int ios;
}
