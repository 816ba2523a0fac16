namespace Kelmora.Json;

/// <summary>Reply of useDice and the four sumDices functions.</summary>
public sealed record DiceChangeResponde
{
    public bool success;
    public string errorCode = "";
    public int remainingDices;
    public int totalDiceThrows;
    public long lastRegenerationTimestamp;
    public RewardedVideoData rewardedVideoData = new();
    public DailyMissionsInfo dailyMissionsInfo = new();
}

/// <summary>Reply of saveCheckpoint. A checkpoint may bring a new pet, so it carries the pets too.</summary>
public sealed record SaveCheckpointResponse
{
    public DailyMissionsInfo dailyMissionsInfo = new();
    public BoardsInfo boardsInfo = new();
    public int checkpointCount;
    public bool success;
    public PlayerPetBackendInfo[] pets = [];
}

/// <summary>Reply of fixRouteStatus and fixRouteMaxBug.</summary>
public sealed record SimpleRouteResponse
{
    public RouteInfo routeInfo = new();
    public bool success;
}

/// <summary>Reply of ClaimDailyMissionReward, giveEventGold, saveBoardCollectedCoins and saveChestReward.</summary>
public sealed record SimpleGoldRewardResponse
{
    public DailyMissionsInfo dailyMissionsInfo = new();
    public int goldReward;
    public int goldBalance;
    public bool success;
}

/// <summary>Reply of discountPlayerStealedGold.</summary>
public sealed record SimpleSoftCurrencyResponse
{
    public bool success;
    public int goldBalance;
}

/// <summary>Reply of healPlayerByNode.</summary>
public sealed record NodeHealthResponse
{
    public HealthInfo healthInfo = new();
    public bool success;
    public DailyMissionsInfo dailyMissionsInfo = new();
}
