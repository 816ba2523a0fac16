/*
 * Flattens the content into named JSON texts, reshaping it where the game expects another layout
 * than the authored files have. Build adds the entries one by one, and the helpers below it turn
 * pets and enemies into the game's own records. It relies on ContentCheck having passed, since it
 * reads tiers and rarity tables by fixed index and makes dictionaries from ids and kinds.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>Turns the content into the title data that the game reads at login.</summary>
static class TitleDataBuilder
{
    /// <summary>The only revision of the server functions.</summary>
    public const int ScriptRevision = 1;

    const string VariantSegment = "B";
    /// <summary>
    /// Triggers 0 to 2 are physical and 3 to 5 magic. The tier adds at most 2, so A and S share
    /// one: a magic move of tier S gives 3 + 2 = 5, and a physical one of tier C gives 0. Equal
    /// attacks count as physical.
    /// </summary>
    const int FirstMagicAnimation = 3;

    public static Dictionary<string, string> Build(GameContent content)
    {
        var (cards, villages, dailies, store) = (content.Cards, content.Villages, content.Dailies, content.Store);
        var data = new Dictionary<string, string>();

        Add(TitleKeys.CardStatsBoost, cards.StatsBoost);
        Add(TitleKeys.CardUpgradeData, cards.Upgrades);
        Add(TitleKeys.UnlockedCards, new UnlockedCards { unlockedCards = cards.UnlockedCards });
        Add(TitleKeys.VillageUpgradeData, new VillageUpgradeData { buildingPrices = [.. villages.Select(village => village.Prices)] });
        Add(TitleKeys.BossesRewardInfo, new BossesRewardInfo { bossesInfo = [.. villages.Select(village => village.Boss)] });
        Add(TitleKeys.ChaptersData, new ChaptersData { chaptersSpecificData = [.. villages.Select(village => village.Chapter)] });
        Add(TitleKeys.GoldRewardsData, content.Gold);
        Add(TitleKeys.RewardedVideo, content.Board.Videos);
        Add(TitleKeys.DailyMissionsData, new DailyMissionsData { gemsReward = dailies.FinalRewardGems, missionsData = dailies.Missions });
        Add(TitleKeys.DailyRewardData, new DailyRewardTable { rewards = dailies.Calendar });
        // Works on a copy, because the content is shared and must stay as it was read.
        Add(TitleKeys.PetsGeneralData, content.Pets.General with { expPerDuplicate = content.Pets.ExpPerDuplicate });
        // Each value is already JSON text when the dictionary is written, so the game has to parse
        // twice: first the dictionary, then the pet. Enemies are nested in the same way.
        Add(TitleKeys.PetsSpecificData, content.Pets.Pets.ToDictionary(pet => $"Config/{pet.Id}", PetJson));
        Add(TitleKeys.Enemies, Enemies(content.Enemies));
        Add(TitleKeys.LootBoxesInfo, new LootBoxesInfo { price = [store.GoldBox.price], cardsQuantity = [CardsIn(store.GoldBox)] });
        Add(TitleKeys.StoreData, store.ForGems);
        Add(TitleKeys.DailyOffersConfiguration, store.Deals);
        Add(TitleKeys.SmartPacksConfiguration, store.PackOffers);
        Add(TitleKeys.ServerScriptVersion, ScriptRevision);

        // The rules know one set of figures, so the only thing that a segment may vary is its label.
        var variant = TitleKeys.ActualABTestSegment + VariantSegment;
        Add(TitleKeys.ActualABTestSegment, new ActualABTestSegment { segment = "A" });
        Add(variant, new ActualABTestSegment { segment = VariantSegment });
        // Names the variant's entry without the suffix, which Add puts only on the key that the
        // entry is stored under.
        Add(TitleKeys.ABTest, new Dictionary<string, AbTestData> { [VariantSegment] = new() { key = [variant] } });
        return data;

        // The one place that appends the suffix, so callers pass bare names. Adding a name again
        // would replace the earlier entry.
        void Add<T>(string name, T value) => data[name + TitleKeys.Suffix] = WireJson.Write(value);
    }

    /// <summary>
    /// Three types with 4 cards each make 12. Reading only rarity 0 is enough because the check
    /// demands the same quantity for each rarity of the gold box.
    /// </summary>
    static int CardsIn(BuyCratesData box) => box.cardsTypesQuantities * box.cardsQuantityPerRarity[0];

    /// <summary>
    /// Species and move go out as numbers, so reordering either enum changes what the game reads:
    /// species start at 1 and moves at 0. Levels are labelled from 1, so the first power belongs to
    /// "Level 1".
    /// </summary>
    static string PetJson(PetDefinition pet) => WireJson.Write(new PetRecord
    {
        _petID = pet.Id,
        _petName = pet.Name,
        _petRarity = pet.Rarity,
        _petType = (int)pet.Species,
        _moveName = pet.MoveName,
        _moveDescription = pet.MoveDescription,
        _moveType = (int)pet.Move,
        _movesPerLevelConfig =
            [.. pet.PowerPerLevel.Select((power, index) => new PetLevelRecord { PetLevel = $"Level {index + 1}", skillPower = power })],
    });

    /// <summary>
    /// The folder is part of each key that the game looks up. The index starts again at 0 in each
    /// group, so the first boss and the first normal enemy both have reward index 0.
    /// </summary>
    static Dictionary<string, string> Enemies(EnemyContent enemies)
    {
        (string Folder, EnemyDefinition[] Members)[] groups =
            [("Bosses", enemies.Bosses), ("BoardBosses", [enemies.BoardBoss]), ("NormalEnemies/Zone_00", enemies.Normal)];
        return groups
            .SelectMany(group => group.Members.Select((enemy, index) => ($"{group.Folder}/{enemy.Kind}", EnemyJson(enemy, index))))
            .ToDictionary();
    }

    /// <summary>
    /// The reward index is the enemy's place in its own list, so reordering enemies.json changes
    /// it. Tiers are read in the order C, B, A, S, and all four must be present.
    /// </summary>
    static string EnemyJson(EnemyDefinition enemy, int rewardIndex)
    {
        return WireJson.Write(new EnemyRecord
        {
            _enemyName = enemy.Name,
            _enemyType = enemy.Type,
            _enemyRewardIndex = rewardIndex,
            _health = enemy.Health,
            _cTierWeight = enemy.Tiers[0].Weight,
            _tierCEnemyMoves = Moves(0),
            _bTierWeight = enemy.Tiers[1].Weight,
            _tierBEnemyMoves = Moves(1),
            _aTierWeight = enemy.Tiers[2].Weight,
            _tierAEnemyMoves = Moves(2),
            _sTierWeight = enemy.Tiers[3].Weight,
            _tierSEnemyMoves = Moves(3),
        });

        // Each kind of attack has three animations; the higher the tier, the grander the one it plays.
        EnemyMoveRecord[] Moves(int tier) =>
        [
            .. enemy.Tiers[tier].Moves.Select(move => new EnemyMoveRecord
            {
                pAttack = move.PAttack,
                mAttack = move.MAttack,
                pDefense = move.PDefense,
                mDefense = move.MDefense,
                _attackAnimationTrigger = (move.MAttack > move.PAttack ? FirstMagicAnimation : 0) + Math.Min(tier, 2),
                _defenseAnimationTrigger = move.MDefense > move.PDefense ? 1 : 0,
            }),
        ];
    }
}
