namespace Tavik.Game;

// PENDING
public static class StealScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Steal").With(new CStealManager()));
    }
}
