/*
 * Puts together the autumn chapter as a single ChapterTheme: light, land colours, lists of props
 * and a backdrop. A few paints and plants are made first and passed to many of the props, which
 * keeps trees, bushes and landmarks in one range of colour. The Skyline callback is stored with
 * the theme and draws its layers when it is called with a builder.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    static ChapterTheme Autumn()
    {
        // Changing one of these recolours several lists at once: orange, for instance, reaches
        // trees, a bush, ferns, a log, the elder tree and the falls.
        Paint red = Paint.Fade(0xB02434, 0xFF6238), orange = Paint.Fade(0xDC5A1C, 0xFFB030), gold = Paint.Fade(0xE8961C, 0xFFE650);
        // The same litter fills three of the seven GroundCover entries and the grass two, so an
        // even pick from that list favours fallen leaves.
        var litter = Plants.Litter(Palette.Orange, Palette.Red, Palette.Gold);
        var blades = Plants.Grass(Paint.Fade(0x9A9A34, 0xF0D860));
        // Wetness, Woodedness, Foam and TerraceHeight are left unset here and keep their defaults,
        // unlike in the canyon theme, which sets all four. The fog bounds are left out of Board as
        // well.
        return new()
        {
            Index = 5,
            Weather = Art.Weather.AutumnLeaves,
            Board = new(
                new(Color.Hex(0x4A9CE8), Color.Hex(0xFFE2B0)) { CloudColor = Color.Hex(0xFFF2DC) },
                Color.Hex(0xFFEAC4), Color.Hex(0xB8ACD4)),
            Land = new()
            {
                Grass = Paint.Fade(0x84AC3C, 0xD8C44C),
                Upland = Paint.Fade(0xCC9636, 0xE6B848),
                Cliff = Paint.Fade(0x66403A, 0xB07A50),
                Beach = Color.Hex(0xE2C490),
                Road = Color.Hex(0xE4BE88),
                Water = Paint.Glowing(Paint.Fade(0x2678C0, 0x56C8D4), 0.4f),
                Drop = 0.75f,
            },
            Accent = Palette.Orange,
            Birds = Palette.Ink,
            Stone = 0xCDBFB0,
            Right = Flank.Water,
            Trees =
            [
                Round(red), Round(orange), Birch(gold), Birch(orange), Oak(red).Scaled(0.85f), Poplar(gold),
                Pine(Paint.Fade(0x2A6648, 0x5E9A4C)),
            ],
            Shrubs = [Plants.Bush(red), Plants.Bush(orange), Plants.Pumpkin(), Plants.Fern(orange), Rocks.Boulder(0xB8AEB0).Scaled(0.8f)],
            GroundCover = [litter, litter, litter, blades, blades, Plants.Toadstools(Palette.Copper), Plants.Flowers(Palette.Violet)],
            Wayside =
            [
                Furniture.Haystack(), Furniture.Fence(Palette.Wood), Furniture.Lantern(Palette.Ember), Plants.Log(orange),
                Plants.Pumpkin().Scaled(1.5f),
            ],
            Buildings = [Houses.Cottage(Palette.Straw), Houses.Cottage(Palette.Slate)],
            Afloat = [Furniture.Rowboat(Palette.Teal), Plants.Reeds(Palette.Straw), Plants.LilyPads(Palette.Gold), Rocks.Boulder(0xB8AEB0)],
            Sights =
            [
                Landmarks.Windmill(Palette.Crimson), Wonders.ElderTree(orange), Houses.Cottage(Palette.Slate, Palette.Red).Scaled(1.35f),
                Wonders.Falls(0xB09888, orange, Palette.Water, Palette.White),
            ],
            Skyline = m =>
            {
                // Layers go from far to near, 150 down to 85, and the colours turn from pale
                // violet to strong reds, which gives the backdrop its depth.
                Orb(At(m, 8, 150).Up(14), 5, Color.Hex(0xFFFBE0), Color.Hex(0xFFDCA0));
                Mountains(m, 125, 13, Color.Hex(0xA880B8), Color.Hex(0xFFE8E0));
                Hills(m, 102, 10, 0xE08A48);
                Treeline(m, 85, 9, Color.Hex(0xE0582C), Color.Hex(0xF0962C), Color.Hex(0xC83C38));
            },
        };
    }
}
