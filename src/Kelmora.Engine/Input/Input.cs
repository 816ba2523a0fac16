namespace Kelmora.Engine;

/// <summary>The host's events, queued so that none is lost and handed out at the start of a frame. Points are on the canvas.</summary>
public sealed class Input(World world)
{
    readonly Queue<InputEvent> queue = new();

    /// <summary>Every event, after the widgets have had it.</summary>
    public event Action<InputEvent>? Received;

    public void Send(InputEvent input) => queue.Enqueue(input);

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var input))
            world.Invoke(() => Received?.Invoke(input));
    }
}
