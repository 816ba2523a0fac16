using System.Diagnostics;

namespace Kelmora.Engine.Desktop.Tests;

/// <summary>The main loop in a real window.</summary>
[Collection(DisplayFactAttribute.OneAtATime)]
public class WindowTests
{
    /// <summary>
    /// Short enough that with the window's opening and the first picture it stays well inside the second that the frames after a
    /// load may make up, also on a busy machine.
    /// </summary>
    static readonly TimeSpan BuildingTime = TimeSpan.FromSeconds(0.3);

    [DisplayFact]
    public void TheFirstScenesBuildingAndFirstPictureCountInTheGamesTime()
    {
        // A process's first window takes its code's first run as well, which can take the rest of that second by itself.
        OpenOnce();
        var watch = new LagWatch();
        var world = new World(new() { IsDrawn = true, Scenes = [new("Slow", () => Slow(watch))] });
        world.Scenes.Load(0);

        GameWindow.Run(world, new() { Hidden = true });

        // Behind by the building time, a start-up's waits would end that much later than they say.
        Assert.InRange(watch.Lag, -0.05, 0.2);
    }

    [DisplayFact]
    public void TheWorldStartsWhileItsWindowOpensAndItsFirstPictureWaitsForNoMesh()
    {
        var first = new FirstPicture();
        var world = new World(new()
        {
            IsDrawn = true,
            Scenes = [new("Lid", () => new Node("Lid").Holding(new Camera().Aimed(new(0, 3, 3), default), new MeshNode(Lid)).With(first))],
        });
        world.Scenes.Load(0);

        GameWindow.Run(world, new() { Hidden = true }, display => first.Display = display);

        Assert.True(first.StepsWhileOpening > 1, $"{first.StepsWhileOpening} steps while the window opened");
        Assert.Equal(0, first.MeshesWaitedFor);
    }

    static readonly Mesh Lid = new(() =>
    [
        .. ((Vector3[])[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, 1), new(1, 0, -1)])
            .Select(corner => new Vertex(corner, Vector3.UnitY, new(1, 0, 0))),
    ]);

    static void OpenOnce()
    {
        var world = new World(new() { IsDrawn = true, Scenes = [new("Brief", () => new Node("Brief").With(new QuitAtOnce()))] });
        world.Scenes.Load(0);
        GameWindow.Run(world, new() { Hidden = true });
    }

    static Node Slow(LagWatch watch)
    {
        watch.Started = Stopwatch.GetTimestamp();
        using var never = new ManualResetEventSlim();
        never.Wait(BuildingTime);
        return new Node("Slow").With(watch);
    }

    /// <summary>Counts the steps taken before there was a display, and ends the loop after the first picture with what it cost.</summary>
    sealed class FirstPicture : Component
    {
        public Display? Display { get; set; }

        public int StepsWhileOpening { get; private set; }

        public int MeshesWaitedFor { get; private set; } = -1;

        protected override void OnUpdate()
        {
            if (Display is null)
            {
                StepsWhileOpening++;
                return;
            }

            if (World.Current.QuitRequested)
                return;
            MeshesWaitedFor = Display.Statistics.MeshesWaitedFor;
            World.Current.QuitRequested = true;
        }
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

    sealed class QuitAtOnce : Component
    {
        protected override void OnUpdate() => World.Current.QuitRequested = true;
    }
}
