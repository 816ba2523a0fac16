using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>dailies.json. A mission's icon also says what it counts: one of <see cref="Goal"/>.</summary>
public sealed record DailyContent(
    int FinalRewardGems,
    int FinalRewardGold,
    BuyCratesData MissionBox,
    string[] FirstMissions,
    MissionData[] Missions,
    BuyCratesData CalendarBox,
    DayReward[] Calendar)
{
    public MissionData? FindMission(string id) => Array.Find(Missions, mission => mission.missionID == id);
}
