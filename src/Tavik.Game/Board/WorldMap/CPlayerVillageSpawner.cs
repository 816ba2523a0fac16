namespace Tavik.Game;

/// <summary>Puts up the player's current village and its terrain, and ends the game when there is none left.</summary>
public sealed class CPlayerVillageSpawner : SceneSingleton<CPlayerVillageSpawner>
{
    public required IReadOnlyList<Func<Node>> _villagesPrefabs;
    public required IReadOnlyList<Func<Node>> _terrainsPrefabs;
    public int _actualVillage;
    public Node? _actualTerrain;

    bool terrainShown;

    public void SetVillage() => Run(SpawnVillage(flying: false));

    public void ChangeVillage()
    {
        // The chapter flown from has its own village, boards and arena, and none of them is seen again.
        World.Current.LeaveBehind();
        Run(SpawnVillage(flying: true));
        CNewRouteManager._instance.ChangeBoardType();
    }

    /// <summary>The choice also holds for a terrain that is spawned later.</summary>
    public void ChangeTerrainState(bool aState)
    {
        terrainShown = aState;
        _actualTerrain?.Active = aState;
    }

    IEnumerator<Wait> SpawnVillage(bool flying)
    {
        _actualVillage = PlayerProfile.completedVillages;
        Node.DestroyChildren();
        yield return Wait.EndOfFrame;

        var last = _villagesPrefabs.Count - 1;
        if (_actualVillage <= last || !flying)
        {
            var index = Math.Min(_actualVillage, last);
            _actualTerrain = Node.Add(_terrainsPrefabs[index]());
            _actualTerrain.Active = terrainShown;
            var buildings = Node.Add(_villagesPrefabs[index]()).Get<CBuildingManager>();
            if (flying)
                buildings.Run(buildings.ReloadBuildingStatus());
        }

        if (_actualVillage > last && (flying || !EndingScene.WasSeen))
        {
            yield return Wait.Seconds(flying ? 4 : 0);
            Log.Debug("Last village completed");
            World.Current.Scenes.Load(SceneIndex.Ending);
        }
    }
}
