namespace Tavik.Art;

/// <summary>
/// What a character is made of. Every part is drawn where it stands on the whole model, at about the hero's size;
/// <see cref="Size"/> scales the result. Once written a blueprint is only read, so all worlds share it.
/// </summary>
sealed class Blueprint(Repertoire repertoire, float height, float hips = 0.6f)
{
    readonly List<BodyPart> parts = [];

    public Repertoire Repertoire => repertoire;

    public IReadOnlyList<BodyPart> Parts => parts;

    public float Height { get; private set; } = height;

    /// <summary>The height of the point that the whole body tumbles about.</summary>
    public float Hips => hips;

    public float Size { get; private set; } = 1;

    /// <summary>The radius of the ground that it covers.</summary>
    public float Girth { get; init; } = 0.55f;

    public (string Parent, FaceDesign Design)? Face { get; private set; }

    public Sorcery? Sorcery { get; private set; }

    public Blueprint Knowing(Sorcery sorcery)
    {
        Sorcery = sorcery;
        return this;
    }

    public Blueprint Sized(float size, float? height = null)
    {
        (Size, Height) = (size, height ?? Height);
        return this;
    }

    /// <summary>Leaves out the outline, which halves the triangles: for crowds.</summary>
    public Blueprint Plain()
    {
        parts.ForEach(part => part.IsOutlined = false);
        return this;
    }

    public Blueprint Part(string name, string parent, Vector3 pivot, Action<MeshBuilder>? draw = null)
    {
        parts.Add(new(name, parent, pivot));
        return draw is null ? this : On(name, draw);
    }

    /// <summary>A left part as drawn, and its mirror image on the right.</summary>
    public Blueprint Pair(string stem, string parent, Vector3 pivot, Action<MeshBuilder> draw) =>
        Part(stem + "L", parent, pivot, draw).Part(stem + "R", parent, pivot with { X = -pivot.X }, m => draw(m.Scaled(-1, 1, 1)));

    /// <summary>Draws more on a part.</summary>
    public Blueprint On(string name, Action<MeshBuilder> draw)
    {
        parts.First(part => part.Name == name).Drawings.Add(draw);
        return this;
    }

    public Blueprint OnPair(string stem, Action<MeshBuilder> draw) => On(stem + "L", draw).On(stem + "R", m => draw(m.Scaled(-1, 1, 1)));

    /// <summary>Something drawn about a joint's own origin, and there only in some of the animator's states.</summary>
    public Blueprint Prop(string joint, Action<MeshBuilder> draw, Func<string, bool> shownIn, Material? material = null)
    {
        parts.Add(new("Prop", joint, PivotOf(joint))
        {
            ShownIn = shownIn,
            Material = material,
            Drawings = { m => draw(m.At(PivotOf(joint))) },
        });
        return this;
    }

    /// <summary>A prop made of light.</summary>
    public Blueprint Effect(string joint, Action<MeshBuilder> draw, params string[] states) =>
        Prop(joint, draw, states.Contains, Spells.Material);

    public Blueprint Looking(FaceDesign face, string parent = Joints.Head)
    {
        Face = (parent, face);
        return this;
    }

    public Vector3 PivotOf(string joint) =>
        joint == Joints.Hips ? new(0, hips, 0) : parts.Find(part => part.Name == joint)?.Pivot ?? Vector3.Zero;
}
