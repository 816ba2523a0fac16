namespace Kelmora.Engine;

public partial class Node
{
    /// <summary>The first component of a type on this object, or none.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every component of a type on this object and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of a name below this one, at any depth, or none.</summary>
    public Node? TryFind(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.TryFind(name)) is { } match)
                return match;
        }

        return null;
    }

    public Node Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"'{this}' has nothing named '{name}'.");

    /// <summary>Everything below this object, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
