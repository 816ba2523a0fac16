namespace Tavik.Game;

// PENDING
public static class StoryScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Story").With(new UIChatPopupController()));
    }
}
