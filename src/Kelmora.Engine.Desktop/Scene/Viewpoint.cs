namespace Kelmora.Engine.Desktop;

/// <summary>A camera's place and lens for one picture.</summary>
readonly struct Viewpoint
{
    public Viewpoint(Matrix4x4 view, Matrix4x4 projection)
    {
        Matrix4x4.Invert(view, out var placement);
        Eye = placement.Translation;
        Right = placement.X.AsVector3();
        Up = placement.Y.AsVector3();
        Forward = -placement.Z.AsVector3();
        Spread = new(1 / projection.M11, 1 / projection.M22);
        Projection = projection;
        ViewProjection = view * projection * ToGlDepth;
    }

    /// <summary>System.Numerics projects depth from 0 to 1, and OpenGL wants it from -1 to 1.</summary>
    public static Matrix4x4 ToGlDepth => Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>The lens alone.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>How many pixels high the picture is, or 0 where every mesh is to be drawn at its full detail.</summary>
    public float Pixels { get; init; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// How many pixels a length spans on the picture at a distance ahead, or infinitely many where it is not ahead or the
    /// picture's size is not given.
    /// </summary>
    public float PixelsAcross(float length, float depth) =>
        depth > 0 && Pixels > 0 ? length * Pixels / (2 * Spread.Y * depth) : float.PositiveInfinity;
}
