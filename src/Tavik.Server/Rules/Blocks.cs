/*
 * Turns the state held by a call into the reply types that the rules send back. Extension
 * properties on Call build each block anew whenever they are read, so a rule must finish its
 * changes before it reads them. Levels and Flags spread a card lookup and the tutorial's progress
 * over the numbered fields of their reply types.
 */
namespace Tavik.Server;

/// <summary>The player's state as the blocks that replies share.</summary>
static class Blocks
{
    extension(Call call)
    {
        public CurrencyResponse Balances => new() { HC = call.Player.Gems, SC = call.Player.Gold };

        public HealthInfo HealthInfo => new() { actualHealth = call.Player.Health, maxHealth = call.Player.MaxHealth };

        // Describes the caller's own town through the shared Town helper.
        public TownInfo TownInfo => Town(call.Player.Shields, call.Player.Buildings);

        public PetsInfo PetsInfo => new() { activePetID = call.Player.ActivePet };

        public DicesInfo DicesInfo => new()
        {
            actualDices = call.Player.Dice,
            maxDices = call.Player.MaxDice,
            lastRegenerationTimestamp = call.Player.LastRegeneration,
        };

        // Needs a route of at least three nodes; a shorter one makes the indexing throw.
        public RouteInfo RouteInfo => new()
        {
            actualFirstNodeIndex = call.Player.Route[0],
            actualSecondNodeIndex = call.Player.Route[1],
            actualThirdNodeIndex = call.Player.Route[2],
        };

        // In chapter 2, for instance, chapters 0 and 1 report their configured checkpoints,
        // chapter 2 reports its own count, and 3 onwards are locked.
        public BoardsInfo BoardsInfo => new()
        {
            activeBoardIndex = call.Player.Chapter,
            boardsStatus =
            [
                .. call.Player.ChapterCheckpoints.Select((count, chapter) => new BoardsStatus
                {
                    // A chapter that the player has flown on from counts as done, whatever its last round reached.
                    actualCheckpoint = chapter < call.Player.Chapter ? call.Content.Villages[chapter].Chapter.checkpoints : count,
                    isLocked = chapter > call.Player.Chapter,
                }),
            ],
        };

        // Lists owned cards only, including those with no copies left, whereas CardsLevel has an
        // entry for every numbered card.
        public PlayerCardBackendInfo[] CardItems =>
        [
            .. call.Player.Cards.Select(card => new PlayerCardBackendInfo
            {
                type = ItemClass.Card,
                id = card.Key,
                instanceId = call.InstanceId(card.Key),
                count = card.Value.Copies,
            }),
        ];

        public PlayerPetBackendInfo[] PetItems =>
        [
            .. call.Player.Pets.Select(pet => new PlayerPetBackendInfo
            {
                type = ItemClass.Pet,
                id = pet.Key,
                instanceId = call.InstanceId(pet.Key),
                level = pet.Value.Level,
                exp = pet.Value.Exp,
                evolution = Pets.Evolution(call.Content, pet.Value),
            }),
        ];

        // A card that the player does not own is reported at level 1, the same as one never
        // upgraded.
        public CardsLevel CardsLevel => Levels(number => call.Player.Cards.GetValueOrDefault(Deck.CardId(number))?.Level ?? 1);

        public FTUECheckpoints TutorialFlags => Flags(call.Player.Tutorial);

        // Built from the player and the item alone, so it stays the same from reply to reply and
        // differs between players.
        public string InstanceId(string itemId) => $"{call.PlayerId}.{itemId}";
    }

    /// <summary>
    /// Takes plain values and not a call, so it can describe a town other than the caller's.
    /// </summary>
    public static TownInfo Town(int shields, int[] buildings) =>
        new() { shields = shields, buildingStatus = Array.ConvertAll(buildings, Building.Name) };

    /// <summary>
    /// The fields are fixed, so a card beyond number 14 would need a field in the reply type and a
    /// line here.
    /// </summary>
    static CardsLevel Levels(Func<int, int> level) => new()
    {
        card_001 = level(1),
        card_002 = level(2),
        card_003 = level(3),
        card_004 = level(4),
        card_005 = level(5),
        card_006 = level(6),
        card_007 = level(7),
        card_008 = level(8),
        card_009 = level(9),
        card_010 = level(10),
        card_011 = level(11),
        card_012 = level(12),
        card_013 = level(13),
        card_014 = level(14),
    };

    /// <summary>
    /// Checkpoints are reached in order, so one number is enough: at Checkpoint 3 the first three
    /// flags are 1 and the other nine are 0. The remaining flags each come from their own boolean.
    /// </summary>
    static FTUECheckpoints Flags(TutorialProgress progress)
    {
        return new()
        {
            checkpoint_001 = Reached(1),
            checkpoint_002 = Reached(2),
            checkpoint_003 = Reached(3),
            checkpoint_004 = Reached(4),
            checkpoint_005 = Reached(5),
            checkpoint_006 = Reached(6),
            checkpoint_007 = Reached(7),
            checkpoint_008 = Reached(8),
            checkpoint_009 = Reached(9),
            checkpoint_010 = Reached(10),
            checkpoint_011 = Reached(11),
            checkpoint_012 = Reached(12),
            finished = Flag(progress.Finished),
            fusion_2 = Flag(progress.SawFusionOfTwo),
            fusion_3 = Flag(progress.SawFusionOfThree),
            lootbox_001 = Flag(progress.SawLootBoxLesson),
            lootbox_002 = Flag(progress.OpenedFreeBox),
            petLevelUp_001 = Flag(progress.LevelledFirstPet),
        };

        int Reached(int checkpoint) => Flag(progress.Checkpoint >= checkpoint);

        // The reply carries its flags as 1 or 0, not as booleans.
        static int Flag(bool done) => done ? 1 : 0;
    }
}
