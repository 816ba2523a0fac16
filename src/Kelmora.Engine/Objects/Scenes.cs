namespace Kelmora.Engine;

/// <summary>A scene that can be loaded: its name, and the template that builds it.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>Loads scenes by build index. A load takes effect at the end of the frame.</summary>
public sealed class Scenes(World world, IReadOnlyList<SceneDefinition> definitions)
{
    int? requested;

    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The root of the loaded scene.</summary>
    public Node? Active { get; private set; }

    /// <summary>How many scenes have been loaded since launch.</summary>
    public int Loads { get; private set; }

    public event Action<int>? Loaded;

    public void Load(int buildIndex) => requested = buildIndex;

    public void Load(string name) => Load(definitions.Index().First(scene => scene.Item.Name == name).Index);

    internal void ApplyRequest()
    {
        if (requested is not { } index)
            return;
        requested = null;
        Active?.DestroyNow();
        Loads++;
        ActiveIndex = index;
        Active = definitions[index].Build();

        // First among the roots, so that what outlives scenes is drawn above them.
        world.Root.Insert(0, Active);
        Loaded?.Invoke(index);
    }
}
