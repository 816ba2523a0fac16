namespace Kelmora.Engine;

/// <summary>A smooth curve through points.</summary>
public static class Spline
{
    /// <summary>The point at a position counted in points: 1.5 lies halfway between the second and the third.</summary>
    public static Vector3 Sample(IReadOnlyList<Vector3> points, float position, bool loops = false)
    {
        if (!loops)
            position = Math.Clamp(position, 0, points.Count - 1);
        var index = (int)MathF.Floor(position);
        var t = position - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int i) => points[loops ? (i % points.Count + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }
}
