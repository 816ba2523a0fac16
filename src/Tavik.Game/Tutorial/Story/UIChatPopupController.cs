namespace Tavik.Game;

// PENDING
public sealed class UIChatPopupController : SceneSingleton<UIChatPopupController>
{
    static readonly PerLaunch<bool> bossDefeated = new();

    public static ref bool _showBossDefeatedDialog => ref bossDefeated.Value;

    public IEnumerator<Wait> ShowBossDefeatedChat()
    {
        yield break;
    }
}
