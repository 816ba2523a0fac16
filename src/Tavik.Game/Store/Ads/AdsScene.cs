namespace Tavik.Game;

// PENDING
public static class AdsScene
{
    public static void Build(GameStage stage)
    {
    }
}
