namespace Kelmora.Engine;

/// <summary>A point of view, looking along its own +Z. Of the live cameras, the one with the highest priority is shown.</summary>
public class Camera(string name = "Camera") : Node(name)
{
    static readonly PerLaunch<List<Camera>> live = new(() => []);

    /// <summary>The camera that is shown; among equals, the one that became live last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in live.Value)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>How far ahead of the camera the shadow map reaches.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>A displacement in the camera's own space that moves the picture and not the object.</summary>
    public Vector3 Shake { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookTo(ToWorld(Shake), Forward, Up);

    public Matrix4x4 Projection(float aspect = Canvas.Aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>Places the camera in its parent's space.</summary>
    public Camera Aimed(Vector3 from, Vector3 at)
    {
        Position = from;
        Rotation = Maths.LookRotation(at - from);
        return this;
    }

    /// <summary>Where a point of the world lies on the canvas, or none when it is behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection());
        return clip.W <= 0 ? null : new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * Canvas.Size / 2;
    }

    public Ray RayThrough(Vector2 canvasPoint)
    {
        var offset = (Vector2.One - 2 * canvasPoint / Canvas.Size) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var local = new Vector3(offset.X * Canvas.Aspect, offset.Y, 1);
        return new(ToWorld(Shake), Vector3.Normalize(Vector3.Transform(local, WorldRotation)));
    }

    protected override void OnLiveChanged()
    {
        live.Value.Remove(this);
        if (IsLive)
            live.Value.Add(this);
    }
}
