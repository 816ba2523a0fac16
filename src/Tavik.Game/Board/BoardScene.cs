namespace Tavik.Game;

// PENDING
public static class BoardScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Token").With(new CPlayerMovement()));
    }
}
