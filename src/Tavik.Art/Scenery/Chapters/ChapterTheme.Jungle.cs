/*
 * Builds the theme that closes the chapter list, with water on both flanks and the trees thickly
 * sown. Two leaf paints and one stone paint run through its tables, so the overgrown rocks,
 * columns and temple match the plants around them. All holds the finished theme, Landscape draws
 * on its tables and land colours, and Horizon calls the Skyline lambda once for each atmosphere it
 * has to paint.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    /// <summary>
    /// Being last in All, this is also what Of returns for too high a chapter: Of(12) clamps to 7.
    /// A theme added after it would take over that part.
    /// </summary>
    static ChapterTheme Jungle()
    {
        // The paint called fronds also covers things that are not plants: the column, the temple,
        // the falls, a boulder and a crag take it as their second colour.
        Paint fronds = Paint.Fade(0x0E8A4C, 0x62DC44), deep = Paint.Fade(0x08664C, 0x22B85C), stone = 0xC4BC94;
        // Three of the six GroundCover places, so about half the picks are grass.
        var blades = Plants.Grass(Paint.Fade(0x1E9C48, 0x9CF050));
        // Woodedness of 1.5 raises the tree tries to 84, 33 and 24 per row. Many still fail, since
        // each try needs a fitting spot clear of what already stands, so the number of trees grows
        // by less than the tries.
        return new()
        {
            Index = 7,
            Weather = Art.Weather.Pollen,
            Board = new(new(Color.Hex(0x129CF0), Color.Hex(0xB0F6EC)), Color.Hex(0xFFF4D0), Color.Hex(0x98C0DC)),
            Land = new()
            {
                Grass = Paint.Fade(0x22A84E, 0x6CD440),
                Upland = Paint.Fade(0x16904E, 0x44BC48),
                Cliff = Paint.Fade(0xB88A54, 0xF0CE88),
                Beach = Color.Hex(0xFFF0BC),
                Road = Color.Hex(0xF2CE84),
                Water = Paint.Glowing(Paint.Fade(0x08A8D8, 0x58F4D4), 0.45f),
                Drop = 0.55f,
            },
            Accent = Palette.Teal,
            Birds = Palette.Red,
            Stone = stone,
            Left = Flank.Water,
            Right = Flank.Water,
            Woodedness = 1.5f,
            Trees =
            [
                Palm(fronds), Palm(fronds).Scaled(1.25f), Palm(deep), Round(deep, Palette.Wood, Palette.Orange),
                Plants.Fern(deep).Scaled(2.2f),
            ],
            Shrubs =
            [
                Plants.Fern(fronds).Scaled(1.3f), Plants.Bloom(Paint.Fade(Palette.Gold, Palette.Red)),
                Plants.Bloom(Paint.Fade(Palette.White, 0xFF58B8)), Plants.Bush(deep, Palette.Orange),
                Plants.Fern(Paint.Fade(Palette.Plum, 0xE858A0)),
            ],
            GroundCover =
            [
                blades, blades, blades, Plants.Fern(fronds).Scaled(0.5f), Plants.Flowers(Palette.Red),
                Plants.Spikes(Palette.Orange),
            ],
            Wayside = [Furniture.Totem().Scaled(0.8f), Furniture.Column(stone, fronds), Furniture.Barrel()],
            Buildings = [Houses.Hut(Palette.Straw, Palette.LightWood)],
            Afloat =
            [
                Rocks.Boulder(0x8C94A0, fronds), Rocks.Crag(0xA8A490, fronds),
                Rocks.Crystals(Paint.Fade(Palette.Red, Palette.Pink)).Scaled(0.5f), Furniture.Rowboat(Palette.Orange),
            ],
            Sights =
            [
                Landmarks.Temple(stone, fronds), Wonders.Falls(0x94988C, fronds, Palette.Water, Palette.White),
                Houses.Hut(Palette.Straw, Palette.LightWood).Scaled(1.25f), Furniture.Totem().Scaled(2.2f),
            ],
            Skyline = m =>
            {
                Clouds(m, Palette.White);
                // The volcano is placed by At instead of being spread along the skyline. A vertex
                // 112 units out is hazed by 0.31, and by 0.53 under the Boss atmosphere, which
                // adds 0.22 of gloom.
                Volcano(At(m, -5, 112), 13.5f, Color.Hex(0x5C7C84), Palette.White);
                // At 94 units the haze is 0.22, so the greens stay clearer than the volcano's
                // grey.
                Mountains(m, 94, 10, Color.Hex(0x22A474), Color.Hex(0x5CCC68));
            },
        };
    }
}
