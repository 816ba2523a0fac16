namespace Tavik.Game;

// PENDING
public static class PacksScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Packs").With(new UISmartPacksManager(), new UISmartPacksButtonsManager()));
    }
}
