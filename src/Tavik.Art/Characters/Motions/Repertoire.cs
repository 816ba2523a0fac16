namespace Tavik.Art;

/// <summary>All that a kind of figure can do: its animator's graph, and the face that goes with each state.</summary>
sealed class Repertoire(Motion idle)
{
    public const string Idle = "Idle";

    readonly Dictionary<string, Mood> moods = new() { [Idle] = idle.Mood };

    public AnimatorGraph Graph { get; } = new(Idle, idle.Compile());

    public Mood MoodOf(string state) => moods[state];

    public Repertoire Trigger(string name, Motion motion, bool holds = false)
    {
        moods[name] = motion.Mood;
        Graph.Trigger(name, motion.Compile(), holds: holds, blend: 0.08f);
        return this;
    }

    public Repertoire Alias(string trigger, string state)
    {
        Graph.Trigger(trigger, state);
        return this;
    }

    public Repertoire While(string flag, Motion motion)
    {
        moods[flag] = motion.Mood;
        Graph.While(flag, motion.Compile(), blend: 0.14f);
        return this;
    }
}
