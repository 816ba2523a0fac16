namespace Tavik.Game;

// PENDING
public static class InvasionScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Invasion").With(new CEnemyVillageSpawner(), new CInvasionManager()));
    }
}
