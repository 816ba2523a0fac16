/*
 * Builds the blueprints of all pets and stages once, when the type is initialized, and makes new
 * figures from them. An id that is not in the table throws.
 */
namespace Tavik.Art;

/// <summary>The six pets, each in its three evolutions.</summary>
public static class PetModels
{
    public const int Evolutions = 3;

    /// <summary>
    /// One size per evolution. It stays above blueprints, whose initializer reads it through Grow:
    /// stage 1 gets 0.56, stage 3 gets 0.68.
    /// </summary>
    static readonly float[] Sizes = [0.56f, 0.62f, 0.68f];

    static readonly OrderedDictionary<string, Blueprint[]> blueprints = new()
    {
        ["pet_001"] = Grow(FlyingPets.Hawk),
        ["pet_002"] = Grow(WalkingPets.Mushroom),
        ["pet_003"] = Grow(WalkingPets.Fox),
        ["pet_004"] = Grow(FlyingPets.Batbit),
        ["pet_005"] = Grow(FlyingPets.Ghost),
        ["pet_006"] = Grow(WalkingPets.Seedling),
    };

    public static IReadOnlyList<string> Ids => blueprints.Keys;

    /// <param name="evolution">From 1 to 3; any other number gives the nearest look.</param>
    public static Figure Create(string id, int evolution) => new(id, blueprints[id][Math.Clamp(evolution, 1, Evolutions) - 1], 0.3f);

    static Blueprint[] Grow(Func<int, Blueprint> species) => [.. Sizes.Select((size, i) => species(i + 1).Sized(size))];
}
