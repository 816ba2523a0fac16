/*
 * Draws seven card pictures and the five objects they hold: Sword, RoundShield, Axe, Arrow and
 * Gauntlet. The objects are drawn upright on their own 100 unit square, and Put sets them into a
 * picture with a place, a scale and an angle. Sword and Arrow each serve two pictures, so a change
 * to them shows in both. As strokes cover earlier ones, scenery comes first and glints or
 * scattered bits come late.
 */
namespace Tavik.Art;

public static partial class CardPictures
{
    /// <summary>
    /// Centred on the origin, as Scattered turns a piece about that point before moving it.
    /// </summary>
    const string Leaf = "M-5 0 Q0 -5 5 0 Q0 4 -5 0 Z";

    static void SwordSlash(Sketch s)
    {
        Shape arc = "M4 40 C26 -2 92 4 93 56 C93 70 88 80 80 88 C88 40 50 14 4 40 Z";
        s.Sky(0x143CB0, 0x3FB6F0).Radiance(50, 50, Hue.Blue.Main);
        s.Land("M0 74 Q22 60 48 74 T100 68 V100 H0 Z", 0x7ADB6A, 0x38A65A).Land("M0 88 Q40 72 100 86 V100 H0 Z", 0x43B649, 0x1F8F58);
        // The paler inner arc lies within the big one, and the sword is put over both.
        s.Halo(arc, Color.White, 7).Fade(arc, Color.White, Hue.Cyan.Light)
            .Fill("M16 46 C46 26 76 44 72 78 C70 48 46 34 16 46 Z", Color.White.WithAlpha(0.6f));
        s.Put(Sword, 49, 50, 0.94f, 42).Scattered(Leaf, Hue.Green, (86, 74, 40), (66, 78, -30), (16, 56, 20));
        s.Glints(Hue.Gold.Light, (76, 20, 10), (40, 12, 3.5f), (56, 68, 3));
    }

    /// <summary>
    /// The order hides the joints. The blade ends at y 68 and the grip starts at 72, and the guard,
    /// from about 61 to 79, covers both ends. The pommel does the same for the grip's lower end at
    /// 91. The blue fill shades the right half of the blade, from x 50 on.
    /// </summary>
    static void Sword(Sketch s) => s
        .Piece("M50 -2 L60 12 L58 68 H42 L40 12 Z", Hue.Steel with { Light = Color.White })
        .Fill("M50 -2 L60 12 L58 68 H50 Z", Hue.Blue.Dark.WithAlpha(0.28f)).Shine("M45 16 L45.6 44", 1.4f)
        .Piece(Shape.Rect(45.5f, 72, 9, 19, 2), Hue.Red).Line("M46 80 L54 78 M46 85 L54 83", Hue.Red.Deep, 1)
        .Piece("M28 61 Q50 70 72 61 Q77 67 71 72 Q50 79 29 72 Q23 67 28 61 Z", Hue.Gold)
        .Piece(Shape.Circle(50, 94, 6), Hue.Gold).Solid(Shape.Circle(50, 70, 4), Hue.Blue, 1.2f);

    static void ShieldBash(Sketch s)
    {
        s.Sky(0xE8512B, 0xFFC04A).Radiance(66, 42, Hue.Gold.Light).Land("M0 84 Q50 74 100 84 V100 H0 Z", 0xC9743C, 0x7D4228);
        s.Piece(Shape.Star(66, 44, 36, 21, 9), Hue.Gold).Fill(Shape.Star(66, 44, 26, 16, 9), Color.White);
        s.Shine("M2 34 H22 M-2 48 H14 M4 62 H18 M10 74 H28", 2.4f);
        s.Put(RoundShield, 45, 51, 0.74f, -14).Scattered(Shape.Star(0, 0, 5.5f, 2.8f), Hue.Gold, (86, 15, 15), (88, 76, -20), (52, 10, 30));
    }

