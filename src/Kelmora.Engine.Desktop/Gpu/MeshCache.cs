namespace Kelmora.Engine.Desktop;

/// <summary>
/// Builds each mesh when it is first drawn, and frees those that have long been out of use. A mesh's own code is pure data,
/// so the meshes that a picture lacks are built side by side on workers, and only their upload waits for the main thread.
/// </summary>
sealed class MeshCache(GL gl)
{
    const int FramesKept = 3600;
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Mesh, Task<PackedMesh>> building = [];
    readonly List<Mesh> lacking = [];
    readonly GpuMesh nothing = new(gl, new([]));
    long frame;

    /// <summary>
    /// The mesh on the graphics card, or an empty one while it is still being built. A picture that met such a mesh is to be
    /// gathered again after <see cref="FinishLacking"/>.
    /// </summary>
    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!meshes.TryGetValue(mesh, out var uploaded))
            {
                if (!building.ContainsKey(mesh))
                    building[mesh] = Pack(mesh);
                lacking.Add(mesh);
                return nothing;
            }

            uploaded.LastUsed = frame;
            return uploaded;
        }
    }

    /// <summary>Waits for the meshes that the last gathering lacked, and uploads them. Tells whether there were any.</summary>
    public bool FinishLacking()
    {
        if (lacking.Count == 0)
            return false;
        foreach (var mesh in lacking)
            Upload(mesh);
        lacking.Clear();
        return true;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastUsed <= FramesKept || uploaded == nothing)
                continue;
            uploaded.Dispose();
            meshes.Remove(mesh);
        }
    }

    // Apart from the getter, whose every call would otherwise make the closure.
    static Task<PackedMesh> Pack(Mesh mesh) => Task.Run(() => new PackedMesh(mesh.Build()));

    void Upload(Mesh mesh)
    {
        if (meshes.ContainsKey(mesh) || !building.Remove(mesh, out var packing))
            return;

        // Left empty if building it threw, so that the fault costs one frame and not all that follow.
        meshes[mesh] = nothing;
        meshes[mesh] = new(gl, packing.GetAwaiter().GetResult()) { LastUsed = frame };
    }
}
