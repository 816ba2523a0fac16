/*
 * Carries the tutorial's answers, mostly as counterparts of the ordinary replies. Apart from the
 * two repair replies, for dice and for card quantity, each record returns FTUECheckpoints, so
 * tutorial progress comes back in the same answer as the reward or upgrade. The fields are not
 * those of the ordinary replies: none of these records has daily missions or pets, so the two
 * families cannot be swapped. Like the others they are plain data, and success starts false.
 */
namespace Kelmora.Json;

/// <summary>Reply of FTUESumShield and the three FTUESave functions of the small tutorials.</summary>
public sealed record FTUESimpleResponse
{
    public FTUECheckpoints ftueCheckpoints = new();
    public bool success;
}

/// <summary>Reply of fixFTUEDicesCurrency.</summary>
public sealed record FTUEFixDiceCurrencyResponde
{
    /// <summary>
    /// This repair returns no FTUECheckpoints, so a caller keeps the tutorial progress it already
    /// has.
    /// </summary>
    public bool success;
    public int remainingDices;
    public long lastRegenerationTimestamp;
    public int goldBalance;
}

/// <summary>Reply of FTUEFixCardQuantity.</summary>
public sealed record FixQuantityBugResponse
{
    public PlayerCardBackendInfo[] cards = [];
    public bool success;
}

/// <summary>Reply of FTUESaveCheckpoint.</summary>
public sealed record FTUESaveCheckpointResponse
{
    public FTUECheckpoints ftueCheckpoints = new();
    public BoardsInfo boardsInfo = new();
    /// <summary>
    /// SaveCheckpointResponse has this count too, but also pets and daily missions, which are
    /// absent here.
    /// </summary>
    public int checkpointCount;
    public bool success;
}

/// <summary>Reply of FTUECollectEnemyReward.</summary>
public sealed record FTUENormalEnemyReward
{
    public FTUECheckpoints ftueCheckpoints = new();
    public int healthReward;
    public int goldReward;
    public int goldBalance;
    public bool success;
    /// <summary>
    /// The card fields match those of NormalEnemyReward, but petExtraGoldReward has no counterpart
    /// here.
    /// </summary>
    public int randomCardQuantity;
    public string selectedCardID = "";
    public PlayerCardBackendInfo[] cards = [];
}

/// <summary>Reply of FTUECollectBossReward.</summary>
public sealed record FTUEBossEnemyReward
{
    public FTUECheckpoints ftueCheckpoints = new();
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
    public PlayerCardBackendInfo[] cards = [];
    public TownInfo townInfo = new();
}

/// <summary>Reply of FTUEBuildingUpgrade.</summary>
public sealed record FTUEBuildingUpgradeResponse
{
    public TownInfo townInfo = new();
    public FTUECheckpoints ftueCheckpoints = new();
    public int playerStars;
    public int goldBalance;
    /// <summary>
    /// As in BuildingUpgradeResponse this is text, empty until set; that reply's canContinue is
    /// missing here.
    /// </summary>
    public string newBuildingStatus = "";
    public bool success;
}

/// <summary>Reply of FTUEInvasionCompleted.</summary>
public sealed record FTUEInvasionRewardResponse
{
    public FTUECheckpoints ftueCheckpoints = new();
    public bool success;
    public int goldBalance;
}

/// <summary>Reply of FTUESaveStealReward.</summary>
public sealed record FTUEStealRewardResponse
{
    /// <summary>
    /// The ordinary StealCompletedResponse has no town, so only the tutorial's steal reply can
    /// refresh one.
    /// </summary>
    public TownInfo townInfo = new();
    public FTUECheckpoints ftueCheckpoints = new();
    public bool success;
    public int goldBalance;
}

/// <summary>Reply of FTUEUpgradeCard.</summary>
public sealed record FTUECardUpgradeResponse
{
    public FTUECheckpoints ftueCheckpoints = new();
    public int cardLevel;
    public CardsLevel cardsLevel = new();
    /// <summary>
    /// No gold balance follows, unlike in CardUpgradeResponse, so a caller cannot update gold from
    /// this reply.
    /// </summary>
    public int remainingCards;
    public bool success;
}
