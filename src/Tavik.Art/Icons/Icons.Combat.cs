/*
 * Draws the combat icons as vector sketches on a square of about 100 units, with y running down.
 * Icon turns a drawing delegate into a sprite, and later calls in a chain paint over earlier ones,
 * so their order matters. Motifs used more than once are Draw methods, which Put places, scales
 * and turns; the outlines they share are Shape properties.
 */
using static Tavik.Art.Shape;
using static Tavik.Art.Sketch;

namespace Tavik.Art;

// Stats, fights and raids. Physical things are orange and angular; magic ones are violet and round.
public static partial class Icons
{
    public static readonly Sprite Heart = Icon(DrawHeart);

    public static readonly Sprite HeartBroken = Icon(s => s
        .Solid(HeartShape, Hue.Slate, 8).Line("M50 26L41 42L57 54L45 68L50 86", Palette.Ink, 6));

    /// <summary>
    /// The cross is stroked twice, 16 wide in dark green and then 11 in white, which leaves a dark
    /// edge of 2.5 all round.
    /// </summary>
    public static readonly Sprite Heal = Icon(s => s.Solid(HeartShape, Hue.Green, 8).Line("M50 39V65M37 52H63", Hue.Green.Dark, 16)
        .Line("M50 39V65M37 52H63", Color.White, 11).Shine("M17 37Q17 26 27 23"));

    public static readonly Sprite Shield = Icon(s => DrawShield(s, Hue.Steel, Hue.Blue).Put(DrawStar, 50, 46, 0.38f));

    /// <summary>
    /// The fill covers the inner half of the stroke, leaving an outline of about 4.5.
    /// </summary>
    public static readonly Sprite ShieldEmpty = Icon(s => s
        .Line(ShieldShape, Palette.Ink, 9).Fade(ShieldShape, Hue.Night.Main, Hue.Slate.Main));

    public static readonly Sprite PhysicalAttack = Icon(s => s.Put(b => DrawSword(b, Hue.Orange), 51, 49, 1.08f, 45));

    public static readonly Sprite PhysicalDefense =
        Icon(s => DrawShield(s, Hue.Gold, Hue.Orange).Line("M33 50L50 37L67 50", Color.White, 8));

    public static readonly Sprite MagicAttack = Icon(s => s
        .Solid("M92 7C84 26 90 28 92 34C80 44 80 56 73 70A34 34 0 1 1 25 30C36 22 46 22 56 10C58 16 60 20 62 22C72 18 80 14 92 7Z",
            Hue.Violet, 7)
        .Glow(Circle(42, 59, 28), new(42, 59), 28, Hue.Pink.Light).Fill(Shape.Star(42, 59, 22, 7, 4).Rounded(1), Color.White));

    /// <summary>
    /// The union gives the circle and star a single outline. Subtracting one circle from another
    /// leaves a crescent, and the small star sits in its hollow.
    /// </summary>
    public static readonly Sprite MagicDefense = Icon(s => s
        .Solid(Circle(50, 50, 39) + Shape.Star(50, 50, 47, 30, 4), Hue.Violet, 6).Fade(Circle(50, 50, 28), Hue.Violet.Deep, Hue.Violet.Dark)
        .Line(Circle(50, 50, 28), Hue.Violet.Light, 3).Fill(Circle(49, 50, 19) - Circle(58, 44, 16), Color.White)
        .Fill(Shape.Star(59, 44, 9, 3, 4), Hue.Pink.Light));

    public static readonly Sprite Battle = Icon(s => s
        .Put(b => DrawSword(b, Hue.Steel), 50, 50, 0.98f, -42).Put(b => DrawSword(b, Hue.Steel), 50, 50, 0.98f, 42));

    public static readonly Sprite Skull = Icon(DrawSkull);

    /// <summary>
    /// The red pupils are placed by hand to suit the Put: a socket at (34, 50) lands at 50 - 16 x
    /// 0.84 = 36.6 across and 57 down. Change the position or scale, and they have to move too.
    /// </summary>
    public static readonly Sprite Boss = Icon(s => s
        .Solid(Horn, Hue.Red, 4).Solid(Horn.Mirrored(), Hue.Red, 4).Put(DrawSkull, 50, 57, 0.84f)
        .Fill(Circle(37, 58, 4) + Circle(63, 58, 4), Hue.Red.Main).Line("M24 44L45 53M76 44L55 53", Palette.Ink, 6));

    /// <summary>
    /// Painted from back to front: the cup hides the lower part of the stone, and the wheels cover
    /// the frame.
    /// </summary>
    public static readonly Sprite Catapult = Icon(s => s
        .Tube("M70 68L26 30", Hue.Wood, 9).Solid(Circle(27, 20, 13), Hue.Steel, 4).Solid("M7 20L40 34Q32 48 18 42Q6 36 7 20Z", Hue.Wood, 4)
        .Tube("M46 70L64 36L82 70", Hue.Wood, 8).Solid(Circle(64, 37, 6), Hue.Red, 2).Solid(Rect(9, 66, 84, 12, 4), Hue.Wood, 4)
        .Solid(Circle(28, 80, 12), Hue.Slate, 3).Solid(Circle(74, 80, 12), Hue.Slate, 3)
        .Fill(Circle(28, 80, 4) + Circle(74, 80, 4), Hue.Gold.Main));

