namespace Tavik.Art;

// Shapes with corners. A box and an extrusion are centred on the pen; blocks and roofs stand on it.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, Paint paint, float bevel = 0)
    {
        Up(-height / 2).Block(width, height, depth, paint, bevel);
        return this;
    }

    /// <summary>A box that stands on the pen. Its top is <paramref name="taper"/> times as wide as its foot.</summary>
    public MeshBuilder Block(float width, float height, float depth, Paint paint, float bevel = 0, float taper = 1)
    {
        if (bevel <= 0)
            return Loft([Rectangle(width, depth, 0), Rectangle(width * taper, depth * taper, height)], paint);

        bevel = Math.Min(bevel, Math.Min(height, Math.Min(width, depth) * Math.Min(taper, 1)) / 2);
        return Loft([Level(0, 1, 0), Level(bevel, 1, bevel), Level(height - bevel, taper, bevel), Level(height, taper, 0)], paint);

        Vector3[] Level(float y, float size, float outset)
        {
            float x = width * size / 2 - bevel, z = depth * size / 2 - bevel;
            return
            [
                new(x, y, z + outset), new(x + outset, y, z), new(x + outset, y, -z), new(x, y, -z - outset),
                new(-x, y, -z - outset), new(-x - outset, y, -z), new(-x - outset, y, z), new(-x, y, z + outset),
            ];
        }
    }

    /// <summary>Gives an outline in the XY plane a thickness along Z. A bevel chamfers both faces.</summary>
    public MeshBuilder Extrude((float X, float Y)[] outline, float depth, Paint paint, float bevel = 0)
    {
        var edge = Outline.CounterClockwise(outline);
        Vector2[] face = bevel > 0 ? [.. edge.Select(Inset)] : edge;
        float front = depth / 2, shoulder = Math.Max(0, front - bevel);
        Vector3[][] rings = [Layer(face, -front), Layer(edge, -shoulder), Layer(edge, shoulder), Layer(face, front)];
        var faces = Walls(rings);
        foreach (var (a, b, c) in Outline.Triangulate(edge))
            faces.AddRange([rings[3][a], rings[3][b], rings[3][c]], [rings[0][c], rings[0][b], rings[0][a]]);
        return Faces(faces, paint);

        static Vector3[] Layer(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));

        Vector2 Inset(Vector2 point, int i)
        {
            var arriving = Vector2.Normalize(point - edge[(i + edge.Length - 1) % edge.Length]);
            var leaving = Vector2.Normalize(edge[(i + 1) % edge.Length] - point);
            var along = (arriving + leaving) / Math.Max(0.3f, 1 + Vector2.Dot(arriving, leaving));
            return point + new Vector2(-along.Y, along.X) * bevel;
        }
    }

    /// <summary>Two overhanging slopes of lapped rows over walls of the given size, with the gable facing +Z.</summary>
    public MeshBuilder GableRoof(float width, float height, float depth, Paint roof, Paint gable, float overhang = 0.25f, int rows = 3)
    {
        Extrude([(-width / 2, 0), (width / 2, 0), (0, height)], depth, gable);
        var row = (float.Hypot(width / 2, height) + overhang) / rows;
        var pitch = float.RadiansToDegrees(MathF.Atan2(height, width / 2));
        var thickness = 0.05f + width * 0.035f;
        foreach (var side in Up(height).BothSides)
        {
            for (var i = 0; i < rows; i++)
            {
                var color = Color.Lerp(roof.Top, roof.Bottom, i / (float)rows).Darker(i % 2 * 0.07f);
                side.Turned(z: -pitch).At(row * (i + 0.5f), 0).Turned(z: 5)
                    .Block(
                        row * 1.08f, thickness, depth + overhang * 2 - i * 0.01f, roof with { Bottom = color.Darker(0.15f), Top = color });
            }
        }

        Up(height + thickness * 0.5f).Turned(z: 45)
            .Box(thickness * 1.7f, thickness * 1.7f, depth + overhang * 2.2f, roof.Bottom.Darker(0.2f));
        return this;
    }

    /// <summary>Four slopes on a thick eave. It is a pyramid when width and depth are equal.</summary>
    public MeshBuilder HipRoof(float width, float height, float depth, Paint paint, float eave = 0.1f)
    {
        var ridge = Rectangle(Math.Max(0, width - depth), Math.Max(0, depth - width), height);
        return Loft([Rectangle(width, depth, 0), Rectangle(width, depth, eave), ridge], paint);
    }

    static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2)];
}
