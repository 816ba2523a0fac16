namespace Tavik.Game;

/// <summary>The session with the backend: it logs in, fills the player's mirror, keeps the server's clock and restarts the game.</summary>
public sealed partial class MyProfile : EssentialSingleton<MyProfile>
{
    const string TitleId = "tavik";

    static readonly PerLaunch<Lasting> lasting = new(() => new());

    public string[] playerSegments = [];
    public int linkedAccountCount;
    public bool canLinkWithOther;
    public bool linkedToGameCenter;
    public bool linkedToGooglePlus;
    public bool accountInfoReady;
    public long creationTime;
    public bool newlyCreated;
    public string? socialId;

    /// <summary>Asks the next login to run although the client is logged in. Unlike the base's flag, it outlasts a new session.</summary>
    public static new ref bool restarting => ref lasting.Value.Restarting;

    public static ref LoginType loginType => ref lasting.Value.LoginType;

    public static ref string? customLinkId => ref lasting.Value.CustomLinkId;

    /// <summary>Set while an account switch is under way; the splash scene waits for it.</summary>
    public static ref bool forcingSocialLogin => ref lasting.Value.ForcingSocialLogin;

    /// <summary>A secret: never log it.</summary>
    public static ref string sessionTicket => ref lasting.Value.SessionTicket;

    /// <summary>Starts over from the splash scene with a fresh login.</summary>
    public static void RestartGame()
    {
        CMusicManager.Existing?.StopAllMusic();
        ConnectionStatus.Instance?.Restart();
    }

    protected override void Register()
    {
        base.Register();
        if (IsDestroyed)
            return;
        Services.Get<IBackendClient>().TitleId = TitleId;
        Time.Scale = CConstants.DEFAULT_TIMESCALE;
        serverTimestamp = GetTimeStamp();
        World.Current.BackgroundChanged += OnBackgroundChanged;
        Spawn(StartLogin);
    }

    protected override void OnStart() => StartPullInfo(poolNow: true);

    protected override void DestroyBehaviour()
    {
        World.Current.BackgroundChanged -= OnBackgroundChanged;
        PlayerProfile.loaded = false;
        Local.Preferences.Save();
        pullInfoCancelToken?.Cancel();
    }

    void OnBackgroundChanged(bool inBackground)
    {
        // The gate hears of the return first, and may have restarted the game already.
        if (!inBackground && !IsDestroyed)
            StartPullInfo(poolNow: true);
    }

    /// <summary>What a restart of the game leaves in place.</summary>
    sealed class Lasting
    {
        public bool Restarting;
        public LoginType LoginType;
        public string? CustomLinkId;
        public bool ForcingSocialLogin;
        public string SessionTicket = "";
        public long ServerTimestamp;
        public TimeSpan ServerTimestampSetTime;
    }
}
