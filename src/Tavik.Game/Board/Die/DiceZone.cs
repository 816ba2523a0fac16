using static Tavik.Art.ThrowLane;

namespace Tavik.Game;

/// <summary>Where the die lands: a floor with an unseen fence around it, which lies before the token in its physics space.</summary>
public sealed class DiceZone : Component
{
    public required Node _space;

    public static Vector3 Centre => new(0, 0, (Near + Far) / 2);

    /// <summary>The near fence is low, so that the die can be thrown in over it. All are slippery, or it would lean on them.</summary>
    public static PhysicsSpace Fenced() => new PhysicsSpace(gravity: 14)
        .Wall(new(0, -1, 0), new(30, 2, 30))
        .Wall(new(0, 0, Near - 0.2f), new(10, 1.3f, 0.4f), friction: 0)
        .Wall(new(0, 0, Far + 1), new(10, 20, 2), friction: 0)
        .Wall(new(-HalfWidth - 1, 0, 0), new(2, 20, 20), friction: 0)
        .Wall(new(HalfWidth + 1, 0, 0), new(2, 20, 20), friction: 0);

    /// <summary>Whether a point of the physics space is inside the fence, or in the air on its way there.</summary>
    public static bool Contains(Vector3 point) =>
        Math.Abs(point.X) < HalfWidth && point is { Y: > 0, Z: < Far } && (point.Z > Near || point.Y > 2);

    /// <summary>Lays the zone from the token along the road, where no tree can hide the die.</summary>
    public void PlaceAt(Vector3 token, Vector3 roadAhead)
    {
        _space.Position = token;
        _space.Euler = new(0, new ThrowLane(token, roadAhead).Yaw, 0);
    }
}
