/*
 * Builds the theme at the head of the chapter list: colours, prop tables and a skyline painter,
 * all handed over as data. The static list All calls the method once, when it is initialised, and
 * Of then finds the theme by its place there. Landscape.Plant later picks from most of the tables,
 * though not from Sights, and the Skyline lambda waits until Horizon builds its mesh.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    /// <summary>
    /// Of goes by the place in All, so chapter 0 and any negative chapter end up here. Horizon goes
    /// by Index instead: two themes with the same Index and an equal atmosphere would share one
    /// cached skyline.
    /// </summary>
    static ChapterTheme Harbour()
    {
        // The leaves paint feeds two round trees, the poplar and three bushes, so a change here
        // recolours them all.
        Paint leaves = Paint.Fade(0x2E9A48, 0x9BE04A), blossom = Paint.Glowing(Paint.Fade(0xF06FA8, 0xFFC9E0), 0.2f);
        // One prop, listed three times among the seven of GroundCover, so about three picks in
        // seven are grass.
        var blades = Plants.Grass(Paint.Fade(0x58B63C, 0xB4EC5A));
        // Right is left out and so stays Flank.Hills, the enum's zero value. Weather needs its Art
        // prefix, because the bare name would mean this class's property.
        return new()
        {
            Index = 0,
            Weather = Art.Weather.Petals,
            Board = new(new(Color.Hex(0x2385F5), Color.Hex(0xB4E6FF)), Color.Hex(0xFFF1D6), Color.Hex(0xA4B8E4)),
            Land = new()
            {
                Grass = Paint.Fade(0x5CBE3E, 0x92DA48),
                Upland = Paint.Fade(0x7CCB45, 0xB4E45A),
                Cliff = Paint.Fade(0x8A5A3E, 0xD09A5E),
                Beach = Color.Hex(0xFBE5A6),
                Road = Color.Hex(0xEDC67E),
                Water = Paint.Glowing(Paint.Fade(0x159AE6, 0x5FE6E0), 0.4f),
            },
            Accent = Palette.Blue,
            Stone = Palette.LightStone,
            Left = Flank.Water,
            Woodedness = 0.75f,
            Trees =
            [
                Round(leaves), Round(leaves, fruit: Palette.Red), Round(blossom), Poplar(leaves), Pine(Paint.Fade(0x1C8552, 0x58C75A)),
            ],
            Shrubs =
            [
                Plants.Bush(leaves), Plants.Bush(leaves, Palette.Pink), Plants.Bush(leaves, Palette.White),
                Rocks.Boulder(Palette.LightStone).Scaled(0.8f),
            ],
            GroundCover =
            [
                blades, blades, blades, Plants.Flowers(Palette.White), Plants.Flowers(Palette.Yellow, Palette.Orange),
                Plants.Flowers(Palette.Pink), Plants.Spikes(0x8F7BFF),
            ],
            Wayside =
            [
                Furniture.Fence(Palette.Cream), Furniture.Sheep(), Furniture.Sheep(), Furniture.Barrel(), Furniture.Crate(),
                Furniture.Signpost(),
            ],
            Buildings = [Houses.Cottage(Palette.Terracotta), Houses.Cottage(Palette.Blue)],
            Afloat =
            [
                Furniture.Rowboat(Palette.Red), Rocks.Boulder(Palette.Stone), Rocks.Boulder(Palette.Stone), Landmarks.Ship(Palette.Red),
                Landmarks.Ship(Palette.Blue).Scaled(0.7f),
            ],
            Sights =
            [
                Landmarks.Lighthouse(), Landmarks.Windmill(Palette.Terracotta),
                Landmarks.Castle(Palette.Cream, Palette.Blue, Palette.Navy), Houses.Cottage(Palette.Red).Scaled(1.2f),
            ],
            Skyline = m =>
            {
                Clouds(m, Palette.White);
                // Horizon.Paint hazes by distance from the origin: a vertex 120 units out gets
                // 0.15 + 0.3 * 40 / 60 = 0.35 of the fog colour, before the mist at its foot.
                Mountains(m, 120, 18, Color.Hex(0x6F9BE0), Palette.White);
                // At 88 units the same sum gives only 0.19, so these colours show more strongly
                // than those farther out.
                Hills(m, 88, 8, 0x58BE6A);
            },
        };
    }
}
