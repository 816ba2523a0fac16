using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>A mesh to draw, with all that it inherits from the tree.</summary>
record struct DrawItem(GpuMesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, Color Flash)
{
    /// <summary>Whether it has kept its place and has no blob shadow, so that its shadow can be drawn once and kept.</summary>
    public bool IsScenery { get; init; }

    public float Depth { get; init; }

    public readonly bool IsBlended => Material.Blend != Blend.Opaque || Tint.A < 1;

    public readonly bool CastsShadow => Material.CastsShadow && Material.Blend != Blend.Additive && Tint.A > 0.5f;
}

/// <summary>Walks a tree and gathers what there is to draw, solid meshes nearest first and blended ones furthest first.</summary>
sealed class DrawList(MeshCache meshes)
{
    const float Invisible = 1 / 255f;

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> blended = [];
    Viewpoint view;

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public List<(BlobShadow Shadow, float Opacity)> Blobs { get; } = [];

    public List<(ParticleSwarm Swarm, float Opacity)> Swarms { get; } = [];

    public void Gather(Node root, in Viewpoint viewpoint)
    {
        view = viewpoint;
        solid.Clear();
        blended.Clear();
        Blobs.Clear();
        Swarms.Clear();
        VisitChildren(root, 1, root.Flash, hasBlob: false);
        solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    void VisitChildren(Node parent, float opacity, Color flash, bool hasBlob)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count && !hasBlob; i++)
            hasBlob = children[i] is BlobShadow { Active: true };
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], opacity, flash, hasBlob);
    }

    void Visit(Node node, float opacity, Color flash, bool hasBlob)
    {
        opacity *= Math.Min(node.Opacity, 1);
        if (node.DrawDistance > 0)
            opacity *= Maths.InverseLerp(node.DrawDistance, node.DrawDistance * 0.92f, view.DepthOf(node.WorldPosition));
        if (!node.Active || node.StartsSpace || opacity < Invisible)
            return;
        if (node.Flash.A > flash.A)
            flash = node.Flash;

        switch (node)
        {
            case MeshNode model:
                var tint = model.Tint.WithAlpha(model.Tint.A * opacity);
                var isScenery = !hasBlob && model.StandsStill();
                var matrix = model.WorldMatrix;
                Add(new(MeshOf(model.Mesh, matrix), model.Material, matrix, tint, flash) { IsScenery = isScenery });
                break;
            case BlobShadow blob:
                Blobs.Add((blob, opacity));
                break;
            case ParticleEmitter emitter:
                foreach (var swarm in emitter.Swarms)
                    Add(swarm, opacity);
                break;
        }

        VisitChildren(node, opacity, flash, hasBlob);
    }

    /// <summary>
    /// The mesh, or the coarsest of its copies that strays from it by less than a pixel where it stands. A copy that is
    /// not built yet is asked for, and the finer mesh shows until it is there, so that nothing waits for it.
    /// </summary>
    GpuMesh MeshOf(Mesh mesh, in Matrix4x4 matrix)
    {
        var drawn = meshes[mesh];
        if (mesh.Coarse is null || drawn.Bounds == Bounds.Empty)
            return drawn;

        // The side of its bounds nearest the eye, and the longest way that the matrix stretches it.
        var bounds = drawn.Bounds;
        var scale = Math.Max(matrix.X.AsVector3().Length(), Math.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));
        var depth = view.DepthOf(Vector3.Transform(bounds.Centre, matrix)) - bounds.Size.Length() / 2 * scale;
        while (mesh.Coarse is var (copy, strays) && view.PixelsAcross(strays * scale, depth) < 1 && meshes.Ready(copy) is { } coarse)
            (mesh, drawn) = (copy, coarse);
        return drawn;
    }

    void Add(ParticleSwarm swarm, float opacity)
    {
        if (swarm.Effect.Mesh is not { } mesh)
        {
            Swarms.Add((swarm, opacity));
            return;
        }

        foreach (ref readonly var particle in swarm.Particles)
        {
            var turn = Maths.Euler(new(particle.Angle, particle.Phase * 30 + particle.Angle * 0.6f, 0));
            var matrix = Matrix4x4.CreateScale(swarm.SizeOf(particle)) * Matrix4x4.CreateFromQuaternion(turn);
            matrix.Translation = particle.Position;
            var tint = swarm.ColorOf(particle);
            Add(new(meshes[mesh], Material.Solid, matrix * swarm.ToWorld, tint.WithAlpha(tint.A * opacity), default));
        }
    }

    void Add(DrawItem item)
    {
        if (item.Mesh.VertexCount == 0 || item.Tint.A < Invisible)
            return;

        // The far side counts, so that wide sheets such as ground and water come behind whatever stands on them.
        var bounds = item.Mesh.Bounds;
        var radius = Vector3.TransformNormal(bounds.Size, item.Matrix).Length() / 2;
        var depth = view.DepthOf(Vector3.Transform(bounds.Centre, item.Matrix)) + radius;
        (item.IsBlended ? blended : solid).Add(item with { Depth = depth });
    }
}
