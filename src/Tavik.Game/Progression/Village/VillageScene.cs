namespace Tavik.Game;

// PENDING
public static class VillageScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Buildings").With(new CBuildingManager()));
    }
}
