namespace Tavik.Game;

/// <summary>What the title's tables say about a pet. Levels and evolutions count from 1.</summary>
public static class PetRules
{
    public const int LastEvolution = 3;

    /// <summary>Until the level-up tutorial is done, a level is free.</summary>
    public static bool InTutorial => PlayerProfile.ftueCheckpoints.petLevelUp_001 == 0;

    public static bool IsEvolution(int evolution) => evolution is >= 1 and <= LastEvolution;

    public static int NeededExp(int level) => TitleData.petsGeneralData.neededExpPerLevel[level - 1];

    /// <summary>The price of leaving a level.</summary>
    public static int NeededGold(int level) => TitleData.petsGeneralData.neededGold[level - 1];

    /// <summary>The level at which an evolution turns into the next.</summary>
    public static int EvolutionLevel(int evolution) => TitleData.petsGeneralData.neededLevelForEvolution[evolution];

    public static bool Evolves(int evolution, int newLevel) => evolution < LastEvolution && newLevel >= EvolutionLevel(evolution);

    /// <summary>What copies of a pet beyond the first give it; the server counts the same.</summary>
    public static int ExpOfCopies(int duplicates) => Math.Max(0, duplicates) * TitleData.petsGeneralData.expPerDuplicate;

    public static bool IsReady(this PlayerPetBackendInfo pet) => pet.exp >= NeededExp(pet.level);

    public static int PowerAt(this CPetData pet, int level) => pet._movesPerLevelConfig[level - 1].skillPower;

    public static bool IsTopLevel(this CPetData pet, int level) => level >= pet._movesPerLevelConfig.Count;
}
