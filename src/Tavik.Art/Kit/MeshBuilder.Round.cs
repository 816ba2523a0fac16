namespace Tavik.Art;

// Shapes made of rings. Cylinders, cones and domes stand on the pen; spheres, blobs and tori are centred on it.
public sealed partial class MeshBuilder
{
    /// <summary>Joins rings of equally many points, each counter-clockwise from above and listed upwards, and closes both ends.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool capped = true)
    {
        var faces = Walls(rings);
        if (capped)
            faces.AddRange([.. Enumerable.Reverse(rings[0])], rings[^1]);
        return Faces(faces, paint);
    }

    /// <summary>Spins a profile, listed from the bottom to the top, round Y. A flat side faces +Z.</summary>
    public MeshBuilder Lathe((float Radius, float Y)[] profile, Paint paint, int sides = 8, bool capped = true) =>
        Loft([.. profile.Select(step => Ring(step.Radius, step.Y, sides))], paint, capped);

    public MeshBuilder Cylinder(float radius, float height, Paint paint, int sides = 8, float bevel = 0) => bevel > 0
        ? Lathe([(radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height)], paint, sides)
        : Frustum(radius, radius, height, paint, sides);

    public MeshBuilder Frustum(float bottom, float top, float height, Paint paint, int sides = 8) =>
        Lathe([(bottom, 0), (top, height)], paint, sides);

    public MeshBuilder Cone(float radius, float height, Paint paint, int sides = 8) => Frustum(radius, 0, height, paint, sides);

    /// <summary>A flat disc that faces up.</summary>
    public MeshBuilder Disc(float radius, Paint paint, int sides = 10) => Faces([Ring(radius, 0, sides)], paint);

    public MeshBuilder Sphere(float radius, Paint paint, int sides = 8) =>
        Lathe(Arc(radius, -90, 90, Math.Max(2, sides * 2 / 3)), paint, sides);

    public MeshBuilder Ellipsoid(float x, float y, float z, Paint paint, int sides = 8)
    {
        Scaled(x, y, z).Sphere(1, paint, sides);
        return this;
    }

    public MeshBuilder Dome(float radius, Paint paint, int sides = 8) => Lathe(Arc(radius, 0, 90, Math.Max(2, sides / 3)), paint, sides);

    /// <summary>A ring lying flat.</summary>
    public MeshBuilder Torus(float radius, float thickness, Paint paint, int sides = 12, int tubeSides = 5) =>
        Lathe([.. Arc(thickness, -180, 180, tubeSides).Select(step => (radius + step.Radius, step.Y))], paint, sides, capped: false);

    /// <summary>A lumpy ball of 20 triangles at detail 0, and four times as many at each further level.</summary>
    public MeshBuilder Blob(float radius, Paint paint, float roughness = 0.15f, int detail = 1)
    {
        Dictionary<Vector3, Vector3> moved = [];
        return Faces([.. Geosphere(detail).Select(face => Array.ConvertAll(face, Move))], paint);

        Vector3 Move(Vector3 point) =>
            moved.TryGetValue(point, out var known) ? known : moved[point] = point * radius * (1 + Rng.Range(-roughness, roughness));
    }

    /// <summary>A straight, flat-ended rod between two points. An end radius of 0 makes a spike.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 6)
    {
        At(from).Toward(to - from).Frustum(radius, endRadius ?? radius, Vector3.Distance(from, to), paint, sides);
        return this;
    }

    /// <summary>A capsule between two points.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 7)
    {
        var length = Vector3.Distance(from, to);
        var far = Arc(endRadius ?? radius, 0, 90, 2).Select(step => (step.Radius, step.Y + length));
        At(from).Toward(to - from).Lathe([.. Arc(radius, -90, 0, 2), .. far], paint, sides);
        return this;
    }

    /// <summary>A tapering tube along a smooth curve through points: a tail, a horn, a vine.</summary>
    public MeshBuilder Tube(Vector3[] points, float radius, Paint paint, float? endRadius = null, int sides = 6, int steps = 3)
    {
        var curve = Curve.Through(points, steps);
        var rings = new Vector3[curve.Length][];
        var across = Vector3.Transform(Vector3.UnitX, Maths.LookRotation(curve[1] - curve[0]));
        for (var i = 0; i < curve.Length; i++)
        {
            // Each ring takes its bearings from the one before, so the tube never twists.
            var along = Vector3.Normalize(curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]);
            var ahead = Vector3.Normalize(Vector3.Cross(across, along));
            across = Vector3.Cross(along, ahead);
            var size = Maths.Lerp(radius, endRadius ?? radius, i / (curve.Length - 1f));
            rings[i] = Array.ConvertAll(Ring(size, 0, sides), point => curve[i] + across * point.X + ahead * point.Z);
        }

        return Loft(rings, paint);
    }

    /// <summary>The corners of a level regular polygon, counter-clockwise from above.</summary>
    public static Vector3[] Ring(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (i + 0.5f) * 360 / sides;
            ring[i] = new(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius);
        }

        return ring;
    }

    static List<Vector3[]> Walls(IReadOnlyList<Vector3[]> rings)
    {
        List<Vector3[]> faces = [];
        for (var level = 1; level < rings.Count; level++)
        {
            Vector3[] below = rings[level - 1], above = rings[level];
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                faces.Add([below[i], below[next], above[next], above[i]]);
            }
        }

        return faces;
    }

    static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Maths.Lerp(from, to, i / (float)steps))
            .Select(angle => (Math.Abs(angle) == 90 ? 0 : Maths.Cos(angle) * radius, Maths.Sin(angle) * radius)),
    ];

    static IEnumerable<Vector3[]> Geosphere(int detail)
    {
        if (detail > 0)
            return Geosphere(detail - 1).SelectMany(Quarter);

        var upper = Ring(0.894f, 0.447f, 5);
        Vector3[] lower = [.. Enumerable.Range(0, 5).Select(i => -upper[(i + 3) % 5])];
        return Enumerable.Range(0, 5).SelectMany(i => Slice(i, (i + 1) % 5));

        Vector3[][] Slice(int i, int next) =>
        [
            [Vector3.UnitY, upper[i], upper[next]], [upper[i], lower[i], upper[next]],
            [upper[next], lower[i], lower[next]], [-Vector3.UnitY, lower[next], lower[i]],
        ];

        static Vector3[][] Quarter(Vector3[] face)
        {
            Vector3 a = face[0], b = face[1], c = face[2];
            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            return [[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]];
        }
    }
}
