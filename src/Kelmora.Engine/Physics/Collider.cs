namespace Kelmora.Engine;

/// <summary>A box around an object that rays can hit and triggers can touch. It goes by its object's tag.</summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Component
{
    static readonly PerLaunch<List<Collider>> live = new(() => []);

    public static IReadOnlyList<Collider> Live => live.Value;

    public Vector3 Size => size;

    public Vector3 WorldCentre => Node.ToWorld(centre);

    /// <summary>The nearest live collider along a ray, among those that pass a filter.</summary>
    public static Collider? Raycast(Ray ray, float maxDistance = float.MaxValue, Predicate<Collider>? filter = null)
    {
        Collider? nearest = null;
        foreach (var collider in live.Value)
        {
            if (filter?.Invoke(collider) != false && collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    /// <summary>What the main camera sees at a point of the canvas, optionally only among the objects of one tag.</summary>
    public static Collider? Pick(Vector2 canvasPoint, string? tag = null, float maxDistance = float.MaxValue) =>
        Camera.Main is { } camera ? Raycast(camera.RayThrough(canvasPoint), maxDistance, c => tag is null || c.Node.Tag == tag) : null;

    public Vector3 ClosestPoint(Vector3 worldPoint) =>
        Node.ToWorld(Vector3.Clamp(Node.ToLocal(worldPoint), centre - size / 2, centre + size / 2));

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);

    float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (a, b) = ((-size / 2 - origin) / direction, (size / 2 - origin) / direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enter = Math.Max(0, Math.Max(near.X, Math.Max(near.Y, near.Z)));
        return enter <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enter : null;
    }
}
