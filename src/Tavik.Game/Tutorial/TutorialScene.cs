namespace Tavik.Game;

// PENDING
public static class TutorialScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Tutorial").With(new CFTUEManager(), new UIFTUEUIManager()));
    }
}
