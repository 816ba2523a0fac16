namespace Tavik.Game;

// PENDING
public static class BattleScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Battle").With(new CBattleManager()));
    }
}
