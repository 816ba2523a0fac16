namespace Tavik.Game;

// PENDING
public static class DailyRewardsScene
{
    public static void Build(GameStage stage)
    {
    }
}
