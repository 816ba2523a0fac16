namespace Tavik.Art;

/// <summary>A stretch of water around a line on the ground; a pond when both ends are the same.</summary>
readonly record struct Waterway(float FromX, float FromZ, float ToX, float ToZ, float Radius)
{
    public static Waterway Pond(float x, float z, float radius) => new(x, z, x, z, radius);

    /// <summary>How far a place is from the bank; negative in the water.</summary>
    public float DistanceTo(float x, float z)
    {
        Vector2 along = new(ToX - FromX, ToZ - FromZ), offset = new(x - FromX, z - FromZ);
        var share = Maths.Clamp01(Vector2.Dot(offset, along) / Math.Max(along.LengthSquared(), 0.001f));
        return (offset - along * share).Length() - Radius;
    }
}
