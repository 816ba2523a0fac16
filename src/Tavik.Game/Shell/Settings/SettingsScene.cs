namespace Tavik.Game;

public static class SettingsScene
{
    public static void Build(GameStage stage) => stage.Root.Add(RenameTemplates.Panel());
}
