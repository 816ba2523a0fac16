using System.ComponentModel;
using System.Diagnostics;

namespace Tavik.Platform;

/// <summary>The desktop's own notifier, where there is one. The texts travel as arguments, never through a shell or in a script.</summary>
public static class DesktopNotifier
{
    const string AppleScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(LocalNotification notification)
    {
        if (OperatingSystem.IsWindows())
            return;
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, "--", notification.Title, notification.Body])
            : new ProcessStartInfo("notify-send", ["--", notification.Title, notification.Body]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Debug($"This desktop has no {command.FileName} to show notifications with");
        }
    }
}
