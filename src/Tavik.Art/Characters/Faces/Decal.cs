namespace Tavik.Art;

/// <summary>A brush that paints flat shapes on a skull. Higher layers cover lower ones.</summary>
/// <param name="Ceiling">The height above which nothing is painted, for each distance from the middle: an eyelid, an upper lip.</param>
readonly record struct Decal(MeshBuilder Mesh, Skull Skull, Func<float, float>? Ceiling = null)
{
    const float LayerGap = 0.004f;

    /// <summary>Faces keep some of their colour in the shade, so that they can always be read.</summary>
    const float Glow = 0.35f;

    public Decal Oval(float x, float y, float wide, float tall, Paint paint, int layer = 0)
    {
        var size = Math.Max(wide, tall);
        var (sides, rings) = (size > 0.15f ? 18 : size > 0.045f ? 14 : 8, 1 + (int)(size / 0.1f));
        List<Vector2[]> faces = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < sides; i++)
                faces.Add([Point(i, ring), Point(i, ring + 1), Point(i + 1, ring + 1), Point(i + 1, ring)]);
        }

        return Fill(faces, paint, layer);

        Vector2 Point(int i, int ring) =>
            new Vector2(x, y) + new Vector2(wide * Maths.Cos(360f * i / sides), tall * Maths.Sin(360f * i / sides)) * ring / rings;
    }

    /// <summary>A brush stroke between two points that bows upward in the middle, or sags when the bow is negative.</summary>
    public Decal Stroke(Vector2 from, Vector2 to, float bow, float width, Paint paint, int layer = 1)
    {
        const int Steps = 6;
        List<Vector2[]> faces = [];
        for (var i = 0; i < Steps; i++)
            faces.Add([Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)]);
        return Fill(faces, paint, layer);

        Vector2 Edge(int step, float side)
        {
            var t = step / (float)Steps;
            var along = Vector2.Normalize(to - from + new Vector2(0, bow * (4 - 8 * t)));
            var half = width * (step is 0 or Steps ? 0.3f : 0.5f);
            return Vector2.Lerp(from, to, t) + new Vector2(0, bow * Ease.Arc(t)) + new Vector2(-along.Y, along.X) * half * side;
        }
    }

    /// <summary>A tooth that hangs from a point, or stands on it when its length is negative.</summary>
    public Decal Tooth(float x, float y, float width, float length, Paint paint, int layer = 3, float tip = 0)
    {
        Vector2[] corners = [new(x + width, y), new(x - width, y), new(x - width * tip, y - length), new(x + width * tip, y - length)];
        return Fill([length > 0 ? corners : [.. Enumerable.Reverse(corners)]], paint, layer);
    }

    Decal Fill(List<Vector2[]> faces, Paint paint, int layer)
    {
        var (skull, ceiling) = (Skull, Ceiling);
        Mesh.Faces([.. faces.Select(face => Array.ConvertAll(face, Project))], paint with { Glow = paint.Glow > 0 ? paint.Glow : Glow });
        return this;

        Vector3 Project(Vector2 point) =>
            skull.Surface(point with { Y = Math.Min(point.Y, ceiling?.Invoke(point.X) ?? point.Y) }, (layer + 2) * LayerGap);
    }
}
