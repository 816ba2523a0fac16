using System.Collections.Concurrent;

namespace Tavik.Art;

/// <summary>Makes meshes from drawing code. The code runs only when a mesh is first drawn, and always gives the same result.</summary>
public static class Meshes
{
    /// <summary>A mesh to keep in a static field.</summary>
    public static Mesh Of(Action<MeshBuilder> draw, int seed = 1) => new(() =>
    {
        var builder = new MeshBuilder(seed);
        draw(builder);
        return builder.ToVertices();
    });

    /// <summary>
    /// A family of meshes, one for each key, to keep in a static field. A tuple or a record makes a key of several values.
    /// </summary>
    public static Func<TKey, Mesh> Keyed<TKey>(Action<MeshBuilder, TKey> draw) where TKey : notnull
    {
        ConcurrentDictionary<TKey, Mesh> made = [];
        Func<TKey, Mesh> make = key => Of(builder => draw(builder, key));
        return key => made.GetOrAdd(key, make);
    }
}
