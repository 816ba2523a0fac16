/*
 * Draws seven card pictures and three motifs, Crystal, Comet and ShootingStar, which the pictures
 * place several times through Put. Strokes cover what was drawn before them, so the order of calls
 * is the order of depth: sky first, then scenery, the subject and last the glints. Coordinates are
 * those of the 100 unit square, and shapes run past its edges where an outline should not show.
 */
namespace Tavik.Art;

public static partial class CardPictures
{
    /// <summary>
    /// The four lightning lines start at 61, 37, the middle of the spark. The spark is drawn after
    /// them and hides the place where they meet.
    /// </summary>
    static void SparkBolt(Sketch s)
    {
        var spark = Shape.Star(61, 37, 27, 12, 8).Turned(10, 61, 37);
        s.Sky(0x2B1A78, 0xA23FD6).Radiance(61, 37, Hue.Pink.Main).Specks(Hue.Pink.Light);
        s.Neon("M61 37 L76 22 L74 14 L88 6 M61 37 L82 48 L84 58 L97 62 M61 37 L44 22 L38 25 L30 10 M61 37 L60 62 L68 68 L65 82",
            Hue.Cyan.Main, 1.3f);
        // The violet grip lies over the lower end of the shaft and is wider, 8.5 against 7, so no
        // wood shows beside it.
        s.Tube("M12 88 L46 53", Hue.Wood, 7).Tube("M12 88 L22 78", Hue.Violet, 8.5f).Tube("M39 53 L46 60", Hue.Gold, 5);
        s.Halo(spark, Hue.Gold.Light).Piece(spark, Hue.Gold).Glow(Everything, new(61, 37), 22, Color.White);
        s.Solid("M65 24 L53 39 H60 L57 50 L69 34 H62 Z", Hue.Cyan, 1).Glints(Hue.Cyan.Main, (20, 44, 6), (84, 78, 5), (46, 78, 3));
    }

    static void RuneWard(Sketch s)
    {
        var light = Hue.Teal.Light;
        s.Sky(0x141B52, 0x146F7C).Glow(Everything, new(50, 48), 58, Hue.Teal.Main).Specks(light);
        s.Neon(Shape.Circle(50, 48, 41), Hue.Violet.Light, 1).Neon(Shape.Circle(50, 48, 31), Hue.Violet.Light, 0.7f);
        // The runes are drawn at the top of the ring, near y 12. That is 36 from the centre at 50,
        // 48, halfway between the circles of radius 31 and 41.
        Shape[] runes = ["M50 9 l3 3 l-3 3 l-3 -3 Z", "M47 12 q1.5 -4 3 0 t3 0", Shape.Circle(50, 12, 2.2f), "M52 9 a3 3 0 1 0 0 6"];
        // Sixteen steps of 22.5 degrees close the circle, and the four runes take turns. Rune 0
        // comes at 0, 90, 180 and 270 degrees.
        for (var i = 0; i < 16; i++)
            s.Line(runes[i % runes.Length].Turned(i * 22.5f, 50, 48), Color.White, 1);
        s.Land("M0 86 Q50 72 100 86 V100 H0 Z", 0x1F8F58, 0x0F4A48);
        s.Solid("M31 84 L33 36 L42 21 L58 19 L68 34 L70 84 Z", Hue.Slate, 4).Line("M58 20 L56 27 L60 30 M32 66 L38 69", Hue.Slate.Deep, 1);
        // The spiral is made of half circles with radii 3, 6 and 9.5, each starting where the last
        // one ended: y goes from 52 to 46, 58 and 39.
        s.Neon("M50 52 a3 3 0 0 1 0 -6 a6 6 0 0 1 0 12 a9.5 9.5 0 0 1 0 -19 q8 0 12 5 M45 68 h10 M50 30 v1", light, 2)
            .Glow(Everything, new(50, 48), 18, light.WithAlpha(0.5f));
        // The grass comes after the stone to hide its straight foot at y 84.
        s.Piece("M26 87 Q26 76 35 79 Q42 73 48 81 Q58 77 62 81 Q74 74 75 87 Z", Hue.Green).Glints(light, (80, 20, 7), (14, 68, 5));
    }

