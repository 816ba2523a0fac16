/*
 * Builds one fire mesh that the flame nodes share, and squashes, stretches and spins the mesh node
 * anew each frame.
 */
namespace Tavik.Art;

/// <summary>A flickering low-poly fire, about one unit tall.</summary>
public static class Blaze
{
    static readonly Material Burning = new() { Unlit = true, CastsShadow = false };

    static readonly Mesh Tongues = Meshes.Of(m =>
    {
        m.Lathe([(0.15f, 0), (0.3f, 0.25f), (0.16f, 0.65f), (0, 1.1f)], Paint.Fade(0xFFE25C, 0xFF5A1F), 5);
        foreach (var side in m.Around(4, 0.2f))
            side.Turned(14).Lathe([(0.08f, 0), (0.17f, 0.16f), (0, m.Rng.Range(0.5f, 0.75f))], Paint.Fade(0xFFF6A8, 0xFF8A2B), 4);
    });

    public static Node Create() => new Node("Flame").Holding(new MeshNode(Tongues, Burning).EachFrame((flame, seconds) =>
    {
        // The two sines add up to at most 0.17 either way, so the height stays between 0.83 and
        // 1.17 while the width moves half as far the other way.
        var flicker = 0.1f * Maths.Sin(seconds * 760) + 0.07f * Maths.Sin(seconds * 1270);
        flame.Scale = new(1 - flicker / 2, 1 + flicker, 1 - flicker / 2);
        flame.Euler = new(0, seconds * 130, 0);
    }));
}
