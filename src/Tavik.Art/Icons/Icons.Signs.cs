/*
 * Draws the signs for buttons and status marks, each from a drawing function passed to Icon.
 * Coordinates follow SVG path rules, with y growing downwards, and centre on 50, 50. Chained calls
 * paint in order, so later ones cover earlier ones. Icons.All finds the public static fields by
 * reflection and casts their values to Sprite, so renaming a field changes its rich-text name, and
 * a public static field of another type would make that cast throw.
 */
using static Tavik.Art.Shape;
using static Tavik.Art.Sketch;

namespace Tavik.Art;

// Signs for controls. The white ones go on coloured buttons.
public static partial class Icons
{
    public static readonly Sprite Check = Icon(s => s.Tube("M17 53L40 76L83 25", Hue.Green, 21));

    public static readonly Sprite Cross = Icon(s => s.Tube("M23 23L77 77M77 23L23 77", Hue.Red, 22));

    public static readonly Sprite Close = Icon(s => s.Tube("M25 25L75 75M75 25L25 75", Hue.White, 22));

    public static readonly Sprite Plus = Icon(s => s.Tube("M50 19V81M19 50H81", Hue.White, 24));

    public static readonly Sprite Minus = Icon(s => s.Tube("M19 50H81", Hue.White, 24));

    public static readonly Sprite ArrowUp = Arrow(0, Hue.White);

    public static readonly Sprite ArrowRight = Arrow(90, Hue.White);

    public static readonly Sprite ArrowDown = Arrow(180, Hue.White);

    public static readonly Sprite ArrowLeft = Arrow(270, Hue.White);

    public static readonly Sprite Upgrade = Arrow(0, Hue.Green);

    public static readonly Sprite Pointer = Arrow(180, Hue.Gold);

    /// <summary>
    /// A plain string converts to a Shape when passed to Solid, but string has no Rounded method,
    /// so the cast must come first.
    /// </summary>
    public static readonly Sprite Play = Icon(s => s.Solid(((Shape)"M29 18L82 50L29 82Z").Rounded(7), Hue.White));

    public static readonly Sprite FastForward = Icon(s => s.Solid(((Shape)"M13 25L48 50L13 75ZM53 25L88 50L53 75Z").Rounded(5), Hue.White));

    /// <summary>
    /// Stroked turns the open arc into an area, so the arrowhead can be added and both drawn as one
    /// shape. Rounded applies to the arrowhead alone.
    /// </summary>
    public static readonly Sprite Refresh = Icon(s =>
        s.Solid(((Shape)"M78 64A31 31 0 1 1 70 28").Stroked(16) + ((Shape)"M88 14V46H56Z").Rounded(2), Hue.White, 4));

    public static readonly Sprite Question = Icon(s => s
        .Tube("M30 32C30 8 72 8 71 33C70 47 50 46 50 61", Hue.White, 18).Solid(Circle(50, 85, 9.5f), Hue.White, 4));

    public static readonly Sprite Info = Icon(s => s.Tube("M50 48V82", Hue.White, 21).Solid(Circle(50, 18, 11), Hue.White, 4));

    public static readonly Sprite Warning = Icon(s => s
        .Solid(((Shape)"M50 17L86 80H14Z").Rounded(8), Hue.Gold, 6).Line("M50 35V57", Palette.Ink, 10).Ink(Circle(50, 72, 6)));

    /// <summary>
    /// Each 20 by 88 bar crosses the centre and makes two teeth, so turns of 0, 45, 90 and 135 give
    /// eight. The hole is cut after the last bar, or the bars would fill it again.
    /// </summary>
    public static readonly Sprite Settings = Icon(s => s.Solid(
        Enumerable.Range(0, 4).Aggregate(Circle(50, 50, 33), (gear, i) => gear + Rect(40, 6, 20, 88, 5).Turned(45 * i))
            - Circle(50, 50, 15), Hue.Steel));

    public static readonly Sprite Menu = Icon(s => s.Tube("M19 23H81M19 50H81M19 77H81", Hue.White, 15));

    /// <summary>
    /// The shackle's legs run down to 48 and the body, painted later, starts at 43, which hides
    /// their ends.
    /// </summary>
    public static readonly Sprite Lock = Icon(s => s
        .Tube("M32 48V31A18 18 0 0 1 68 31V48", Hue.Steel, 11).Solid(Rect(16, 43, 68, 48, 11), Hue.Gold, 6)
        .Ink(Circle(50, 61, 7.5f)).Line("M50 62V76", Palette.Ink, 7));

