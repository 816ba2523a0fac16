namespace Tavik.Art;

/// <summary>What cards are made of, beside their pictures.</summary>
public static class CardSkin
{
    public static readonly Sprite LevelBadge = Sketch.Icon(s => s
        .Solid("M50 6 L88 22 V56 Q88 80 50 94 Q12 80 12 56 V22 Z", Hue.Gold)
        .Fade("M50 17 L78 29 V55 Q78 72 50 83 Q22 72 22 55 V29 Z", Hue.Navy.Dark, Hue.Navy.Light));

    /// <summary>The back that every card shares.</summary>
    public static readonly Sprite Back = Sketch.Elastic((s, size) =>
    {
        var (cloth, centre, unit) = (Shape.Inset(size, size.X * 0.07f, 48), size / 2, size.X / 100);
        s.Ink(Shape.Inset(size, 0, 38)).Bevel(Shape.Inset(size, 6, 38), Hue.Gold, 2 * unit).Line(cloth, Palette.Ink, 8);
        s.Fade(cloth, Hue.Navy.Light, Hue.Navy.Dark).Inside(cloth, () =>
        {
            for (var x = -size.Y; x < size.X; x += 16 * unit)
            {
                var stripe = Shape.Polygon(new(x, 0), new(x + size.Y, size.Y));
                s.Line(stripe, Color.White.WithAlpha(0.06f), unit).Line(stripe.Mirrored(centre.X), Color.White.WithAlpha(0.06f), unit);
            }
        });
        s.Glow(cloth, centre, 48 * unit, Hue.Cyan.Main.WithAlpha(0.7f))
            .Line(Shape.Circle(centre.X, centre.Y, 31 * unit), Hue.Gold.Main, 2 * unit);
        s.Solid(Shape.Star(centre.X, centre.Y, 36 * unit, 13 * unit, 4), Hue.Gold, 3 * unit);
        s.Solid(Shape.Circle(centre.X, centre.Y, 7 * unit), Hue.Red, 2 * unit);
    });

    static readonly Dictionary<Hue, Sprite> Slabs = ByRarity((s, size, hue) => s
        .Shadow(Shape.Inset(size, 0, 38), 8, 3)
        .Fade(Shape.Inset(size, 4, 38), hue.Dark, Color.Lerp(hue.Deep, Hue.Night.Dark, 0.5f)));

    static readonly Dictionary<Hue, Sprite> NamePlates = ByRarity((s, size, hue) =>
        s.Solid(Shape.Inset(size, 5, size.Y * 0.34f), hue == Hue.Steel ? Hue.Slate : hue, size.Y * 0.1f));

    public static Sprite Slab(Hue rarity) => Slabs[rarity];

    public static Sprite NamePlate(Hue rarity) => NamePlates[rarity];

    static Dictionary<Hue, Sprite> ByRarity(Action<Sketch, Vector2, Hue> draw) =>
        Enumerable.Range(0, 5).Select(Hue.OfRarity).ToDictionary(hue => hue, hue => Sketch.Elastic((s, size) => draw(s, size, hue), 18));
}