    static void FrostShard(Sketch s)
    {
        s.Sky(0x14267A, 0x3FB6F0).Radiance(52, 44, Hue.Cyan.Main).Specks(Color.White, 40);
        s.Land("M0 66 L14 48 L30 70 L70 70 L88 46 L100 60 V100 H0 Z", 0xB7DFFF, 0x3F7FD9);
        // Later crystals stand in front: the big one covers parts of the two leaning ones, and the
        // smallest stands before it.
        s.Put(Crystal, 27, 66, 0.5f, -36).Put(Crystal, 74, 64, 0.56f, 38).Put(Crystal, 52, 47, 0.86f, 5).Put(Crystal, 38, 76, 0.32f, -14);
        // The snow runs from -4 to 104, which keeps the outline of its ends out of the picture.
        s.Piece("M-4 88 Q14 78 32 85 Q52 78 68 85 Q86 79 104 88 V104 H-4 Z", Hue.White);
        foreach (var (x, y) in ((float, float)[])[(83, 20), (20, 34)])
        {
            // One arm is drawn pointing up from the origin, turned in steps of 60 degrees and only
            // then moved. Moved first, it would swing round the picture's corner instead of the
            // flake's middle.
            for (var arm = 0; arm < 6; arm++)
                s.Line(((Shape)"M0 0 V-8 M-2.4 -7 L0 -4.6 L2.4 -7").Turned(arm * 60, 0, 0).Moved(x, y), Color.White, 1.1f);
        }

        s.Glints(Hue.Cyan.Light, (46, 24, 9));
    }

    static void Crystal(Sketch s)
    {
        Shape outline = "M50 0 L68 28 L62 100 H38 L32 28 Z";
        // The outline is filled once in cyan and the facets are laid on top without ink. They
        // reuse the outline's corners, so a change to the outline has to be repeated in them. The
        // strip left uncovered is the middle facet.
        s.Halo(outline, Hue.Cyan.Light).Solid(outline, Hue.Cyan, 1)
            .Fill("M50 0 L68 28 L62 100 H54 L56 32 Z", Hue.Blue.Main.WithAlpha(0.75f));
        s.Fill("M50 0 L32 28 L43 33 Z", Color.White)
            .Fade("M32 28 L43 33 L45 100 H38 Z", Color.White.WithAlpha(0.7f), Hue.Cyan.Light.WithAlpha(0.2f));
        s.Shine("M43 33 L56 32 M47 52 L52 46 M47 62 L52 56", 1);
    }

    static void Fireball(Sketch s)
    {
        s.Sky(0x2A0F45, 0xB5233A).Radiance(40, 58, Hue.Orange.Main).Specks(Hue.Gold.Light, 36);
        s.Land("M0 84 L12 76 L26 88 L66 86 L84 70 L100 80 V100 H0 Z", 0x5A1838, 0x2A0F30);
        s.Put(Comet, 55, 43, 1, 48).Put(Comet, 84, 66, 0.26f, 48).Put(Comet, 26, 20, 0.22f, 48).Glints(Hue.Gold.Light, (18, 46, 5));
    }

    static void Comet(Sketch s)
    {
        Shape flame = "M50 98 C18 98 14 66 24 44 Q26 52 31 54 Q24 30 36 12 Q38 26 44 30 Q42 8 55 -8 Q54 16 63 30 Q68 24 68 14 Q80 34 72 52 "
            + "Q78 50 80 42 C88 72 80 98 50 98 Z";
        // The dark red line is drawn before the fill, which covers its inner half and leaves about
        // 1.5 of its width showing. The two smaller flames inside end at y 94 and 90 instead of
        // 98, so a rim of the darker colour stays below each.
        s.Halo(flame, Hue.Orange.Main, 16).Line(flame, Hue.Red.Deep, 3).Fade(flame, Hue.Red.Main, Hue.Orange.Main);
        s.Fade("M50 94 C26 94 24 72 30 60 L36 66 Q34 46 39 36 L47 46 Q47 30 52 22 "
            + "Q56 40 63 46 L68 38 Q71 52 67 64 L75 60 C78 80 70 94 50 94 Z", Hue.Orange.Light, Hue.Gold.Light);
        s.Fill("M50 90 C34 90 33 76 38 66 L43 70 Q44 58 51 50 Q54 62 59 68 L63 63 C68 76 66 90 50 90 Z", Hue.Cream.Light);
    }

    static void MirrorVeil(Sketch s)
    {
        Shape veil = "M-2 -2 H44 Q34 22 12 44 Q20 70 16 102 H-2 Z";
        var glass = Shape.Oval(50, 44, 20, 26);
        s.Sky(0x4A22A8, 0xF27CC4).Radiance(50, 44, Hue.Pink.Light);
        foreach (var side in (Shape[])[veil, veil.Mirrored()])
            s.Fade(side, Hue.Cyan.Light.WithAlpha(0.6f), Hue.Violet.Light.WithAlpha(0.55f)).Line(side, Color.White.WithAlpha(0.8f), 0.9f);
        s.Tube("M50 74 V94", Hue.Gold, 8).Piece(Shape.Star(50, 44, 33, 27, 14).Rounded(1), Hue.Violet);
        s.Piece(Shape.Oval(50, 44, 25.5f, 32), Hue.Gold).Piece(glass, Hue.Cyan);
        // The streaks are longer than the mirror is wide, starting at x 26 where the glass starts
        // at 30, so they are clipped to it.
        s.Inside(glass, () => s.Line("M26 52 L62 14", Color.White.WithAlpha(0.75f), 8)
            .Line("M30 62 L72 18", Color.White.WithAlpha(0.6f), 2.5f));
        s.Piece("M50 4 L56 12 L50 20 L44 12 Z", Hue.Pink).Piece(Shape.Circle(50, 76, 4), Hue.Pink);
        s.Neon("M102 30 L54 50", Hue.Pink.Main, 2.4f);
        // The ray that enters from the right at y 30 leaves the glass as three, ending at y 68, 77
        // and 86. They begin where the pink one ends, at 54, 50.
        foreach (var (index, hue) in ((Hue[])[Hue.Gold, Hue.Green, Hue.Cyan]).Index())
            s.Neon($"M54 50 L102 {68 + index * 9}", hue.Main, 1);
        s.Glints(Hue.Pink.Light, (54, 50, 13), (16, 62, 5));
    }

