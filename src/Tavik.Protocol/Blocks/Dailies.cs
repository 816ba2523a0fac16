namespace Kelmora.Json;

/// <summary>The current set of missions and the state of its final reward.</summary>
public sealed record DailyMissionsInfo
{
    public long expiration;
    public int completedMissionsCount;
    public string superRewardState = "";
    public ActiveMissions[] activeMissions = [];
}

/// <summary>One mission of the current set.</summary>
public sealed record ActiveMissions
{
    public string mission_id = "";
    public int count;
    public string state = "";
}

/// <summary>The player's place in the calendar.</summary>
public sealed record DailyRewardController
{
    public long nextClaim;
    public int dayCount;
}
