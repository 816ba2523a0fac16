namespace Kelmora.Engine;

/// <summary>Plays a graph of clips on its object. It starts afresh each time that it is enabled, and runs with or without a window.</summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    readonly HashSet<string> raised = [];
    Skeleton? skeleton;
    AnimatorState state = graph.States[graph.Initial];
    string? pending;
    float blendLeft;
    float eventsPassed = -1;

    /// <summary>An animator that plays one clip whenever its object is shown.</summary>
    public Animator(Clip clip) : this(new AnimatorGraph("Play", clip))
    {
    }

    public AnimatorGraph Graph => graph;

    public string State => state.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    public bool HasEnded => !state.Clip.Loops && ClipTime >= state.Clip.Length;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it counts real time, and so plays on at game speed 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>A share of the first clip to skip, so that a crowd does not breathe in step.</summary>
    public float Phase { get; init; }

    /// <summary>With nobody looking, models are not posed; set this when a rule reads where a part is.</summary>
    public bool AlwaysPoses { get; init; }

    /// <summary>A clip passed one of its events.</summary>
    public event Action<string>? Event;

    /// <summary>Calls an action at every clip event of a name.</summary>
    public Animator On(string name, Action action)
    {
        Event += raisedName =>
        {
            if (raisedName == name)
                action();
        };
        return this;
    }

    public void SetTrigger(string trigger) => Play(graph.StateOf(trigger));

    /// <summary>Starts a state from its beginning; on an animator that is not running, as soon as it is.</summary>
    public void Play(string stateName)
    {
        if (IsRunning)
            Enter(stateName);
        else
            pending = stateName;
    }

    public bool GetBool(string flag) => raised.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        var before = graph.RestingState(raised);
        _ = value ? raised.Add(flag) : raised.Remove(flag);
        var after = graph.RestingState(raised);
        if (IsRunning && after != before && (value || State == before))
            Enter(after);
    }

    /// <summary>Shows one moment of a state and stays there: for pictures.</summary>
    public void Freeze(string stateName, float time)
    {
        Enter(pending = stateName);
        (ClipTime, blendLeft, Speed) = (time, 0, 0);
        Bound.Apply(state.Clip, time, 1);
        Enabled = false;
    }

    Skeleton Bound => skeleton ??= new(Node, graph);

    bool Poses => AlwaysPoses || Node is Widget || World.Current.IsDrawn;

    protected override void OnEnable()
    {
        Enter(pending ?? graph.RestingState(raised));
        ClipTime = pending is null ? Phase * state.Clip.Length : 0;
        pending = null;
        blendLeft = 0;
        Pose();
    }

    protected override void OnUpdate()
    {
        var delta = (Unscaled ? Time.Step : Time.Delta) * Speed;
        var wasStill = HasEnded && blendLeft == 0;
        ClipTime += delta;
        blendLeft = Math.Max(0, blendLeft - delta);
        if (RaiseEvents() && ClipTime >= state.Clip.Length)
            EndClip();
        if (!wasStill && IsRunning)
            Pose();
    }

    void EndClip()
    {
        if (state.Clip.Loops)
            (ClipTime, eventsPassed) = (ClipTime % state.Clip.Length, -1);
        else if (state.Next is not null || !state.Holds)
            Enter(state.Next ?? graph.RestingState(raised));
        else
            ClipTime = state.Clip.Length;
    }

    /// <summary>Gives false when a handler has sent the animator elsewhere.</summary>
    bool RaiseEvents()
    {
        var (from, to) = (eventsPassed, ClipTime);
        eventsPassed = to;
        foreach (var (time, name) in state.Clip.Events)
        {
            if (time > from && time <= to)
                Event?.Invoke(name);
        }

        return eventsPassed == to;
    }

    void Enter(string stateName)
    {
        state = graph.States[stateName];
        (ClipTime, eventsPassed, blendLeft) = (0, -1, state.Blend);
        skeleton?.BeginBlend();
    }

    void Pose()
    {
        if (Poses)
            Bound.Apply(state.Clip, ClipTime, blendLeft > 0 ? 1 - blendLeft / state.Blend : 1);
    }
}
