namespace Tavik.Game;

// PENDING
public sealed class CBuildingManager : SceneSingleton<CBuildingManager>
{
    public void FirstLoadBuildingStatus()
    {
    }
}
