namespace Tavik.Game;

// PENDING
public static class NotificationsScene
{
    public static void Build(GameStage stage)
    {
    }
}
