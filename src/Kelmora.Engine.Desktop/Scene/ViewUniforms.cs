namespace Kelmora.Engine.Desktop;

/// <summary>What every shader knows of the view and its light: the View block of Common.glsl.</summary>
struct ViewUniforms
{
    // Tuned together, so that under the default sun a face that looks up shows its own colour.
    const float SunStrength = 0.56f;
    const float AmbientStrength = 0.9f;
    const float AmbientSaturation = 0.7f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 FogColor;
    public Vector4 ToFill;

    public ViewUniforms(in Viewpoint view, RenderSettings settings)
    {
        var sun = settings.SunColor.ToVector().AsVector3();
        var ambient = settings.AmbientColor.ToVector().AsVector3();
        var grey = new Vector3(Vector3.Dot(ambient, new(0.3f, 0.59f, 0.11f)));
        var fogRate = 1 / Math.Max(settings.FogEnd - settings.FogStart, 0.01f);

        ViewProjection = view.ViewProjection;
        Eye = new(view.Eye, (float)(Time.Unscaled % 3600));
        ToSun = new(-Vector3.Normalize(settings.SunDirection), 0);
        SunLight = new(sun * Vector3.Lerp(sun, Vector3.One, 0.1f) * SunStrength, 0);
        SkyLight = new(Vector3.Lerp(grey, ambient, AmbientSaturation) * AmbientStrength, -settings.FogStart * fogRate);
        FogColor = settings.FogColor.ToVector() with { W = fogRate };
        ToFill = new(Vector3.Normalize(view.Right * 0.4f - view.Forward), 0);
    }
}
