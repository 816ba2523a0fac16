namespace Kelmora.Engine.Desktop;

/// <summary>Turns a framing into a point of view.</summary>
static class StageCamera
{
    public static Viewpoint For(Framing framing, float aspect, Vector3 centre, float span)
    {
        var angle = float.DegreesToRadians(framing.FieldOfView);
        var distance = span / 2 / MathF.Tan(angle / 2);
        var eye = centre + Vector3.Transform(Vector3.UnitZ, Orientation(framing)) * distance;
        return new(
            Matrix4x4.CreateLookAt(eye, centre, Vector3.UnitY),
            Matrix4x4.CreatePerspectiveFieldOfView(angle, aspect, distance / 20, distance * 20));
    }

    /// <summary>The closest view that holds every vertex of the models.</summary>
    public static Viewpoint Fit(Framing framing, float aspect, DrawList models)
    {
        var orientation = Orientation(framing);
        var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(orientation));
        var slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(framing.FieldOfView) / 2);

        // Each side of the view is a slanted plane, pushed in until it touches the model.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var box = Bounds.Empty;
        foreach (var item in (DrawItem[])[.. models.Solid, .. models.Blended])
        {
            var matrix = item.Matrix * toCamera;
            foreach (var position in item.Mesh.Positions)
            {
                var point = Vector3.Transform(position, matrix);
                low = Vector2.Min(low, point.AsVector2() - slope * point.Z);
                high = Vector2.Max(high, point.AsVector2() + slope * point.Z);
                box = box.Including(point);
            }
        }

        if (box == Bounds.Empty)
            return For(framing, aspect, default, 1);
        var eyeDepths = (high - low) / (2 * slope);
        var distance = Math.Max(eyeDepths.X, eyeDepths.Y) - box.Centre.Z;
        return For(framing, aspect, Vector3.Transform(new Vector3((low + high) / 2, box.Centre.Z), orientation), 2 * distance * slope.Y);
    }

    /// <summary>Sunlight from over the camera's left shoulder, whichever side the model is seen from.</summary>
    public static Vector3 SunDirection(Framing framing) =>
        Vector3.Transform(new Vector3(0.5f, -0.62f, -0.6f), Maths.Euler(new(0, framing.Yaw, 0)));

    static Quaternion Orientation(Framing framing) => Maths.Euler(new(-Math.Clamp(framing.Pitch, -89, 89), framing.Yaw, 0));
}
