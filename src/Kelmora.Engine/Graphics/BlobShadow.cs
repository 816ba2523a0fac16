namespace Kelmora.Engine;

/// <summary>A soft dark disc on the ground. It stands in for the shadow map at standard quality.</summary>
public sealed class BlobShadow(float radius) : Node("Shadow")
{
    public float Radius { get; set; } = radius;
}
