namespace Kelmora.Engine;

/// <summary>The sky, light and fog of whatever the camera shows.</summary>
public sealed class RenderSettings
{
    public Sky Sky { get; set; } = new(Color.Hex(0x3D94F5), Color.Hex(0xCDE9FF));

    /// <summary>How far the sky's clouds and stars are turned, in degrees.</summary>
    public float SkyRotation { get; set; }

    public Color SunColor { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>The direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.55f, -0.8f, -0.45f));

    public Color AmbientColor { get; set; } = Color.Hex(0x9FB2E0);

    public Color FogColor { get; set; } = Color.Hex(0xCDE9FF);

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 220;

    public Quality Quality { get; set; } = Quality.High;

    public int TargetFrameRate { get; set; } = 60;
}

/// <summary>High adds a shadow map and multisampling; standard uses blob shadows.</summary>
public enum Quality { Standard, High }

/// <summary>A gradient from the horizon to the zenith, with clouds and stars.</summary>
public sealed record Sky(Color Zenith, Color Horizon)
{
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float Clouds { get; init; } = 0.4f;

    /// <summary>From 0 (none) to 1 (a bright night).</summary>
    public float Stars { get; init; }
}
