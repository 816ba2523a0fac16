namespace Tavik.Game;

// PENDING
public static class PetsScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Pets").With(new CPetManager()));
    }
}
