namespace Tavik.Art;

/// <summary>
/// Takes away the faces that lie inside another closed shape of the same mesh, where no eye can reach them: a trunk's top
/// in its crown, a limb's end in a body. A face goes only when every one of its corners, the middles of its edges and its
/// own middle lie that deep inside one other shape, so what shows is the same surface as before.
/// </summary>
static class Burial
{
    /// <summary>Ways to look out from a point: one that meets no face is enough to show that the point is outside.</summary>
    static readonly Vector3[] Rays =
        [Vector3.Normalize(new(0.5377f, 0.8123f, 0.2251f)), Vector3.Normalize(new(-0.3119f, 0.4271f, -0.8487f)), Vector3.Normalize(new(0.7211f, -0.5903f, 0.3629f))];

    /// <param name="depth">How far inside another shape a face must lie, everywhere, to go.</param>
    public static Vertex[] Unburied(Vertex[] facets, float depth)
    {
        var shapes = Shapes(facets);
        var closed = shapes.Where(shape => shape.IsClosed).ToArray();
        if (closed.Length == 0 || shapes.Count < 2)
            return facets;

        // Corners are shared by several faces, so what a shape holds of them is worked out once.
        var buried = new bool[facets.Length / 3];
        Dictionary<(Vector3, Shape), bool> held = [];
        foreach (var shape in shapes)
        {
            foreach (var face in shape.Faces)
            {
                var (a, b, c) = (facets[face * 3].Position, facets[face * 3 + 1].Position, facets[face * 3 + 2].Position);
                buried[face] = closed.Any(other => other != shape && other.Holds((a + b + c) / 3, depth) &&
                    Corner(other, a) && Corner(other, b) && Corner(other, c) &&
                    other.Holds((a + b) / 2, depth) && other.Holds((b + c) / 2, depth) && other.Holds((c + a) / 2, depth));
            }
        }

        List<Vertex> kept = new(facets.Length);
        for (var face = 0; face < buried.Length; face++)
        {
            if (!buried[face])
                kept.AddRange(facets.AsSpan(face * 3, 3));
        }

        return kept.Count == facets.Length ? facets : [.. kept];

        bool Corner(Shape other, Vector3 point)
        {
            if (!held.TryGetValue((point, other), out var inside))
                held[(point, other)] = inside = other.Holds(point, depth);
            return inside;
        }
    }

    /// <summary>The mesh's faces, grouped into the shapes that share corners.</summary>
    static List<Shape> Shapes(Vertex[] facets)
    {
        var faces = facets.Length / 3;
        var parent = Enumerable.Range(0, faces).ToArray();
        Dictionary<Vector3, int> firstAt = [];
        for (var i = 0; i < faces * 3; i++)
        {
            if (firstAt.TryGetValue(facets[i].Position, out var other))
                parent[Root(i / 3)] = Root(other);
            else
                firstAt[facets[i].Position] = i / 3;
        }

        return [.. Enumerable.Range(0, faces).GroupBy(Root).Select(group => new Shape(facets, [.. group]))];

        int Root(int face)
        {
            while (parent[face] != face)
                face = parent[face] = parent[parent[face]];
            return face;
        }
    }

    sealed class Shape
    {
        readonly Vector3[] corners;
        readonly Vector3 low, high;

        public Shape(Vertex[] facets, int[] faces)
        {
            Faces = faces;
            corners = [.. faces.SelectMany(face => (Vector3[])[facets[face * 3].Position, facets[face * 3 + 1].Position, facets[face * 3 + 2].Position])];
            (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

            // Closed when every edge joins exactly two faces, one running each way along it.
            Dictionary<(Vector3, Vector3), int> edges = [];
            for (var k = 0; k < corners.Length; k++)
            {
                var (from, to) = (corners[k], corners[k - k % 3 + (k + 1) % 3]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }

            IsClosed = edges.All(edge => edge.Value == 1 && edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == 1);
        }

        public int[] Faces { get; }

        public bool IsClosed { get; }

        /// <summary>Whether a point lies inside, further than a depth from every face.</summary>
        public bool Holds(Vector3 point, float depth)
        {
            if (Vector3.Min(point - low, high - point) is var room && Math.Min(room.X, Math.Min(room.Y, room.Z)) < depth)
                return false;
            foreach (var ray in Rays)
            {
                if (Crossings(point, ray) % 2 == 0)
                    return false;
            }

            for (var k = 0; k < corners.Length; k += 3)
            {
                if (DistanceSquared(point, corners[k], corners[k + 1], corners[k + 2]) < depth * depth)
                    return false;
            }

            return true;
        }

        int Crossings(Vector3 from, Vector3 ray)
        {
            var count = 0;
            for (var k = 0; k < corners.Length; k += 3)
            {
                // Möller and Trumbore's test of a ray against a triangle.
                var (a, b, c) = (corners[k], corners[k + 1], corners[k + 2]);
                var (ab, ac) = (b - a, c - a);
                var p = Vector3.Cross(ray, ac);
                var det = Vector3.Dot(ab, p);
                if (MathF.Abs(det) < 1e-12f)
                    continue;
                var t = from - a;
                var u = Vector3.Dot(t, p) / det;
                var q = Vector3.Cross(t, ab);
                var v = Vector3.Dot(ray, q) / det;
                if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0)
                    count++;
            }

            return count;
        }

        static float DistanceSquared(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            // The nearest point of the triangle, by the region of its plane the point falls in.
            var (ab, ac, ap) = (b - a, c - a, p - a);
            float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
            if (d1 <= 0 && d2 <= 0)
                return ap.LengthSquared();
            var bp = p - b;
            float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
            if (d3 >= 0 && d4 <= d3)
                return bp.LengthSquared();
            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return (p - (a + ab * (d1 / (d1 - d3)))).LengthSquared();
            var cp = p - c;
            float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
            if (d6 >= 0 && d5 <= d6)
                return cp.LengthSquared();
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return (p - (a + ac * (d2 / (d2 - d6)))).LengthSquared();
            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
                return (p - (b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6))))).LengthSquared();
            var denominator = 1 / (va + vb + vc);
            return (p - (a + ab * (vb * denominator) + ac * (vc * denominator))).LengthSquared();
        }
    }
}
