namespace Tavik.Game;

/// <summary>Starts the game scene again, within the same session.</summary>
public sealed class UIRestartButton : Component
{
    public void RestartScene() => World.Current.Scenes.Load(SceneIndex.Game);
}
