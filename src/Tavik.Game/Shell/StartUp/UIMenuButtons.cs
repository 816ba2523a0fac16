namespace Tavik.Game;

/// <summary>Loads a scene by its name.</summary>
public sealed class UIMenuButtons : Component
{
    public required string _sceneName;

    public void GoToScene() => World.Current.Scenes.Load(_sceneName);
}