    public static readonly Sprite Ad = Icon(s => s
        .Tube("M34 9L50 25L66 9", Hue.Steel, 5).Solid(Rect(8, 25, 84, 64, 14), Hue.Violet)
        .Fade(Rect(17, 34, 66, 44, 8), Hue.Violet.Deep, Hue.Violet.Dark)
        .Fill(((Shape)"M43 45L62 56L43 67Z").Rounded(3), Color.White));

    public static readonly Sprite Sound = Icon(s => s
        .Solid(((Shape)"M11 39H26L48 19V81L26 61H11Z").Rounded(3), Hue.White).Tube("M64 38Q72 50 64 62M76 24Q97 50 76 76", Hue.Cyan, 7));

    public static readonly Sprite Music = Icon(s =>
        s.Solid(Oval(25, 78, 16, 13) + Oval(71, 69, 16, 13) + "M31 20L87 8V68H77V30L41 38V78H31Z", Hue.Pink));

    public static readonly Sprite Bell = Icon(s => s.Solid(Circle(50, 82, 10), Hue.Orange, 3)
        .Solid(Circle(50, 13, 7) + ((Shape)"M14 75C28 62 20 18 50 18C80 18 72 62 86 75Z").Rounded(3), Hue.Gold, 6)
        .Shine("M34 46Q35 32 42 27", 4.5f));

    /// <summary>
    /// Drawn upright from y -2 to 102, then turned 45 degrees to lie along the diagonal, where that
    /// length fits.
    /// </summary>
    public static readonly Sprite Pencil = Icon(s => s.Put(p => p
        .Solid("M37 74H63L50 102Z", Hue.Cream, 0).Ink("M44 90H56L50 102Z").Solid(Rect(37, -2, 26, 24, 7), Hue.Pink, 0)
        .Solid(Rect(37, 18, 26, 56), Hue.Gold, 0).Fill(Rect(54, 18, 9, 56), Hue.Gold.Dark.WithAlpha(0.6f)), 50, 50, 1, 45));

    public static readonly Sprite Person = Icon(s => s
        .Solid("M14 90C14 46 86 46 86 90Z", Hue.Blue).Solid(Circle(50, 32, 23), Hue.Cream)
        .Ink(Oval(42, 31, 3, 4) + Oval(58, 31, 3, 4)).Line("M43 41Q50 47 57 41", Palette.Ink, 3));

    public static readonly Sprite Cloud = Icon(DrawCloud);

    /// <summary>
    /// The cloud sits at 40 instead of 50, leaving room for the cross over its lower edge.
    /// </summary>
    public static readonly Sprite Offline = Icon(s => s.Put(DrawCloud, 50, 40, 1).Tube("M52 57L80 85M80 57L52 85", Hue.Red, 13));

    public static readonly Sprite Picture = Icon(s => s
        .Solid(Rect(8, 16, 84, 68, 10), Hue.White, 3).Fade(Rect(15, 23, 70, 53, 4), Hue.Blue.Main, Hue.Cyan.Light)
        .Fill("M15 76V66L36 42L54 62L66 52L85 70V76Z", Hue.Green.Main).Fill(Circle(68, 36, 7), Hue.Gold.Light));

    public static readonly Sprite Mail = Icon(s => s
        .Solid(Rect(8, 21, 84, 60, 9), Hue.Cream).Line("M12 26L50 56L88 26", Palette.Ink, 4).Solid(Circle(50, 55, 8), Hue.Red, 2));

    /// <summary>
    /// The outline points up, so degrees counts from there: 90 serves ArrowRight and 270 ArrowLeft.
    /// Rounding comes before the turn.
    /// </summary>
    static Sprite Arrow(float degrees, Hue hue) =>
        Icon(s => s.Solid(((Shape)"M50 13L84 50H63V85H37V50H16Z").Rounded(5).Turned(degrees), hue));

    /// <summary>
    /// Shared by Cloud and Offline. A radius of 17 on a bar 34 high makes its ends half circles.
    /// </summary>
    static void DrawCloud(Sketch s) => s.Solid(Rect(7, 46, 86, 34, 17) + Circle(42, 43, 23) + Circle(67, 48, 16), Hue.White, 7);
}
