namespace Tavik.Game;

// PENDING
public sealed class CEnemyVillageSpawner : SceneSingleton<CEnemyVillageSpawner>
{
    public void SpawnVillage(int aVillageIndex, TownInfo aTownInfo) => After(1.5f, () =>
    {
        Local.Save.Set(PendingEvents.Invasion, false);
        CGameTabsManager._instance.GoToAdventure();
    });

    public void DeleteVillage()
    {
    }
}
