/*
 * Paints each special pack in two sizes: an icon with the centrepiece alone, and a banner that
 * sets it in a landscape with treasure around it. Both take the chest or the barrel from
 * Centrepiece. The banner is built from back to front, so the order of its calls decides what
 * covers what.
 */
using SkiaSharp;
using static Tavik.Server.Ink;

namespace Tavik.Server;

/// <summary>The special packs' banners and side-button icons. The game writes the words over them.</summary>
static class OfferPictures
{
    const string StarterChest = "starter-chest";
    const string DiceBarrel = "dice-barrel";

    /// <summary>
    /// PictureFiles makes two paths from each name. The drawing code tests only for the chest, so a
    /// further name would get the barrel's picture.
    /// </summary>
    public static readonly string[] Names = [StarterChest, DiceBarrel];
    public static readonly SKSizeI BannerSize = new(900, 620);
    public static readonly SKSizeI IconSize = new(256, 256);

    /// <summary>
    /// Nothing is painted behind the centrepiece. At 0.64 the chest, 340 units wide, takes about
    /// 218 of the icon's 256 pixels.
    /// </summary>
    public static void DrawIcon(SKCanvas canvas, string name) => canvas.At(128, 134, 0.64f, -5, Centrepiece(canvas, name));

    public static void DrawBanner(SKCanvas canvas, string name)
    {
        // Moves the origin to the middle, (450, 310), which the coordinates below count from. The
        // move is not undone, so the canvas should be a fresh one.
        canvas.Translate(BannerSize.Width / 2, BannerSize.Height / 2);
        canvas.Sunburst(520, name == StarterChest ? 0xFFD0F2u : 0xD6FAFFu, name == StarterChest ? 0x6B3FD6u : 0x1E84E8u);
        DrawLandscape(canvas);
        canvas.At(0, 42, 1.2f, 0, Centrepiece(canvas, name));

        canvas.CoinStack(-282, 218, 0.95f, 5);
        canvas.CoinStack(-212, 256, 0.95f, 2);
        if (name == StarterChest)
            ScatterRiches(canvas);
        else
            ScatterDice(canvas);

        (int, int, float)[] sparkles =
            [(-226, -224, 1f), (214, -246, 0.7f), (396, -70, 0.8f), (-404, -30, 0.6f), (250, 40, 0.6f), (-40, -262, 0.5f)];
        foreach (var (x, y, size) in sparkles)
            canvas.Sparkle(x, y, size);
    }

    /// <summary>
    /// Only binds the method to this canvas; the drawing happens when At calls it, with the
    /// transform already set.
    /// </summary>
    static Action Centrepiece(SKCanvas canvas, string name) => name == StarterChest ? canvas.OpenChest : canvas.DiceBarrel;

    static void DrawLandscape(SKCanvas canvas)
    {
        canvas.Flat("M-450 200V90L-370 10L-300 84L-230 30L-100 170H120L260 20L330 90L400 -6L450 50V200Z", 0x2B2C8C, 0.22f);
        canvas.Flat("M-450 310V130Q-330 90 -180 160H200Q340 96 450 124V310Z", 0x3F9F55);
        foreach (var (x, y, size) in new[] { (-410, 160, 1.15f), (-346, 146, 0.8f), (412, 156, 1.2f), (346, 150, 0.75f) })
        {
            canvas.At(x, y, size, 0, () =>
            {
                canvas.Flat("M0 -110L28 -62H16L40 -26H24L48 10H-48L-24 -26H-40L-16 -62H-28Z", 0x37A85A);
                // The right half again in a darker green, as the tree's shaded side.
                canvas.Flat("M0 -110L28 -62H16L40 -26H24L48 10H0Z", 0x1F7A48);
            });
        }
        // Runs 20 units past the picture's sides and bottom, which keeps the outline there out of
        // sight.
        canvas.Solid("M-470 330V214Q0 108 470 214V330Z", 0x9BE04E, 0x55B23C);
        // The centrepiece's shadow: at scale 1.2 and 42 down, the chest's box ends at y 234 and
        // the barrel at about 253, both within this oval.
        canvas.Flat(Oval(0, 248, 250, 36), 0x1F6A3A, 0.4f);
    }

    static void ScatterRiches(SKCanvas canvas)
    {
        canvas.Gem(290, 206, 1.15f, 16);
        canvas.Gem(212, 256, 0.75f, -18);
        canvas.Coin(366, 258, 0.7f, 20);
        canvas.Gem(-326, -132, 0.95f, -20);
        canvas.Coin(-282, -10, 0.7f, -24);
        canvas.Coin(320, -166, 0.9f, 22);
        canvas.Gem(304, -40, 0.6f, 26);
    }

    static void ScatterDice(SKCanvas canvas)
    {
        canvas.Die(276, 210, 1.15f, 10);
        canvas.Gem(372, 256, 0.7f, 18);
        canvas.Die(-310, -122, 1.1f, -26);
        canvas.Die(-246, 20, 0.65f, 30);
        canvas.Die(300, -140, 0.95f, 38);
        canvas.Coin(282, -10, 0.6f, 20);
    }
}
