namespace Kelmora.Engine.Desktop;

/// <summary>
/// What the work done while a window opens may know and ask for. It runs on another thread than the one that builds the
/// renderer, and touches no graphics context.
/// </summary>
public sealed class DisplayOpening : IDisposable
{
    readonly ManualResetEventSlim built = new();

    internal DisplayOpening(bool isSoftware) => IsSoftware = isSoftware;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>The meshes on their way for the first pictures, which the display takes over once it is ready.</summary>
    internal Dictionary<Mesh, Task<PackedMesh>> Ahead { get; } = [];

    /// <summary>Starts building the meshes below a node, shown or not, so that the first picture need not wait for them.</summary>
    public void Prepare(Node art)
    {
        foreach (var mesh in MeshCache.MeshesBelow(art))
        {
            if (!Ahead.ContainsKey(mesh))
                Ahead[mesh] = MeshCache.Pack(mesh);
        }
    }

    /// <summary>Waits at most a while for the renderer to be ready, and says whether it is.</summary>
    public bool WaitUntilBuilt(TimeSpan most) => built.Wait(most);

    public void Dispose() => built.Dispose();

    internal void Built() => built.Set();
}
