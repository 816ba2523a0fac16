namespace Tavik.Game;

// PENDING
public sealed class CGameEventsProgrammer : SceneSingleton<CGameEventsProgrammer>
{
    public bool EventsAvailable() => true;
}
