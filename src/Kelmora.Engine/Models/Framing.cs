namespace Kelmora.Engine;

/// <summary>How a model is photographed for the UI. Angles are in degrees, and with both at 0 the camera looks it in the face.</summary>
public sealed record Framing
{
    /// <summary>How far the camera has gone round toward the model's +X side; the model then looks to the left of the picture.</summary>
    public float Yaw { get; init; } = -22;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 12;

    public float FieldOfView { get; init; } = 22;

    /// <summary>The metres from the bottom of the picture to its top. With none, the whole model is fitted in.</summary>
    public float? Span { get; init; }

    /// <summary>The point in the middle of the picture, when there is a span.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Shows a model from one height to another: a face, say.</summary>
    public static Framing Between(float bottom, float top) => new() { Span = top - bottom, Centre = new(0, (bottom + top) / 2, 0) };
}
