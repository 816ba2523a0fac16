namespace Tavik.Game;

// PENDING
public sealed class CEnemySpawner : SceneSingleton<CEnemySpawner>
{
    public void RestartEnemiesLoop()
    {
    }
}
