namespace Kelmora.Engine;

/// <summary>Behaviour on an object: created at its first activation, enabled and disabled with it, started before its first update.</summary>
public abstract partial class Component
{
    bool enabled = true;
    bool created;
    bool started;
    bool dismantled;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>The component's own switch. A disabled component gets no updates, but its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    // The empty update hooks note that they were not overridden, so that idle components cost nothing. Never call them as a base.
    protected virtual void OnUpdate() => HasUpdate = false;

    /// <summary>Runs after every update and sequence of the frame: the place for whatever follows something else.</summary>
    protected virtual void OnLateUpdate() => HasLateUpdate = false;

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal bool HasUpdate { get; private set; } = true;

    internal bool HasLateUpdate { get; private set; } = true;

    internal void Refresh()
    {
        if (Node.IsLive && !created)
        {
            created = true;
            Guard(static c => c.OnCreate());
        }

        var shouldRun = Node.IsLive && enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Enlist(this);
        Guard(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard(static c => c.OnStart());
    }

    internal void Update()
    {
        if (started && IsRunning && HasUpdate)
            Guard(static c => c.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (started && IsRunning && HasLateUpdate)
            Guard(static c => c.OnLateUpdate());
    }

    internal void Dismantle()
    {
        if (!created || dismantled)
            return;
        dismantled = true;
        Guard(static c => c.OnDestroy());
    }

    void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            World.Current.Report(exception, this);
        }
    }

    public override string ToString() => $"{GetType().Name} on '{Node}'";
}
