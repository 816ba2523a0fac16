namespace Tavik.Game;

// PENDING
public sealed class CStealManager : SceneSingleton<CStealManager>
{
    public void StartSteal()
    {
    }

    public void EndSteal()
    {
    }
}