    static void RoundShield(Sketch s)
    {
        var face = Shape.Oval(52, 50, 33, 37);
        // The slate oval sits 6 to the left of the steel one and shows there as the shield's
        // thickness. Its left edge is at x 3, the steel one's at 10.
        s.Piece(Shape.Oval(45, 50, 42, 46), Hue.Slate).Solid(Shape.Oval(51, 50, 41, 46), Hue.Steel, 3).Solid(face, Hue.Cream, 4);
        // Clipping to the face lets the two blue quarters and the plank lines be plain rectangles
        // and straight strokes. The quarters meet at 52, 50, the middle of the face.
        s.Inside(face, () => s
            .Fade("M52 0 H100 V50 H52 Z M0 50 H52 V100 H0 Z", Hue.Blue.Main, Hue.Blue.Dark)
            .Line("M35 0 V100 M52 0 V100 M69 0 V100", Palette.Ink.WithAlpha(0.35f), 1.3f));
        // Ten rivets, 36 degrees apart, run on an oval between the face and the steel edge. At
        // angle 0 the rivet is at x 88.8, between 85 and 92.
        for (var angle = 0; angle < 360; angle += 36)
            s.Fill(Shape.Circle(51.5f + 37.3f * Maths.Cos(angle), 50 + 41.7f * Maths.Sin(angle), 1.7f), Hue.Slate.Dark);
        s.Solid(Shape.Oval(55, 50, 13, 14), Hue.Gold, 4).Shine("M49 46 Q50 42 55 41", 2.4f);
    }

    static void MightyChop(Sketch s)
    {
        s.Sky(0x1B8A6B, 0xD8F57A).Radiance(44, 62, Hue.Gold.Light);
        // After the first point the path uses relative moves, so the tip alone places a tree. It
        // is 56 high and 36 wide at the foot: a tip at 4, 26 puts the foot at y 82.
        foreach (var (x, top) in ((float, float)[])[(4, 26), (20, 46), (80, 48), (96, 34)])
            s.Land($"M{x} {top} l9 18 h-4 l9 18 h-5 l9 20 h-36 l9 -20 h-5 l9 -18 h-4 Z", 0x2A9D62, 0x14604C);
        s.Land("M0 84 Q50 76 100 84 V100 H0 Z", 0x4CC24A, 0x1F8F58).Fill(Shape.Star(42, 66, 30, 11, 8), Color.White.WithAlpha(0.9f));
        // The cut end is an oval centred on the log's slanting top edge. That edge rises 7 over
        // 24, about 16 degrees, hence the turn. The log on the right slants the other way.
        s.Piece("M12 70 L36 63 L42 96 H20 Z", Hue.Wood).Piece(Shape.Oval(24, 66.5f, 12.5f, 4).Turned(-16, 24, 66.5f), Hue.Cream);
        s.Piece("M50 64 L74 71 L66 96 H44 Z", Hue.Wood).Piece(Shape.Oval(62, 67.5f, 12.5f, 4).Turned(16, 62, 67.5f), Hue.Cream);
        s.Line("M22 76 L26 90 M31 74 L33 84 M62 77 L59 90", Hue.Wood.Deep, 1).Put(Axe, 61, 36, 0.8f, -98);
        s.Scattered("M-4 -1 L3 -3 L4 2 L-2 2 Z", Hue.Cream, (10, 52, 30), (80, 58, -40), (86, 72, 10)).Glints(Hue.Gold.Light, (58, 56, 6));
    }

    /// <summary>
    /// Blade and spike are separate pieces on either side of the handle. The gold collar, from x 48
    /// to 66, is drawn after them and covers the places where they meet it.
    /// </summary>
    static void Axe(Sketch s) => s
        .Tube("M58 4 Q54 50 60 92", Hue.Wood, 9).Tube("M58 72 L60 90", Hue.Red, 10)
        .Piece("M62 16 L82 24 L62 34 Z", Hue.Slate)
        .Solid("M54 16 Q36 16 22 -2 Q-2 28 20 60 Q34 36 54 36 Z", Hue.Steel, 3)
        .Fill("M22 -2 Q-2 28 20 60 L25 52 Q10 28 27 4 Z", Color.White)
        .Piece(Shape.Rect(48, 12, 18, 27, 3), Hue.Gold).Solid(Shape.Circle(57, 25, 3.6f), Hue.Red, 1);

