namespace Tavik.Game;

/// <summary>Version numbers and store links.</summary>
public static class Const
{
    public const string majorVersion = "00";
    public const int minorVersion = 1;

    /// <summary>The version of the server side that this client speaks to.</summary>
    public const int backendVersion = 11;

    /// <summary>This build's number; a backend that asks for a higher one stops the game.</summary>
    public const int forceUpdateVersion = 16;

    /// <summary>In a reserved domain until a publisher names theirs. Only the fatal-error screen shows it.</summary>
    public const string SupportAddress = "support@tavik.example";

    /// <summary>The App Store has not assigned one, and no button opens its link.</summary>
    public const string Apple_ID = "0000000000";

    public static string Google_ID => Local.Device.AppIdentifier;

    public static string RateLinkAndroid => "market://details?id=" + Google_ID;

    public static string RateLinkiOS => "itms-apps://itunes.apple.com/app/id" + Apple_ID;
}
