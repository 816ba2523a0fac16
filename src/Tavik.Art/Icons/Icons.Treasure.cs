/*
 * Draws the currencies and prizes, from single coins, gems and dice to piles, bags and chests of
 * them. The Draw methods each paint one object at full size, and Put places them again, smaller
 * and tilted, inside larger icons, so a change to DrawCoin also shows in GoldStack, GoldPile,
 * GoldBag and GoldChest. Stack and Bag return the sketch so that callers can go on drawing over
 * it. Paint order gives depth: what lies behind must be drawn first.
 */
using static Tavik.Art.Shape;
using static Tavik.Art.Sketch;

namespace Tavik.Art;

// Currencies and prizes.
public static partial class Icons
{
    public static readonly Sprite Gold = Icon(DrawCoin);

    /// <summary>
    /// The inner Stack call runs first, so its four coins stand behind the three at the lower left.
    /// The loose coin goes on last, in front of both.
    /// </summary>
    public static readonly Sprite GoldStack = Icon(s => Stack(Stack(s, 62, 62, 4), 30, 78, 3).Put(DrawCoin, 68, 71, 0.54f, 10));

    public static readonly Sprite GoldPile = Icon(s => Stack(Stack(Stack(s, 50, 64, 5, 20), 25, 76, 3, 20), 75, 76, 4, 20)
        .Put(DrawCoin, 48, 73, 0.5f, -10).Put(DrawGlint, 20, 24, 0.26f));

    public static readonly Sprite GoldBag = Icon(s => Bag(s, Hue.Wood).Put(DrawCoin, 50, 64, 0.44f).Put(DrawCoin, 82, 81, 0.3f));

    public static readonly Sprite GoldChest = Icon(s => Hoard(s, Hue.Wood, DrawCoin));

    public static readonly Sprite Gem = Icon(DrawGem);

    public static readonly Sprite GemPile = Icon(s => s
        .Put(DrawGem, 50, 34, 0.6f).Put(DrawGem, 28, 66, 0.54f, -18).Put(DrawGem, 71, 68, 0.58f, 16).Put(DrawGlint, 86, 24, 0.24f));

    public static readonly Sprite GemBag = Icon(s => Bag(s, Hue.Violet).Put(DrawGem, 50, 66, 0.46f).Put(DrawGem, 82, 81, 0.3f, 20));

    public static readonly Sprite GemChest = Icon(s => Hoard(s, Hue.Violet, DrawGem));

    public static readonly Sprite Dice = Icon(DrawDie);

    public static readonly Sprite DicePair = Icon(s => s.Put(DrawDie, 66, 36, 0.64f, 16).Put(DrawDie, 37, 62, 0.72f, -10));

    public static readonly Sprite DicePile = Icon(s => s
        .Put(DrawDie, 50, 32, 0.6f, 8).Put(DrawDie, 28, 68, 0.56f, -14).Put(DrawDie, 72, 69, 0.56f, 12));

    public static readonly Sprite Star = Icon(DrawStar);

    /// <summary>
    /// The ink line goes under the fill, which covers its inner half. Sharing StarShape with
    /// DrawStar keeps full and empty stars the same size when they stand side by side.
    /// </summary>
    public static readonly Sprite StarEmpty = Icon(s => s.Line(StarShape, Palette.Ink, 9).Fade(StarShape, Hue.Night.Main, Hue.Slate.Main));

    public static readonly Sprite StarCracked = Icon(s => s
        .Solid(StarShape, Hue.Red, 7).Line("M60 22L46 40L59 52L44 64L50 80M59 52L74 56", Palette.Ink, 5));

    public static readonly Sprite Card = Icon(s => s.Put(c => DrawCard(c, Hue.Blue), 50, 50, 0.98f, 9));

    public static readonly Sprite CardBox = Icon(s => Crate(s, Hue.Blue));

    public static readonly Sprite CardBoxRare = Icon(s => Crate(s, Hue.Violet));

