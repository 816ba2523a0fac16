namespace Tavik.Game;

/// <summary>The connectivity gate: it decides whether the game may talk to its backend, and it owns the game's restart.</summary>
public sealed partial class ConnectionStatus : EssentialSingleton<ConnectionStatus>
{
    const int BackgroundLimitSeconds = 1200;

    static readonly PerLaunch<(bool Connected, bool Paused, TimeSpan PauseTime)> state = new();

    /// <summary>The services that start afresh with the splash scene.</summary>
    public required Type[] classesToRemove;

    bool started;

    /// <summary>Whether the last status check answered "ok".</summary>
    public static ref bool connected => ref state.Value.Connected;

    /// <summary>Whether the game has been in the background for too long to go on where it was.</summary>
    public static bool TimeOut
    {
        get
        {
            var away = Time.SinceLaunch - pauseTime;
            Log.Debug($"Now {Time.SinceLaunch}, paused at {pauseTime}, away for {away}, limit {BackgroundLimitSeconds} s");
            return paused && away.TotalSeconds > BackgroundLimitSeconds;
        }
    }

    static ref bool paused => ref state.Value.Paused;

    static ref TimeSpan pauseTime => ref state.Value.PauseTime;

    public static void DefaultBackendErrorHandler(BackendError error)
    {
        if (error.code is ErrorCodes.AccountBanned or ErrorCodes.NotAuthenticated or ErrorCodes.ExpiredTicket)
            Instance?.Restart();
    }

    public void Restart()
    {
        EndSession();
        World.Current.Scenes.Load(SceneIndex.Splash);
    }

    protected override void Register()
    {
        base.Register();
        Local.Device.KeepAwake = true;
        pauseTime = Time.SinceLaunch;
        MyAnalytics.TrackAppStart();

        // Someone loaded the splash scene without a restart. Its copies of the services would only clear the loaded flags and
        // die, leaving the splash stuck, so the old services make way for them.
        if (IsDestroyed && MyProfile.Instance is not null)
            Instance!.EndSession();
    }

    protected override void OnStart()
    {
        World.Current.BackgroundChanged += OnBackgroundChanged;
        StartChecking();
        started = true;
    }

    protected override void DestroyBehaviour()
    {
    }

    void EndSession()
    {
        freeze = connected = false;
        MyProfile.restarting = true;
        PlayerProfile.loaded = Catalog.loaded = TitleData.loaded = false;
        foreach (var service in World.Current.Root.Children.Where(IsRemovable).ToList())
            service.DestroyNow();
        attempt = 0;

        // The speed of an interrupted throw or pause means nothing to the next session.
        savedSpeed = savedSpeed is null ? null : CConstants.DEFAULT_TIMESCALE;
        StartChecking();
    }

    bool IsRemovable(Node node) => node.Components.Any(component => classesToRemove.Contains(component.GetType()));

    void OnBackgroundChanged(bool inBackground)
    {
        if (!started || IsDestroyed)
            return;
        if (inBackground)
            pauseTime = Time.SinceLaunch;
        else if (TimeOut)
            Restart();
        else
            StartChecking();
        paused = inBackground;
    }
}
