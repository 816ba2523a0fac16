namespace Kelmora.Engine;

/// <summary>Brings awaited work back to the main loop, unless its owner has gone with its scene.</summary>
sealed class MainLoopContext(World world, Component? owner) : SynchronizationContext
{
    readonly int scene = world.Scenes.Loads;

    public override void Post(SendOrPostCallback callback, object? state) => world.Post(() =>
    {
        if (owner is not { IsDestroyed: true } || scene == world.Scenes.Loads)
            Invoke(() => callback(state));
    });

    public void Invoke(Action action)
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            action();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
