namespace Tavik.Art;

/// <summary>
/// The line that a board's nodes follow, from the origin towards -Z. Every road leaves and arrives straight, so any two join.
/// </summary>
public sealed class Road
{
    public const float Length = 44;

    /// <param name="bends">How far to the side the road lies at evenly spaced points between its ends.</param>
    public Road(params float[] bends)
    {
        var step = (Length - 6) / bends.Length;
        var inner = bends.Select((x, i) => new Vector3(x, 0, -3 - (i + 0.5f) * step));
        var curve = Curve.Through([default, new(0, 0, -1.8f), .. inner, new(0, 0, 1.8f - Length), new(0, 0, -Length)], 12);
        Points = EvenlyAlong(curve, BoardLayout.NodeCount * PointsPerNode);
    }

    public static int PointsPerNode => 4;

    /// <summary>Evenly spaced points on the ground, both ends included.</summary>
    public Vector3[] Points { get; }

    /// <summary>The level direction to the right of the road at one of its points.</summary>
    public Vector3 RightAt(int point) => point == 0 || point == Points.Length - 1
        ? Vector3.UnitX
        : Vector3.Normalize(Vector3.Cross(Points[point + 1] - Points[point - 1], Vector3.UnitY));

    public float DistanceTo(float x, float z)
    {
        var nearest = float.MaxValue;
        foreach (var point in Points)
            nearest = Math.Min(nearest, (point.X - x) * (point.X - x) + (point.Z - z) * (point.Z - z));
        return MathF.Sqrt(nearest);
    }

    /// <summary>The first point at or beyond a depth.</summary>
    public Vector3 At(float z) => Array.Find(Points, point => point.Z <= Math.Max(z, 0.01f - Length));

    static Vector3[] EvenlyAlong(Vector3[] curve, int steps)
    {
        var travelled = new float[curve.Length];
        for (var i = 1; i < curve.Length; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(curve[i - 1], curve[i]);
        return [.. Enumerable.Range(0, steps).Select(step => PointAt(travelled[^1] * step / steps)), new(0, 0, -Length)];

        Vector3 PointAt(float distance)
        {
            var next = Array.FindIndex(travelled, reached => reached > distance);
            return Vector3.Lerp(curve[next - 1], curve[next], Maths.InverseLerp(travelled[next - 1], travelled[next], distance));
        }
    }
}
