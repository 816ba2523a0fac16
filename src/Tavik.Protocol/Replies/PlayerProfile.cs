/*
 * Gathers in one reply the state that the other replies return in pieces. It reuses their types,
 * such as TownInfo and BoardsInfo, so a change to one of those alters this reply and the smaller
 * ones together.
 */
namespace Kelmora.Json;

/// <summary>The player's whole state: the reply of getAllUserData.</summary>
public sealed record PlayerProfile
{
    public string name = "";
    public string country = "";
    public int HC;
    public int SC;
    public long time;
    public DicesInfo dicesInfo = new();
    public HealthInfo healthInfo = new();
    public TownInfo townInfo = new();
    public DailyMissionsInfo dailyMissionsInfo = new();
    public CardsLevel cardsLevel = new();
    public PetsInfo petsInfo = new();
    public FTUECheckpoints ftueCheckpoints = new();
    public BoardsInfo boardsInfo = new();
    public RouteInfo routeInfo = new();
    /// <summary>
    /// Tavik.Protocol.Title declares a type of this name too, with the daily cap and the waiting
    /// time, so check which namespace the name binds to before moving this field.
    /// </summary>
    public RewardedVideoData rewardedVideoData = new();
    public DailyRewardController dailyRewardController = new();
    public PlayerDealsData playerDealsData = new();
    public SmartPackData smartPacksData = new();
    public int playerStars;
    public int totalDiceThrows;
    public int completedVillages;
    public PlayerCardBackendInfo[] cards = [];
    public PlayerPetBackendInfo[] pets = [];
    public string[] segments = [];
}
