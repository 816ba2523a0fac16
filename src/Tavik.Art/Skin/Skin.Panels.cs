namespace Tavik.Art;

public static partial class Skin
{
    /// <summary>A sunken area of a cream panel.</summary>
    public static readonly Sprite Well = Sketch.Elastic((s, size) => Sink(s, size, Color.Hex(0xF3D9A9), Color.Hex(0xD9B37E), Color.White));

    /// <summary>A sunken area of a page or of a coloured panel.</summary>
    public static readonly Sprite DarkWell = Sketch.Elastic((s, size) =>
        Sink(s, size, Palette.Ink.WithAlpha(0.42f), Palette.Ink.WithAlpha(0.4f), Color.White.WithAlpha(0.2f)));

    /// <summary>A speech bubble whose tail hangs under its left side.</summary>
    public static readonly Sprite Bubble = BubbleWithTail(0.22f, down: true);

    /// <summary>A cream sheet in a thick, riveted frame.</summary>
    public static Sprite Panel(Hue frame) => Of(frame, bleed: 32, (s, size) =>
    {
        const float radius = 68;
        var (outer, sheet) = (Shape.Inset(size, 0, radius), Shape.Inset(size, 30, radius + 4, foot: 10));
        s.Shadow(outer, 14, 7).Ink(outer).Fill(Shape.Inset(size, 8, radius), frame.Dark);
        s.Fill(Shape.Inset(size, 8, radius, foot: 12), frame.Light.Lighter(0.5f));
        s.Fade(Shape.Inset(size, 8, radius, foot: 17).Moved(0, 5), Color.Lerp(frame.Light, frame.Main, 0.35f), frame.Main);
        s.Line(sheet, frame.Deep, 10).Fade(sheet, Hue.Cream.Light, Hue.Cream.Main);
        s.Inside(sheet, () => s.Outside(sheet.Moved(0, 10), () => s.Fill(sheet, Hue.Cream.Dark.WithAlpha(0.55f))));
        foreach (var x in (float[])[38, size.X - 38])
        {
            foreach (var y in (float[])[38, size.Y - 48])
                s.Ink(Shape.Circle(x, y + 1, 17)).Bevel(Shape.Circle(x, y, 12), Hue.Gold, 4);
        }
    });

    /// <summary>A raised slab of colour: a list row, a shop item, a strip of the HUD.</summary>
    public static Sprite Tile(Hue hue) => Of(hue, bleed: 16, (s, size) =>
    {
        var radius = Math.Min(38, size.Y * 0.3f);
        var (outer, face) = (Shape.Inset(size, 0, radius), Shape.Inset(size, Ink, radius, foot: 10));
        s.Shadow(outer, 7, 3).Ink(outer).Fill(Shape.Inset(size, Ink, radius), hue.Dark);
        s.Fade(face, Color.Lerp(hue.Light, hue.Main, 0.3f), hue.Main);
        s.Inside(face, () => s.Outside(face.Moved(0, 5), () => s.Fill(face, Color.White.WithAlpha(0.4f))));
    });

    /// <summary>A tile with rays behind whatever is shown on it: a reward, a thing for sale.</summary>
    public static Sprite Showcase(Hue hue) => Of(hue, bleed: 16, (s, size) =>
    {
        var radius = Math.Min(38, size.Y * 0.2f);
        var (outer, face) = (Shape.Inset(size, 0, radius), Shape.Inset(size, Ink, radius, foot: 10));
        var (centre, reach) = (size * new Vector2(0.5f, 0.44f), size.Length() * 0.55f);
        s.Shadow(outer, 7, 3).Ink(outer).Fill(Shape.Inset(size, Ink, radius), Color.Lerp(hue.Dark, hue.Deep, 0.4f));
        s.Fade(face, hue.Main, Color.Lerp(hue.Main, hue.Dark, 0.6f)).Glow(face, centre, reach * 0.8f, hue.Light);
        s.Inside(face, () => s
            .Glow(Sunburst(centre, reach, 12), centre, reach, Color.White.WithAlpha(0.4f))
            .Outside(face.Moved(0, 5), () => s.Fill(face, Color.White.WithAlpha(0.45f))));
    });

