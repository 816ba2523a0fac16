using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>A vertex as the graphics card takes it. The normal's fourth byte is the glow.</summary>
readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color)
{
    public static PackedVertex Of(in Vertex vertex) =>
        new(vertex.Position, Pack(new(vertex.Normal * 0.5f + new Vector3(0.5f), vertex.Glow)), Pack(vertex.Color.ToVector()));

    public static uint Pack(Vector4 value)
    {
        var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>A run of a mesh's indices whose triangles lie close together.</summary>
readonly record struct Cluster(int First, int Count, Bounds Bounds);

/// <summary>
/// A mesh made cheap to draw: equal vertices are shared, and the triangles are sorted into clusters,
/// so that scenery merged into one mesh is still culled piece by piece.
/// </summary>
sealed class PackedMesh
{
    const int ClusterTriangles = 192;

    readonly Vertex[] source;
    readonly Dictionary<PackedVertex, uint> shared = [];

    public PackedMesh(Vertex[] source)
    {
        this.source = source;
        var triangles = Enumerable.Range(0, source.Length / 3).ToArray();

        // Translucent triangles are blended in the order in which they were made.
        if (source.Any(vertex => vertex.Color.A < 1))
            AddCluster(triangles);
        else
            Split(triangles, new float[triangles.Length]);
    }

    public List<PackedVertex> Vertices { get; } = [];

    public List<uint> Indices { get; } = [];

    public List<Cluster> Clusters { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    void Split(Span<int> triangles, Span<float> keys)
    {
        if (triangles.Length <= ClusterTriangles)
        {
            AddCluster(triangles);
            return;
        }

        var spread = Bounds.Empty;
        foreach (var triangle in triangles)
            spread = spread.Including(source[triangle * 3].Position);
        var size = spread.Size;
        var axis = size.X >= Math.Max(size.Y, size.Z) ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = 0; i < triangles.Length; i++)
            keys[i] = source[triangles[i] * 3].Position[axis];
        keys[..triangles.Length].Sort(triangles);
        Split(triangles[..(triangles.Length / 2)], keys);
        Split(triangles[(triangles.Length / 2)..], keys);
    }

    void AddCluster(Span<int> triangles)
    {
        triangles.Sort();
        shared.Clear();
        var first = Indices.Count;
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles)
        {
            foreach (var vertex in source.AsSpan(triangle * 3, 3))
            {
                bounds = bounds.Including(vertex.Position);
                Indices.Add(IndexOf(PackedVertex.Of(vertex)));
            }
        }

        Clusters.Add(new(first, Indices.Count - first, bounds));
        Bounds = Bounds.Including(bounds.Min).Including(bounds.Max);
    }

    uint IndexOf(PackedVertex vertex)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, vertex, out var known);
        if (!known)
        {
            index = (uint)Vertices.Count;
            Vertices.Add(vertex);
        }

        return index;
    }
}
