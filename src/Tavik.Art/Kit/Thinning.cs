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

    /// <summary>How many times the tolerance a shape must be across for its colours and corners to be thinned, when they are kept.</summary>
    const float SmallShape = 4;

    /// <param name="colourStep">
    /// If given, every corner of the full mesh is kept within the tolerance of a face of the copy whose colour there differs from
    /// the corner's by at most this much in each channel: for shapes painted in gradients and facets, where a move that keeps
    /// the surface could still shift the colours, and for a bound that holds at every corner taken away, not at the planes of the
    /// faces it stood on.
    /// </param>
    public static Vertex[] Thinned(Vertex[] facets, float tolerance, float? colourStep = null)
    {
        var most = (double)tolerance * tolerance;
        var shape = new Shape(facets, most, colourStep);
        shape.Collapse();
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
        readonly Vertex[] painted;
        readonly float? colourStep;
        readonly double most;
        readonly List<int>?[] stands;
        readonly Neighbourhood? others;
        readonly bool[] gone;

        public Shape(Vertex[] facets, double most, float? colourStep)
        {
            looks = [.. facets];
            painted = facets;
            (this.most, this.colourStep) = (most, colourStep);
            stands = new List<int>?[facets.Length / 3];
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

            if (colourStep is not null)
            {
                others = new(this, Math.Sqrt(most));
                others.PinSmall(SmallShape);
            }
        }

        public void Collapse()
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

            if (colourStep is { } step && (!Keeps(from, to, step) || others!.Crowd(from, to)))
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
            if (colourStep is not null)
                HandOver(from, to);
            var look = LookAt(from, to);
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

        /// <summary>
        /// Gives the first faces that the faces closing up stand for, and those that the faces round the corner stand for beside
        /// themselves, to the nearest of the faces that will be there.
        /// </summary>
        void HandOver(int from, int to)
        {
            var after = Reshaped(from, to);
            List<int> loose = [];
            foreach (var face in facesAt[from])
            {
                loose.AddRange(Has(face, to) ? FirstFacesOf(face) : stands[face] ?? []);
                stands[face] = null;
            }

            foreach (var first in loose)
            {
                var middle = (painted[first * 3].Position + painted[first * 3 + 1].Position + painted[first * 3 + 2].Position) / 3;
                var face = after.MinBy(other => Vector3.DistanceSquared(middle, Closest(middle, other.A.Position, other.B.Position, other.C.Position).Point)).Face;
                (stands[face] ??= []).Add(first);
            }
        }

        /// <summary>
        /// The faces that close up lie on the same shape as those that stretch, so they tell the colour at the corner moved onto,
        /// and the gradients stay where they were.
        /// </summary>
        Vertex LookAt(int from, int to) => looks[Array.IndexOf(corners, to, facesAt[from].First(face => Has(face, to)) * 3, 3)];

        /// <summary>
        /// Whether, once the corner has moved, every corner of the first faces that the faces round it stand for would still lie
        /// within the tolerance of a new face, and the middle of every stretched face within the tolerance of a first face, each
        /// in the other's colour there.
        /// </summary>
        bool Keeps(int from, int to, float step)
        {
            var after = Reshaped(from, to);
            var first = facesAt[from].Concat(facesAt[to]).SelectMany(FirstFacesOf).Distinct().ToList();
            foreach (var face in facesAt[from].SelectMany(FirstFacesOf).Distinct())
            {
                for (var k = face * 3; k < face * 3 + 3; k++)
                {
                    if (!after.Exists(other => Covers(other, painted[k], step)))
                        return false;
                }
            }

            foreach (var face in after)
            {
                if (!Has(face.Face, from))
                    continue;
                var colour = (face.A.Color.ToVector() + face.B.Color.ToVector() + face.C.Color.ToVector()) / 3;
                var middle = new Vertex(
                    (face.A.Position + face.B.Position + face.C.Position) / 3, default, new(colour.X, colour.Y, colour.Z), (face.A.Glow + face.B.Glow + face.C.Glow) / 3);
                if (!first.Exists(other => Covers((painted[other * 3], painted[other * 3 + 1], painted[other * 3 + 2], other), middle, step)))
                    return false;
            }

            return true;
        }

        /// <summary>
        /// The corners and the middles of faces of the open shapes of the mesh, by the shape they belong to and where they lie: a
        /// spot on a cap or a patch on the ground lies along another shape's faces, half in them, and moving those by less than a
        /// pixel could still cover it or bare it by much more.
        /// </summary>
        sealed class Neighbourhood
        {
            readonly Shape shape;
            readonly float reach;
            readonly int[] partOf;
            readonly Dictionary<(int, int, int), List<(Vector3 Point, int Part)>> cells = [];

            public Neighbourhood(Shape shape, double tolerance)
            {
                (this.shape, reach) = (shape, (float)tolerance);
                partOf = Enumerable.Range(0, shape.points.Count).ToArray();
                for (var k = 0; k < shape.corners.Length; k++)
                    Join(shape.corners[k], shape.corners[k - k % 3 + (k + 1) % 3]);
                // Only open shapes are laid on others like that; closed ones that cross mostly meet at an angle, and their crossing
                // moves by about as much as their faces do.
                HashSet<int> open = [.. shape.pinned.Select((pinned, point) => (pinned, point)).Where(corner => corner.pinned).Select(corner => Part(corner.point))];
                for (var point = 0; point < partOf.Length; point++)
                {
                    if (open.Contains(Part(point)))
                        Add(shape.points[point], Part(point));
                }

                for (var face = 0; face < shape.gone.Length; face++)
                {
                    var (a, b, c) = (shape.corners[face * 3], shape.corners[face * 3 + 1], shape.corners[face * 3 + 2]);
                    if (open.Contains(Part(a)))
                        Add((shape.points[a] + shape.points[b] + shape.points[c]) / 3, Part(a));
                }
            }

            /// <summary>
            /// Pins every corner of the shapes that are not many times the tolerance across: a spot or a stud thinned within it
            /// could shrink to a speck, and such shapes have few faces to give.
            /// </summary>
            public void PinSmall(float times)
            {
                Dictionary<int, (Vector3 Low, Vector3 High)> extents = [];
                for (var point = 0; point < partOf.Length; point++)
                {
                    var at = shape.points[point];
                    extents[Part(point)] = extents.TryGetValue(Part(point), out var extent) ? (Vector3.Min(extent.Low, at), Vector3.Max(extent.High, at)) : (at, at);
                }

                for (var point = 0; point < partOf.Length; point++)
                {
                    var (low, high) = extents[Part(point)];
                    if (Vector3.Distance(low, high) < reach * times)
                        shape.pinned[point] = true;
                }
            }

            /// <summary>Whether an open shape lies within reach of the faces round a corner, as they are or once it has moved.</summary>
            public bool Crowd(int from, int to)
            {
                var part = Part(from);
                foreach (var face in shape.facesAt[from])
                {
                    var k = face * 3;
                    var (a, b, c) = (shape.points[shape.corners[k]], shape.points[shape.corners[k + 1]], shape.points[shape.corners[k + 2]]);
                    if (Near(a, b, c, part))
                        return true;
                    if (!shape.Has(face, to) && Near(At(a), At(b), At(c), part))
                        return true;
                }

                return false;

                Vector3 At(Vector3 corner) => corner == shape.points[from] ? shape.points[to] : corner;
            }

            bool Near(Vector3 a, Vector3 b, Vector3 c, int part)
            {
                var (low, high) = (Cell(Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(reach)), Cell(Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(reach)));
                for (var x = low.Item1; x <= high.Item1; x++)
                {
                    for (var y = low.Item2; y <= high.Item2; y++)
                    {
                        for (var z = low.Item3; z <= high.Item3; z++)
                        {
                            if (!cells.TryGetValue((x, y, z), out var there))
                                continue;
                            foreach (var (point, other) in there)
                            {
                                if (other != part && Vector3.DistanceSquared(point, Closest(point, a, b, c).Point) <= reach * reach)
                                    return true;
                            }
                        }
                    }
                }

                return false;
            }

            void Add(Vector3 point, int part)
            {
                if (!cells.TryGetValue(Cell(point), out var there))
                    cells[Cell(point)] = there = [];
                there.Add((point, part));
            }

            (int, int, int) Cell(Vector3 point) =>
                ((int)MathF.Floor(point.X / (reach * 4)), (int)MathF.Floor(point.Y / (reach * 4)), (int)MathF.Floor(point.Z / (reach * 4)));

            int Part(int point)
            {
                while (partOf[point] != point)
                    point = partOf[point] = partOf[partOf[point]];
                return point;
            }

            void Join(int a, int b) => partOf[Part(a)] = Part(b);
        }

        /// <summary>The faces there will be round a corner once another has moved onto it.</summary>
        List<(Vertex A, Vertex B, Vertex C, int Face)> Reshaped(int from, int to)
        {
            var look = LookAt(from, to);
            List<(Vertex, Vertex, Vertex, int)> after = [];
            foreach (var face in facesAt[from].Concat(facesAt[to]).Distinct())
            {
                if (Has(face, from) && Has(face, to))
                    continue;
                after.Add((Corner(face * 3), Corner(face * 3 + 1), Corner(face * 3 + 2), face));
            }

            return after;

            Vertex Corner(int k) => corners[k] == from
                ? looks[k] with { Position = points[to], Color = look.Color, Glow = look.Glow }
                : looks[k] with { Position = points[corners[k]] };
        }

        /// <summary>The faces of the full mesh that a face now covers: itself, and those that closed up beside it.</summary>
        IEnumerable<int> FirstFacesOf(int face) => stands[face] is { } others ? others.Prepend(face) : [face];

        /// <summary>Whether a face passes within the tolerance of a point, in the point's colour.</summary>
        bool Covers((Vertex A, Vertex B, Vertex C, int Face) face, Vertex sample, float step)
        {
            var (nearest, (u, v, w)) = Closest(sample.Position, face.A.Position, face.B.Position, face.C.Position);
            if (Vector3.DistanceSquared(nearest, sample.Position) > most)
                return false;
            var colour = face.A.Color.ToVector() * u + face.B.Color.ToVector() * v + face.C.Color.ToVector() * w;
            var glow = face.A.Glow * u + face.B.Glow * v + face.C.Glow * w;
            return Near(sample, new Vertex(nearest, default, new(colour.X, colour.Y, colour.Z), glow), step);
        }

        /// <summary>The point of a triangle nearest to a point, with its weights on the corners.</summary>
        static (Vector3 Point, (float, float, float) Weights) Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a, ac = c - a, ap = p - a, bp = p - b, cp = p - c;
            float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap), d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
            float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
            if (d1 <= 0 && d2 <= 0)
                return (a, (1, 0, 0));
            if (d3 >= 0 && d4 <= d3)
                return (b, (0, 1, 0));
            if (d6 >= 0 && d5 <= d6)
                return (c, (0, 0, 1));
            float vc = d1 * d4 - d3 * d2, vb = d5 * d2 - d1 * d6, va = d3 * d6 - d5 * d4;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return (a + ab * (d1 / (d1 - d3)), (1 - d1 / (d1 - d3), d1 / (d1 - d3), 0));
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return (a + ac * (d2 / (d2 - d6)), (1 - d2 / (d2 - d6), 0, d2 / (d2 - d6)));
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            {
                var t = (d4 - d3) / (d4 - d3 + (d5 - d6));
                return (b + (c - b) * t, (0, 1 - t, t));
            }

            var scale = 1 / (va + vb + vc);
            var (v, w) = (vb * scale, vc * scale);
            return (a + ab * v + ac * w, (1 - v - w, v, w));
        }

        /// <summary>Whether a corner, painted as it first was, would look the same in another colour and glow.</summary>
        static bool Near(Vertex painted, Vertex look, float step) =>
            Math.Abs(painted.Color.R - look.Color.R) <= step && Math.Abs(painted.Color.G - look.Color.G) <= step &&
            Math.Abs(painted.Color.B - look.Color.B) <= step && Math.Abs(painted.Glow - look.Glow) <= step;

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
