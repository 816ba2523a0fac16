/*
 * Sets up objects while a scene tree is being written down, and tests whether a reference is still
 * usable. The chained helpers change the object they are given and return it as its own type T, so
 * a subclass stays usable further along the chain. Inner calls finish first, so a branch is wired
 * before it hangs under a live parent and its hooks run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelmora.Engine;

/// <summary>Chainable helpers that keep a template one nested expression.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        // Add takes a child from its former parent, so passing another node's Children directly
        // would change that list during the loop and throw.
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Names an object in the middle of an expression, for wiring it further down.</summary>
    public static T As<T>(this T node, out T variable) where T : Node => variable = node;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Used before the object becomes live, this puts off its components' OnCreate until the first
    /// activation.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 position) where T : Node
    {
        node.Position = position;
        return node;
    }

    /// <summary>
    /// Degrees; replaces the whole rotation, so a second call does not add to the first.
    /// </summary>
    public static T Turned<T>(this T node, float x = 0, float y = 0, float z = 0) where T : Node
    {
        node.Euler = new(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.UniformScale = scale;
        return node;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    /// <summary>A destroyed object counts as none.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>A destroyed component counts as none.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
