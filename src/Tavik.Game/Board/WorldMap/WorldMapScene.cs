namespace Tavik.Game;

// PENDING
public static class WorldMapScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Travel").With(new CPlayerVillageSpawner(), new UIStartFlyPanelController()));
    }
}
