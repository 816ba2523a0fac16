namespace Tavik.Game;

/// <summary>Fills the splash scene's bar, and opens the next scene once the player, the title data and the catalog are loaded.</summary>
public sealed class SplashLoader : Component
{
    public required int nextScene;
    public required Node _pleaseWaitText;
    public Slider? progress;

    bool connected;
    bool title;
    bool profile;
    bool catalog;
    float progressValue;

    protected override void OnUpdate()
    {
        if (TitleData.loaded && PlayerProfile.loaded && Catalog.loaded && !MyProfile.forcingSocialLogin)
        {
            _pleaseWaitText.Active = true;
            World.Current.Scenes.Load(nextScene);
        }

        if (progress is null)
            return;
        if (Latch(ref profile, PlayerProfile.loaded) || Latch(ref title, TitleData.loaded)
            || Latch(ref catalog, Catalog.loaded) || Latch(ref connected, ConnectionStatus.connected))
        {
            progressValue += 0.25f;
        }

        progress.Value = progressValue;
    }

    /// <summary>True only the first time that the source is.</summary>
    static bool Latch(ref bool seen, bool source) => !seen && (seen = source);
}
