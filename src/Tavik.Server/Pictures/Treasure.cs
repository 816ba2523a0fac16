/*
 * Draws the treasure that the offer pictures are composed of. The small props are designed around
 * the origin and placed through At, so callers give a position, scale and often a turn. The chest
 * and the barrel draw at the canvas's current origin and reuse the small props as their contents.
 * Within each prop the later shapes cover the earlier ones, which is how contents come to sit
 * inside a container.
 */
using SkiaSharp;
using static Tavik.Server.Ink;

namespace Tavik.Server;

/// <summary>The props of the offers' pictures. The small ones are about 100 units across and the large ones about 350.</summary>
static class Treasure
{
    const uint Gold = 0xFFE35A;
    const uint DeepGold = 0xF59E12;
    const uint Wood = 0xD98A45;
    const uint DeepWood = 0x96502A;

    extension(SKCanvas canvas)
    {
        public void Coin(float x, float y, float scale, float degrees = 0) => canvas.At(x, y, scale, degrees, () =>
        {
            // The rim reaches x 48 and the face only 38, so a strip of about 10 units shows on the
            // right as the coin's thickness.
            canvas.Solid(Oval(6, 3, 42, 45), DeepGold);
            canvas.Solid(Oval(-3, 0, 41, 45), Gold, DeepGold);
            canvas.Flat("M-3 -25l8 16l17 3l-12 12l3 18l-16 -9l-16 9l3 -18l-12 -12l17 -3Z", 0xD97B08);
            canvas.Gloss("M-33 -10Q-29 -29 -12 -34", 5);
        });

        // The position is the centre of the lowest coin's top face, and the stack grows upward
        // from there. Zero coins draw nothing.
        public void CoinStack(float x, float y, float scale, int coins) => canvas.At(x, y, scale, 0, () =>
        {
            for (var coin = 0; coin < coins; coin++)
            {
                // Sideways steps repeat as -5, 0 and 5 while each coin rises 21, so five coins put
                // the last at (0, -84). Going from the bottom up lets each top face be covered by
                // the coin above it.
                canvas.At(coin % 3 * 5 - 5, coin * -21, 1, 0, () =>
                {
                    // The side has a straight upper edge, which the oval drawn next hides.
                    canvas.Solid("M-50 0v20a50 19 0 0 0 100 0v-20Z", 0xFFC22E, 0xE8860C);
                    canvas.Solid(Oval(0, 0, 50, 19), 0xFFF29A, Gold);
                    canvas.Line(Oval(0, 0, 30, 9), DeepGold, 4);
                });
            }
        });

        public void Gem(float x, float y, float scale, float degrees = 0) => canvas.At(x, y, scale, degrees, () =>
        {
            const string Cut = "M-28 -38H28L52 -10L0 48L-52 -10Z";
            canvas.Solid(Cut, 0x7DE6FF, 0x1D8FE8);
            canvas.Flat("M-28 -38L-20 -10H-52ZM0 -38L20 -10H-20Z", White, 0.6f);
            canvas.Flat("M-20 -10H20L0 48Z", White, 0.3f);
            canvas.Flat("M20 -10H52L0 48Z", 0x1259C4, 0.5f);
            // The facets run up to the edge and cover the inner half of the outline that Solid
            // drew, so it is drawn again.
            canvas.Line(Cut, Outline, 7);
        });

        public void Die(float x, float y, float scale, float degrees = 0) => canvas.At(x, y, scale, degrees, () =>
        {
            const string Cube =
                "M-8 -56Q0 -60 8 -56L44 -35Q50 -31 50 -24V22Q50 30 44 34L8 56Q0 60 -8 56L-44 34Q-50 30 -50 22V-24Q-50 -31 -44 -35Z";
            canvas.Solid(Cube, White, 0xF3E9F5);
            // The three visible faces meet at the origin. The right one is tinted the most, the
            // left one less, and the top stays light.
            canvas.Flat("M0 0L49 -29V26L44 34L0 58Z", 0x8D86C9, 0.45f);
            canvas.Flat("M0 0L-49 -29V26L-44 34L0 58Z", 0xC9A9D8, 0.28f);
            // One pip on top and two on the left; the next line puts three on the right in a
            // darker red.
            canvas.Flat(Oval(0, -29, 13, 8) + Oval(-36, -5, 6, 8) + Oval(-14, 33, 6, 8), 0xEE3B4B);
            canvas.Flat(Oval(13, 35, 5, 7) + Oval(25, 14, 5, 7) + Oval(37, -7, 5, 7), 0xC42741);
            // Restores the outline where the tinted faces overlap it.
            canvas.Line(Cube, Outline, 7);
        });

