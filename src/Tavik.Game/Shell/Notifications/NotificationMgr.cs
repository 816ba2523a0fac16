/*
 * Schedules local reminders when the game is paused or quits, and cancels them when it comes back
 * or starts. Leave is the usual way in: it clears what is pending and calls
 * CreateAllNotifications, whose reminders pass through ScheduleNotification to the platform
 * service. Two saved preferences steer this, one for permission and one for whether the first-run
 * default has been settled. Failures of the service are logged and go no further.
 */
using System.Globalization;

namespace Tavik.Game;

/// <summary>Reminds an absent player to come back. Notifications exist only while the game is away.</summary>
public sealed class NotificationMgr : EssentialSingleton<NotificationMgr>
{
    public const string AskedKey = "AskedPermissionNotification";
    public const string PermissionKey = "HasNotificationPermission";

    /// <summary>
    /// Counted in days from the moment of scheduling, so each departure starts the series afresh.
    /// </summary>
    static readonly int[] ComeBackDays = [2, 7, 15];

    static readonly string[] DefendedTexts =
    [
        "Players are attacking you and breaking your shields! 🙃",
        "Player attack defended! We need more shields! 🙃",
        "We have received an attack from another player! 🙃",
        "Other players are trying to break our shields! 🙃",
    ];

    public readonly string notifTitle = "Tavik";

    /// <summary>
    /// The dice and mission reminders read the profile, so nothing is planned until it has loaded.
    /// </summary>
    static bool PlayerIsKnown => MyProfile.Instance is not null && PlayerProfile.loaded;

    bool MayNotify => Instance == this && Local.Preferences.GetInt(PermissionKey) > 0;

    public bool NotificationsEnabled() => Local.Preferences.GetInt(PermissionKey) == 1;

    public void ToggleNotifications(bool on) => SavePreference(PermissionKey, on ? 1 : 0);

    /// <summary>
    /// Records only that the question has been settled. Whether reminders are allowed is stored
    /// separately by ToggleNotifications.
    /// </summary>
    public void AskPermission(bool force)
    {
        if (force || Local.Preferences.GetInt(AskedKey) == 0)
            SavePreference(AskedKey, 1);
    }

    /// <summary>
    /// Turns reminders on a single time. The asked flag is saved as well, so a player who later
    /// switches them off keeps that choice at the next start.
    /// </summary>
    public void ApplyFirstRunDefaults()
    {
        if (Local.Preferences.GetInt(AskedKey) != 0)
            return;
        AskPermission(force: true);
        ToggleNotifications(true);
    }

    public void CancelAllScheduledNotifications() => UseService(service => service.CancelAll());

    public void CreateAllNotifications()
    {
        if (!MayNotify)
            return;
        CreateDeadUserNotifications();
        CreateFullDicesNotification();
        CreateMissionsNotification();
        CGameEventsProgrammer.Existing?.CreateAllEvents();
    }

    public void CreateDeadUserNotifications()
    {
        foreach (var days in ComeBackDays)
            ScheduleNotification(notifTitle, "Come back, We miss u! 😢", Time.UtcNow.UtcDateTime.AddDays(days));
    }

    /// <summary>
    /// Both delays are fixed and run from this call, and a player whose dice are at the maximum
    /// gets neither reminder.
    /// </summary>
    public void CreateFullDicesNotification()
    {
        if (PlayerProfile.dicesInfo.actualDices >= PlayerProfile.dicesInfo.maxDices)
            return;
        Remind("You already have dices available to continue your adventure! 😁", 3 * TimeSpan.MillisecondsPerHour);
        Remind("Your dice storage is full and ready to continue the adventure! 🤩", 12 * TimeSpan.MillisecondsPerHour);
    }

    /// <summary>
    /// The difference is in milliseconds. Once the missions have expired it is zero or negative,
    /// and Remind drops it.
    /// </summary>
    public void CreateMissionsNotification() =>
        Remind("New mission is available! Let's do it! 😁", PlayerProfile.dailyMissionsInfo.expiration - MyProfile.serverTimestamp);

    public void CreateAttackedNotification(int tDelay, bool aDefended) => Remind(
        aDefended ? Rng.Cosmetic.Pick(DefendedTexts) : "Your city has been damaged by other players. Come and take revenge! 😲", tDelay);

    /// <summary>
    /// An index other than 1 schedules nothing.
    /// </summary>
    public void CreateStealedNotification(int tDelay, int tIndex)
    {
        if (tIndex == 1)
            Remind("Someone has sneaked into your warehouse and stolen some of your gold!! 😒", tDelay);
    }

    /// <param name="dateTime">In UTC.</param>
    public void ScheduleNotification(string title, string text, DateTime dateTime) => UseService(service =>
    {
        // Ten digits hold the largest int, so each tag has the same width: 42 becomes
        // "0000000042".
        var tag = Rng.Cosmetic.Range(0, int.MaxValue).ToString("0000000000", CultureInfo.InvariantCulture);
        service.Schedule(new(title, text, Time.ToLocal(dateTime), tag));
    });

    protected override void Register()
    {
        base.Register();
        // An instance that did not become the singleton stops here, before it can subscribe and
        // schedule a second set of reminders.
        if (Instance != this)
            return;
        CancelAllScheduledNotifications();
        ApplyFirstRunDefaults();
        World.Current.BackgroundChanged += OnApplicationPause;

        // Not on destruction: by then the scene, whose programmer queues the raids, may be gone.
        World.Current.Quitting += Leave;
    }

    /// <summary>
    /// The world's events would otherwise keep calling this object after its destruction. Removing
    /// a handler that was never added does nothing, so this also suits an instance that stopped
    /// early in Register.
    /// </summary>
    protected override void DestroyBehaviour()
    {
        World.Current.BackgroundChanged -= OnApplicationPause;
        World.Current.Quitting -= Leave;
    }

    static void SavePreference(string key, int value)
    {
        Local.Preferences.Set(key, value);
        Local.Preferences.Save();
    }

    void OnApplicationPause(bool paused)
    {
        if (paused)
            Leave();
        else
            CancelAllScheduledNotifications();
    }

    void Leave()
    {
        if (!PlayerIsKnown)
            return;
        // A pause can be followed by quitting, which leads here twice. Cancelling first keeps the
        // reminders from being scheduled double.
        CancelAllScheduledNotifications();
        CreateAllNotifications();
    }

    void Remind(string text, long milliseconds)
    {
        if (PlayerIsKnown && milliseconds > 0)
            ScheduleNotification(notifTitle, text, Time.UtcNow.UtcDateTime.AddMilliseconds(milliseconds));
    }

    /// <summary>
    /// Scheduling and cancelling both pass through here, so without permission neither reaches the
    /// service. The lookup of the service is inside the try too, so a failure there is only logged.
    /// </summary>
    void UseService(Action<INotificationService> use)
    {
        try
        {
            if (MayNotify)
                use(Services.Get<INotificationService>());
        }
        catch (Exception exception)
        {
            // A reminder is not worth troubling the player for, whatever went wrong with it.
            Log.Debug($"The notification service failed: {exception.Message}");
        }
    }
}
