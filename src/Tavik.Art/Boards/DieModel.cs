namespace Tavik.Art;

/// <summary>
/// The die: a cube of side 1 round the origin. Its pips are meshes of their own, because its faces swap values while it waits.
/// </summary>
public static class DieModel
{
    static readonly (int X, int Y)[][] Patterns =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (-1, 1), (1, -1), (1, 1)],
        [(-1, -1), (-1, 1), (0, 0), (1, -1), (1, 1)],
        [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)],
    ];

    static readonly Func<int, Mesh> PipsOf = Meshes.Keyed<int>(DrawPips);

    public static Mesh Body { get; } = Meshes.Of(DrawBody);

    /// <summary>A round cushion that is conjured under the die where it lands. Its top is at the origin.</summary>
    public static Mesh Pad { get; } = Meshes.Of(m =>
    {
        m.Lathe([(0.7f, -0.2f), (1.05f, -0.08f), (1.05f, 0.012f)], Paint.Glowing(0x5A48D8, 0.5f), 20);
        m.Torus(1.07f, 0.07f, Paint.Glowing(Palette.Gold, 0.6f), 20, 4);
        m.Up(0.012f).Turned(-90).Extrude(Outline.Star(1, 0.55f), 0.02f, Paint.Glowing(0x9A8CFF, 0.7f));
    });

    /// <summary>The pips of a value from 1 to 6, lying on the die's +Z face.</summary>
    public static Mesh Pips(int value) => PipsOf(value);

    /// <summary>Draws a whole die.</summary>
    public static void Draw(MeshBuilder m)
    {
        DrawBody(m);
        MeshBuilder[] faces = [m, m.Turned(y: 90), m.Turned(90), m.Turned(-90), m.Turned(y: -90), m.Turned(y: 180)];
        for (var i = 0; i < faces.Length; i++)
            DrawPips(faces[i], i + 1);
    }

    static void DrawBody(MeshBuilder m) => m.Box(1, 1, 1, Paint.Glowing(0xFFFBF2, 0.4f), 0.11f);

    static void DrawPips(MeshBuilder m, int value)
    {
        foreach (var (x, y) in Patterns[value - 1])
        {
            m.At(x * 0.22f, y * 0.23f, 0.506f).Turned(90)
                .Disc(value == 1 ? 0.19f : 0.1f, Paint.Glowing(value == 1 ? Palette.Red : Palette.Navy, 0.5f), 12);
        }
    }
}
