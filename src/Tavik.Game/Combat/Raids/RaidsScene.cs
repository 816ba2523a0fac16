namespace Tavik.Game;

// PENDING
public static class RaidsScene
{
    public static void Build(GameStage stage)
    {
    }
}