        public void Card(float x, float y, float scale, float degrees) => canvas.At(x, y, scale, degrees, () =>
        {
            canvas.Solid("M-44 -76H44q12 0 12 12V64q0 12 -12 12H-44q-12 0 -12 -12V-64q0 -12 12 -12Z", 0xFFF6DC, 0xEBCB96);
            canvas.Solid("M-41 -60H41V60H-41Z", 0xFFA43B, 0xE85A24);
            canvas.Solid("M-5 -46H6V48H-5Z", Wood);
            canvas.Solid("M0 -30Q14 -30 22 -44Q42 -20 22 6Q14 -8 0 -8Q-14 -8 -22 6Q-42 -20 -22 -44Q-14 -30 0 -30Z", White, 0x9FB4D9);
        });

        public void Sparkle(float x, float y, float scale) =>
            canvas.At(x, y, scale, 0, () => canvas.Flat("M0 -30Q4 -4 30 0Q4 4 0 30Q-4 4 -30 0Q-4 -4 0 -30Z", White));

        public void OpenChest()
        {
            // Lid and lining come first, then the riches from back to front, then the box, whose
            // front hides their lower parts.
            canvas.Solid("M-150 -10L-168 -130Q-168 -186 -110 -186H110Q168 -186 168 -130L150 -10Z", Gold, DeepGold);
            canvas.Solid("M-126 -10L-141 -126Q-141 -160 -104 -160H104Q141 -160 141 -126L126 -10Z", 0x8C2F4E, 0xE9604C);
            canvas.Card(-72, -72, 0.9f, -16);
            canvas.Solid("M-148 10Q-120 -52 -50 -46Q0 -84 56 -48Q124 -54 148 10Z", 0xFFF29A, DeepGold);
            canvas.Gem(52, -78, 1.05f, 12);
            // The x position doubles as the turn in degrees, which gives each coin a different
            // angle: the one at -112 is turned by -112 degrees, the one at 8 by only 8.
            foreach (var (x, y) in new[] { (-112, -12), (112, -18), (-12, -40), (-56, -10), (64, -8), (8, 4) })
                canvas.Coin(x, y, 0.72f, x);

            canvas.Solid("M-156 10H156L144 160H-144Z", Wood, DeepWood);
            canvas.Line("M-148 78H148M-144 118H144", 0x6E3820, 5);
            canvas.BothSides(() =>
            {
                canvas.Solid("M116 10H160L149 166H108Z", Gold, DeepGold);
                canvas.Flat(Disc(135, 72, 6) + Disc(130, 138, 6), 0xB4640A);
            });
            // The box's rim, from y 0 to 42, covers the seam where the riches meet the front.
            canvas.Solid("M-158 0H158q12 0 12 12v18q0 12 -12 12H-158q-12 0 -12 -12v-18q0 -12 12 -12Z", 0xFFF29A, DeepGold);
            // Two strokes with a gap from -56 to 56, which leaves room for the lock plate.
            canvas.Gloss("M-150 13H-56M56 13H120");
            canvas.Solid("M-36 14H36V74Q36 100 0 112Q-36 100 -36 74Z", 0xFFF29A, DeepGold);
            // The disc and the wedge below it overlap to form one keyhole.
            canvas.Flat(Disc(0, 52, 12), Outline);
            canvas.Flat("M-5 54H5L9 84H-9Z", Outline);
        }

        public void DiceBarrel()
        {
            // The barrel's dark opening, against which the dice are seen.
            canvas.Solid(Oval(0, -40, 128, 36), 0x4A2530, DeepWood);
            (int, int, int)[] heap =
                [(4, -146, 14), (-58, -108, -22), (66, -104, 30), (-84, -46, 12), (86, -44, -16), (0, -56, -6)];
            // Painted in the listed order, so the die at (0, -56) lies in front of the others.
            foreach (var (x, y, degrees) in heap)
                canvas.Die(x, y, 0.92f, degrees);

            const string Staves = "M-128 -40Q-126 -4 0 -4Q126 -4 128 -40Q162 50 122 144Q100 176 0 176Q-100 176 -122 144Q-162 50 -128 -40Z";
            // The staves' upper edge sags to y -22 in the middle and covers the bottoms of the
            // lowest dice, so they seem to stand inside.
            canvas.Solid(Staves, Wood, DeepWood);
            canvas.BothSides(() => canvas.Line("M30 -2Q38 84 28 173M88 -8Q108 76 82 166", 0x6E3820, 5));
            // The hoops come after the staves and their seams, and reach a little past the
            // barrel's sides to look wrapped around it.
            canvas.Solid("M-140 -14Q-120 22 0 22Q120 22 140 -14L146 16Q124 52 0 52Q-124 52 -146 16Z", Gold, DeepGold);
            canvas.Solid("M-143 86Q-120 122 0 122Q120 122 143 86L136 116Q114 151 0 151Q-114 151 -136 116Z", Gold, DeepGold);
            canvas.Gloss("M-120 13Q-90 29 -40 32M-118 113Q-90 129 -40 132", 5);
        }
    }
}
