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

/// <summary>
/// A run of a mesh's indices whose triangles lie close together and face much the same way: every face's normal is
/// within <see cref="Spread"/> radians of <see cref="Axis"/>.
/// </summary>
readonly record struct Cluster(int First, int Count, Bounds Bounds, Vector3 Axis, float Spread)
{
    /// <summary>Whether an eye at a point, in the mesh's own space, may see the front of one of its faces.</summary>
    /// <remarks>
    /// A face is seen from behind when the line of sight to any point of it runs along its normal. Seen from the eye,
    /// the cluster's bounding sphere spans asin(r / d) around its centre, and its normals spread around the axis,
    /// so all of its faces turn away when the angle between the sight line and the axis leaves room for both.
    /// </remarks>
    /// <param name="turn">How far a face may turn from where the mesh has it.</param>
    /// <param name="margin">How far a vertex may move from where the mesh has it.</param>
    public bool MayFace(Vector3 eye, float turn, float margin)
    {
        if (Spread + turn >= MathF.PI / 2)
            return true;
        var sight = Bounds.Centre - eye;
        var (distance, radius) = (sight.Length(), Bounds.Size.Length() / 2 + margin);
        if (distance <= radius)
            return true;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(sight, Axis) / distance, -1, 1));
        return angle + Spread + turn + Margin >= MathF.Acos(radius / distance);
    }

    // Rounding in the normals and in the driver's own test of which way a face turns.
    const float Margin = 0.002f;
}

/// <summary>
/// A mesh made cheap to draw: equal vertices are shared, and the triangles are sorted into clusters by where they
/// lie and then by the way they face, so that scenery merged into one mesh is still culled piece by piece, both where
/// it is out of sight and where it turns its back to the camera.
/// </summary>
sealed class PackedMesh
{
    const int ClusterTriangles = 768;

    readonly Dictionary<PackedVertex, uint> shared = [];
    Vertex[] source;

    public PackedMesh(Vertex[] source)
    {
        this.source = source;
        var triangles = Enumerable.Range(0, source.Length / 3).ToArray();

        // Translucent triangles are blended in the order in which they were made.
        if (source.Any(vertex => vertex.Color.A < 1))
            AddCluster(triangles);
        else
            Split(triangles, new float[triangles.Length]);

        // A mesh built ahead may wait a while for its first picture, and only what goes to the card need wait with it.
        this.source = [];
        shared.Clear();
        shared.TrimExcess();
    }

    /// <summary>The nearest of the 26 directions to a cube's faces, edges and corners, or -1 for a face without area.</summary>
    int Facing(int triangle)
    {
        var normal = NormalOf(triangle);
        if (normal == Vector3.Zero)
            return -1;
        var (best, nearest) = (0, float.MinValue);
        for (var direction = 0; direction < 27; direction++)
        {
            var axis = new Vector3(direction % 3 - 1, direction / 3 % 3 - 1, direction / 9 - 1);
            if (axis == Vector3.Zero)
                continue;
            var closeness = Vector3.Dot(normal, Vector3.Normalize(axis));
            if (closeness > nearest)
                (best, nearest) = (direction, closeness);
        }

        return best;
    }

    /// <summary>The way a face turns as the driver sees it, from its corners in the order given: not its vertices' normals.</summary>
    Vector3 NormalOf(int triangle)
    {
        var (a, b, c) = (source[triangle * 3].Position, source[triangle * 3 + 1].Position, source[triangle * 3 + 2].Position);
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        return length > 1e-12f && float.IsFinite(length) ? cross / length : Vector3.Zero;
    }

    public List<PackedVertex> Vertices { get; } = [];

    public List<uint> Indices { get; } = [];

    public List<Cluster> Clusters { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    void Split(Span<int> triangles, Span<float> keys)
    {
        if (triangles.Length <= ClusterTriangles)
        {
            foreach (var facing in triangles.ToArray().GroupBy(Facing).OrderBy(group => group.Key))
                AddCluster(facing.ToArray());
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
        var sum = Vector3.Zero;
        foreach (var triangle in triangles)
        {
            sum += NormalOf(triangle);
            foreach (var vertex in source.AsSpan(triangle * 3, 3))
            {
                bounds = bounds.Including(vertex.Position);
                Indices.Add(IndexOf(PackedVertex.Of(vertex)));
            }
        }

        // A face without area, or normals that cancel out, leave the cluster to be drawn from every side.
        var axis = sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
        var spread = 0f;
        foreach (var triangle in triangles)
        {
            var normal = NormalOf(triangle);
            spread = normal == Vector3.Zero
                ? MathF.PI
                : Math.Max(spread, MathF.Acos(Math.Clamp(Vector3.Dot(normal, axis), -1, 1)));
        }

        Clusters.Add(new(first, Indices.Count - first, bounds, axis, spread));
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
