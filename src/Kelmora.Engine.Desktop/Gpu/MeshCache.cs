namespace Kelmora.Engine.Desktop;

/// <summary>Builds each mesh when it is first drawn, and frees those that have long been out of use.</summary>
sealed class MeshCache(GL gl)
{
    const int FramesKept = 3600;
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly GpuMesh nothing = new(gl, new([]));
    long frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!meshes.TryGetValue(mesh, out var uploaded))
            {
                // Left empty if building it throws, so that the fault costs one frame and not all that follow.
                meshes[mesh] = nothing;
                meshes[mesh] = uploaded = new(gl, new(mesh.Build()));
            }

            uploaded.LastUsed = frame;
            return uploaded;
        }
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
}
