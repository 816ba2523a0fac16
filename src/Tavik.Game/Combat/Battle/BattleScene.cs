namespace Tavik.Game;

// PENDING
public static class BattleScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Battle").With(new CBattleManager()));
        stage.Always.Add(new Node("Fighters").With(new CPlayerHealth(), new CEnemySpawner(), new CPlayerLevelManager()));
    }
}
