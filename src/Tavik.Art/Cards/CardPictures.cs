/*
 * Maps card ids to sprites and holds what the illustrations share. Picture wraps a drawing routine
 * in an elastic sprite that clips, centres and scales the 100 unit square before the routine runs,
 * so routines needn't know the card's size. The extension methods are their common strokes, and
 * each returns the sketch so that calls can be chained.
 */
namespace Tavik.Art;

/// <summary>The cards' illustrations. Each is drawn on a square of 100 units and covers whatever rectangle it is shown in.</summary>
public static partial class CardPictures
{
    /// <summary>
    /// In picture units, so it grows with the card: at a scale of 4 the line is 6 wide.
    /// </summary>
    const float InkWidth = 1.5f;

    static readonly Dictionary<string, Sprite> ById = new()
    {
        ["card_001"] = Picture(SwordSlash),
        ["card_002"] = Picture(SparkBolt),
        ["card_003"] = Picture(ShieldBash),
        ["card_004"] = Picture(RuneWard),
        ["card_005"] = Picture(MightyChop),
        ["card_006"] = Picture(FrostShard),
        ["card_007"] = Picture(Whirlwind),
        ["card_008"] = Picture(Fireball),
        ["card_009"] = Picture(IronBastion),
        ["card_010"] = Picture(MirrorVeil),
        ["card_011"] = Picture(EagleArrow),
        ["card_012"] = Picture(ThunderCall),
        ["card_013"] = Picture(DragonFist),
        ["card_014"] = Picture(Starfall),
    };

    static Shape Everything => Shape.Rect(0, 0, 100, 100);

    /// <summary>
    /// An id that isn't in the table throws a KeyNotFoundException.
    /// </summary>
    public static Sprite Of(string cardId) => ById[cardId];

    static Sprite Picture(Action<Sketch> draw) => Sprite.Elastic((canvas, size) =>
        new Sketch(canvas).Inside(Shape.Inset(size, 0, Math.Min(28, size.Y * 0.16f)), () =>
        {
            canvas.Translate(size.X / 2, size.Y / 2);
            // The longer side sets the scale, so the square covers the rectangle and the excess is
            // cut off evenly. At 300 by 426 the scale is 4.26, and about 15 units are lost at the
            // left and at the right.
            canvas.Scale(Math.Max(size.X, size.Y) / 100);
            canvas.Translate(-50, -50);
            draw(new(canvas, InkWidth));
        }));

    extension(Sketch s)
    {
        Sketch Sky(int top, int bottom) => s.Fade(Everything, Color.Hex(top), Color.Hex(bottom));

        /// <summary>A pool of light with rays streaming from it.</summary>
        Sketch Radiance(float x, float y, Color color) => s
            .Glow(Everything, new(x, y), 62, color.WithAlpha(0.85f))
            .Glow(Skin.Sunburst(new(x, y), 120, 12), new(x, y), 95, Color.White.WithAlpha(0.34f));

        /// <summary>Distant scenery, without an outline.</summary>
        Sketch Land(Shape shape, int top, int bottom) => s.Fade(shape, Color.Hex(top), Color.Hex(bottom));

        Sketch Piece(Shape shape, Hue hue) => s.Solid(shape, hue, 2.4f);

        Sketch Halo(Shape shape, Color color, float width = 12)
        {
            // The five strokes overlap at the line, where they add up to about 58% cover, and thin
            // out to a single 16% layer at the rim.
            for (var layer = 1; layer <= 5; layer++)
                s.Line(shape, color.WithAlpha(0.16f), width * layer / 5);
            return s;
        }

        /// <summary>A line of light: white at its core and coloured about it.</summary>
        Sketch Neon(Shape line, Color color, float width = 1.6f) =>
            s.Halo(line, color, width * 5).Line(line, color, width * 1.9f).Line(line, Color.White, width);

        Sketch Glints(Color color, params (float X, float Y, float Size)[] glints)
        {
            foreach (var (x, y, size) in glints)
                s.Glow(Everything, new(x, y), size * 1.5f, color).Fill(Shape.Star(x, y, size, size * 0.26f, 4), Color.White);
            return s;
        }

        /// <summary>Dust, snow, embers or far stars, all over the picture.</summary>
        Sketch Specks(Color color, int count = 26)
        {
            for (var i = 0; i < count; i++)
                s.Fill(Shape.Circle(100 * Burst.Scatter(i, 1), 90 * Burst.Scatter(i, 2), 0.35f + 0.7f * Burst.Scatter(i, 3)), color);
            return s;
        }

        Sketch Scattered(Shape piece, Hue hue, params (float X, float Y, float Degrees)[] places)
        {
            // Turning comes before moving, so pieces must be drawn round the origin to land on
            // their places.
            foreach (var (x, y, degrees) in places)
                s.Solid(piece.Turned(degrees, 0, 0).Moved(x, y), hue, 1);
            return s;
        }
    }
}
