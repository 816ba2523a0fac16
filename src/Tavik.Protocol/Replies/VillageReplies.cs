/*
 * Carries the answers about towns: upgrading a building, reading a town, and finishing an invasion
 * or a theft. The first three records return a TownInfo, while the last two return only a gold
 * balance and the daily missions.
 */
namespace Kelmora.Json;

/// <summary>Reply of upgradeBuilding.</summary>
public sealed record BuildingUpgradeResponse
{
    public DailyMissionsInfo dailyMissionsInfo = new();
    public TownInfo townInfo = new();
    public int playerStars;
    public int goldBalance;
    public string newBuildingStatus = "";
    public bool canContinue;
    public bool success;
}

/// <summary>Reply of getEnemyCity.</summary>
public sealed record GetEnemyCityData
{
    /// <summary>
    /// GetCityStatusResponde has completedVillages and the boards in place of this index.
    /// </summary>
    public int villageIndex;
    public TownInfo townInfo = new();
    public bool success;
}

/// <summary>Reply of getCityStatus.</summary>
public sealed record GetCityStatusResponde
{
    public TownInfo townInfo = new();
    public int completedVillages;
    public BoardsInfo boardsInfo = new();
    public bool success;
}

/// <summary>Reply of invasionCompleted.</summary>
public sealed record InvasionCompletedResponse
{
    public bool success;
    public int goldBalance;
    public DailyMissionsInfo dailyMissionsInfo = new();
}

/// <summary>Reply of saveStealReward.</summary>
public sealed record StealCompletedResponse
{
    /// <summary>
    /// The fields are the same as in InvasionCompletedResponse, but records of different types are
    /// never equal and do not convert to each other.
    /// </summary>
    public bool success;
    public int goldBalance;
    public DailyMissionsInfo dailyMissionsInfo = new();
}
