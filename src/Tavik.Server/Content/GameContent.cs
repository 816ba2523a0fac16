/*
 * Holds all the parsed content files in one object that exists only if they are valid. The
 * constructor reads each file, has ContentCheck compare them, and only then builds the title data.
 * A malformed file stops the load at once with a single problem, while the comparison reports
 * everything it finds together.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>The game's content, read from the JSON files and checked. Servers share it, so nothing may change it.</summary>
public sealed class GameContent
{
    public const int VillageCount = 8;

    /// <summary>
    /// Loaded on first use and then shared. A failed load is remembered, so later uses throw the
    /// same exception again.
    /// </summary>
    static readonly Lazy<GameContent> builtIn = new(() => Load(ReadBuiltInFile));

    GameContent(Func<string, string> readFile)
    {
        var json = AuthoredJson.Default;
        Cards = Read("cards.json", json.CardContent);
        Pets = Read("pets.json", json.PetContent);
        Enemies = Read("enemies.json", json.EnemyContent);
        Villages = Read("villages.json", json.VillageContent).Villages;
        Board = Read("board.json", json.BoardContent);
        Dailies = Read("dailies.json", json.DailyContent);
        Store = Read("store.json", json.StoreContent);
        Tutorial = Read("tutorial.json", json.TutorialContent);
        People = Read("people.json", json.PeopleContent);

        // Must come before the title data is built, because TitleDataBuilder indexes tiers and
        // tables without checking them.
        if (ContentCheck.FindProblems(this) is [_, ..] problems)
            throw new ContentException(problems);
        TitleData = TitleDataBuilder.Build(this);

        T Read<T>(string file, JsonTypeInfo<T> type)
        {
            try
            {
                // A file that holds just the JSON word null parses to null; throwing here sends it
                // through the same catch as malformed text, so the message names the file.
                return JsonSerializer.Deserialize(readFile(file), type) ?? throw new JsonException("The file is empty.");
            }
            catch (JsonException error)
            {
                throw new ContentException([$"{file}: {error.Path}: {error.Message}"]);
            }
        }
    }

    public static GameContent BuiltIn => builtIn.Value;

    public CardContent Cards { get; }
    public PetContent Pets { get; }
    public EnemyContent Enemies { get; }
    public VillageDefinition[] Villages { get; }
    public BoardContent Board { get; }
    public DailyContent Dailies { get; }
    public StoreContent Store { get; }
    public TutorialContent Tutorial { get; }
    public PeopleContent People { get; }

    /// <summary>The content as the game reads it at login: JSON text by key.</summary>
    public IReadOnlyDictionary<string, string> TitleData { get; }

    public GoldRewardsData Gold => Board.Gold;

    /// <exception cref="ContentException">A file is malformed, or the files do not fit together.</exception>
    public static GameContent Load(Func<string, string> readFile) => new(readFile);

    public static string ReadBuiltInFile(string name)
    {
        using var reader = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Takes 0 to VillageCount completed villages. An entry of 5 gives the first five cards, in a
    /// new array that holds the shared definitions.
    /// </summary>
    public CardDefinition[] UnlockedCards(int completedVillages) => Cards.Cards[..Cards.UnlockedCards[completedVillages]];
}
