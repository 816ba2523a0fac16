/*
 * Puts together the canyon chapter as a ChapterTheme in which the water slots carry fire colours:
 * the land's water glows orange, its foam is yellow, and the falls take Flame and Ember. One set
 * of rock bands and one rock paint run through boulders, arch, hoodoo and falls, so the stone
 * matches throughout. The Skyline callback draws the distant backdrop when it is called.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    static ChapterTheme Canyon()
    {
        // The hoodoo and the arch take the whole array, while the falls read strata[3], so keep at
        // least four bands. Pebbles repeat that last band's colour as a literal, which must be
        // changed by hand to stay in step.
        Color[] strata = [Color.Hex(0xC8482E), Color.Hex(0xF0884A), Color.Hex(0xD95F36), Color.Hex(0xFAC088)];
        Paint rock = 0xD9633C, agave = Paint.Fade(0x2C8A70, 0x86D49A);
        var blades = Plants.Grass(Paint.Fade(0xC98A3C, 0xFFE08A));
        // Water gets no glow strength here, where the autumn and forest themes pass 0.4, so it
        // uses the default of Glowing. Cacti make up three of the six Trees entries, and a smaller
        // one stands among the shrubs; their share of the list is the way to make them rarer or
        // more common.
        return new()
        {
            Index = 2,
            Weather = Art.Weather.Embers,
            Board = new(
                new(Color.Hex(0x4A6CE8), Color.Hex(0xFFD09C)) { CloudColor = Color.Hex(0xFFE3C8) },
                Color.Hex(0xFFEBCB), Color.Hex(0xAEA4DC)),
            Land = new()
            {
                Grass = Paint.Fade(0xE8A05C, 0xF8CC84),
                Upland = Paint.Fade(0xE07C48, 0xF0A860),
                Cliff = Paint.Fade(0x8E2C30, 0xEC7442),
                Beach = Color.Hex(0xD8481E),
                Road = Color.Hex(0xC46C48),
                Water = Paint.Glowing(Paint.Fade(0xFF5A14, 0xFFB020)),
                Foam = Color.Hex(0xFFE45C),
                Drop = 0.6f,
                TerraceHeight = 1.8f,
            },
            Accent = Palette.Crimson,
            Birds = Palette.DarkWood,
            Stone = 0xE8A070,
            Wetness = 0.46f,
            Woodedness = 0.5f,
            Trees =
            [
                Cactus(), Cactus(), Cactus().Scaled(0.7f), Rocks.Hoodoo(strata), Palm(Paint.Fade(0x2C8A58, 0x8CD060)).Scaled(0.8f),
                Dead(0x7A4636).Scaled(0.8f),
            ],
            Shrubs =
            [
                Rocks.Boulder(rock), Plants.Fern(agave), Plants.Bush(Paint.Fade(0x3C9450, 0x8CD060), Palette.Pink).Scaled(0.7f),
                Cactus().Scaled(0.4f), Rocks.Crystals(Paint.Fade(Palette.Red, Palette.Ember)).Scaled(0.55f),
            ],
            GroundCover =
            [
                blades, blades, Rocks.Pebbles(rock), Rocks.Pebbles(0xFAC088),
                Plants.Spikes(Palette.Red).Scaled(0.8f),
            ],
            Wayside =
            [
                Furniture.Bones(), Furniture.Totem().Scaled(0.8f), Furniture.Signpost(), Furniture.Fence(Palette.DarkWood),
                Furniture.Barrel(),
            ],
            Buildings = [Houses.Tent(Palette.Cream, Palette.Teal), Houses.Tent(Palette.Sand, Palette.Crimson)],
            Afloat = [Rocks.Boulder(0x4A2C3C).Scaled(0.7f)],
            Sights =
            [
                Wonders.RockArch(strata), Wonders.Fossil(), Wonders.Falls(rock, strata[3], Palette.Flame, Palette.Ember),
                Landmarks.Watchtower(Palette.Crimson),
            ],
            Skyline = m =>
            {
                // Orb and volcano take positions of opposite sign, -7 and 9, so neither covers the
                // other.
                Orb(At(m, -7, 150).Up(13.5f), 5, Color.Hex(0xFFF6C8), Color.Hex(0xFFC890));
                Volcano(At(m, 9, 128), 14, Color.Hex(0x8E4058), Color.Hex(0xB8869C));
                // Two rows of mesas, the nearer one lower and stronger in colour, leave the far
                // row visible above it.
                Mesas(m, 112, 12, Color.Hex(0xD8705C), Color.Hex(0xF0A078));
                Mesas(m, 88, 8.5f, Color.Hex(0xDC5A36), Color.Hex(0xFAA868));
            },
        };
    }
}
