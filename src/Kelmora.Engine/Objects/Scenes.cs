namespace Kelmora.Engine;

/// <summary>A scene that can be loaded: its name, and the template that builds it.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>Loads scenes by build index. A load takes effect at the end of the frame.</summary>
public sealed class Scenes(World world, IReadOnlyList<SceneDefinition> definitions)
{
    int? requested;
    double loadedAt;

    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The root of the loaded scene.</summary>
    public Node? Active { get; private set; }

    /// <summary>How many scenes have been loaded since launch.</summary>
    public int Loads { get; private set; }

    /// <summary>The seconds that the loaded scene has run, whatever the game speed.</summary>
    public double Age => world.Clock.Unscaled - loadedAt;

    /// <summary>The loaded scene is about to be replaced, and is still whole.</summary>
    public event Action? Leaving;

    public event Action<int>? Loaded;

    public void Load(int buildIndex) => requested = buildIndex;

    public void Load(string name) => Load(definitions.Index().First(scene => scene.Item.Name == name).Index);

    internal void ApplyRequest()
    {
        if (requested is not { } index)
            return;
        requested = null;
        if (Active is not null)
            Leaving?.Invoke();
        Active?.DestroyNow();
        Loads++;
        loadedAt = world.Clock.Unscaled;
        ActiveIndex = index;
        Active = definitions[index].Build();

        // First among the roots, so that what outlives scenes is drawn above them.
        world.Root.Insert(0, Active);
        Loaded?.Invoke(index);
    }
}
