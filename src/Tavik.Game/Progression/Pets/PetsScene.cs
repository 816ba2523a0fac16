namespace Tavik.Game;

// PENDING
public static class PetsScene
{
    public static void Build(GameStage stage)
    {
    }
}
