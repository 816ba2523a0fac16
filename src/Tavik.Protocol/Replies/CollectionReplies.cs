namespace Kelmora.Json;

/// <summary>Reply of upgradeCard.</summary>
public sealed record CardUpgradeResponse
{
    public int cardLevel;
    public CardsLevel cardsLevel = new();
    public int remainingCards;
    public int goldBalance;
    public bool success;
    public DailyMissionsInfo dailyMissionsInfo = new();
}

/// <summary>Reply of grantCheckpointPet.</summary>
public sealed record GrantPetResponse
{
    public PlayerPetBackendInfo[] pets = [];
    public PetsInfo petsInfo = new();
    public bool success;
    public string petID = "";
}

/// <summary>Reply of levelUpPet. A refusal carries the pets too.</summary>
public sealed record LevelUpPetResponse
{
    public PlayerPetBackendInfo[] pets = [];
    public string petID = "";
    public int goldBalance;
    public FTUECheckpoints ftueCheckpoints = new();
    public bool success;
}

/// <summary>Reply of selectPet.</summary>
public sealed record SimplePetInfoResponse
{
    public PetsInfo petsInfo = new();
    public bool success;
}

/// <summary>Reply of GenerateDailyMissions, GenerateFTUEDailyMissions and sumShield.</summary>
public sealed record SimpleMissionResponse
{
    public DailyMissionsInfo dailyMissionsInfo = new();
    public bool success;
}

/// <summary>Reply of claimDailyMissionsFinalReward.</summary>
public sealed record ClaimDailyMissionsRewardResponse
{
    public CurrencyResponse virtualCurrency = new();
    public DailyMissionsInfo dailyMissionsInfo = new();
    public bool success;
}

/// <summary>Reply of buyStoreCardsBox, buyCardsUsingGold, FTUEBuyCardsUsingGold and dailyMissionBox.</summary>
public sealed record LootBoxResponse
{
    public CurrencyResponse virtualCurrency = new();
    public bool success;
    public RewardsList[] rewardsList = [];
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
    public DailyMissionsInfo dailyMissionsInfo = new();
}

/// <summary>Reply of collectDailyReward. A refusal carries the calendar too.</summary>
public sealed record CollectDailyRewardResponse
{
    public bool success;
    public CurrencyResponse virtualCurrency = new();
    public DailyRewardController dailyRewardController = new();
    public PlayerCardBackendInfo[] cards = [];
}
