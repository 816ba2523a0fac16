using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Kelmora.Engine;

/// <summary>One launch of a game: its tree, time and main loop. It needs no window; the host calls <see cref="Step"/>.</summary>
public sealed class World
{
    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Component> starting = new();
    readonly List<Component> updating = [];
    readonly List<(Node Node, double Due)> doomed = [];
    readonly MainLoopContext context;
    readonly Action frame;

    public World(WorldOptions options)
    {
        current = this;
        Logger = options.Logger;
        IsDrawn = options.IsDrawn;
        Clock = new(options.Clock);
        Sequences = new(Clock);
        RulesRng = new(options.Seed);
        CosmeticRng = new(~options.Seed);
        Scenes = new(this, options.Scenes);
        Input = new(this);
        context = new(this, null);
        frame = RunFrame;
        Audio.Failed += message => Logger.LogError("{Message}", message);
    }

    /// <summary>The world that this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Holds the loaded scene, and after it the objects that outlive scenes.</summary>
    public Node Root { get; } = new("Root") { IsWorldRoot = true };

    public Scenes Scenes { get; }

    public Input Input { get; }

    public RenderSettings RenderSettings { get; } = new();

    public AudioLibrary Audio { get; } = new();

    public bool IsDrawn { get; }

    /// <summary>The real seconds between the last two pictures, as the host reports them.</summary>
    public float PictureInterval { get; set; } = Time.Step;

    public bool IsInBackground { get; private set; }

    /// <summary>Set when the game asks its host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>An exception escaped a component, a sequence or an unawaited task. It is logged, and the loop goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The game went to the background (true) or came back (false).</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>The application is about to end; the scene is still whole.</summary>
    public event Action? Quitting;

    /// <summary>Raised last in each frame, and after going to the background or quitting: the time to write files.</summary>
    public event Action? Settled;

    internal ILogger Logger { get; }

    /// <summary>Set by whatever draws the world.</summary>
    internal IModelStudio? Studio { get; set; }

    internal Clock Clock { get; }

    internal SequenceRunner Sequences { get; }

    internal LaunchState State { get; } = new();

    internal Rng RulesRng { get; }

    internal Rng CosmeticRng { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Advances the simulation by one fixed step.</summary>
    public void Step() => Invoke(frame);

    /// <summary>Runs an action as the main loop would: in this world, and with its faults reported.</summary>
    public void Invoke(Action action)
    {
        current = this;
        try
        {
            context.Invoke(action);
        }
        catch (Exception exception)
        {
            Report(exception, "the main loop");
        }
    }

    /// <summary>Queues an action for the main loop. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Has whatever draws the world build the art below a node ahead, hidden parts too, while the player still looks at something
    /// else. Nothing happens in a world that is not drawn.
    /// </summary>
    public void Prepare(Node art) => Studio?.Prepare(art);

    /// <summary>
    /// Has whatever draws the world let go of the art that it does not draw again in the next moments, as when the game moves on
    /// to another chapter, rather than keep it for a minute in case it comes back. What does come back is built again.
    /// </summary>
    public void LeaveBehind() => Studio?.LeaveBehind();

    /// <summary>Starts awaited work that no object owns, so that it outlives scenes.</summary>
    public void Spawn(Func<Task> work) => Spawn(work, null);

    public void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = Audio.Mixer.IsSuspended = inBackground;
        Invoke(() => BackgroundChanged?.Invoke(inBackground));
        Invoke(() => Settled?.Invoke());
    }

    /// <summary>Ends the application in good order.</summary>
    public void Quit()
    {
        Invoke(() => Quitting?.Invoke());
        foreach (var node in Root.Children.ToArray())
            Invoke(node.DestroyNow);
        Invoke(() => Settled?.Invoke());
    }

    internal void Spawn(Func<Task> work, Component? owner)
    {
        new MainLoopContext(this, owner).Invoke(async () =>
        {
            try
            {
                await work();
            }
            catch (OperationCanceledException)
            {
                // Cancelling is how a loop is told to end.
            }
            catch (Exception exception)
            {
                Report(exception, (object?)owner ?? "a task");
            }
        });
    }

    internal void Enlist(Component component)
    {
        starting.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        updating.Add(component);
    }

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, Clock.Now + delay));

    internal void Report(Exception exception, object source)
    {
        Logger.LogError(exception, "Fault in {Source}", source);
        Faulted?.Invoke(exception);
    }

    void RunFrame()
    {
        Clock.Advance();
        StartComponents();
        Input.Dispatch();
        while (posted.TryDequeue(out var action))
            Invoke(action);
        StartComponents();
        for (var i = 0; i < updating.Count; i++)
            updating[i].Update();
        Sequences.Resume(endOfFrame: false);
        StartComponents();
        for (var i = 0; i < updating.Count; i++)
            updating[i].LateUpdate();
        DestroyDoomed();
        Sequences.Resume(endOfFrame: true);
        DestroyDoomed();
        Scenes.ApplyRequest();
        StartComponents();
        updating.RemoveAll(static c => !(c.IsListed = c.IsRunning && (c.HasUpdate || c.HasLateUpdate)));
        Settled?.Invoke();
    }

    void StartComponents()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Clock.Now)
                doomed[i].Node.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
    }
}
