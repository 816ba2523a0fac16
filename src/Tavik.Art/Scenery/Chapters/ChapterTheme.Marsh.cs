/*
 * Builds a night theme of dark land, glowing plants and pools. Several paints are prepared first,
 * two of them strongly glowing, and are then shared among trees, shrubs, ground cover and floating
 * props. The method only fills in data, which All keeps. Landscape strews from the tables later,
 * and Horizon runs the Skyline lambda, which here draws whole props as well as the usual hills.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    /// <summary>
    /// Boss builds a new sky instead of copying Board's, so the Stars of 1, the Clouds of 0.2 and
    /// the cloud colour set here do not reach it. The fog range of 22 to 84 holds for Board alone,
    /// as Battle, Village and Boss each set their own.
    /// </summary>
    static ChapterTheme Marsh()
    {
        // The same moss hangs on a dead tree and a willow and colours the reeds and the ruin, so
        // those change together.
        Paint bark = Paint.Fade(0x382C52, 0x75608E), leaves = Paint.Fade(0x56349A, 0xB074E0), moss = Paint.Fade(0x2C7A6C, 0x7CD49A);
        // Glowing wraps the finished fade, so the glow of 0.9 goes with both of its colours.
        // Mushrooms, toadstools and lily pads share it.
        Paint stone = 0xA8A6CC, wisp = Paint.Glowing(Paint.Fade(0x20C8A8, 0xA8FFE0), 0.9f);
        var pink = Paint.Glowing(Paint.Fade(0xC840D0, 0xFF9CF0), 0.8f);
        // Half of the six GroundCover places; the two glowing toadstools make up a third.
        var blades = Plants.Grass(Paint.Fade(0x2F6A68, 0x7CC49A));
        // Wetness of 0.6 overrides a default of 0, and Drop of 0.45 is half the usual 0.9, so the
        // water lies close under the ground.
        return new()
        {
            Index = 4,
            Weather = Art.Weather.Wisps,
            Board = new(
                new(Color.Hex(0x171450), Color.Hex(0x8068CC)) { Stars = 1, Clouds = 0.2f, CloudColor = Color.Hex(0x8C78CC) },
                Color.Hex(0xF0F0FF), Color.Hex(0xA8A4E4), 22, 84),
            Land = new()
            {
                Grass = Paint.Fade(0x3E8080, 0x6CB484),
                Upland = Paint.Fade(0x5C60A0, 0x5C9098),
                Cliff = Paint.Fade(0x3C3058, 0x7C6490),
                Beach = Color.Hex(0x6C6094),
                Road = Color.Hex(0xC0A8B4),
                Water = Paint.Glowing(Paint.Fade(0x1C8890, 0x3CD8A0), 0.75f),
                Foam = Color.Hex(0x9CFFB8),
                Drop = 0.45f,
                TerraceHeight = 0.7f,
            },
            Accent = Palette.Plum,
            Birds = Palette.Ink,
            Stone = stone,
            Left = Flank.Water,
            Wetness = 0.6f,
            Woodedness = 0.85f,
            Trees =
            [
                Dead(bark, moss), Dead(bark).Scaled(1.25f), Willow(leaves, bark), Willow(moss, bark), Plants.Mushroom(wisp).Scaled(1.6f),
            ],
            Shrubs =
            [
                Furniture.Gravestone(stone), Plants.Reeds(moss), Plants.Mushroom(pink).Scaled(0.7f), Plants.Bush(leaves),
                Plants.Pumpkin(carved: true),
            ],
            GroundCover = [blades, blades, blades, Plants.Toadstools(wisp), Plants.Toadstools(pink), Rocks.Pebbles(0x6E6C9C)],
            Wayside =
            [
                Furniture.Lantern(Palette.Venom), Furniture.Lantern(Palette.Ember), Furniture.Fence(0x54486E),
                Plants.Pumpkin(carved: true).Scaled(1.3f),
            ],
            Buildings = [Houses.Hut(Palette.Plum, 0x74607C)],
            Afloat = [Plants.LilyPads(pink), Plants.LilyPads(wisp), Plants.Reeds(moss), Dead(bark, moss)],
            Sights =
            [
                Landmarks.Castle(0x8884B4, Palette.Plum, Palette.Venom), Houses.Hut(Palette.Violet, 0x74607C).Scaled(1.3f),
                Landmarks.Ruin(stone, moss), Plants.Pumpkin(carved: true).Scaled(4),
            ],
            Skyline = m =>
            {
                // The moon is set 150 units out and raised by 15, well above Y 7, where the fog at
                // the skyline's foot begins.
                Orb(At(m, 6, 150).Up(15), 6, Color.Hex(0xFFF8D8), Color.Hex(0x6A58B4));
                // The castle is lifted because of that fog: at Y 5.5 the mist is (7 - 5.5) / 8,
                // about 0.19, while at Y 0 it would be 0.88. Up comes before Scaled, so the scale
                // enlarges the castle and not its lift.
                Landmarks.Castle(0x342868, Color.Hex(0x241A50), Palette.Ember).Draw(At(m, 4, 110).Up(5.5f).Scaled(1.5f));
                Hills(m, 112, 8, 0x3C3080);
                // Each spot gets its own turn and a scale from 2.6 to 4. These trees go straight
                // into the skyline mesh, so the collision and level ground tests of strewn props
                // do not apply.
                foreach (var spot in Along(m, 86, 5))
                    Dead(0x342868).Draw(spot.Spun().Scaled(m.Rng.Range(2.6f, 4)));
            },
        };
    }
}
