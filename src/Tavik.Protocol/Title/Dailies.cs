namespace Tavik.Protocol.Title;

/// <summary>Every mission, and the gems for finishing a set.</summary>
public sealed record DailyMissionsData
{
    public int gemsReward;
    public MissionData[] missionsData = [];
}

/// <summary>One mission.</summary>
public sealed record MissionData
{
    public string missionID = "";
    public string description = "";
    public string iconID = "";
    public int goldReward;
    public int countNeeded;
}

/// <summary>The calendar, one entry a day.</summary>
public sealed record DailyRewardTable
{
    public DayReward[] rewards = [];
}

/// <summary>One day's gold, gems and card boxes.</summary>
public sealed record DayReward
{
    public int SC;
    public int HC;
    public int cardBox;
}

/// <summary>Videos a day, dice a video, and the milliseconds until the allowance resets.</summary>
public sealed record RewardedVideoData
{
    public int dicesDailyCap;
    public int dicesAmount;
    public long waitAmount;
}
