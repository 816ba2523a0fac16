/*
 * Runs the game in one call to Play, from opening the data folder to the exit code. The resources
 * are opened in order of need, and using disposes them in reverse, so log and data folder outlast
 * the server. GameWindow.Run holds this method until the world quits; the two signals and a
 * failing embedded server ask for that through QuitRequested. The failures named in the catch
 * become a line on the error stream and exit code 1, while other exceptions leave Play.
 */
using System.ComponentModel;
using System.Data.Common;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kelmora.Engine.Desktop;
using Microsoft.Extensions.Logging;
using Tavik.Art;
using Tavik.Game;
using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Desktop;

/// <summary>The game in its real surroundings: a data folder, a server, a window.</summary>
static class DesktopGame
{
    /// <summary>Plays until the window closes, and gives the exit code.</summary>
    public static int Play(string dataPath, Uri? server, Uri? opponents, bool developerTools)
    {
        try
        {
            using var data = DataFolder.Open(dataPath);
            using var log = new FileLog(data.PathOf("tavik.log"));
            using var network = new NetworkHttp();
            // Without a server address the game runs its own and sends its requests through it:
            // embedded takes the network's place as Http and is itself given the network.
            using var embedded = server is null ? new LocalServer(new() { DataDirectory = data.ServerPath, Logger = log }, network) : null;

            // Its first step is taken while the window opens.
            var world = TavikGame.Launch(new()
            {
                Data = data,
                Server = server ?? LocalServer.Address,
                RandomUserHost = opponents,
                Http = embedded ?? (IHttp)network,
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Logger = log,
                OpenUrl = url => Open(url, log),
                IsDrawn = true,
                DeveloperTools = developerTools,
            });
            if (developerTools)
                world.Input.Received += input => LogTap(input, log);
            // Setting Cancel to true stops the runtime from ending the process on the signal, so
            // the window's loop can finish and the usings dispose.
            using var onTerminate = QuitOn(PosixSignal.SIGTERM, world);
            using var onInterrupt = QuitOn(PosixSignal.SIGINT, world);
            embedded?.OnFailure(() => world.QuitRequested = true);
            GameWindow.Run(
                world,
                new() { Title = "Tavik" },
                display => display.SetIcon(Icons.Dice),
                () => Services.Get<NotificationQueue>().Deliver(Time.LocalNow, DesktopNotifier.Show));
            // Turns a server failure into an exception here; without it the early end of the
            // window would return 0 as if all were well.
            embedded?.ThrowIfFailed();
            return 0;
        }
        catch (Exception exception) when (exception is DataFolderException or DisplayException or ContentException
            or DbException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var subject = exception is DbException ? $"The saved game in '{dataPath}' cannot be opened. " : "";
            Console.Error.WriteLine(subject + exception.Message.ReplaceLineEndings(" "));
            if (exception is DataFolderException { InUse: true })
                Display.Tell("Tavik is already running", $"{exception.Message}\nSwitch to the window that is open, or close it first.");
            return 1;
        }
    }

    /// <summary>Treats a signal like the window's close button, so that the game still saves.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = world.QuitRequested = true);

    static void LogTap(InputEvent input, ILogger log)
    {
        if (input is PointerUp { Point: var point })
            log.LogDebug("Tap at {X:0},{Y:0} on {Widget}", point.X, point.Y, Input.WidgetAt(point)?.Name ?? "the world");
    }

    static void Open(string url, ILogger log)
    {
        try
        {
            // Hands the address to the desktop's own handler. Start can return null when no new
            // process begins, and Dispose frees the handle without closing the program.
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            log.LogWarning("Nothing on this desktop opens {Url}", url);
        }
    }
}