    static void Whirlwind(Sketch s)
    {
        var wind = new Hue(Color.White, Hue.Cyan.Light, Hue.Teal.Main);
        s.Sky(0x0E6F8F, 0x5FE3B8).Radiance(50, 44, Hue.Teal.Light).Land("M0 80 Q30 70 56 80 T100 76 V100 H0 Z", 0x3DBB72, 0x14705A);
        s.Piece(Shape.Circle(36, 86, 7) + Shape.Circle(47, 85, 8) + Shape.Circle(59, 87, 7), Hue.Cream);
        (float, float, float)[] coils = [(48, 77, 7), (53, 69, 12), (55, 59, 17), (50, 48, 23), (48, 36, 29), (52, 23, 35)];
        // The coils go from the ground up, from radius 7 to 35, so each wider one overlaps the one
        // beneath. The oval's height grows more slowly than its width, from about 5.5 to 11.7.
        foreach (var (x, y, radius) in coils)
        {
            s.Solid(Shape.Oval(x, y, radius, 4 + radius * 0.22f).Turned(-7, x, y), wind, 3);
            // A short stroke on the front of the coil, scaled with its radius. For the top coil it
            // runs from 48.5, 30.7 to 69.5, 26.5.
            s.Line(Shape.Polygon(new(x - radius * 0.1f, y + radius * 0.22f), new(x + radius * 0.5f, y + radius * 0.1f)), Hue.Teal.Main, 1);
        }

        // The dark oval is the funnel's mouth. It has the tilt of the top coil and must follow the
        // loop, or that coil would cover it.
        s.Fade(Shape.Oval(52, 21, 26, 6).Turned(-7, 52, 21), Hue.Teal.Dark, Hue.Teal.Light);
        s.Neon("M20 46 C-4 62 40 72 78 54", Hue.Teal.Light, 1.2f).Put(Sword, 79, 56, 0.42f, 48);
        s.Scattered(Leaf, Hue.Orange, (14, 42, -40), (24, 72, 30), (90, 34, 70), (74, 78, -10), (56, 16, -30));
    }

    static void IronBastion(Sketch s)
    {
        Shape shield = "M24 12 H34 V19 H45 V12 H55 V19 H66 V12 H76 V58 Q76 78 50 91 Q24 78 24 58 Z";
        s.Sky(0x3B3F9E, 0xFF9A6B).Radiance(50, 42, Hue.Gold.Light);
        // Two towers 21 wide stand beside a wall 58 wide, which makes 100. The tower tops are at y
        // 44 with a notch 6 deep, and the wall's top is at 62, where the first line of mortar
        // runs.
        s.Land("M0 44 h7 v6 h7 v-6 h7 v18 h58 v-18 h7 v6 h7 v-6 h7 V100 H0 Z", 0x6B78A3, 0x2F3566);
        s.Line("M0 62 H100 M0 72 H100 M0 82 H100 M10 62 v10 M90 62 v10 M17 72 v10 M83 72 v10", Palette.Ink.WithAlpha(0.3f), 1);
        s.Halo(shield, Hue.Gold.Light).Solid(shield, Hue.Steel, 3).Solid("M31 26 H69 V57 Q69 73 50 83 Q31 73 31 57 Z", Hue.Navy, 3);
        s.Piece("M39 34 h5 v4 h3.5 v-4 h5 v4 H56 v-4 h5 v10 l-3 3 l2 21 H40 l2 -21 l-3 -3 Z", Hue.Gold).Ink("M46 68 v-8 q4 -7 8 0 v8 Z");
        // The rivets sit in the steel border, which lies between x 24 and 31 on the left and 69
        // and 76 on the right.
        foreach (var y in (float[])[24, 36, 48, 60])
            s.Fill(Shape.Circle(27, y, 1.1f), Hue.Slate.Dark).Fill(Shape.Circle(72.5f, y, 1.1f), Hue.Slate.Dark);
        s.Put(Arrow, 88, 26, 0.36f, -130).Put(Arrow, 10, 50, 0.32f, 110).Glints(Hue.Orange.Light, (76, 38, 9), (24, 56, 7));
    }

