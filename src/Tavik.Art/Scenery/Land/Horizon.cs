using System.Collections.Concurrent;

namespace Tavik.Art;

/// <summary>
/// The far skyline. It is painted with its own light and haze, so that its foot melts into the fog of the land before it.
/// </summary>
public static class Horizon
{
    static readonly Material Painted = new() { Unlit = true, Fogged = false, CastsShadow = false };
    static readonly Vector3 TowardSun = Vector3.Normalize(new(-0.7f, 0.6f, 0.35f));
    static readonly ConcurrentDictionary<(int, Atmosphere), Mesh> Skylines = [];

    /// <summary>A chapter's skyline, 80 to 140 units towards -Z. It keeps that far from the camera, wherever the camera goes.</summary>
    public static Node Create(ChapterTheme theme, Atmosphere atmosphere) =>
        new MeshNode(Skylines.GetOrAdd((theme.Index, atmosphere), _ => new(() => Paint(theme, atmosphere))), Painted)
            .Named("Horizon")
            .EachFrame((skyline, _) =>
            {
                if (Camera.Main is { } camera)
                    skyline.WorldPosition = camera.WorldPosition with { Y = skyline.WorldPosition.Y };
            });

    static Vertex[] Paint(ChapterTheme theme, Atmosphere atmosphere)
    {
        var m = new MeshBuilder(theme.Index);
        theme.Skyline(m);
        var gloom = atmosphere == theme.Boss ? 0.22f : 0;
        return Array.ConvertAll(m.ToVertices(), vertex =>
        {
            var light = Math.Max(vertex.Glow, Maths.Clamp01(0.45f + 0.75f * Vector3.Dot(vertex.Normal, TowardSun)));
            var lit = Color.Lerp(vertex.Color * new Color(0.62f, 0.68f, 0.86f), vertex.Color, light);
            var distance = 0.15f + 0.3f * Maths.InverseLerp(80, 140, float.Hypot(vertex.Position.X, vertex.Position.Z));
            var mist = Maths.InverseLerp(7, -1, vertex.Position.Y);
            return vertex with { Color = Color.Lerp(lit, atmosphere.FogColor, Maths.Lerp(distance * (1 - vertex.Glow) + gloom, 1, mist)) };
        });
    }
}
