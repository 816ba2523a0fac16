/*
 * Holds scheduled notifications in memory and mirrors them to a JSON file. Schedule and CancelAll
 * only mark the list as changed; the file is written by Save, either directly or at the end of
 * Deliver. Deliver has to be called repeatedly with the current time for anything to be shown.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Platform;

/// <summary>What is scheduled, with a copy in the data folder. A launch cancels them all, so it is never read back.</summary>
public sealed partial class NotificationQueue(DataFolder data) : INotificationService
{
    public const string FileName = "notifications.json";

    readonly List<LocalNotification> scheduled = [];
    bool changed;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Schedule(LocalNotification notification)
    {
        scheduled.Add(notification);
        changed = true;
    }

    public void CancelAll()
    {
        scheduled.Clear();
        changed = true;
    }

    /// <summary>Hands over what has fallen due, oldest first, each only once.</summary>
    public void Deliver(DateTime now, Action<LocalNotification> show)
    {
        // The minimum is looked up afresh each round, so show may schedule or cancel. At 12:00,
        // entries for 11:50 and 12:00 are shown and 12:01 stays; an empty list gives null and ends
        // the loop.
        while (scheduled.MinBy(notification => notification.FireDate) is { } next && next.FireDate <= now)
        {
            changed = scheduled.Remove(next);
            show(next);
        }
        Save();
    }

    public void Save()
    {
        if (!changed)
            return;
        // Cleared before the write, so a failed write is not repeated until the list changes
        // again.
        changed = false;
        try
        {
            data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(scheduled, Json.Default.ListLocalNotification));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications could not be written: {exception.Message}");
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(List<LocalNotification>))]
    sealed partial class Json : JsonSerializerContext;
}
