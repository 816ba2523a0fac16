namespace Tavik.Game;

/// <summary>The pets' pictures, in pet order.</summary>
public sealed class CPetSprites
{
    /// <summary>Stage 0 is the egg, so that a stage's index is its evolution.</summary>
    public readonly List<PetSprites> _petSprites =
        [.. PetModels.Ids.Select(id => new PetSprites([Icons.Egg, Portraits.Pet(id, 1), Portraits.Pet(id, 2), Portraits.Pet(id, 3)]))];

    public List<Sprite>? GetPetSprites(string tPetID) =>
        _petSprites.Where((_, index) => PetModels.Ids[index] == tPetID).FirstOrDefault()?._evolutionStages;

    public sealed record PetSprites(List<Sprite> _evolutionStages);
}
