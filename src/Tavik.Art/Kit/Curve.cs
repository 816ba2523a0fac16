namespace Tavik.Art;

/// <summary>Smooth lines through points.</summary>
public static class Curve
{
    /// <summary>The points of a spline through the given ones, with a number of steps from each to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 3)
    {
        var last = points.Length - 1;
        var curve = new Vector3[last * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var span = Math.Min(i / steps, last - 1);
            Vector3 from = points[span], to = points[span + 1];
            var before = span > 0 ? points[span - 1] : 2 * from - to;
            var after = span + 1 < last ? points[span + 2] : 2 * to - from;
            var t = i / (float)steps - span;
            curve[i] = from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        }

        return curve;
    }
}
