/*
 * Puts together the forest chapter as a ChapterTheme built around a few shared paints: leaves,
 * needles, moss and two mushroom colours. They recur from ground cover up to landmarks, and
 * several makers are reused at other scales, so a mushroom serves as shrub and as tree, and a
 * toadstool house as building and as sight. The Skyline callback draws the backdrop, with one huge
 * oak of its own, when it is called.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    static ChapterTheme Forest()
    {
        // Moss is a flat colour, while the leaves and needles fade between two. It covers boulder,
        // log, column, falls and ruin, so a change here shows on stone and wood alike.
        Paint leaves = Paint.Fade(0x14694A, 0x6CC846), needles = Paint.Fade(0x0F5E4C, 0x3BAA62), moss = 0x7CC63E;
        Paint red = Paint.Fade(0xC92B3A, 0xFF5A48), blue = Paint.Glowing(Paint.Fade(0x2A8CE0, 0x7AF0FF), 0.6f);
        var blades = Plants.Grass(Paint.Fade(0x348F42, 0x94D850));
        // The last Board argument, 26, starts the fog nearer than the default of 32, while its end
        // stays at the default. The three blades entries are one and the same grass, which gives
        // it three of the seven places in GroundCover.
        return new()
        {
            Index = 1,
            Weather = Art.Weather.Fireflies,
            Board = new(new(Color.Hex(0x2FA8D8), Color.Hex(0xC4F0C8)), Color.Hex(0xFFF0BE), Color.Hex(0x9CC4D4), 26),
            Land = new()
            {
                Grass = Paint.Fade(0x3CA44C, 0x88D048),
                Upland = Paint.Fade(0x27824C, 0x55AC48),
                Cliff = Paint.Fade(0x4E4A52, 0x94866E),
                Beach = Color.Hex(0xA9B183),
                Road = Color.Hex(0xD2A86C),
                Water = Paint.Glowing(Paint.Fade(0x1592B8, 0x52DCCB), 0.4f),
                Drop = 0.7f,
            },
            Accent = Palette.Pine,
            Birds = Palette.Sky,
            Stone = Palette.Stone,
            Wetness = 0.2f,
            Woodedness = 0.85f,
            Trees =
            [
                Oak(leaves), Oak(Paint.Fade(0x2A8040, 0xA8DC48)), Pine(needles).Scaled(1.3f), Pine(needles), Round(leaves),
                Plants.Mushroom(red).Scaled(2),
            ],
            Shrubs =
            [
                Plants.Fern(Paint.Fade(0x1E7E48, 0x6ED050)), Plants.Bush(leaves, Palette.Red), Rocks.Boulder(Palette.Stone, moss),
                Plants.Mushroom(red), Plants.Mushroom(blue).Scaled(0.8f),
            ],
            GroundCover =
            [
                blades, blades, blades, Plants.Toadstools(red), Plants.Flowers(Palette.White),
                Plants.Spikes(0x7FA0FF), Plants.Fern(leaves).Scaled(0.55f),
            ],
            Wayside = [Plants.Log(moss), Plants.Stump(), Furniture.Lantern(Palette.Ember), Furniture.Column(Palette.LightStone, moss)],
            Buildings = [Houses.Toadstool(red).Scaled(0.8f)],
            Afloat = [Plants.LilyPads(Palette.Pink), Plants.LilyPads(Palette.White), Plants.Reeds(Palette.Green)],
            Sights =
            [
                Wonders.ElderTree(leaves), Houses.Toadstool(red).Scaled(1.15f),
                Wonders.Falls(Palette.Stone, moss, Palette.Water, Palette.White), Landmarks.Ruin(Palette.LightStone, moss),
            ],
            Skyline = m =>
            {
                Clouds(m, Palette.White);
                Hills(m, 125, 14, 0x48A890);
                // This is the same Oak maker as in Trees, drawn straight into the backdrop. It is
                // stretched more in width than in height, 4.8 against 3.6, so its crown spreads
                // over the hills behind it.
                Oak(Paint.Fade(0x1F8A5E, 0x8AD85A)).Draw(At(m, 4, 105).Scaled(4.8f, 3.6f, 4));
                // The treeline comes last and nearest, at 86 against the oak's 105, so it stands
                // in front of the foot of the oak.
                Treeline(m, 86, 11, Color.Hex(0x2A9468), Color.Hex(0x3FA86A));
            },
        };
    }
}