    public static readonly Sprite Chest = Icon(s => s
        .Solid(Rect(11, 48, 78, 40, 6), Hue.Wood).Solid("M8 52V40Q8 16 32 16H68Q92 16 92 40V52Z", Hue.Wood)
        .Line("M14 70H86M14 34H86", Hue.Wood.Dark, 2.5f)
        .Solid(Rect(19, 16, 11, 72, 3), Hue.Gold, 3).Solid(Rect(70, 16, 11, 72, 3), Hue.Gold, 3).Line("M8 53H92", Palette.Ink, 4)
        .Solid(Rect(40, 43, 20, 25, 7), Hue.Gold, 3).Ink(Circle(50, 52, 4)).Line("M50 52V60", Palette.Ink, 4));

    public static readonly Sprite Gift = Icon(s => s
        .Solid(Rect(16, 46, 68, 45, 6), Hue.Red).Solid(Bow, Hue.Gold, 4).Solid(Bow.Mirrored(), Hue.Gold, 4)
        .Solid(Rect(10, 32, 80, 20, 5), Hue.Red, 4).Solid(Rect(43, 30, 14, 61, 2), Hue.Gold, 3));

    /// <summary>
    /// The hole is subtracted last, so it also cuts the shaft, which starts at y 30 while the hole
    /// reaches down to 31.
    /// </summary>
    public static readonly Sprite Key = Icon(s => s.Put(k => k
        .Solid(Circle(50, 22, 22) + Rect(43, 30, 14, 72, 6) + Rect(50, 70, 24, 10, 3) + Rect(50, 88, 24, 10, 3) - Circle(50, 21, 10),
            Hue.Gold, 4),
        48, 48, 0.95f, -42));

    public static readonly Sprite Trophy = Icon(s => s
        .Tube("M28 22H12Q10 46 34 50M72 22H88Q90 46 66 50", Hue.Gold, 6).Solid(Rect(43, 56, 14, 22), Hue.Gold, 3)
        .Solid("M25 10H75V34Q75 62 50 62Q25 62 25 34Z", Hue.Gold, 7).Solid(Rect(27, 76, 46, 15, 4), Hue.Wood, 4)
        .Fill(Shape.Star(51, 34, 12, 5.5f).Rounded(1), Hue.Gold.Dark).Shine("M33 18V34", 4));

    /// <summary>
    /// Only the zigzag is rounded, because the three balls join after Rounded. Each ball sits
    /// within two units of its spike's tip on either axis, so move them together.
    /// </summary>
    public static readonly Sprite Crown = Icon(s => s
        .Solid(((Shape)"M18 76L10 30L33 48L50 20L67 48L90 30L82 76Z")
            .Rounded(2) + Circle(50, 18, 7) + Circle(12, 28, 6) + Circle(88, 28, 6), Hue.Gold)
        .Solid(Rect(15, 72, 70, 13, 5), Hue.Gold, 4).Bevel(Shape.Star(50, 55, 11, 8, 2), Hue.Red, 3));

    /// <summary>
    /// The same letters are drawn twice: 13 wide in dark teal, then 6.5 wide in white, which leaves
    /// a dark rim of 3.25 on each side. Both paths must stay identical.
    /// </summary>
    public static readonly Sprite Xp = Icon(s => s
        .Solid(Shape.Star(50, 50, 43, 35, 8).Rounded(2), Hue.Teal, 6)
        .Line("M28 39L44 61M44 39L28 61M57 61V39H64A7 7 0 0 1 64 53H57", Hue.Teal.Deep, 13)
        .Line("M28 39L44 61M44 39L28 61M57 61V39H64A7 7 0 0 1 64 53H57", Color.White, 6.5f));

    public static readonly Sprite Egg = Icon(s => s.Solid(EggShape, Hue.Cream, 8).Inside(EggShape, () => s
        .Fill(Circle(66, 36, 9) + Circle(32, 60, 11) + Circle(66, 74, 8) + Circle(50, 14, 6), Hue.Teal.Main)).Shine("M32 38Q35 27 41 22"));

