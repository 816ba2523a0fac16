/*
 * Starts the attribution service once per instance and keeps its player tag in step with the
 * login. Initialize drives this: the first call tags and starts the service, and a call with a
 * different player only re-tags it and reports the ids again. The advertising and device ids that
 * come back go on to MyAnalytics. The other public methods each turn one game event into a service
 * event, using the matching token from eventToken.
 */
using System.Globalization;

namespace Tavik.Game;

/// <summary>Tags the attribution service's sessions with the player, and sends it the game's events.</summary>
public sealed class AttributionManager : AutoSingleton<AttributionManager>
{
    const string PlayerParameter = "playerid";

    static readonly PerLaunch<AdvertisingId?> lastAdvertisingId = new();

    /// <summary>
    /// This and logLevel are read when the service starts; changing them later has no effect.
    /// </summary>
    public string token = "tavik";
    public AttributionLogLevel logLevel = AttributionLogLevel.Suppress;

    /// <summary>
    /// The arguments go by position and are all strings, so a swapped pair would compile and send
    /// events under the wrong token.
    /// </summary>
    public EventToken eventToken = new(
        "purchase", "tutorial_completed", "level_up", "achievement", "ad_impression", "subscription", "free_trial");

    bool initialized;
    string? playerid;

    /// <summary>
    /// Returned by reference, so it can be assigned as well as read. It stays null until the
    /// service first delivers an id.
    /// </summary>
    public static ref AdvertisingId? advertisingId => ref lastAdvertisingId.Value;

    static IAttribution Service => Services.Get<IAttribution>();

    /// <summary>Starts the service at the first login, and re-tags it when another player logs in.</summary>
    public void Initialize(string playerid)
    {
        // A repeated login by the same player changes nothing and sends nothing.
        if (playerid == this.playerid)
            return;
        this.playerid = playerid;
        // The old tag is removed before the new one is added, and on the first login both steps
        // come before Start, so the tag is already set when the service begins.
        Service.RemoveSessionParameter(PlayerParameter);
        Service.AddSessionParameter(PlayerParameter, playerid);
        if (initialized)
        {
            // The service is already running, so both ids are sent again for the new player. On
            // the first login the device id comes through OnSessionSuccess instead.
            TrackAdvertisingId();
            TrackDeviceId(Service.DeviceId);
            return;
        }

        Service.Start(new(token, AttributionEnvironment.Production)
        {
            LogLevel = logLevel,
            AllowSuppressLogLevel = logLevel == AttributionLogLevel.Suppress,
            OnSessionSuccess = OnSessionSuccess,
            SendInBackground = true,
        });
        initialized = true;
        TrackAdvertisingId();
    }

    public void TrackTutorialComplete() => Service.Track(new(eventToken.tutorialCompleted, ("success", "1"), ("content_id", "1")));

    public void TrackAdImpression(string type) => Service.Track(new(eventToken.adImpression, ("ad_type", type)));

    public void TrackPurchase(string product, string currency, decimal amount) =>
        Service.Track(Sale(eventToken.purchase, product, "product") with { Revenue = (amount, currency) });

    public void TrackSubscription(string product, string currency, decimal amount) =>
        Service.Track(Sale(eventToken.subscription, product, "subscription") with { Revenue = (amount, currency) });

    /// <summary>
    /// Typed as a subscription like the paid one, but with its own token and no revenue.
    /// </summary>
    public void TrackFreeTrial(string product) => Service.Track(Sale(eventToken.freeTrial, product, "subscription"));

    public void TrackLevelUp(int level) => Service.Track(new(eventToken.levelUp, ("level", level.ToString(CultureInfo.InvariantCulture))));

    public void TrackAchievement(string type) => Service.Track(new(eventToken.achievement, ("description", type)));

    static AttributionEvent Sale(string token, string product, string type) => new(token, ("product_id", product), ("product_type", type));

    static void OnSessionSuccess(SessionSuccess session) => TrackDeviceId(session.DeviceId);

    /// <summary>
    /// The assignment inside the call stores the id in advertisingId and passes the same record on,
    /// once the service calls back.
    /// </summary>
    static void TrackAdvertisingId() =>
        Service.GetAdvertisingId(id => MyAnalytics.TrackAdvertisingId(advertisingId = new(enabled: true, "Adid", id)));

    /// <summary>
    /// Reported under the type "Attribution", which sets it apart from the "Adid" record, and not
    /// stored in advertisingId.
    /// </summary>
    static void TrackDeviceId(string id)
    {
        if (id != "")
            MyAnalytics.TrackAdvertisingId(new(enabled: true, "Attribution", id));
    }

    public sealed record EventToken(
        string purchase, string tutorialCompleted, string levelUp, string achievement, string adImpression, string subscription,
        string freeTrial);
}
