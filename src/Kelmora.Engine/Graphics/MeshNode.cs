namespace Kelmora.Engine;

/// <summary>An object that shows a mesh.</summary>
public class MeshNode(Mesh mesh, Material? material = null) : Node
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;
}
