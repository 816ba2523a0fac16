namespace Tavik.Protocol.Title;

/// <summary>The tables that all pets share; gold and experience go by level - 1.</summary>
public sealed record PetsGeneralData
{
    public int[] neededLevelForEvolution = [];
    public int[] neededGold = [];
    public int[] neededExpPerLevel = [];
    public CheckpointPetsData[] checkpointPetsData = [];

    /// <summary>The experience that each copy of a pet beyond the first gives it.</summary>
    public int expPerDuplicate;
}

/// <summary>The pet that a total of checkpoints unlocks.</summary>
public sealed record CheckpointPetsData
{
    public int checkpointCount;
    public string petID = "";
}

/// <summary>One value of petsSpecificData. Enumerations travel as their numbers.</summary>
public sealed record PetRecord
{
    public string _petID = "";
    public string _petName = "";
    public int _petRarity;
    public int _petType;
    public string _moveName = "";
    public string _moveDescription = "";
    public int _extraMoveEffectPercentage;
    public int _moveType;
    public PetLevelRecord[] _movesPerLevelConfig = [];
}

/// <summary>The power of a pet's move at one level.</summary>
public sealed record PetLevelRecord
{
    public string PetLevel = "";
    public int skillPower;
}
