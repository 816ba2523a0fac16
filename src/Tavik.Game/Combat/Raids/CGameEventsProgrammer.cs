namespace Tavik.Game;

/// <summary>Plans the raids that other players will seem to have made while the game was away.</summary>
public sealed class CGameEventsProgrammer : SceneSingleton<CGameEventsProgrammer>
{
    public const string AttackQueueKey = "DestroyEventsQueue";
    public const string StealQueueKey = "StealEventsQueue";

    bool _eventsAvailable;

    /// <summary>True only once, so that the raids are played back and reported once in a scene.</summary>
    public bool EventsAvailable()
    {
        var available = _eventsAvailable;
        _eventsAvailable = false;
        return available;
    }

    public void CreateAllEvents()
    {
        var attacks = Queue(AttackQueueKey, count: 4, hoursApart: 1);
        NotificationMgr.Instance?.CreateAttackedNotification(attacks[0], CShieldsManager._instance.GetActualShields() > 0);
        var steals = Queue(StealQueueKey, count: 2, hoursApart: 4);
        NotificationMgr.Instance?.CreateStealedNotification(steals[1], 1);
    }

    protected override void OnStart() => _eventsAvailable = true;

    /// <summary>Replaces a queue of raid times, and gives the milliseconds until each of them.</summary>
    static int[] Queue(string key, int count, int hoursApart)
    {
        var now = Time.LocalNow;
        var delays = new int[count];
        var delay = TimeSpan.Zero;
        for (var i = 0; i < count; i++)
        {
            delay += new TimeSpan(hoursApart, Rng.Rules.Range(0, 59), 0);
            delays[i] = (int)delay.TotalMilliseconds;
            Log.Debug($"{key}: {now + delay:s}");
        }

        Local.Save.Set(key, delays.Select(milliseconds => now.AddMilliseconds(milliseconds)));
        return delays;
    }
}
