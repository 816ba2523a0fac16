namespace Tavik.Art;

/// <summary>A piece of scenery that stands on the pen, with the room it takes.</summary>
public sealed record Prop(float Radius, float Height, Action<MeshBuilder> Draw)
{
    static readonly Func<Prop, Mesh> Alone = Meshes.Keyed<Prop>((m, prop) => prop.Draw(m));

    /// <summary>Whether it leans in the wind.</summary>
    public bool Sways { get; init; }

    /// <summary>Whether it has a front, which is then kept towards the camera.</summary>
    public bool HasFront { get; init; }

    /// <summary>A part that moves, such as a mill's sails, in the prop's own space.</summary>
    public Func<Node>? Moving { get; init; }

    /// <summary>The prop as an object of its own. Its mesh is kept for good, so the prop should be a static.</summary>
    public Node Create() => new MeshNode(Alone(this)).Holding(Moving is null ? [] : [Moving()]);

    public Prop Scaled(float scale) => new(Radius * scale, Height * scale, m => Draw(m.Scaled(scale)))
    {
        Sways = Sways,
        HasFront = HasFront,
        Moving = Moving is null ? null : () => new Node().Scaled(scale).Holding(Moving()),
    };
}
