using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, vertices, indices;
    readonly Cluster[] clusters;
    readonly uint[] counts;
    readonly void*[] starts;
    Vector3[]? positions;

    public GpuMesh(GL gl, PackedMesh mesh)
    {
        this.gl = gl;
        clusters = [.. mesh.Clusters];

        // There are never more runs than every other cluster.
        counts = new uint[clusters.Length / 2 + 1];
        starts = new void*[counts.Length];
        Bounds = mesh.Bounds;
        VertexCount = mesh.Vertices.Count;
        Bytes = (long)mesh.Vertices.Count * sizeof(PackedVertex) + (long)mesh.Indices.Count * sizeof(uint);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<PackedVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<uint>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), GLEnum.StaticDraw);
        gl.Attribute<PackedVertex>(0, 3, GLEnum.Float, 0);
        gl.Attribute<PackedVertex>(1, 4, GLEnum.UnsignedByte, 12);
        gl.Attribute<PackedVertex>(2, 4, GLEnum.UnsignedByte, 16);
    }

    public Bounds Bounds { get; }

    public int VertexCount { get; }

    /// <summary>
    /// Where its vertices lie, for a picture fitted around a model. Read back from the card the first time, since few meshes are
    /// ever so fitted and a copy of every mesh's would stay in the managed heap for as long as the mesh.
    /// </summary>
    public Vector3[] Positions => positions ??= ReadPositions();

    /// <summary>What its buffers take on the card, which without a graphics card is the process's own memory.</summary>
    public long Bytes { get; }

    public long LastUsed { get; set; }

    /// <summary>
    /// Draws the clusters that are in sight, neighbours as one run and all runs in one call, and returns the number
    /// of triangles. Given an eye in the mesh's space, it also leaves out the clusters that turn their backs to it.
    /// </summary>
    /// <param name="turn">How far, in radians, the shader may turn a face from where the mesh has it.</param>
    public int Draw(in Frustum frustum, float margin, Vector3? eye = null, float turn = 0)
    {
        var drawn = 0;
        var runs = 0;
        for (var i = 0; i < clusters.Length; i++)
        {
            var first = clusters[i].First;
            var count = 0;
            while (i < clusters.Length && Shows(clusters[i], frustum, margin, eye, turn))
                count += clusters[i++].Count;
            if (count == 0)
                continue;
            counts[runs] = (uint)count;
            starts[runs++] = (void*)(first * sizeof(uint));
            drawn += count;
        }

        if (runs > 0)
        {
            gl.BindVertexArray(array);
            fixed (uint* countsOf = counts)
            fixed (void** startsOf = starts)
                gl.MultiDrawElements(GLEnum.Triangles, countsOf, GLEnum.UnsignedInt, startsOf, (uint)runs);
        }

        return drawn / 3;
    }

    static bool Shows(in Cluster cluster, in Frustum frustum, float margin, Vector3? eye, float turn) =>
        frustum.Sees(cluster.Bounds, margin) && (eye is not { } at || cluster.MayFace(at, turn, margin));

    Vector3[] ReadPositions()
    {
        var packed = new PackedVertex[VertexCount];
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.GetBufferSubData<PackedVertex>(GLEnum.ArrayBuffer, 0, packed.AsSpan());
        return Array.ConvertAll(packed, vertex => vertex.Position);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
