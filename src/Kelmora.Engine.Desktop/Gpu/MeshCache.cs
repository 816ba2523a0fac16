namespace Kelmora.Engine.Desktop;

/// <summary>
/// Builds each mesh when it is first drawn or asked for ahead, and frees those that have long been out of use. A mesh's own code
/// is pure data, so meshes are built side by side on workers, and only their upload waits for the main thread.
/// </summary>
sealed class MeshCache(GL gl)
{
    const int FramesKept = 3600;
    const int FramesBetweenSweeps = 300;

    /// <summary>After the game leaves a place behind, the frames in which its meshes may still be drawn before they are let go.</summary>
    public const int FramesToLeave = 120;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Mesh, (Task<PackedMesh> Packing, long Asked)> building = [];
    readonly List<Mesh> lacking = [];
    readonly GpuMesh nothing = new(gl, new([]));
    long frame;
    long leftAt = -1;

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
                if (!building.TryGetValue(mesh, out var built))
                    building[mesh] = (Pack(mesh), frame);
                else if (built.Packing.IsCompleted)
                    return Upload(mesh);
                lacking.Add(mesh);
                return nothing;
            }

            uploaded.LastUsed = frame;
            return uploaded;
        }
    }

    /// <summary>
    /// The mesh on the card, or none while it is still being built, without waiting for it: for a copy that can stand in
    /// for another, which shows meanwhile. A copy whose build failed faults the picture that would have shown it first.
    /// </summary>
    public GpuMesh? Ready(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
        {
            if (!building.TryGetValue(mesh, out var built))
                building[mesh] = (Pack(mesh), frame);
            else if (built.Packing.IsCompleted)
                return Upload(mesh);
            return null;
        }

        uploaded.LastUsed = frame;
        return uploaded == nothing ? null : uploaded;
    }

    /// <summary>Waits for every mesh still being built and uploads it, so that the next picture shows what later ones would.</summary>
    public void FinishBuilding()
    {
        foreach (var mesh in building.Keys.ToArray())
            Upload(mesh);
    }

    /// <summary>The meshes on the card and the bytes of their buffers, and the meshes built or being built for later.</summary>
    public (int Meshes, long Bytes, int Building) Held => (meshes.Count, meshes.Values.Sum(mesh => mesh.Bytes), building.Count);

    /// <summary>Starts building the meshes below a node that are neither on the card nor on their way there.</summary>
    public void Prepare(Node art)
    {
        foreach (var mesh in MeshesBelow(art))
        {
            if (!meshes.ContainsKey(mesh) && !building.ContainsKey(mesh))
                building[mesh] = (Pack(mesh), frame);
        }
    }

    /// <summary>Takes over meshes that were started before there was a cache, while the window opened.</summary>
    public void TakeOver(IReadOnlyDictionary<Mesh, Task<PackedMesh>> ahead)
    {
        foreach (var (mesh, packing) in ahead)
        {
            if (!meshes.ContainsKey(mesh))
                building.TryAdd(mesh, (packing, frame));
        }
    }

    /// <summary>The meshes below a node, hidden parts too.</summary>
    public static IEnumerable<Mesh> MeshesBelow(Node art)
    {
        var unvisited = new Stack<Node>([art]);
        while (unvisited.TryPop(out var node))
        {
            if (node is MeshNode { Mesh: var mesh })
                yield return mesh;
            foreach (var child in node.Children)
                unvisited.Push(child);
        }
    }

    /// <summary>Waits for the meshes that the last gathering lacked, and uploads them. Gives how many there were.</summary>
    public int FinishLacking()
    {
        var count = 0;
        foreach (var mesh in lacking)
        {
            if (!meshes.ContainsKey(mesh))
            {
                Upload(mesh);
                count++;
            }
        }

        lacking.Clear();
        return count;
    }

    /// <summary>
    /// Lets go of the meshes that are not drawn again after this frame in the next <see cref="FramesToLeave"/>, rather than after
    /// the usual while: the game has moved on to a place whose art is another, and what it left would otherwise stay for a minute.
    /// </summary>
    public void LeaveBehind() => leftAt = frame;

    public void EndFrame()
    {
        ++frame;
        if (leftAt >= 0 && frame - leftAt >= FramesToLeave)
        {
            Sweep(unusedSince: leftAt + 1);
            leftAt = -1;
        }
        else if (frame % FramesBetweenSweeps == 0)
            Sweep(unusedSince: frame - FramesKept);
    }

    void Sweep(long unusedSince)
    {
        var freed = 0;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (uploaded.LastUsed >= unusedSince || uploaded == nothing)
                continue;
            uploaded.Dispose();
            meshes.Remove(mesh);
            freed++;
        }

        // The driver keeps a mesh's buffers in the C library's heap, which would otherwise keep their pages: a chapter left
        // behind would stay resident.
        if (freed > 0)
            NativeHeap.Trim();

        // What was built ahead for a picture that never came is let go as well.
        foreach (var (mesh, built) in building)
        {
            if (built.Packing.IsCompleted && built.Asked < unusedSince)
                building.Remove(mesh);
        }
    }

    // Apart from the getter, whose every call would otherwise make the closure.
    public static Task<PackedMesh> Pack(Mesh mesh) => Task.Run(() => new PackedMesh(mesh.Build()));

    GpuMesh Upload(Mesh mesh)
    {
        var packing = building[mesh].Packing;
        building.Remove(mesh);

        // Left empty if building it threw, so that the fault costs one frame and not all that follow.
        meshes[mesh] = nothing;
        return meshes[mesh] = new(gl, packing.GetAwaiter().GetResult()) { LastUsed = frame };
    }
}
