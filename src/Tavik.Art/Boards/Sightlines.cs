namespace Tavik.Art;

/// <summary>What must stay free round a road: the road itself, the camera's way and view, and the ground where the die lands.</summary>
sealed class Sightlines(Road road)
{
    const float AnkleHigh = 0.6f;
    const float ChestHigh = 1.3f;

    /// <summary>Anything taller would brush the camera if it stood near the middle.</summary>
    const float CameraHigh = 5.2f;

    const int NodesInView = 6;

    /// <summary>Nearer to the camera than this, anything above the knee fills a corner of the picture.</summary>
    const float LoomingDistance = 6.5f;

    readonly Vector3[] nodes = [.. road.Points.Where((_, i) => i % Road.PointsPerNode == 0)];

    // The next board sets off straight, which is where the last lanes point.
    ThrowLane[] Lanes => field ??=
        [.. nodes.Zip(nodes.Append(nodes[^1] - Vector3.UnitZ * 2).Skip(ThrowLane.NodesAhead), (at, to) => new ThrowLane(at, to))];

    public bool Allow(Placement placed)
    {
        var (x, z, top) = (placed.Position.X, placed.Position.Z, placed.Position.Y + placed.Height);
        var fromRoad = road.DistanceTo(x, z) - placed.Radius;
        var fromMiddle = Math.Abs(x) - placed.Radius;
        if (top < AnkleHigh)
            return fromRoad > 0.85f;
        if (fromRoad < 1.1f || top > CameraHigh && fromMiddle < 5)
            return false;

        // Both ends are kept open for the bonfire, and for a neighbour's road, which may bend either way.
        if ((z - placed.Radius > -2.5f || z - top * 1.6f < -Road.Length) && fromMiddle < (top < ChestHigh ? 2.8f : 3.4f))
            return false;

        if (Lanes.Any(lane => lane.DistanceTo(placed.Position) < placed.Radius * 0.7f))
            return false;
        return top < ChestHigh || !Enumerable.Range(0, nodes.Length).Any(node => Looms(placed, node) || HidesRoad(placed, top, node));
    }

    bool Looms(Placement placed, int hero)
    {
        var eye = nodes[hero] + BoardView.Eye;
        var ahead = eye.Z - placed.Position.Z;
        return ahead > -placed.Radius && float.Hypot(placed.Position.X - eye.X, ahead) - placed.Radius < LoomingDistance;
    }

    bool HidesRoad(Placement placed, float top, int hero)
    {
        var eye = nodes[hero] + BoardView.Eye;
        for (var node = hero; node <= hero + NodesInView && node < nodes.Length; node++)
        {
            var (point, distance) = Nearest(eye, nodes[node], placed.Position);
            if (point.Y < top && distance < placed.Radius + (node == hero ? 0.6f : 0.2f))
                return true;
        }

        return false;
    }

    /// <summary>The point of a line that passes nearest to an upright pole, and how near that is.</summary>
    static (Vector3 Point, float Distance) Nearest(Vector3 from, Vector3 to, Vector3 pole)
    {
        var along = (to - from) with { Y = 0 };
        var point = Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(pole - from, along) / along.LengthSquared()));
        return (point, float.Hypot(point.X - pole.X, point.Z - pole.Z));
    }
}