    static void EagleArrow(Sketch s)
    {
        Shape wing = "M44 62 C36 40 22 30 2 12 Q0 26 10 34 L1 33 Q3 45 15 49 L6 51 Q12 61 24 61 L18 66 Q30 74 44 70 Z";
        s.Sky(0x7A35C9, 0xFFB54F).Radiance(52, 40, Hue.Gold.Light)
            .Land("M0 90 L16 74 L30 86 L62 78 L82 70 L100 86 V100 H0 Z", 0x8A4A9E, 0x4A2870);
        // The body is drawn after the wings and hides their inner ends. The head then covers the
        // top of the body.
        s.Piece(wing, Hue.Orange).Piece(wing.Mirrored(), Hue.Orange).Piece("M30 56 H68 Q74 80 50 96 Q24 80 30 56 Z", Hue.Wood);
        s.Solid("M30 38 Q28 26 22 20 L32 20 L28 12 Q56 8 68 26 L66 46 L70 62 L60 58 L56 68 L48 60 L40 68 L37 58 L27 63 Z", Hue.White, 3);
        s.Piece("M56 41 L76 41 Q70 49 58 47 Z", Hue.Orange).Piece("M65 25 Q86 24 83 47 Q77 39 54 42 Q60 36 65 25 Z", Hue.Gold);
        s.Ink("M44 24 L61 29 Q57 37 50 34 Q46 31 44 24 Z").Fill(Shape.Circle(53, 30.5f, 2.8f), Hue.Gold.Main)
            .Ink(Shape.Circle(53.6f, 30.3f, 1.4f));
        // The glow follows the arrow's flight. Its line climbs 24 over 88, about 15 degrees, which
        // matches an upright arrow turned by 75. Change one and the other must follow.
        s.Halo("M4 84 L92 60", Hue.Gold.Light, 14).Put(Arrow, 51, 71, 0.9f, 75).Glints(Hue.Gold.Light, (92, 60, 7), (82, 12, 4));
    }

    static void Arrow(Sketch s)
    {
        Shape feather = "M49 72 L40 80 V100 L49 92 Z";
        // The shaft covers the inner edges of the feathers, and the head, drawn last, covers the
        // shaft's upper end at y 16.
        s.Piece(feather, Hue.Red).Piece(feather.Mirrored(), Hue.Red).Tube("M50 16 V96", Hue.Gold, 4);
        s.Piece("M50 0 L61 26 L50 21 L39 26 Z", Hue.Steel with { Light = Color.White });
    }

    static void DragonFist(Sketch s)
    {
        // Blaze and head are left halves that close along x 50. They are added to their mirror
        // image before drawing, so no ink runs down the middle. Horn and eye lie wholly to the
        // left and are drawn twice.
        Shape blaze = "M50 104 C10 100 2 74 6 50 Q12 60 16 60 Q8 40 16 26 Q20 40 30 42 H50 Z";
        Shape horn = "M36 22 Q22 18 20 1 Q30 12 44 14 Z";
        Shape eye = "M34 26 L46 31 Q42 37 37 33 Z";
        Shape head = "M50 9 L44 14 Q32 15 30 26 L19 25 L27 35 L20 40 L32 44 Q36 54 50 55 Z";
        s.Sky(0x3A0B33, 0xC8262F).Radiance(50, 56, Hue.Orange.Main).Specks(Hue.Gold.Light);
        s.Halo(blaze + blaze.Mirrored(), Hue.Orange.Main).Fade(blaze + blaze.Mirrored(), Hue.Orange.Main, Hue.Gold.Light);
        s.Piece(horn, Hue.Cream).Piece(horn.Mirrored(), Hue.Cream).Solid(head + head.Mirrored(), Hue.Teal, 3);
        s.Piece("M50 12 L54 20 L50 28 L46 20 Z", Hue.Gold).Piece(eye, Hue.Gold).Piece(eye.Mirrored(), Hue.Gold);
        s.Line("M41 29 v4 M59 29 v4 M45 40 l2 2 M55 40 l-2 2", Palette.Ink, 1.6f);
        s.Put(Gauntlet, 50, 70, 0.62f, -6).Glints(Hue.Gold.Light, (76, 50, 7), (20, 74, 4));
    }

    static void Gauntlet(Sketch s)
    {
        s.Piece(Shape.Rect(24, 70, 54, 30, 5), Hue.Gold).Solid(Shape.Rect(13, 26, 76, 54, 18), Hue.Red, 5);
        // The fingers are 19 wide and 20 apart, and the middle two stand 5 higher. The spike is
        // centred on its finger: for the first, from x 13 to 28 with its tip at 20.5.
        for (var finger = 0; finger < 4; finger++)
        {
            var (x, y) = (11 + finger * 20, finger is 1 or 2 ? 14 : 19);
            s.Solid(Shape.Rect(x, y, 19, 40, 8), Hue.Red, 4).Piece($"M{x + 2} {y + 10} l7.5 -14 l7.5 14 q-7.5 6 -15 0 Z", Hue.Gold);
        }

        // The thumb comes last because it folds across the lower ends of the fingers.
        s.Solid("M8 52 Q8 46 18 48 L54 52 Q64 60 54 68 L28 72 Q10 68 8 52 Z", Hue.Red, 4).Piece("M52 53 L70 61 L52 68 Z", Hue.Gold);
    }
}
