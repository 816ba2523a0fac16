namespace Tavik.Art;

/// <summary>One rigid piece of a character, turning about its pivot.</summary>
sealed class BodyPart
{
    public BodyPart(string name, string parent, Vector3 pivot)
    {
        (Name, Parent, Pivot) = (name, parent, pivot);
        Mesh = new(Sculpt);
    }

    public string Name { get; }

    public string Parent { get; }

    public Vector3 Pivot { get; }

    public Mesh Mesh { get; }

    public Material? Material { get; init; }

    public Func<string, bool>? ShownIn { get; init; }

    public bool IsOutlined { get; set; } = true;

    public List<Action<MeshBuilder>> Drawings { get; } = [];

    Vertex[] Sculpt()
    {
        var builder = new MeshBuilder();
        foreach (var draw in Drawings)
            draw(builder.At(-Pivot));
        return Inking.Finish(builder.ToVertices(), IsOutlined);
    }
}
