/*
 * Lists the villages in index order, the number by which the flight's title and the map's islands
 * look up a name, a description and a boss model.
 */
namespace Tavik.Art;

/// <summary>A village's name, a line about it, and the model of its boss.</summary>
public sealed record Place(string Name, string Description, string Boss);

public static class Places
{
    /// <summary>
    /// Entry n belongs with the designs at n in VillageArt, and there must be VillageArt.Count
    /// entries: islands index this list up to 7, so a shorter one would throw.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new("Gull Harbour", "Salt air, fresh fish and one large spider.", "SpiderVenom_Boss"),
        new("Elderwood", "The trees are old, and one of them is cross.", "Treant_Boss"),
        new("Ember Canyon", "Gold in the rocks, and rocks in the air.", "OrcSlinger_Boss"),
        new("Crystal Peaks", "Somebody up there has an eye on you.", "OneEyedWizard_Boss"),
        new("Whisper Marsh", "The neighbours are quiet. Mostly.", "WraithSwordsman_Boss"),
        new("Amberfall", "Pumpkins, cider and a very strict gardener.", "TreantGuard_Boss"),
        new("Stonecrown", "Where even the hills get up and walk.", "ForestGolem_Boss"),
        new("Snapvine Isle", "Please do not feed the flowers.", "CarnivorousPlant_Boss"),
    ];
}
