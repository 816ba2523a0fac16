namespace Tavik.Game;

// PENDING
public static class CurrenciesScene
{
    public static void Build(GameStage stage)
    {
    }
}
