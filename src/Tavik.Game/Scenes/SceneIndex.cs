namespace Tavik.Game;

/// <summary>The build indexes of the game's scenes.</summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int Game = 1;
    public const int Ending = 2;
}
