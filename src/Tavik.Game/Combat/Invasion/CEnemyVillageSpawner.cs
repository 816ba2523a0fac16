namespace Tavik.Game;

/// <summary>Builds the opponent's village for an invasion, and removes it afterwards.</summary>
public sealed class CEnemyVillageSpawner : SceneSingleton<CEnemyVillageSpawner>
{
    const int StarsPerVillage = 30;

    public required IReadOnlyList<Func<Node>> _villagesPrefabs;
    public required IReadOnlyList<Func<Node>> _terrainsPrefabs;

    /// <summary>A terrain brings a skyline that follows the camera, so it stands in the invasion view and not under the spawner.</summary>
    public required Node _terrainParent;

    public void SpawnVillage(int aVillageIndex, TownInfo aTownInfo) => Run(SpawnVillageCoroutine(aVillageIndex, aTownInfo));

    public IEnumerator<Wait> SpawnVillageCoroutine(int aVillageIndex, TownInfo aTownInfo)
    {
        DeleteVillage();
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => CInvasionManager.Existing is null);
        if (aVillageIndex < 0 || aVillageIndex >= _villagesPrefabs.Count || !HasTarget(aTownInfo))
        {
            CallOff();
            yield break;
        }

        var village = Node.Add(_villagesPrefabs[aVillageIndex]());
        var terrain = _terrainParent.Add(_terrainsPrefabs[aVillageIndex]());
        terrain.Active = true;
        UIInvasionPanel._instance.ResetStarsNumber();
        UIInvasionPanel._instance.SumStarsNumber(aVillageIndex * StarsPerVillage);
        village.Get<CInvasionManager>().PrepareInvasion(aTownInfo, terrain, aVillageIndex);
    }

    public void DeleteVillage()
    {
        Node.DestroyChildren();
        _terrainParent.DestroyChildren();
    }

    static bool HasTarget(TownInfo town) =>
        town.buildingStatus.Take(VillageLayout.Plots.Count).Any(status => BuildingLevel.Parse(status) > 0);

    /// <summary>With nothing to shoot at the invasion could never end, and every launch would resume it.</summary>
    static void CallOff()
    {
        Log.Warning("The opponent has no building to hit");
        Local.Save.Set(PendingEvents.Invasion, false);
        CPlayerMovement._instance.ActivateDice();
        CPlayerMovement._instance.IsMovingFix();
    }
}
