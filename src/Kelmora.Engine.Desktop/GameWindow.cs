using System.Diagnostics;
using SDL;

namespace Kelmora.Engine.Desktop;

/// <summary>The main loop of a world in a window, with input and sound.</summary>
public static class GameWindow
{
    const int MinimisedWaitMilliseconds = 100;

    /// <summary>
    /// Opens a window and runs the world in it until the window is closed or the game asks to end, and then quits the world.
    /// The world starts while the window opens.
    /// </summary>
    /// <param name="opened">Called once the window is open, before its first picture.</param>
    /// <param name="whileMinimised">Called some ten times a second while the world stands still in the background.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static unsafe void Run(World world, DisplayOptions options, Action<Display>? opened = null, Action? whileMinimised = null)
    {
        PacedSteps? paced = null;
        using var display = Display.Open(options, opening =>
        {
            BeforeFirstStep(world, opening);
            var since = Stopwatch.GetTimestamp();
            world.Step();
            paced = new(world, world.Step, since);
            StepWhileOpening(paced, opening);
        });
        opened?.Invoke(display);

        var lastPicture = Stopwatch.GetTimestamp();
        var draw = () =>
        {
            world.PictureInterval = (float)Stopwatch.GetElapsedTime(lastPicture).TotalSeconds;
            lastPicture = Stopwatch.GetTimestamp();
            display.Draw(world);
        };

        // A scene's last frame stays on the screen for as long as the next one takes to build.
        world.Scenes.Leaving += () => world.Invoke(draw);
        world.Scenes.Loaded += _ => paced!.SceneLoaded();
        paced!.SceneLoaded();
        world.Invoke(draw);

        // After the first picture, which opening a device would hold up.
        using var sound = new SoundDevice(world.Audio);
        var events = new EventPump(display.Window, world).Started();
        while (!world.QuitRequested)
        {
            events.Pump();
            if (world.IsInBackground)
            {
                paced.Skip();
                if (whileMinimised is not null)
                    world.Invoke(whileMinimised);
                SDL3.SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            }
            else if (paced.TakeDue() > 0)
                world.Invoke(draw);
            else
                SDL3.SDL_Delay(1);
        }

        world.Quit();
    }

    /// <summary>
    /// Readies a world for its first step while its window opens. It is suited to the renderer: high definition would halve the
    /// frame rate where the processor draws, though the player may still ask for it. And the meshes of the scene that the step
    /// builds start as soon as it is built, before its components start.
    /// </summary>
    public static void BeforeFirstStep(World world, DisplayOpening opening)
    {
        SuitQuality(world, opening.IsSoftware);
        world.Scenes.Loaded += Built;

        void Built(int scene)
        {
            world.Scenes.Loaded -= Built;
            opening.Prepare(world.Scenes.Active!);
        }
    }

    /// <summary>The window's own pick of quality for the renderer, which the player's choice, once made, overrides.</summary>
    public static void SuitQuality(World world, bool isSoftware)
    {
        if (isSoftware)
            world.RenderSettings.Quality = Quality.Standard;
    }

    /// <summary>
    /// After a world's first step, while its window opens: starts building the meshes that its start made, and takes the world's
    /// steps as they fall due until the renderer is ready. Nothing is drawn meanwhile; the window appears with the first picture,
    /// and what the first steps asked of the network is on its way by then.
    /// </summary>
    public static void StepWhileOpening(PacedSteps paced, DisplayOpening opening)
    {
        // The first step built the first scene, which counts in the game's time.
        paced.SceneLoaded();
        opening.Prepare(paced.World.Root);
        while (!opening.WaitUntilBuilt(TimeSpan.FromMilliseconds(1)))
            paced.TakeDue();
    }
}
