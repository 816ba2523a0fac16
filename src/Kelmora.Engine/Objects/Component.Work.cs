namespace Kelmora.Engine;

// Work that outlasts a frame: step sequences, delayed calls and awaited tasks.
public abstract partial class Component
{
    /// <summary>Counts the times that the component's sequences were stopped; a sequence lives while it is unchanged.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Runs a step sequence up to its first wait. It stops when the object is deactivated, and never starts on an inactive one.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => World.Current.Sequences.Start(this, steps);

    /// <summary>Calls an action after a wait in game time.</summary>
    public Sequence After(float seconds, Action action) => Run(Calls(seconds, null, action));

    /// <summary>Calls an action after a delay and then again and again, in game time.</summary>
    public Sequence Every(float interval, Action action, float delay = 0) => Run(Calls(delay, interval, action));

    /// <summary>Stops every sequence and delayed call of this component.</summary>
    public void StopAll() => Epoch++;

    /// <summary>
    /// Starts awaited work without waiting for it. It goes on while the object is inactive, and is abandoned
    /// once the object is destroyed and its scene is gone, so a late reply never lands in a dead scene.
    /// </summary>
    public void Spawn(Func<Task> work) => World.Current.Spawn(work, this);

    static IEnumerator<Wait> Calls(float delay, float? interval, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
