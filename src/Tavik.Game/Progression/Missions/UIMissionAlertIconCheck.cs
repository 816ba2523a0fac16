namespace Tavik.Game;

// PENDING
public sealed class UIMissionAlertIconCheck : SceneSingleton<UIMissionAlertIconCheck>
{
    public IEnumerator<Wait> CheckMissionsState()
    {
        yield break;
    }
}
