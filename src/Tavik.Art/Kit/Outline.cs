namespace Tavik.Art;

/// <summary>Flat shapes to extrude, and the sums on them.</summary>
public static class Outline
{
    /// <summary>A star with a point straight up.</summary>
    public static (float X, float Y)[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(90 + i * 180f / points, i % 2 == 0 ? outer : inner))];

    /// <summary>A door or window standing on the origin, round at the top.</summary>
    public static (float X, float Y)[] Arch(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, 6).Select(i => Polar(i * 36, width / 2)).Select(p => (p.X, p.Y + height - width / 2)),
    ];

    /// <summary>A whole outline from its right half, listed from the bottom to the top.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => (-p.X, p.Y))];

    internal static Vector2[] CounterClockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = outline.ToArray().Select(p => new Vector2(p.X, p.Y)).ToArray();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, one ear at a time, so that it may be concave.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = corner;
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }

    static (float X, float Y) Polar(float degrees, float radius) => (Maths.Cos(degrees) * radius, Maths.Sin(degrees) * radius);
}
