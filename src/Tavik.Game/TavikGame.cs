/*
 * Launch builds the world from the host's settings, registers the sounds, hands the platform
 * services to Services and then asks for the splash scene. ProvidePlatform makes those services
 * and ties the saving of three of them to the world's Settled event.
 */
namespace Tavik.Game;

/// <summary>Puts the game together.</summary>
public static class TavikGame
{
    /// <summary>Makes a world whose first step loads the splash scene.</summary>
    public static World Launch(GameHost host)
    {
        var world = new World(new()
        {
            Scenes = [new("Splash", SplashScene.Build), new("Game", GameScene.Build), new("Ending", EndingScene.Build)],
            Clock = host.Clock,
            Seed = host.Seed,
            Logger = host.Logger,
            IsDrawn = host.IsDrawn,
        });
        SoundBank.Register(world.Audio);
        // Services go in before the scene is requested, so scene code can look them up from the
        // start.
        ProvidePlatform(world, host);
        world.Scenes.Load(SceneIndex.Splash);
        return world;
    }

    static void ProvidePlatform(World world, GameHost host)
    {
        var saveFile = new KeyValueFile(host.Data, "save.json");
        var preferences = new KeyValueFile(host.Data, "preferences.json");
        var notifications = new NotificationQueue(host.Data);
        var backend = new BackendClient(host.Http, host.Server);
        // Handlers run in the order they are added, and an exception in one keeps the later ones
        // from running.
        world.Settled += saveFile.Save;
        world.Settled += preferences.Save;
        world.Settled += notifications.Save;

        Services.Provide(host);
        Services.Provide(host.Data);
        Services.Provide(host.Http);
        Services.Provide<ISaveFile>(saveFile);
        Services.Provide<IPreferences>(preferences);
        // One queue is provided under two types, so a lookup by either reaches the same pending
        // notifications.
        Services.Provide(notifications);
        Services.Provide<INotificationService>(notifications);
        Services.Provide<IAdService>(new HouseAdService());
        Services.Provide<IDevice>(new DesktopDevice(host.Data, host.OpenUrl));
        Services.Provide<IBackendClient>(backend);
        // The store shares the backend client provided just above instead of opening a second one.
        Services.Provide<IStoreService>(new TestStoreService(backend));
        Services.Provide<ISignIn>(new PasswordSignIn(host.Http, host.Server));
        Services.Provide<IAttribution>(new AttributionFile(host.Data));
        Services.Provide<IAnalytics>(new AnalyticsFile(new(host.Data, "analytics.jsonl")));
    }
}
