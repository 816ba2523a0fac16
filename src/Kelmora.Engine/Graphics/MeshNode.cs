namespace Kelmora.Engine;

/// <summary>An object that shows a mesh.</summary>
public class MeshNode(Mesh mesh, Material? material = null) : Node
{
    const int FramesToSettle = 45;

    Matrix4x4? lastSeen;
    long settlesAt;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Notes where the object is, and tells whether it has been there for a while. The renderer asks once a frame.</summary>
    internal bool StandsStill()
    {
        if (lastSeen is { } before && before != WorldMatrix)
            settlesAt = Time.Frame + FramesToSettle;
        lastSeen = WorldMatrix;
        return Time.Frame >= settlesAt;
    }
}