    /// <summary>A frame with an open middle, to lay over the picture of a card or a pet.</summary>
    public static Sprite Frame(Hue hue) => Of(hue, bleed: 8, (s, size) =>
    {
        var width = Math.Clamp(size.X * 0.05f, 8, 20);
        var radius = Math.Min(38, size.Y * 0.2f);
        var hole = Shape.Inset(size, Ink + width, Math.Max(radius, Ink + width + 10));
        var ring = Shape.Inset(size, Ink, radius) - hole;
        s.Line(ring, Palette.Ink, 8).Outside(hole, () => s.Ink(Shape.Inset(size, 0, radius))).Bevel(ring, hue, width * 0.4f);
    });

    /// <summary>The frame of a rarity, from 0 (common) to 4 (legendary).</summary>
    public static Sprite RarityFrame(int rarity) => Frame(Hue.OfRarity(rarity));

    /// <summary>A banner with forked tails. Its text belongs in the upper four fifths, between the tails.</summary>
    public static Sprite Ribbon(Hue hue) => Of(hue, bleed: 18, (s, size) =>
    {
        var (w, h) = (size.X, size.Y);
        var end = h * 0.5f;
        var tail = Shape.Polygon(new(8, h * 0.27f), new(end * 1.7f, h * 0.27f), new(end * 1.7f, h - 8), new(8, h - 8),
            new(h * 0.24f, h * 0.61f));
        var fold = Shape.Polygon(new(end, h * 0.76f), new(end * 1.7f, h * 0.76f), new(end * 1.7f, h - 8));
        var band = Shape.Rect(end, Ink, w - 2 * end, h * 0.78f - Ink, h * 0.12f);
        var shaded = new Hue(hue.Main, Color.Lerp(hue.Main, hue.Dark, 0.7f), hue.Dark);
        s.Shadow(tail + tail.Mirrored(w / 2) + band, 12, 3);
        s.Solid(tail, shaded).Solid(tail.Mirrored(w / 2), shaded).Fill(fold, hue.Deep).Fill(fold.Mirrored(w / 2), hue.Deep);
        s.Solid(band, hue, h * 0.07f).Inside(band, () =>
        {
            s.Fill(Shape.Rect(0, 0, w, h * 0.36f), Color.White.WithAlpha(0.12f));
            foreach (var x in (float[])[end + h * 0.11f, w - end - h * 0.17f])
                s.Fade(Shape.Rect(x, 0, h * 0.06f, h * 0.8f), Hue.Gold.Light, Hue.Gold.Main);
        });
    });

    /// <summary>A speech bubble with its tail at a share of its width. Keep the result in a static field.</summary>
    public static Sprite BubbleWithTail(float at, bool down) => Sketch.Elastic((s, size) =>
    {
        var (x, edge, tip) = (size.X * at, down ? size.Y - 16 : 16, down ? size.Y + 36 : -36);
        var bubble = Shape.Inset(size, Ink, Math.Min(56, size.Y / 2))
            + Shape.Polygon(new(x - 30, edge), new(x + 36, edge), new(x - 18, tip)).Rounded(3);
        s.Shadow(bubble, 14, 4).Solid(bubble, Hue.Cream with { Light = Color.White, Main = Color.Hex(0xFFF7E3) }, 9);
    }, bleed: 62);

    static void Sink(Sketch s, Vector2 size, Color floor, Color shade, Color lit)
    {
        var well = Shape.Inset(size, 0, Math.Min(32, size.Y / 2), foot: 4);
        s.Outside(well, () => s.Fill(well.Moved(0, 4), lit)).Fill(well, floor);
        s.Outside(well.Moved(0, 7), () => s.Fill(well, shade));
    }
}
