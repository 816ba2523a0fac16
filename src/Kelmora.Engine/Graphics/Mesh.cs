namespace Kelmora.Engine;

/// <summary>A corner of a triangle. Glow, from 0 to 1, is how far it shows its own colour whatever the light.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>
/// Coloured triangles, three vertices each, counter-clockwise from outside. They are built only when first drawn,
/// so a game without a window never pays for its art. A mesh is immutable and may be shared between worlds.
/// </summary>
public sealed class Mesh(Func<Vertex[]> build)
{
    /// <summary>Builds the triangles anew. The renderer does so once and keeps them on the graphics card.</summary>
    public Vertex[] Build() => build();

    /// <summary>
    /// A copy with fewer triangles, and how far at most, in this mesh's units, its surface strays from this one's. The
    /// renderer draws the copy in its place wherever that is less than a pixel, so that the change cannot be seen.
    /// </summary>
    public (Mesh Copy, float Strays)? Coarse { get; init; }
}
