namespace Tavik.Game;

// PENDING
public sealed class UIChatPopupController : SceneSingleton<UIChatPopupController>
{
    static readonly PerLaunch<bool> bossDefeated = new();
    static readonly PerLaunch<bool> enemyDeath = new();
    static readonly PerLaunch<bool> bossDeath = new();

    public static ref bool _showEnemyDieRespawnDialog => ref enemyDeath.Value;

    public static ref bool _showBossDieRespawnDialog => ref bossDeath.Value;

    public static ref bool _showBossDefeatedDialog => ref bossDefeated.Value;

    public IEnumerator<Wait> ShowBossDefeatedChat()
    {
        yield break;
    }

    public IEnumerator<Wait> Show30ProgressChat()
    {
        yield break;
    }

    public IEnumerator<Wait> Show70ProgressChat()
    {
        yield break;
    }

    public IEnumerator<Wait> ShowBeforeBossChat()
    {
        yield break;
    }

    public IEnumerator<Wait> ShowAfterFlyChat()
    {
        yield break;
    }
}
