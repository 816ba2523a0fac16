namespace Kelmora.Engine;

/// <summary>The states of an animator and the ways between them. Once built it is only read, so many animators may share it.</summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly Dictionary<string, string> triggers = [];
    readonly List<string> flags = [];

    /// <summary>Starts a graph with the state that plays when the animator is enabled and whenever nothing else does.</summary>
    public AnimatorGraph(string name, Clip clip)
    {
        Initial = name;
        State(name, clip, holds: true);
    }

    public string Initial { get; }

    public IReadOnlyDictionary<string, AnimatorState> States => states;

    /// <summary>Adds a state. When its clip ends it goes on to <paramref name="next"/>, or holds its last pose, or returns to the resting state.</summary>
    public AnimatorGraph State(string name, Clip clip, string? next = null, bool holds = false, float blend = 0.1f)
    {
        states[name] = new(name, clip, next, holds, blend);
        return this;
    }

    /// <summary>Adds a state that a trigger of the same name starts, from any state.</summary>
    public AnimatorGraph Trigger(string name, Clip clip, string? next = null, bool holds = false, float blend = 0.1f) =>
        State(name, clip, next, holds, blend).Trigger(name, name);

    /// <summary>Lets a trigger start an existing state.</summary>
    public AnimatorGraph Trigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    /// <summary>Adds a state that is the resting one while a boolean of the same name is true. Later ones win.</summary>
    public AnimatorGraph While(string flag, Clip clip, float blend = 0.1f)
    {
        flags.Add(flag);
        return State(flag, clip, holds: true, blend: blend);
    }

    public bool HasTrigger(string trigger) => triggers.ContainsKey(trigger);

    internal string StateOf(string trigger) =>
        triggers.GetValueOrDefault(trigger) ?? throw new ArgumentException($"The animator has no trigger '{trigger}'.");

    internal string RestingState(HashSet<string> raised)
    {
        for (var i = flags.Count - 1; i >= 0; i--)
        {
            if (raised.Contains(flags[i]))
                return flags[i];
        }

        return Initial;
    }
}

/// <summary>A clip, what follows it, and how many seconds it takes to blend into it.</summary>
public sealed record AnimatorState(string Name, Clip Clip, string? Next, bool Holds, float Blend);
