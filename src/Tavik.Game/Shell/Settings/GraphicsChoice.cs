namespace Tavik.Game;

/// <summary>Brings back the quality that the player chose. Until they choose, the window's own pick for the machine stands.</summary>
public sealed class GraphicsChoice : Component
{
    public const string Key = "graphicsQuality";

    public static bool HighDefinition
    {
        get => World.Current.RenderSettings.Quality == Quality.High;
        set
        {
            var quality = World.Current.RenderSettings.Quality = value ? Quality.High : Quality.Standard;
            Local.Preferences.Set(Key, quality.ToString());
        }
    }

    protected override void OnCreate()
    {
        if (Enum.TryParse<Quality>(Local.Preferences.GetString(Key), out var chosen))
            World.Current.RenderSettings.Quality = chosen;
    }
}
