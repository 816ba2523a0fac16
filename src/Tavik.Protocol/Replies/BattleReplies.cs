/*
 * Carries what the server answers after a fight: what an enemy, a village boss or a board boss
 * paid, and what a revive restored. The records are plain data without logic, and a new one has
 * success false, so a handler must set it once the work is done. Initializers keep strings, arrays
 * and nested records non-null in a new reply. Record equality compares the arrays by reference, so
 * two replies with equal cards in separate arrays are not equal.
 */
namespace Kelmora.Json;

/// <summary>Reply of collectEnemyReward.</summary>
public sealed record NormalEnemyReward
{
    public int healthReward;
    public int goldReward;
    public int petExtraGoldReward;
    public int goldBalance;
    public bool success;
    public int randomCardQuantity;
    public string selectedCardID = "";
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
    public DailyMissionsInfo dailyMissionsInfo = new();
}

/// <summary>Reply of collectBossReward. The new card may join above level 1, so it carries the levels too.</summary>
public sealed record BossEnemyReward
{
    public int goldReward;
    public int goldBalance;
    public int maxHealth;
    public int maxDices;
    public int actualDices;
    public long lastRegenerationTimestamp;
    public bool success;
    public int completedVillages;
    public int playerStars;
    public string newCardID = "";
    /// <summary>
    /// FTUEBossEnemyReward has no such field, so code that handles both boss replies cannot count
    /// on levels being there.
    /// </summary>
    public CardsLevel cardsLevel = new();
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
    public TownInfo townInfo = new();
}

/// <summary>Reply of collectBoardBossReward.</summary>
public sealed record BoardBossReward
{
    public int goldReward;
    public int goldBalance;
    public int diceReward;
    /// <summary>
    /// The dice count has this name in the boss replies but is remainingDices in DiceChangeResponde
    /// and ConsumePackResponse; without a name attribute, the JSON key follows the field's name.
    /// </summary>
    public int actualDices;
    public long lastRegenerationTimestamp;
    public int petExpReward;
    public PlayerPetBackendInfo[] pets = [];
    public HealthInfo healthInfo = new();
    public BoardsInfo boardsInfo = new();
    public DailyMissionsInfo dailyMissionsInfo = new();
    public bool success;
}

/// <summary>Reply of revivePlayer and revivePlayerBoardBossFight.</summary>
public sealed record ReviveBoardFightResponse
{
    public RouteInfo routeInfo = new();
    public HealthInfo healthInfo = new();
    public bool success;
}

/// <summary>Reply of revivePlayerBossFight.</summary>
public sealed record ReviveBossFightResponse
{
    public TownInfo townInfo = new();
    public RouteInfo routeInfo = new();
    public HealthInfo healthInfo = new();
    public bool success;
}