    /// <summary>
    /// A property builds its shape on each use, so the fields above don't depend on initialisation
    /// order. A static field declared here would still be unset while theirs were being
    /// initialised.
    /// </summary>
    static Shape StarShape => Shape.Star(50, 53, 41, 21).Rounded(5);

    static Shape EggShape => "M50 7C70 7 85 40 85 60C85 82 69 93 50 93C31 93 15 82 15 60C15 40 30 7 50 7Z";

    /// <summary>
    /// The left loop only. It starts and ends at x 50, so its mirrored copy meets it in the middle.
    /// </summary>
    static Shape Bow => "M50 32C42 8 22 4 22 18C22 28 36 32 50 32Z";

    static void DrawGlint(Sketch s) => s.Solid("M50 2Q58 42 98 50Q58 58 50 98Q42 58 2 50Q42 42 50 2Z", Hue.White, 0);

    static void DrawStar(Sketch s) =>
        s.Solid(StarShape, Hue.Gold, 7).Fill(Shape.Star(50, 52, 22, 11).Rounded(2), Hue.Gold.Light.WithAlpha(0.7f))
        .Shine("M43 32L49 20", 4.5f);

    /// <summary>
    /// The dark disc spans y 18 to 80 and the bright face 22 to 80, so a dark crescent of up to 4
    /// shows at the top and the face looks sunken. The dark star lies 3 lower than the light one
    /// and reads as its shadow.
    /// </summary>
    static void DrawCoin(Sketch s) => s
        .Solid(Circle(50, 50, 43), Hue.Gold, 6).Fill(Circle(50, 49, 31), Hue.Gold.Dark)
        .Fade(Circle(50, 51, 29), Color.Hex(0xFFA412), Hue.Gold.Main)
        .Fill(Shape.Star(50, 54, 19, 9).Rounded(2), Hue.Gold.Dark)
        .Fade(Shape.Star(50, 51, 19, 9).Rounded(2), Color.Hex(0xFFFBC8), Hue.Gold.Light)
        .Shine("M17 36Q22 23 34 17", 4.5f);

    /// <summary>
    /// The facets share corners exactly, so moving one point means moving it in each path that uses
    /// it. Two triangles beside the top middle facet are left unpainted and show the cyan base.
    /// </summary>
    static void DrawGem(Sketch s) => s
        .Solid("M27 16H73L94 41L50 90L6 41Z", Hue.Cyan, 0)
        .Fill("M6 41H31L50 90Z", Hue.Blue.Main).Fill("M69 41H94L50 90Z", Hue.Blue.Dark)
        .Fade("M31 41H69L50 90Z", Hue.Cyan.Main, Hue.Cyan.Dark)
        .Fill("M50 16L69 41H31Z", Color.Hex(0xE9FEFF)).Fill("M73 16L94 41H69Z", Hue.Cyan.Main).Fill("M27 16L31 41H6Z", Hue.Blue.Light)
        .Fill(Shape.Star(31, 41, 14, 3.5f, 4), Color.White);

    static void DrawDie(Sketch s)
    {
        var cube = ((Shape)"M50 13L83 30V69L50 87L17 69V30Z").Rounded(7);
        // The side faces run out to x 0 and 100, far beyond the cube, and Inside trims them to its
        // rounded outline. The top face is the white left bare above the seam at 50, 48.
        s.Solid(cube, Hue.White, 0).Inside(cube, () => s
            .Fill("M0 22L50 48V100H0Z", Color.Hex(0xE2E7FA)).Fill("M100 22L50 48V100H100Z", Hue.White.Dark)
            .Shine("M14 29L50 48L86 29M50 48V88", 3));
        s.Fill(Oval(50, 28, 11, 7), Hue.Red.Main);
        // The first two pips lie on the left face, the other three on the right, split by the edge
        // at x 50.
        foreach (var (x, y) in ((float, float)[])[(22, 48), (38, 72), (61, 74), (70, 60), (79, 47)])
            s.Fill(Oval(x, y, 5, 6.2f), Hue.Navy.Dark);
    }

