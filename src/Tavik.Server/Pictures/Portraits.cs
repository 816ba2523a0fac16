/*
 * Draws a face from a number alone: the backdrop and hat follow from remainders, the rest from a
 * random sequence seeded with the number. Draw paints from back to front, calls Face for the
 * features, and ends with the fringe and one of the hat methods. Coordinates are centred on the
 * face with y growing downward, so hats lie at negative y.
 */
using SkiaSharp;
using static Tavik.Server.Ink;

namespace Tavik.Server;

/// <summary>The faces of made-up opponents. A portrait's number picks its colours, hair, hat and expression.</summary>
static class Portraits
{
    public const int Count = 96;

    public static readonly SKSizeI Size = new(256, 256);

    static readonly uint[] skins = [0xFFE0C2, 0xF8C79A, 0xDFA06E, 0xB9774C, 0x8F5A3C];
    static readonly uint[] hairColours = [0x7A4526, 0xF7CB4D, 0xE0622B, 0x453A5C, 0xECECF5, 0xA8602E];
    static readonly uint[] cloths = [0xEE4B4B, 0x3D8BF2, 0x9659E8, 0x3DBB62, 0xFF9A2B, 0x22B8B0];
    static readonly uint[] backdrops = [0x58B8F5, 0xFFB443, 0x7ED058, 0xF580B0, 0xA98AF2, 0x45D0C4, 0xFF8466];

    static readonly string[] fringes =
    [
        "M-68 0Q-80 -82 0 -82Q80 -82 68 0Q56 -18 50 -40Q10 -22 -36 -44Q-56 -28 -68 0Z",
        "M-68 4Q-78 -82 0 -82Q78 -82 68 4Q52 -30 0 -52Q-52 -30 -68 4Z",
        "M-66 -4L-78 -56L-56 -58L-52 -88L-24 -78L0 -102L20 -78L52 -90L56 -60L78 -54L66 -4L50 -38L28 -30L8 -44L-16 -30L-48 -40Z",
    ];

    /// <summary>
    /// The number's remainder by this list's length picks the hat. Draw relies on entries 0 and 6
    /// being the bare heads, so a change of order or length must be matched there.
    /// </summary>
    static readonly Action<SKCanvas, uint>[] hats =
        [(_, _) => { }, WizardHat, Crown, HornedHelmet, FeatheredCap, Bandana, (_, _) => { }, StrawHat];

    public static void Draw(SKCanvas canvas, int number)
    {
        // The same number gives the same sequence, and so the same face. Adding, removing or
        // moving a draw from it changes the choices that come after.
        var random = new Random(number * 7919);
        var (skin, hair, cloth) = (random.Pick(skins), random.Pick(hairColours), random.Pick(cloths));
        // 0 is long hair, 1 is buns at the sides, 2 is a beard, and 3 adds nothing to the fringe.
        var hairstyle = random.Next(4);

        canvas.Translate(128, 140);
        // Seven backdrops and eight hats have no common factor, so a pair of them comes back only
        // after 56 numbers. Number 10 gets backdrop 3 and hat 2, the crown.
        canvas.Sunburst(170, 0xFFF8E0, backdrops[number % backdrops.Length]);
        // From -5 to 5 degrees, as the upper bound is exclusive. It tilts what follows, clothes
        // included.
        canvas.RotateDegrees(random.Next(-5, 6));

        // Painted before the body and head, which cover its middle.
        if (hairstyle == 0)
            canvas.Solid("M-70 -30Q-100 60 -72 92H72Q100 60 70 -30Z", hair);
        if (hairstyle == 1)
            canvas.BothSides(() => canvas.Solid(Disc(84, 74, 14) + Oval(78, 40, 20, 26), hair));
        canvas.Solid("M-96 140Q-96 72 0 68Q96 72 96 140Z", cloth);
        canvas.Solid("M-40 70L0 108L40 70Z", 0xFFF6DC);
        // The ears go before the head, so that its edge hides their inner halves.
        canvas.BothSides(() => canvas.Solid(Disc(66, 12, 14), skin, Shade(skin, 0.1f)));
        canvas.Solid("M-64 -10Q-64 -70 0 -70Q64 -70 64 -10V18Q62 76 0 76Q-62 76 -64 18Z", skin, Shade(skin, 0.1f));
        // The beard lies over the chin but under the mouth, which Face draws next.
        if (hairstyle == 2)
            canvas.Solid("M-64 16Q-46 40 0 32Q46 40 64 16Q70 84 0 106Q-70 84 -64 16Z", hair);

        Face(canvas, random, skin);
        var hat = number % hats.Length;
        // The third fringe has spikes up to y -102, where the other two stop at -82, so only bare
        // heads may get it.
        canvas.Solid(fringes[random.Next(hat is 0 or 6 ? fringes.Length : 2)], hair);
        hats[hat](canvas, cloth);
    }

