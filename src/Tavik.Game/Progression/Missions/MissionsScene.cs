namespace Tavik.Game;

// PENDING
public static class MissionsScene
{
    public static void Build(GameStage stage)
    {
    }
}
