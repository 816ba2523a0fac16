namespace Tavik.Platform;

/// <summary>Messages that the device shows later, while the game is away.</summary>
public interface INotificationService
{
    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <param name="FireDate">In the device's local time.</param>
public sealed record LocalNotification(string Title, string Body, DateTime FireDate, string Tag);
