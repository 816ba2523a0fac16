/*
 * Puts a script named notify-send first on the PATH, shows a notification, and compares the
 * arguments the script received with the text that was sent. It tests on Linux alone; elsewhere it
 * returns early and passes.
 */
namespace Tavik.Platform.Tests;

public sealed class NotifierTests
{
    [Fact]
    public void A_notification_reaches_the_notifier_as_plain_arguments()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // A stand-in notifier that writes down what it was given, one argument to a line.
        var bin = Directory.CreateTempSubdirectory("tavik-notifier-").FullName;
        var said = Path.Combine(bin, "said");
        // The script writes to a .part file and then renames it, so the wait below does not find a
        // half-written result.
        File.WriteAllText(Path.Combine(bin, "notify-send"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{said}.part' && mv '{said}.part' '{said}'\n");
        File.SetUnixFileMode(Path.Combine(bin, "notify-send"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", $"{bin}:{path}");
        try
        {
            // If a shell read this body, its commands would create the file pwned.
            var body = $"Gold! $(touch {bin}/pwned) `touch {bin}/pwned`; touch {bin}/pwned \"'";
            DesktopNotifier.Show(new("-t 0", body, new DateTime(2030, 1, 1), "0000000001"));
            SpinWait.SpinUntil(() => File.Exists(said), TimeSpan.FromSeconds(5));

            // The -- keeps a title such as -t 0 from being read as an option.
            Assert.Equal(["--", "-t 0", body], File.ReadAllLines(said));
            Assert.False(File.Exists(Path.Combine(bin, "pwned")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
            Directory.Delete(bin, recursive: true);
        }
    }
}
