namespace Tavik.Game;

// PENDING
public static class LootBoxesScene
{
    public static void Build(GameStage stage)
    {
    }
}
