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
