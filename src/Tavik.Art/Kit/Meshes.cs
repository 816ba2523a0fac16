using System.Collections.Concurrent;

namespace Tavik.Art;

/// <summary>Makes meshes from drawing code. The code runs only when a mesh is first drawn, and always gives the same result.</summary>
public static class Meshes
{
    /// <summary>
    /// How far the corners of the finest coarse copy of a piece of scenery may stray from the full mesh's faces, in its own units;
    /// each coarser copy may stray twice as far.
    /// </summary>
    const float Tolerance = 0.02f;

    const int Copies = 4;

    /// <summary>
    /// How far a colour at a corner may change as a copy is thinned, in each channel: less than a step the eye can tell apart,
    /// so that gradients and the shade of each facet stay as they are.
    /// </summary>
    const float ColourStep = 0.01f;

    /// <summary>A mesh to keep in a static field.</summary>
    public static Mesh Of(Action<MeshBuilder> draw, int seed = 1) => Thinnable(() =>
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

    /// <summary>
    /// A mesh with coarser copies for where it stands far off, each thinned from the full mesh as it is drawn, so that the
    /// random numbers of the drawing and all that they place stay as they are.
    /// </summary>
    internal static Mesh Thinnable(Func<Vertex[]> build, int level = 0) =>
        new(level == 0 ? build : () => Thinning.Thinned(build(), ToleranceAt(level), ColourStep))
        {
            Coarse = level < Copies ? (Thinnable(build, level + 1), ToleranceAt(level + 1)) : null,
        };

    static float ToleranceAt(int level) => level == 0 ? 0 : Tolerance * MathF.Pow(2, level - 1);
}
