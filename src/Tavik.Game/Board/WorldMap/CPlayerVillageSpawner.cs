namespace Tavik.Game;

// PENDING
public sealed class CPlayerVillageSpawner : SceneSingleton<CPlayerVillageSpawner>
{
    public void SetVillage()
    {
    }

    public void ChangeTerrainState(bool aState)
    {
    }
}
