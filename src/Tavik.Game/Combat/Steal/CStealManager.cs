namespace Tavik.Game;

// PENDING
public sealed class CStealManager : SceneSingleton<CStealManager>
{
    public void StartSteal() => After(1.5f, () =>
    {
        Local.Save.Set(PendingEvents.Steal, false);
        CGameTabsManager._instance.GoToAdventure();
    });

    public void EndSteal()
    {
    }
}
