namespace Tavik.Art;

/// <summary>The light of a view: its sky, sun, ambient light and fog.</summary>
public sealed record Atmosphere(Sky Sky, Color SunColor, Color AmbientColor, int FogStart = 32, int FogEnd = 88)
{
    public static Atmosphere Steal { get; } =
        new(new(Color.Hex(0x1D1F66), Color.Hex(0x7A62C4)) { Stars = 1, Clouds = 0.15f }, Color.Hex(0xFFE2B8), Color.Hex(0x8E84D0), 25, 80);

    public static Atmosphere WorldMap { get; } =
        new(new(Color.Hex(0x2F8CF5), Color.Hex(0xBDE8FF)), Color.Hex(0xFFF3DC), Color.Hex(0xA8BCE6), 90, 260);

    /// <summary>Always the horizon's colour, so that the land has no edge.</summary>
    public Color FogColor => Sky.Horizon;

    public void Apply(RenderSettings settings)
    {
        (settings.Sky, settings.SunColor, settings.AmbientColor) = (Sky, SunColor, AmbientColor);
        (settings.FogColor, settings.FogStart, settings.FogEnd) = (FogColor, FogStart, FogEnd);
    }
}