    /// <summary>
    /// The pupils sit 4 to the right of the eye centres, for a sidelong look.
    /// </summary>
    public static readonly Sprite Steal = Icon(s => Bag(s, Hue.Gold)
        .Fill("M12 52Q30 46 50 53Q70 46 88 52L89 66Q72 80 50 68Q28 80 11 66Z", Palette.Ink)
        .Fill(Oval(34, 61, 9, 6) + Oval(66, 61, 9, 6), Color.White).Ink(Circle(38, 61, 4) + Circle(70, 61, 4)));

    /// <summary>
    /// Each disc covers the middle of the one before, so they have to go from largest to smallest.
    /// </summary>
    public static readonly Sprite Target = Icon(s => s.Solid(Circle(50, 50, 43), Hue.Red, 6)
        .Fill(Circle(50, 49, 31), Color.White).Fill(Circle(50, 49, 21), Hue.Red.Main).Fill(Circle(50, 49, 10), Color.White));

    public static readonly Sprite Bolt = Icon(s => s.Solid(((Shape)"M44 9H72L58 38H80L36 91L45 56H22Z").Rounded(2), Hue.Gold));

    public static readonly Sprite Fire = Icon(DrawFlame);

    /// <summary>
    /// The liquid is a circle cut off above y = 52, with a radius 4 less than the bulb's so that a
    /// rim of glass shows.
    /// </summary>
    public static readonly Sprite Potion = Icon(s => s
        .Solid(Rect(41, 7, 18, 16, 4), Hue.Wood, 3).Solid(Circle(50, 62, 31) + Rect(39, 22, 22, 20) + Rect(34, 19, 32, 9, 4), Hue.White, 3)
        .Bevel(Circle(50, 62, 27) - Rect(0, 0, 100, 52), Hue.Red).Shine("M30 62Q30 72 37 78", 4));

    /// <summary>
    /// A property, computed on each read, so the icon fields above can use it although they are
    /// initialised first; a static field down here would still be null then.
    /// </summary>
    static Shape HeartShape => "M50 89C30 76 7 58 7 37C7 11 40 6 50 27C60 6 93 11 93 37C93 58 70 76 50 89Z";

    static Shape ShieldShape => "M50 7Q68 18 87 18C89 56 78 80 50 93C22 80 11 56 13 18Q32 18 50 7Z";

    static Shape Horn => "M36 28Q20 24 18 7Q0 30 20 48Z";

    static void DrawHeart(Sketch s) => s.Solid(HeartShape, Hue.Red, 8).Shine("M18 38Q18 26 29 24", 6);

    /// <summary>
    /// Returns the sketch so that callers can go on to add an emblem.
    /// </summary>
    static Sketch DrawShield(Sketch s, Hue rim, Hue face)
    {
        Shape inner = "M50 18Q63 26 77 27C77 55 69 72 50 82C31 72 23 55 23 27Q37 26 50 18Z";
        // The dark line goes first, and the face then hides its inner half. The shade is a plain
        // rectangle over the right half, clipped to the face.
        return s.Solid(ShieldShape, rim).Line(inner, face.Deep, 4).Fade(inner, face.Light, face.Main, 0.6f)
            .Inside(inner, () => s.Fill(Rect(50, 0, 50, 100), face.Dark.WithAlpha(0.45f)));
    }

    /// <summary>
    /// Drawn upright and slightly too tall, from y = -3 to 102, so it needs the turn that its
    /// callers give it to fit along the diagonal. The guard comes after blade and grip to hide the
    /// gap between them at 68 to 70.
    /// </summary>
    static void DrawSword(Sketch s, Hue blade) => s
        .Solid(Rect(45, 70, 10, 24, 3), Hue.Wood, 2).Solid("M50 -3L64 13L61 68H39L36 13Z", blade, 0)
        .Fill("M50 -3L64 13L61 68H50Z", blade.Dark.WithAlpha(0.55f)).Shine("M43 16L44 44", 3.5f)
        .Solid(Rect(28, 65, 44, 11, 5), Hue.Gold, 3).Solid(Circle(50, 95, 7), Hue.Gold, 3);

    /// <summary>
    /// Cranium and jaw are joined before drawing, so no outline runs between them.
    /// </summary>
    static void DrawSkull(Sketch s) => s
        .Solid(Oval(50, 44, 39, 35) + Rect(29, 60, 42, 31, 9), Hue.White, 6)
        .Ink(Oval(34, 50, 11, 12) + Oval(66, 50, 11, 12)).Ink(((Shape)"M50 63L54 70H46Z").Rounded(1.5f))
        .Line("M43 81V91M57 81V91", Palette.Ink, 4);

    static void DrawFlame(Sketch s) => s
        .Solid("M48 6C70 18 68 34 68 40Q76 36 77 28C96 56 84 93 50 93C18 93 6 62 26 36Q28 44 33 46C32 30 50 24 48 6Z",
            Hue.Orange with { Light = Hue.Red.Main })
        .Fade("M52 44C60 58 70 62 69 74C68 92 33 92 32 74C32 62 48 58 52 44Z", Hue.Gold.Main, Color.Hex(0xFFFBC8));
}
