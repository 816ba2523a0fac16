namespace Tavik.Game;

// PENDING
public static class SettingsScene
{
    public static void Build(GameStage stage)
    {
    }
}
