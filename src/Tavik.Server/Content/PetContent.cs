using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>pets.json. The general tables have an entry for every level, the top one included.</summary>
public sealed record PetContent(PetsGeneralData General, int ExpPerDuplicate, PetDefinition[] Pets)
{
    public int TopLevel => General.neededExpPerLevel.Length;

    public PetDefinition this[string id] => Pets.First(pet => pet.Id == id);
}

public sealed record PetDefinition(
    string Id, string Name, int Rarity, PetSpecies Species, PetMove Move, string MoveName, string MoveDescription, int[] PowerPerLevel);

public enum PetSpecies { SoulHawk = 1, Mushy, Magdow, Batbit, Spooky, Crownseed }

public enum PetMove { Heal, PhysicalAttack, PhysicalDefense, MagicAttack, MagicDefense, GoldBoost }
