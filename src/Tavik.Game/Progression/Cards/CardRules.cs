namespace Tavik.Game;

/// <summary>The numbers of the deck, read from the title data and the player's mirror.</summary>
public static class CardRules
{
    /// <summary>How many cards of the deck order the player has.</summary>
    public static int Unlocked => TitleData.unlockedCards.unlockedCards[PlayerProfile.completedVillages];

    public static int LevelCap
    {
        get
        {
            var caps = TitleData.cardUpgradeData.maxCardsLevel;
            return caps[Math.Min(PlayerProfile.completedVillages, caps.Length - 1)];
        }
    }

    /// <summary>Whether no village will ever allow a higher level.</summary>
    public static bool IsTopLevel(int level) => level >= TitleData.cardUpgradeData.maxCardsLevel[^1];

    public static int CopiesNeeded(int level) => TitleData.cardUpgradeData.neededCards[level - 1];

    public static int Price(int level) => TitleData.cardUpgradeData.neededGold[level - 1];

    /// <summary>What each level adds to a stat.</summary>
    public static int LevelStep(int baseValue) => baseValue * TitleData.cardStatsBoost.levelUpBoost / 100;

    public static int StatAt(int baseValue, int level) => baseValue + (level - 1) * LevelStep(baseValue);

    public static int CopiesOf(string cardId) => PlayerProfile.cards.GetValueOrDefault(cardId)?.count ?? 0;

    /// <summary>None for an id that is not a card's. A card that has not been won yet counts as level 1.</summary>
    public static int? LevelOf(string cardId) => StoredLevel(PlayerProfile.cardsLevel, cardId) is { } level ? Math.Max(1, level) : null;

    static int? StoredLevel(CardsLevel levels, string cardId) => cardId switch
    {
        "card_001" => levels.card_001,
        "card_002" => levels.card_002,
        "card_003" => levels.card_003,
        "card_004" => levels.card_004,
        "card_005" => levels.card_005,
        "card_006" => levels.card_006,
        "card_007" => levels.card_007,
        "card_008" => levels.card_008,
        "card_009" => levels.card_009,
        "card_010" => levels.card_010,
        "card_011" => levels.card_011,
        "card_012" => levels.card_012,
        "card_013" => levels.card_013,
        "card_014" => levels.card_014,
        _ => null,
    };
}
