using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, vertices, indices;
    readonly Cluster[] clusters;

    public GpuMesh(GL gl, PackedMesh mesh)
    {
        this.gl = gl;
        clusters = [.. mesh.Clusters];
        Bounds = mesh.Bounds;
        Positions = [.. mesh.Vertices.Select(vertex => vertex.Position)];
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

    public Vector3[] Positions { get; }

    public long LastUsed { get; set; }

    /// <summary>Draws the clusters that are in sight, neighbours in one call, and returns the number of triangles.</summary>
    public int Draw(in Frustum frustum, float margin)
    {
        gl.BindVertexArray(array);
        var drawn = 0;
        for (var i = 0; i < clusters.Length; i++)
        {
            var first = clusters[i].First;
            var count = 0;
            while (i < clusters.Length && frustum.Sees(clusters[i].Bounds, margin))
                count += clusters[i++].Count;
            if (count > 0)
                gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(uint)));
            drawn += count;
        }

        return drawn / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
