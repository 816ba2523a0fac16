/*
 * Draws the icons for the tabs and the journey in the same way as the combat ones: each field
 * passes Icon a delegate that paints from back to front on a square of about 100 units. Several
 * reuse motifs through Put, among them DrawFlame, which is shared with the fire icon. Inside clips
 * whatever its delegate draws to a shape, so patterns there may overshoot the edges.
 */
using static Tavik.Art.Shape;
using static Tavik.Art.Sketch;

namespace Tavik.Art;

// The tabs, and the things of the journey.
public static partial class Icons
{
    public static readonly Sprite Store = Icon(s =>
    {
        // Five scallops of radius 8.5 are centred at 16, 33, 50, 67 and 84. Neighbours just touch,
        // and the outermost reach 7.5 and 92.5, the ends of the hem, so spacing, radius and hem
        // have to change together.
        var awning = Enumerable.Range(0, 5).Aggregate((Shape)"M19 11H81L92.5 38H7.5Z", (cloth, i) => cloth + Circle(16 + 17 * i, 38, 8.5f));
        s.Solid(Rect(16, 36, 68, 54, 3), Hue.Wood).Fill(Rect(24, 44, 52, 24), Hue.Wood.Deep).Solid(Rect(10, 68, 80, 22, 4), Hue.Wood, 4);
        // The white stripes end at 24.5 to 41.5 and 58.5 to 75.5, exactly the second and fourth
        // scallops. They run on to y = 50 and the clip trims them to the curve.
        s.Solid(awning, Hue.Red, 4).Inside(awning, () => s
            .Fade("M31.5 10H44L41.5 38V50H24.5V38ZM56 10H68.5L75.5 38V50H58.5V38Z", Color.White, Hue.Cream.Main))
            .Put(DrawCoin, 50, 72, 0.36f);
    });

    /// <summary>
    /// The blue card is larger and drawn last, so it lies over the two tilted ones.
    /// </summary>
    public static readonly Sprite Deck = Icon(s => s
        .Put(c => DrawCard(c, Hue.Violet), 33, 52, 0.72f, -18).Put(c => DrawCard(c, Hue.Orange), 67, 52, 0.72f, 18)
        .Put(c => DrawCard(c, Hue.Blue), 50, 49, 0.86f));

    /// <summary>
    /// The green top shares its upper corners with the wooden block, whose sides show below it.
    /// </summary>
    public static readonly Sprite Board = Icon(s => s
        .Solid(((Shape)"M50 50L90 68V75L50 92L10 75V68Z").Rounded(3), Hue.Wood, 3)
        .Bevel(((Shape)"M50 50L90 68L50 84L10 68Z").Rounded(3), Hue.Green, 3)
        .Put(DrawDie, 50, 40, 0.74f, 10));

    /// <summary>
    /// The chimney is drawn first so that the roof hides its foot.
    /// </summary>
    public static readonly Sprite Village = Icon(s => s
        .Solid(Rect(66, 14, 13, 24, 2), Hue.Steel, 3).Solid("M19 48L50 22L81 48V90H19Z", Hue.Cream)
        .Solid(((Shape)"M50 10L92 49L85 56L50 26L15 56L8 49Z").Rounded(2), Hue.Red, 4)
        .Solid("M40 90V73A10 10 0 0 1 60 73V90Z", Hue.Wood, 0).Solid(Circle(50, 48, 5.5f), Hue.Cyan, 0)
        .Solid(Circle(18, 84, 9) + Circle(27, 87, 6), Hue.Green, 3).Solid(Circle(82, 84, 9) + Circle(73, 87, 6), Hue.Green, 3));

    /// <summary>
    /// The shaded band spans x = 36 to 64, the two inner folds of MapShape, so the middle panel
    /// looks creased. The pin is drawn after Inside and is therefore not clipped by the paper.
    /// </summary>
    public static readonly Sprite Map = Icon(s => s
        .Solid(MapShape, Hue.Cream, 3).Inside(MapShape, () => s
            .Fill("M0 56Q24 44 40 66T100 70V100H0Z", Hue.Cyan.Main).Fill(Oval(30, 44, 18, 12) + Oval(66, 56, 22, 14), Hue.Green.Main)
            .Fill(Rect(36, 0, 28, 100), Palette.Ink.WithAlpha(0.16f)))
        .Solid("M64 58C54 44 47 36 47 25A17 17 0 0 1 81 25C81 36 74 44 64 58Z", Hue.Red, 4).Fill(Circle(64, 25, 6.5f), Color.White));

    /// <summary>
    /// Each toe is turned about its own centre, so it tilts without shifting; left and right use
    /// opposite angles.
    /// </summary>
    public static readonly Sprite Pet = Icon(s => s
        .Solid("M50 48C64 48 68 60 76 68C88 84 72 94 60 89Q50 85 40 89C28 94 12 84 24 68C32 60 36 48 50 48Z", Hue.Pink)
        .Solid(Oval(16, 47, 9, 12).Turned(-22, 16, 47) + Oval(84, 47, 9, 12).Turned(22, 84, 47), Hue.Pink, 4)
        .Solid(Oval(36, 24, 10, 14).Turned(-10, 36, 24) + Oval(64, 24, 10, 14).Turned(10, 64, 24), Hue.Pink, 4));

