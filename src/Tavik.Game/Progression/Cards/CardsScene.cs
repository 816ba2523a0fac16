namespace Tavik.Game;

// PENDING
public static class CardsScene
{
    public static void Build(GameStage stage)
    {
    }
}