    static void ThunderCall(Sketch s)
    {
        Shape bolt = "M44 32 H66 L57 51 H72 L38 92 L46 63 H32 Z";
        Shape eye = "M33 22 L46 27 Q42 34 36 31 Q33 28 33 22 Z";
        // Adding the shapes makes one outline round the whole cloud. Drawn one by one, the puffs
        // would show ink where they overlap.
        var cloud = Shape.Circle(20, 31, 12) + Shape.Circle(36, 20, 14) + Shape.Circle(58, 19, 16) + Shape.Circle(79, 29, 13)
            + Shape.Rect(18, 24, 62, 19, 8);
        s.Sky(0x15123F, 0x4B3BC4).Radiance(50, 62, Hue.Blue.Main).Land("M0 80 L20 72 L40 88 L70 76 L100 84 V100 H0 Z", 0x272557, 0x15123F);
        for (var drop = 0; drop < 22; drop++)
            s.Line(((Shape)"M0 0 l-2 6").Moved(100 * Burst.Scatter(drop, 1), 38 + 46 * Burst.Scatter(drop, 2)),
                Hue.Blue.Light.WithAlpha(0.6f), 0.7f);
        s.Neon("M22 40 L15 54 L22 57 L12 74 M78 38 L86 52 L79 57 L89 72", Hue.Cyan.Main, 1.2f);
        // The bolt starts at y 32 and the cloud's flat part reaches down to 43. Drawing the cloud
        // later hides the top of the bolt, which then seems to come out of it.
        s.Halo(bolt, Hue.Gold.Light, 16).Piece(bolt, Hue.Gold).Shine("M49 45 L42 58", 1.8f).Solid(cloud, Hue.Slate, 4);
        s.Halo(eye + eye.Mirrored(), Hue.Gold.Light, 6).Solid(eye, Hue.Gold, 0.5f).Solid(eye.Mirrored(), Hue.Gold, 0.5f);
        s.Line("M44 38 Q50 34 56 38", Palette.Ink, 1.6f).Glints(Hue.Gold.Light, (40, 86, 9));
    }

    static void Starfall(Sketch s)
    {
        s.Sky(0x0E0B38, 0x7A35C9).Glow(Everything, new(40, 60), 60, Hue.Pink.Main.WithAlpha(0.8f)).Specks(Color.White, 60);
        // A circle of radius 7 is cut from one of radius 8 whose middle is 5 away. What remains is
        // a crescent, 8 + 5 - 7 = 6 thick at the lower left.
        s.Fill(Shape.Circle(42, 16, 8) - Shape.Circle(46, 13, 7), Hue.Cream.Light);
        s.Land("M0 84 L14 74 L30 88 L60 84 L80 70 L100 84 V100 H0 Z", 0x36429A, 0x15123F);
        s.Put(ShootingStar, 56, 40, 1.05f, 44).Put(ShootingStar, 84, 58, 0.34f, 44).Put(ShootingStar, 20, 28, 0.26f, 44);
        s.Glints(Hue.Cyan.Main, (66, 76, 5), (62, 10, 4), (10, 66, 4));
    }

    static void ShootingStar(Sketch s)
    {
        var star = Shape.Star(50, 74, 24, 13).Turned(-20, 50, 74).Rounded(1.5f);
        // The ribbons stand side by side without gaps: feet 9 wide from x 32 to 68, tops 4 wide
        // from 42 to 58. A fifth hue would need new numbers to stay centred on 50. The star
        // follows and covers the feet.
        foreach (var (index, hue) in ((Hue[])[Hue.Pink, Hue.Gold, Hue.Teal, Hue.Blue]).Index())
            s.Fade($"M{32 + index * 9} 72 h9 L{46 + index * 4} -14 h-4 Z", hue.Main.WithAlpha(0.15f), hue.Light, to: 0.6f);
        s.Halo(star, Hue.Gold.Light, 18).Solid(star, Hue.Gold, 3.5f).Glow(star, new(48, 72), 17, Color.White);
    }
}
