namespace Tavik.Art;

/// <summary>
/// Takes triangles away from flat-shaded shapes where that hardly changes them: one corner at a time moves onto a
/// neighbour, the cheapest first, for as long as no corner strays further than a tolerance from the planes of the faces
/// it has taken the place of. Open edges stay where they are, so that patches and sheets keep their outline; a closed
/// shape keeps at least four corners, so that nothing small vanishes; and no face is turned over.
/// </summary>
static class Thinning
{
    /// <summary>How far a face may turn as a corner moves, as the cosine of the angle, so that no fold appears.</summary>
    const double MostTurn = 0.3;

    public static Vertex[] Thinned(Vertex[] facets, float tolerance)
    {
        var shape = new Shape(facets);
        shape.Collapse((double)tolerance * tolerance);
        return shape.ToVertices();
    }

    /// <summary>The squared distances from a point to some planes, summed.</summary>
    readonly record struct Quadric(double XX, double XY, double XZ, double XW, double YY, double YZ, double YW, double ZZ, double ZW, double WW)
    {
        public static Quadric Of(Vector3 normal, Vector3 point)
        {
            double x = normal.X, y = normal.Y, z = normal.Z, w = -Vector3.Dot(normal, point);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.XW + b.XW, a.YY + b.YY, a.YZ + b.YZ, a.YW + b.YW, a.ZZ + b.ZZ, a.ZW + b.ZW, a.WW + b.WW);

        public double At(Vector3 point)
        {
            double x = point.X, y = point.Y, z = point.Z;
            return x * (XX * x + 2 * (XY * y + XZ * z + XW)) + y * (YY * y + 2 * (YZ * z + YW)) + z * (ZZ * z + 2 * ZW) + WW;
        }
    }

    sealed class Shape
    {
        readonly List<Vector3> points = [];
        readonly List<Quadric> errors = [];
        readonly List<List<int>> facesAt = [];
        readonly List<int> versions = [];
        readonly List<bool> pinned = [];
        readonly int[] corners;
        readonly Vertex[] looks;
        readonly bool[] gone;

        public Shape(Vertex[] facets)
        {
            looks = [.. facets];
            corners = new int[facets.Length];
            gone = new bool[facets.Length / 3];
            Dictionary<Vector3, int> known = [];
            for (var i = 0; i < facets.Length; i++)
            {
                if (!known.TryGetValue(facets[i].Position, out corners[i]))
                {
                    corners[i] = known[facets[i].Position] = points.Count;
                    points.Add(facets[i].Position);
                    errors.Add(default);
                    facesAt.Add([]);
                    versions.Add(0);
                    pinned.Add(false);
                }
            }

            Dictionary<(int, int), List<int>> edges = [];
            for (var face = 0; face < gone.Length; face++)
            {
                var plane = Quadric.Of(NormalOf(face), points[corners[face * 3]]);
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (corners[face * 3 + k], corners[face * 3 + (k + 1) % 3]);
                    errors[a] += plane;
                    facesAt[a].Add(face);
                    var edge = a < b ? (a, b) : (b, a);
                    if (!edges.TryGetValue(edge, out var sides))
                        edges[edge] = sides = [];
                    sides.Add(face);
                }
            }

            // An edge with one face is the rim of an open patch, one with two back to back the rim of a sheet seen from both
            // sides, and one with more than two joins shapes that only touch.
            foreach (var ((a, b), sides) in edges)
            {
                if (sides.Count != 2 || Vector3.Dot(NormalOf(sides[0]), NormalOf(sides[1])) < -0.9f)
                    pinned[a] = pinned[b] = true;
            }
        }

