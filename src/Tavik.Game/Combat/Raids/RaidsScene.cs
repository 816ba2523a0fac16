namespace Tavik.Game;

// PENDING
public static class RaidsScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Raids").With(new CGameEventsProgrammer(), new UIAttackedAndStealedPopupManager()));
    }
}
