using System.Diagnostics;
using SDL;

namespace Kelmora.Engine.Desktop;

/// <summary>The main loop of a world in a window, with input and sound.</summary>
public static class GameWindow
{
    const int MinimisedWaitMilliseconds = 100;

    /// <summary>Runs until the window is closed or the game asks to end, and then quits the world.</summary>
    /// <param name="whileMinimised">Called some ten times a second while the world stands still in the background.</param>
    public static unsafe void Run(World world, Display display, Action? whileMinimised = null)
    {
        // High definition would halve the frame rate there. The player may still ask for it.
        if (display.IsSoftware)
            world.RenderSettings.Quality = Quality.Standard;

        var lastPicture = Stopwatch.GetTimestamp();
        var draw = () =>
        {
            world.PictureInterval = (float)Stopwatch.GetElapsedTime(lastPicture).TotalSeconds;
            lastPicture = Stopwatch.GetTimestamp();
            display.Draw(world);
        };

        // A scene's last frame stays on the screen for as long as the next one takes to build.
        world.Scenes.Leaving += () => world.Invoke(draw);

        // The first scene's building and first picture count in the game's time, as a later scene's do: the waits that its start
        // begins, such as the session's for the connection, are meant in real time.
        var pacer = new FramePacer();
        world.Scenes.Loaded += _ => pacer.SceneLoaded();
        var before = Stopwatch.GetTimestamp();
        Advance(world, draw, steps: 1);

        // After the first picture, which opening a device would hold up.
        using var sound = new SoundDevice(world.Audio);
        var events = new EventPump(display.Window, world).Started();
        while (!world.QuitRequested)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(before, now);
            before = now;
            if (world.IsInBackground)
            {
                if (whileMinimised is not null)
                    world.Invoke(whileMinimised);
                SDL3.SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            }
            else
                Advance(world, draw, pacer.Advance(elapsed, world.RenderSettings.TargetFrameRate));
        }

        world.Quit();
    }

    static void Advance(World world, Action draw, int steps)
    {
        for (var i = 0; i < steps; i++)
            world.Step();
        if (steps > 0)
            world.Invoke(draw);
        else
            SDL3.SDL_Delay(1);
    }
}
