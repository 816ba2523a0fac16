namespace Tavik.Platform;

/// <summary>What the game asks of the device that it runs on.</summary>
public interface IDevice
{
    /// <summary>A secret: whoever knows it can log in as this device's player. Never log it.</summary>
    string UniqueId { get; }

    string Platform { get; }

    string AppVersion { get; }

    string AppIdentifier { get; }

    string ProductName { get; }

    /// <summary>Whether the screen should stay awake while the game is shown.</summary>
    bool KeepAwake { get; set; }

    /// <summary>False when the device has nothing for that kind of address.</summary>
    bool OpenUrl(string url);
}
