namespace Kelmora.Engine;

/// <summary>An object of the scene tree. It is inert until it hangs under a world, so a template can wire it at leisure.</summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool live;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own active flag, whatever its parents say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Whether the object is in a world and it and all its parents are active.</summary>
    public bool IsLive => live;

    /// <summary>How solid the object and all below it are drawn, from 0 to 1.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How far ahead of the camera the object and all below it have faded away. 0 is no limit.</summary>
    public float DrawDistance { get; set; }

    /// <summary>A colour laid over the models below, as strongly as its alpha says: the flash of a hit, a silhouette.</summary>
    public Color Flash { get; set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    internal bool IsWorldRoot
    {
        init => live = value;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform.</summary>
    public T Add<T>(T child) where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.InvalidateTransform();
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Deactivates and activates the object, so that whatever it plays when shown starts again.</summary>
    public void Reactivate()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => World.Current.DestroyLater(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Lifts the object out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => World.Current.Root.Add(this);

    /// <summary>Called when the object becomes live or stops being so.</summary>
    protected virtual void OnLiveChanged()
    {
    }

    void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
    }

    void Refresh()
    {
        if (live == ShouldBeLive)
            return;

        // The whole branch changes first, so that a hook may already start sequences on the objects below it.
        List<Node> changed = [];
        Mark(changed);
        foreach (var node in changed)
        {
            node.OnLiveChanged();
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].Refresh();
        }
    }

    bool ShouldBeLive => active && !IsDestroyed && Parent is { live: true };

    void Mark(List<Node> changed)
    {
        if (live == ShouldBeLive)
            return;
        live = !live;
        changed.Add(this);
        if (!live)
        {
            foreach (var component in components)
                component.StopAll();
        }

        foreach (var child in children)
            child.Mark(changed);
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;
}