        public void Collapse(double most)
        {
            PriorityQueue<(int From, int To, int FromVersion, int ToVersion), double> steps = new();
            for (var point = 0; point < points.Count; point++)
                Offer(point);

            while (steps.TryDequeue(out var step, out var cost))
            {
                if (cost > most)
                    break;
                if (versions[step.From] != step.FromVersion || versions[step.To] != step.ToVersion || !CanMove(step.From, step.To))
                    continue;
                // What it costs to move onto the corner has changed, and so has what its neighbours may do.
                Move(step.From, step.To);
                foreach (var neighbour in NeighboursOf(step.To))
                    Offer(neighbour);
                Offer(step.To);
            }

            void Offer(int from)
            {
                if (pinned[from])
                    return;
                foreach (var to in NeighboursOf(from))
                    steps.Enqueue((from, to, versions[from], versions[to]), (errors[from] + errors[to]).At(points[to]));
            }
        }

        public Vertex[] ToVertices()
        {
            List<Vertex> kept = [];
            for (var face = 0; face < gone.Length; face++)
            {
                if (gone[face])
                    continue;
                var normal = NormalOf(face);
                for (var k = face * 3; k < face * 3 + 3; k++)
                    kept.Add(looks[k] with { Position = points[corners[k]], Normal = normal });
            }

            return [.. kept];
        }

        /// <summary>Whether a corner can move onto a neighbour and leave a closed, unfolded surface of at least four corners.</summary>
        bool CanMove(int from, int to)
        {
            var (around, beside) = (NeighboursOf(from), NeighboursOf(to));
            if (around.Count <= 3 || beside.Count <= 3 || !around.Contains(to))
                return false;

            // Two faces share the edge, and their far corners are the only neighbours the two have in common.
            var shared = facesAt[from].Count(face => Has(face, to));
            if (shared != 2 || around.Count(beside.Contains) != 2)
                return false;

            foreach (var face in facesAt[from])
            {
                if (Has(face, to))
                    continue;
                var before = NormalOf(face);
                var after = NormalOf(face, from, to);
                if (after == Vector3.Zero || Vector3.Dot(before, after) < MostTurn)
                    return false;
            }

            return true;
        }

        void Move(int from, int to)
        {
            // The faces that close up lie on the same shape as those that stretch, so they tell the colour at the corner moved onto,
            // and the gradients stay where they were.
            var look = looks[Array.IndexOf(corners, to, facesAt[from].First(face => Has(face, to)) * 3)];
            foreach (var face in facesAt[from].ToArray())
            {
                if (Has(face, to))
                {
                    gone[face] = true;
                    for (var k = 0; k < 3; k++)
                        facesAt[corners[face * 3 + k]].Remove(face);
                    continue;
                }

                for (var k = face * 3; k < face * 3 + 3; k++)
                {
                    if (corners[k] == from)
                        (corners[k], looks[k]) = (to, looks[k] with { Color = look.Color, Glow = look.Glow });
                }

                facesAt[to].Add(face);
            }

            facesAt[from].Clear();
            errors[to] += errors[from];
            versions[from]++;
            versions[to]++;
            pinned[from] = true;
        }

        bool Has(int face, int point) => corners[face * 3] == point || corners[face * 3 + 1] == point || corners[face * 3 + 2] == point;

        HashSet<int> NeighboursOf(int point)
        {
            HashSet<int> neighbours = [];
            foreach (var face in facesAt[point])
            {
                for (var k = face * 3; k < face * 3 + 3; k++)
                    neighbours.Add(corners[k]);
            }

            neighbours.Remove(point);
            return neighbours;
        }

        /// <summary>The way a face turns, with one of its corners moved onto another point if asked.</summary>
        Vector3 NormalOf(int face, int moved = -1, int onto = -1)
        {
            var (a, b, c) = (At(face * 3), At(face * 3 + 1), At(face * 3 + 2));
            var cross = Vector3.Cross(b - a, c - a);
            var length = cross.Length();
            return length > 1e-12f ? cross / length : Vector3.Zero;

            Vector3 At(int k) => points[corners[k] == moved ? onto : corners[k]];
        }
    }
}
