namespace Tavik.Game;

// PENDING
public sealed class CEnemyVillageSpawner : SceneSingleton<CEnemyVillageSpawner>
{
    public void DeleteVillage()
    {
    }
}
