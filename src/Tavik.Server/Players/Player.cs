using System.Text.Json;

namespace Tavik.Server;

/// <summary>All that is kept about a player's game, stored as one JSON document; times are Unix milliseconds.</summary>
public sealed class Player
{
    public const string NoPet = "nothing";

    public string Name = "";
    public string Country = "";

    /// <summary>Until the player picks a name, theirs is one that many players share.</summary>
    public bool HasChosenName;

    /// <summary>The profile was reset and has not been opened since.</summary>
    public bool Erased;

    public int Gold;
    public int Gems;
    public int Health;
    public int MaxHealth;

    public int Dice;
    public int MaxDice;
    public long LastRegeneration;
    public int TotalThrows;
    public RewardedVideoData Videos = new();

    public int CompletedVillages;
    public int Shields;

    /// <summary>The states of the five buildings, on the scale of <see cref="Building"/>.</summary>
    public int[] Buildings = new int[Building.PerVillage];

    /// <summary>The most stars that each building has had. A raid takes no stars from the player, and rebuilding earns none.</summary>
    public int[] EarnedStars = new int[Building.PerVillage];

    public int[] ChapterCheckpoints = new int[GameContent.VillageCount];
    public int TotalCheckpoints;
    public int[] Route = [];

    /// <summary>The layouts walked since the last checkpoint, starting with the one that it stands on.</summary>
    public int[] RouteFromCheckpoint = [];

    public int? ThrowsAtLastBoardBoss;

    /// <summary>The count of throws when the token last stood on a checkpoint, or over a beaten board boss.</summary>
    public int ThrowsAtLastCheckpoint;

    /// <summary>Whether the checkpoints have put a board boss on the route that is not beaten yet; unknown for older players.</summary>
    public bool? BoardBossOwed;

    /// <summary>The latest throw's turn; none before the first throw.</summary>
    public Turn? Turn;

    public Dictionary<string, OwnedCard> Cards = [];
    public Dictionary<string, OwnedPet> Pets = [];
    public string ActivePet = NoPet;

    public TutorialProgress Tutorial = new();
    public DailyMissionsInfo Missions = new();
    public DailyRewardController Calendar = new();
    public PlayerDealsData Deals = new();

    /// <summary>The extra weight that each deal has gained on the days it was passed over.</summary>
    public Dictionary<string, float> DealWeights = [];

    public SmartPackData Packs = new();

    /// <summary>Special packs that are paid for and not yet opened.</summary>
    public List<string> UnopenedPacks = [];

    public long SpentHundredths;

    public bool HasFinishedGame => CompletedVillages >= GameContent.VillageCount;

    public int Chapter => Math.Min(CompletedVillages, GameContent.VillageCount - 1);

    public int Stars => CompletedVillages * Building.StarsPerVillage + (HasFinishedGame ? 0 : EarnedStars.Sum());

    /// <summary>A copy that shares nothing with this one.</summary>
    public Player Copy() =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(this, StoredJson.Default.Player), StoredJson.Default.Player)!;
}

public sealed class OwnedCard
{
    public int Level = 1;
    public int Copies;
}

public sealed class OwnedPet
{
    public int Level = 1;
    public int Exp;
}
