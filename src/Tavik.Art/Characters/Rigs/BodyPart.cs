namespace Tavik.Art;

/// <summary>One rigid piece of a character, turning about its pivot.</summary>
sealed class BodyPart
{
    /// <summary>
    /// How far the corners of the finest coarse copy may stray from the faces of the full mesh, in the units of a character
    /// at the hero's size; each coarser copy may stray twice as far.
    /// </summary>
    const float Tolerance = 0.01f;

    /// <summary>How much further the outline may stray: where a thin tip is taken away, the outline's swelling round it goes too.</summary>
    const float OutlineGive = 0.015f;

    const int Copies = 4;

    /// <summary>
    /// How deep inside another shape of the part a face must lie to be left out: deeper than the outline swells, so that its
    /// ink stays hidden too.
    /// </summary>
    const float BuriedDepth = 0.03f;

    public BodyPart(string name, string parent, Vector3 pivot)
    {
        (Name, Parent, Pivot) = (name, parent, pivot);
        Mesh = Coarsened(0);
    }

    public string Name { get; }

    public string Parent { get; }

    public Vector3 Pivot { get; }

    public Mesh Mesh { get; }

    public Material? Material { get; init; }

    public Func<string, bool>? ShownIn { get; init; }

    public bool IsOutlined { get; set; } = true;

    public List<Action<MeshBuilder>> Drawings { get; } = [];

    /// <summary>
    /// The mesh at a level of detail, with the next coarser copy. Each is thinned from the full mesh as it is drawn, so that
    /// the random numbers of the drawing and all that they place stay as they are.
    /// </summary>
    Mesh Coarsened(int level) =>
        new(() => Sculpt(ToleranceAt(level))) { Coarse = level < Copies ? (Coarsened(level + 1), ToleranceAt(level + 1) + OutlineGive) : null };

    static float ToleranceAt(int level) => level == 0 ? 0 : Tolerance * MathF.Pow(2, level - 1);

    Vertex[] Sculpt(float tolerance)
    {
        var builder = new MeshBuilder();
        foreach (var draw in Drawings)
            draw(builder.At(-Pivot));
        // What is seen through, such as a spell's glow, keeps its insides.
        var facets = Material is { Blend: not Blend.Opaque } ? builder.ToVertices() : Burial.Unburied(builder.ToVertices(), BuriedDepth);
        return Inking.Finish(tolerance > 0 ? Thinning.Thinned(facets, tolerance) : facets, IsOutlined);
    }
}
