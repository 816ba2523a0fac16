using System.Diagnostics;

namespace Kelmora.Engine.Desktop.Tests;

/// <summary>The main loop in a real window.</summary>
[Collection(DisplayFactAttribute.OneAtATime)]
public class WindowTests
{
    static readonly TimeSpan BuildingTime = TimeSpan.FromSeconds(0.4);

    [DisplayFact]
    public void TheFirstScenesBuildingAndFirstPictureCountInTheGamesTime()
    {
        using var display = Display.Open(new() { Hidden = true });
        var watch = new LagWatch();
        var world = new World(new() { IsDrawn = true, Scenes = [new("Slow", () => Slow(watch))] });
        world.Scenes.Load(0);

        GameWindow.Run(world, display);

        // Behind by the building time, a start-up's waits would end that much later than they say.
        Assert.InRange(watch.Lag, -0.05, 0.2);
    }

    static Node Slow(LagWatch watch)
    {
        watch.Started = Stopwatch.GetTimestamp();
        using var never = new ManualResetEventSlim();
        never.Wait(BuildingTime);
        return new Node("Slow").With(watch);
    }

    /// <summary>Ends the loop half a second of game time after the scene began to build, and says how far the game's clock lagged the real one.</summary>
    sealed class LagWatch : Component
    {
        public long Started { get; set; }

        public double Lag { get; private set; } = double.NaN;

        protected override void OnUpdate()
        {
            if (Time.Unscaled < 0.5 || World.Current.QuitRequested)
                return;
            Lag = Stopwatch.GetElapsedTime(Started).TotalSeconds - Time.Unscaled;
            World.Current.QuitRequested = true;
        }
    }
}