    public static readonly Sprite Step = Icon(s => s
        .Solid("M24 22H58V50C70 56 90 58 90 78V82H20Q18 56 24 22Z", Hue.Wood).Solid(Rect(17, 79, 76, 11, 5), Hue.Cream, 3)
        .Solid(Rect(18, 10, 46, 18, 6), Hue.Green, 4).Line("M47 40H57M48 51H58", Hue.Gold.Light, 4.5f).Shine("M68 63Q77 65 80 70", 4));

    /// <summary>
    /// Built upright with the handle reaching y = 102, then shrunk and turned 38 degrees as one
    /// piece.
    /// </summary>
    public static readonly Sprite Hammer = Icon(s => s.Put(h => h
        .Solid(Rect(43, 30, 14, 72, 6), Hue.Wood, 3).Solid(Rect(20, 8, 60, 30, 5), Hue.Steel)
        .Solid(Rect(14, 4, 13, 38, 4), Hue.Steel, 4).Solid(Rect(73, 4, 13, 38, 4), Hue.Steel, 4), 46, 54, 0.88f, 38));

    /// <summary>
    /// The pale disc marks the cut end of the second log, which finishes at (16, 86).
    /// </summary>
    public static readonly Sprite Bonfire = Icon(s => s
        .Put(DrawFlame, 50, 41, 0.78f).Tube("M16 72L84 86", Hue.Wood, 13).Tube("M84 72L16 86", Hue.Wood, 13)
        .Fill(Circle(16, 86, 4), Hue.Cream.Main));

    /// <summary>
    /// The pole comes after the cloth and, being 8 wide around x = 21, covers its straight edge at
    /// 24.
    /// </summary>
    public static readonly Sprite Flag = Icon(s => s
        .Solid("M24 16C46 4 58 28 88 16L78 36L88 54C58 66 46 42 24 54Z", Hue.Red).Tube("M21 14V89", Hue.Wood, 8)
        .Solid(Circle(21, 12, 6), Hue.Gold, 2));

    /// <summary>
    /// The third row has a dash where the others have ticks, so the list reads as partly done.
    /// </summary>
    public static readonly Sprite Missions = Icon(s => s
        .Solid(Rect(16, 13, 68, 79, 9), Hue.Wood, 4).Bevel(Rect(23, 22, 54, 62, 4), Hue.Cream, 3)
        .Solid(Rect(35, 7, 30, 15, 5), Hue.Steel, 3)
        .Line("M29 40L34 45L42 34M29 58L34 63L42 52", Hue.Green.Dark, 5).Line("M50 41H70M50 58H70M50 73H70M33 73H38", Hue.Wood.Main, 5));

    /// <summary>
    /// The red header repeats the page's sides, 11 to 89, and its corner radius of 11; change the
    /// page and the path has to follow.
    /// </summary>
    public static readonly Sprite Calendar = Icon(s => s
        .Solid(Rect(11, 17, 78, 74, 11), Hue.White).Solid("M11 38V28Q11 17 22 17H78Q89 17 89 28V38Z", Hue.Red, 3)
        .Tube("M31 11V23M69 11V23", Hue.Steel, 7).Put(DrawStar, 50, 64, 0.44f));

    public static readonly Sprite Clock = Icon(s => s
        .Solid(Rect(41, 6, 18, 12, 4), Hue.Gold, 2).Solid(Circle(50, 55, 38), Hue.Gold).Line(Circle(50, 54, 27), Hue.Gold.Deep, 4)
        .Fade(Circle(50, 54, 27), Hue.White.Dark, Color.White, 0.3f).Line("M50 37V55L62 62", Palette.Ink, 6));

    /// <summary>
    /// The fingers overlap by 3 and merge with the palm into one outline, so the gaps between them
    /// are drawn back as ink lines. The cuff goes last to cover the palm's lower edge.
    /// </summary>
    public static readonly Sprite Hand = Icon(s => s
        .Solid(Rect(34, 5, 17, 56, 8.5f) + Rect(48, 33, 15, 30, 7.5f) + Rect(60, 37, 14, 30, 7) + Rect(71, 43, 13, 28, 6.5f)
            + "M34 50H84V62Q84 76 74 84H42Q32 78 15 57C10 48 20 42 27 49L34 56Z", Hue.White)
        .Line("M51 38V52M62.5 41V53M73 46V55", Palette.Ink, 3).Solid(Rect(38, 81, 40, 12, 5), Hue.Gold, 3));

    /// <summary>
    /// The zigzag edges put the folds at x = 36 and 64, which the shading in Map relies on.
    /// </summary>
    static Shape MapShape => "M8 30L36 22L64 30L92 22V82L64 90L36 82L8 90Z";
}
