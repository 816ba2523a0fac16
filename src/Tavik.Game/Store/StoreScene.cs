namespace Tavik.Game;

// PENDING
public static class StoreScene
{
    public static void Build(GameStage stage)
    {
        stage.StorePanel.Attach(new UIStorePanel());
        stage.Always.Add(new Node("Crates").With(new CBuyStoreCrateManager()));
        stage.Always.Add(new Node("Popups").With(new UIPopUpsManager { _notEnoughResourcesTemplate = () => new Node() }));
    }
}