    static void DrawCard(Sketch s, Hue hue) => s
        .Solid(Rect(20, 9, 60, 82, 8), Hue.Cream, 3).Fade(Rect(26, 15, 48, 69, 4), hue.Main, hue.Dark)
        .Glow(Rect(26, 15, 48, 69, 4), new(50, 48), 34, hue.Light).Put(DrawStar, 50, 49, 0.42f);

    /// <summary>
    /// Draws coins from the bottom up, each 11 higher, so every coin overlaps the one below. With y
    /// 62 and four coins the centres are 62, 51, 40 and 29. A count of zero draws nothing.
    /// </summary>
    static Sketch Stack(Sketch s, float x, float y, int coins, float radius = 24)
    {
        for (var i = 0; i < coins; i++, y -= 11)
        {
            var top = Oval(x, y - 2, radius, radius * 0.42f);
            // The silhouette of a short cylinder: the top, the same oval 8 lower, and a rectangle
            // joining their widest points. The step of 11 leaves 3 between coins for the ink.
            var side = top + Rect(x - radius, y - 2, 2 * radius, 8) + top.Moved(0, 8);
            s.Line(side, Palette.Ink, i == 0 || i == coins - 1 ? 8 : 7).Fade(side, Hue.Gold.Main, Hue.Gold.Dark.Lighter(0.1f));
            s.Fade(top, Hue.Gold.Light, Hue.Gold.Main.Lighter(0.25f))
                .Line(Oval(x, y - 2, radius * 0.6f, radius * 0.22f), Hue.Gold.Main, 2.5f);
        }

        return s;
    }

    /// <summary>
    /// The neck ends at y 32 and the body starts at 30. The gold tie at 31 is painted last and
    /// covers the join.
    /// </summary>
    static Sketch Bag(Sketch s, Hue hue) => s
        .Solid("M38 32L27 11Q38 6 44 13Q52 4 58 13Q66 7 73 12L62 32Z", hue, 3)
        .Solid("M38 30H62C80 42 90 60 88 74C86 90 68 91 50 91C32 91 14 90 12 74C10 60 20 42 38 30Z", hue, 7)
        .Tube("M35 31H65", Hue.Gold, 6);

    /// <summary>
    /// Takes the treasure as a function because it must be painted between the open lid and the
    /// front of the chest, which then hides its lower part. The middle piece comes after the side
    /// ones, higher and larger.
    /// </summary>
    static void Hoard(Sketch s, Hue hue, Action<Sketch> treasure)
    {
        Shape lid = "M14 56L18 20Q19 10 30 10H70Q81 10 82 20L86 56Z";
        s.Solid(lid, hue).Fill("M23 54L26 19H74L77 54Z", hue.Deep).Glow(lid, new(50, 44), 40, Hue.Gold.Light);
        s.Put(treasure, 29, 49, 0.38f, -20).Put(treasure, 71, 49, 0.38f, 20).Put(treasure, 50, 40, 0.48f);
        s.Solid("M12 60H88L84 91H16Z", hue).Line("M17 78H83", hue.Dark, 2.5f).Solid(Rect(8, 58, 84, 9, 4), Hue.Gold, 3);
        s.Solid(Circle(50, 69, 10), Hue.Gold, 3).Line("M50 66V72", Palette.Ink, 5).Put(DrawGlint, 84, 20, 0.26f);
    }

    /// <summary>
    /// The cards come first, the middle one over its neighbours, and the box with its rim from y 47
    /// then covers their lower ends, so they seem to stand inside.
    /// </summary>
    static void Crate(Sketch s, Hue hue) => s
        .Put(c => DrawCard(c, Hue.Orange), 33, 35, 0.56f, -18).Put(c => DrawCard(c, Hue.Green), 67, 35, 0.56f, 18)
        .Put(c => DrawCard(c, Hue.Pink), 50, 30, 0.58f)
        .Solid(Rect(14, 52, 72, 39, 6), hue).Solid(Rect(9, 47, 82, 12, 4), Hue.Gold, 3).Put(DrawStar, 50, 71, 0.33f);
}
