namespace Tavik.Art;

/// <summary>A moving part of a drawing, and where the pen stood when it was fitted.</summary>
public sealed record Fitting(Matrix4x4 Place, Func<Node> Create);

/// <summary>A drawing with moving parts, to keep in a static field. Like a mesh, it is never drawn without a window.</summary>
public sealed class FittedModel(Action<MeshBuilder> draw)
{
    readonly Mesh mesh = Meshes.Of(draw);
    readonly Lazy<IReadOnlyList<Fitting>> fittings = new(() => new MeshBuilder().Add(draw).Fittings);

    public MeshNode Create() => new MeshNode(mesh).Holding(World.Current.IsDrawn ? fittings.Value.Select(Mount) : []);

    static Node Mount(Fitting fitting)
    {
        Matrix4x4.Decompose(fitting.Place, out var scale, out var rotation, out var position);
        return new Node { Position = position, Rotation = rotation, Scale = scale, Children = [fitting.Create()] };
    }
}
