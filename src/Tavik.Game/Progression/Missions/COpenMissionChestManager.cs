namespace Tavik.Game;

// PENDING
public sealed class COpenMissionChestManager : SceneSingleton<COpenMissionChestManager>
{
    public void BackFromBoxReward()
    {
    }
}