    static void Face(SKCanvas canvas, Random random, uint skin)
    {
        // Picked outside BothSides, whose callback runs once per side, so that both brows match.
        var brow = random.Pick(["M17 -17Q27 -23 38 -17", "M16 -14L38 -21", "M17 -21L38 -15"]);
        canvas.BothSides(() =>
        {
            canvas.Flat(Oval(43, 27, 11, 7), 0xFF5C70, 0.35f);
            canvas.Flat(Oval(27, 5, 9, 12), Outline);
            canvas.Line(brow, Outline, 5);
        });
        // Not mirrored: each highlight sits 3 units left of its eye's centre, at 24 beside 27 and
        // at -30 beside -27, as if lit from one side.
        canvas.Flat(Disc(24, 0, 3.6f) + Disc(-30, 0, 3.6f), White);
        canvas.Flat(Oval(0, 23, 9, 6.5f), Shade(skin));

        if (random.Percent(50))
        {
            canvas.Flat("M-20 41H20Q18 63 0 63Q-18 63 -20 41Z", Outline);
            canvas.Flat("M-14 44H14V49H-14Z", White);
            canvas.Flat(Oval(0, 57, 8, 3.5f), 0xFF6F7E);
        }
        else
        {
            // Only this branch draws another random pick, so the choice of glasses below starts
            // from a later place in the sequence than after an open mouth.
            canvas.Line(random.Pick(["M-17 44Q0 59 17 44", "M-13 49Q8 55 20 41"]), Outline, 6);
        }

        // Two rings whose inner edges, at 8 and -8, are joined by the bridge. They are stroked,
        // not filled, so the eyes stay visible.
        if (random.Percent(15))
            canvas.Line(Disc(28, 6, 20) + Disc(-28, 6, 20) + "M-8 4H8", 0xE8A213, 5);
    }

    static void WizardHat(SKCanvas canvas, uint cloth)
    {
        canvas.Solid(Oval(0, -52, 98, 20), cloth);
        canvas.Solid("M-58 -58Q-36 -132 18 -130Q52 -128 70 -102Q44 -110 38 -100L58 -58Q0 -40 -58 -58Z", cloth);
        // The band reuses the cone's lower curve, so the two edges coincide.
        canvas.Solid("M-58 -58L-52 -75Q0 -60 51 -75L58 -58Q0 -40 -58 -58Z", 0xFFE35A, 0xF59E12);
    }

    static void Crown(SKCanvas canvas, uint cloth)
    {
        canvas.Solid("M-50 -58L-62 -112L-28 -90L0 -124L28 -90L62 -112L50 -58Q0 -48 -50 -58Z", 0xFFE35A, 0xF59E12);
        // The cloth colour shows only in this jewel.
        canvas.Solid(Disc(0, -76, 11), cloth);
    }

    static void HornedHelmet(SKCanvas canvas, uint cloth)
    {
        // Horns first, so that the helmet covers their roots.
        canvas.BothSides(() => canvas.Solid("M58 -48Q116 -56 98 -120Q86 -82 48 -78Z", 0xFFF6DC));
        canvas.Solid("M-70 -40Q-68 -100 0 -100Q68 -100 70 -40Z", 0xE4ECF8, 0x8C9CC0);
        canvas.Solid("M-74 -52Q0 -62 74 -52V-32Q0 -42 -74 -32Z", cloth);
        canvas.Gloss("M-46 -72Q-36 -86 -16 -88");
    }

    static void FeatheredCap(SKCanvas canvas, uint cloth)
    {
        // The feather goes before the cap, which hides its lower end.
        canvas.Solid("M34 -66Q34 -122 96 -124Q92 -76 34 -66Z", White, 0xFFC95A);
        canvas.Solid("M-68 -46Q-50 -108 4 -104Q52 -96 70 -46Z", cloth);
        canvas.Solid("M-90 -36Q-10 -52 70 -74L78 -38Q0 -30 -90 -36Z", Shade(cloth, 0.15f));
    }

    static void Bandana(SKCanvas canvas, uint cloth)
    {
        // The knot's tails stick out on one side only and start beneath the cloth drawn next.
        canvas.Solid("M66 -36Q92 -70 108 -48Q96 -34 72 -34Q106 -26 98 0Q74 -6 66 -36Z", cloth);
        canvas.Solid("M-72 -26Q-76 -90 0 -90Q76 -90 72 -26Q0 -54 -72 -26Z", cloth);
        canvas.Flat(Disc(-42, -56, 6) + Disc(-14, -72, 6) + Disc(12, -56, 6) + Disc(42, -62, 6), White, 0.9f);
    }

    static void StrawHat(SKCanvas canvas, uint cloth)
    {
        canvas.Solid(Oval(0, -54, 106, 22), 0xFFE9A0, 0xE3B04E);
        canvas.Solid("M-56 -60Q-56 -114 0 -114Q56 -114 56 -60Q0 -44 -56 -60Z", 0xFFE9A0, 0xE3B04E);
        // Shares the crown's lower curve, as the band must follow it exactly.
        canvas.Solid("M-56 -60L-54 -78Q0 -64 54 -78L56 -60Q0 -44 -56 -60Z", cloth);
    }
}
