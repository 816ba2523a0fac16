namespace Tavik.Art;

/// <summary>The eight villages. A village and its terrain share one origin.</summary>
public static class VillageArt
{
    public const int Count = 8;

    static readonly BuildingDesign[][] Designs =
    [
        HarbourBuildings.All, ForestBuildings.All, CanyonBuildings.All, PeakBuildings.All,
        MarshBuildings.All, AutumnBuildings.All, HighlandBuildings.All, JungleBuildings.All,
    ];

    static readonly VillageGrounds[] Grounds = [.. Enumerable.Range(0, Count).Select(village => new VillageGrounds(village))];

    /// <summary>The land, water, streets and trees of a village.</summary>
    public static Node Terrain(int village) => Grounds[village].Create();

    public static IReadOnlyList<BuildingDesign> DesignsOf(int village) => Designs[village];

    /// <summary>The twelve inhabitants at their doorsteps, all hidden.</summary>
    public static Figure[] Inhabitants(int village) =>
    [
        .. VillageLayout.Doorsteps.Select((spot, i) =>
            PeopleModels.Villager(i, village).At(spot).Turned(y: -spot.X * 7).Scaled(0.8f).Hidden()),
    ];

    /// <summary>The five buildings on their plots, all empty.</summary>
    public static BuildingModel[] Buildings(int village) =>
        [.. Designs[village].Select((design, i) => new BuildingModel(design).At(VillageLayout.Plots[i]))];
}
