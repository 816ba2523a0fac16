namespace Tavik.Art;

/// <summary>
/// A pen that draws flat-shaded shapes. Moving, turning or scaling it gives a new pen on the same mesh and leaves the old one
/// where it was; drawing returns the same pen. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices;
    readonly List<Fitting> fittings;
    readonly Matrix4x4 transform;
    readonly bool mirrored;

    public MeshBuilder(int seed = 1) : this([], [], new Rng(seed), Matrix4x4.Identity)
    {
    }

    MeshBuilder(List<Vertex> vertices, List<Fitting> fittings, Rng rng, Matrix4x4 transform)
    {
        this.vertices = vertices;
        this.fittings = fittings;
        this.transform = transform;
        mirrored = transform.GetDeterminant() < 0;
        Rng = rng;
    }

    /// <summary>The mesh's own random numbers, the same at every build.</summary>
    public Rng Rng { get; }

    public int TriangleCount => vertices.Count / 3;

    /// <summary>This pen and its mirror image across X: draw the right half once.</summary>
    public MeshBuilder[] BothSides => [this, Scaled(-1, 1, 1)];

    public IReadOnlyList<Fitting> Fittings => fittings;

    public Vertex[] ToVertices() => [.. vertices];

    public MeshBuilder At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float y) => At(0, y);

    public MeshBuilder Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(new(x, y, z))));

    /// <summary>Turned about Y by a random angle.</summary>
    public MeshBuilder Spun() => Turned(y: Rng.Range(0f, 360f));

    /// <summary>Turned so that its +Y, along which cones and cylinders grow, points in a direction.</summary>
    public MeshBuilder Toward(Vector3 direction) => Transformed(Matrix4x4.CreateFromQuaternion(Maths.LookRotation(direction))).Turned(90);

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The same pen with random numbers of its own, so that a drawing is the same whatever was drawn before it.</summary>
    public MeshBuilder Seeded(int seed) => new(vertices, fittings, new Rng(seed), transform);

    public MeshBuilder Transformed(Matrix4x4 local) => new(vertices, fittings, Rng, local * transform);

    /// <summary>Pens spread evenly round Y, each moved out along its own +Z.</summary>
    public IEnumerable<MeshBuilder> Around(int count, float radius = 0, float start = 0) =>
        Enumerable.Range(0, count).Select(i => Turned(y: start + 360f * i / count).At(0, 0, radius));

    /// <summary>Draws another piece of drawing code here.</summary>
    public MeshBuilder Add(Action<MeshBuilder> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Notes a moving part here, which a <see cref="FittedModel"/> shows beside the mesh.</summary>
    public MeshBuilder Fit(Func<Node> part)
    {
        fittings.Add(new(transform, part));
        return this;
    }

    /// <summary>Copies another mesh here.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var source = mesh.Build();
        for (var i = 0; i < source.Length; i += 3)
            Emit(source[i], source[i + 1], source[i + 2]);
        return this;
    }

    /// <summary>One face, seen from the side where its corners run counter-clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Faces([[a, b, c]], paint);

    /// <summary>One face with a colour at each corner.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC, float glow = 0)
    {
        Emit(new(a, default, atA, glow), new(b, default, atB, glow), new(c, default, atC, glow));
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Faces([[a, b, c, d]], paint);

    /// <summary>A convex polygon that shows from both sides: a leaf, a sail, a wing.</summary>
    public MeshBuilder Sheet(Vector3[] corners, Paint paint) => Faces([corners, [.. Enumerable.Reverse(corners)]], paint);

    /// <summary>Convex, counter-clockwise polygons that make one shape, over whose height a gradient runs.</summary>
    public MeshBuilder Faces(IReadOnlyList<Vector3[]> faces, Paint paint)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var face in faces)
        {
            foreach (var corner in face)
                (low, high) = (Math.Min(low, corner.Y), Math.Max(high, corner.Y));
        }

        foreach (var face in faces)
        {
            var shade = paint.Jitter == 0 ? 1 : 1 + Rng.Range(-paint.Jitter, paint.Jitter);
            for (var i = 2; i < face.Length; i++)
                Emit(Corner(face[0], shade), Corner(face[i - 1], shade), Corner(face[i], shade));
        }

        return this;

        Vertex Corner(Vector3 point, float shade)
        {
            var color = Color.Lerp(paint.Bottom, paint.Top, Maths.InverseLerp(low, high, point.Y));
            return new(point, default, color * new Color(shade, shade, shade), paint.Glow);
        }
    }

    void Emit(Vertex a, Vertex b, Vertex c)
    {
        if (mirrored)
            (b, c) = (c, b);
        var first = Vector3.Transform(a.Position, transform);
        var second = Vector3.Transform(b.Position, transform);
        var third = Vector3.Transform(c.Position, transform);
        var normal = Vector3.Cross(second - first, third - first);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        vertices.Add(a with { Position = first, Normal = normal });
        vertices.Add(b with { Position = second, Normal = normal });
        vertices.Add(c with { Position = third, Normal = normal });
    }
}
