/*
 * Gives the engine tests a world they step by hand, with lists that collect what happens in it.
 * Exceptions the world reports land in Faults, and a Witness writes its lifecycle callbacks to the
 * Journal it shares with the test. Read empties that journal, so a test compares only the entries
 * since its last reading.
 */
namespace Kelmora.Engine.Tests;

/// <summary>A world without a window, and a journal for the test's components to write in.</summary>
sealed class TestWorld
{
    public TestWorld(params SceneDefinition[] scenes)
    {
        World = new(new() { Scenes = scenes });
        World.Faulted += Faults.Add;
    }

    public World World { get; }

    public List<Exception> Faults { get; } = [];

    public List<string> Journal { get; } = [];

    public T Add<T>(T node) where T : Node => World.Root.Add(node);

    /// <summary>
    /// The node is in the world before the Witness is attached to it.
    /// </summary>
    public Witness Witness(string name = "w") => Add(new Node(name)).Attach(new Witness(name, Journal));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>What was written since the last reading.</summary>
    public string Read()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }
}

sealed class Witness(string name, List<string> journal) : Component
{
    protected override void OnCreate() => journal.Add($"{name}.create");

    protected override void OnEnable() => journal.Add($"{name}.enable");

    protected override void OnStart() => journal.Add($"{name}.start");

    protected override void OnDisable() => journal.Add($"{name}.disable");

    protected override void OnDestroy() => journal.Add($"{name}.destroy");
}
