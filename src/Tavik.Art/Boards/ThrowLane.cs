namespace Tavik.Art;

/// <summary>The patch of ground ahead of a node on which a die thrown from there comes to rest. The scenery keeps out of it.</summary>
public sealed class ThrowLane
{
    public const float HalfWidth = 1.35f;
    public const float Near = 1.4f;
    public const float Far = 4.8f;

    /// <summary>The lane points at the node that lies so many ahead.</summary>
    public const int NodesAhead = 2;

    /// <summary>Degrees to either side of straight ahead; any further and the die could leave the picture.</summary>
    const float WidestBearing = 38;

    readonly Vector3 forward;

    public ThrowLane(Vector3 start, Vector3 roadAhead)
    {
        var bearing = float.RadiansToDegrees(MathF.Atan2(start.X - roadAhead.X, start.Z - roadAhead.Z));
        (Start, Yaw) = (start, 180 + Math.Clamp(bearing, -WidestBearing, WidestBearing));
        forward = new(Maths.Sin(Yaw), 0, Maths.Cos(Yaw));
    }

    public Vector3 Start { get; }

    public float Yaw { get; }

    /// <summary>How far outside the lane a place lies, over the ground.</summary>
    public float DistanceTo(Vector3 place)
    {
        var offset = place - Start;
        var along = Vector3.Dot(offset, forward);
        var across = Math.Abs(Vector3.Cross(offset, forward).Y);
        return float.Hypot(along - Math.Clamp(along, Near, Far), Math.Max(0, across - HalfWidth));
    }
}
