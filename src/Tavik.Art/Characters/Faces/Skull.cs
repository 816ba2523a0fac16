namespace Tavik.Art;

/// <summary>The ellipsoid that a face or a marking is painted on.</summary>
readonly record struct Skull(Vector3 Centre, Vector3 Radii)
{
    public Skull(float y, float z, float wide, float tall, float deep) : this(new(0, y, z), new(wide, tall, deep))
    {
    }

    /// <summary>The point of its front that lies at an offset from its middle, lifted off the surface.</summary>
    public Vector3 Surface(Vector2 offset, float lift)
    {
        var flat = offset / new Vector2(Radii.X, Radii.Y);
        var unit = Vector3.Normalize(new(flat, MathF.Sqrt(Math.Max(0, 1 - flat.LengthSquared()))));
        return Centre + unit * Radii + Vector3.Normalize(unit / Radii) * lift;
    }
}
