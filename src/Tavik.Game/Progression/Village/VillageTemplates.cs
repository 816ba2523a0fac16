namespace Tavik.Game;

/// <summary>The objects of a village, by its index.</summary>
public static class VillageTemplates
{
    /// <summary>The player's five buildings with their manager.</summary>
    public static Node Village(int village)
    {
        var buildings = VillageArt.Buildings(village);

        // Shown as the mirror has them straight away, so that the plots never stand bare while the first load is pending.
        foreach (var (building, name) in buildings.Zip(PlayerProfile.townInfo.buildingStatus))
        {
            var status = BuildingLevel.Parse(name) ?? 0;
            building.Show(BuildingLevel.Stars(status), BuildingLevel.IsDamaged(status));
            building.With(BuildingModel.CreateCollider()).Tag = CBuildingManager.BuildingTag;
        }

        return new Node(Places.All[village].Name).Holding(buildings).With(new CBuildingManager
        {
            _buildingAnimators = [.. buildings.Select(Construction.AttachTo)],
            _buildingNames = [.. buildings.Select(building => building.Design.Name)],
            _buildingIcons = [.. buildings.Select(building => building.Design.Icon)],
            _layerMask = collider => collider.Node is BuildingModel,
        });
    }

    /// <summary>A village's grounds with its inhabitants. It starts hidden.</summary>
    public static Node Terrain(int village)
    {
        var people = VillageArt.Inhabitants(village);
        var fireworks = new Node("Fireworks").At(0, 10, -4).Hidden().With(new Fireworks(new(7, 2, 5)));
        return new Node("Terrain").Hidden()
            .Holding(VillageArt.Terrain(village), fireworks)
            .Holding(people)
            .With(new CNPCManager { _npcAnimators = [.. people.Select(person => person.Animator)], _fireWorks = fireworks });
    }
}
