namespace Tavik.Game;

/// <summary>Which scene is active, and colours from text.</summary>
public static class Utils
{
    public static bool InSplash() => World.Current.Scenes.ActiveIndex == SceneIndex.Splash;

    /// <summary>True in the game scene, where all the play is.</summary>
    public static bool InMenu() => World.Current.Scenes.ActiveIndex == SceneIndex.Game;

    /// <summary>True in the scene that follows the last village.</summary>
    public static bool InGame() => World.Current.Scenes.ActiveIndex == SceneIndex.Ending;

    public static Color HexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        return new(Channel(0), Channel(2), Channel(4), hex.Length == 8 ? Channel(6) : 1);

        float Channel(int position) => Convert.ToByte(hex.Substring(position, 2), 16) / 255f;
    }
}
