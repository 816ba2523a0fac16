/*
 * Builds a snow theme in which crystals stand among the pines. Its needle, ice and amethyst paints
 * are made once and reused at several scales, from small shrubs up to a giant cluster on the
 * skyline. All stores the result, Landscape reads its land colours and prop tables, and Horizon
 * later runs the Skyline lambda, which still holds the amethyst paint from this method.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    /// <summary>
    /// Woodedness of 0.8 gives 44.8, 17.6 and 12.8 tree tries per row. Plant multiplies by the
    /// number of rows before it cuts off the fraction, so a single row would get 44, 17 and 12.
    /// </summary>
    static ChapterTheme Peaks()
    {
        // Ice also colours one of the grasses, there with a glow of 0.5 added, so a change of ice
        // reaches the ground cover as well as the crystals.
        Paint needles = Paint.Fade(0x15607A, 0x2FA598), ice = Paint.Fade(0x2A8CF0, 0xB4F6FF), amethyst = Paint.Fade(0x8A48F0, 0xFFB8F4);
        // Only the snowy boulder uses this. The theme's Stone is a separate, paler colour, so
        // changing one leaves the other alone.
        Paint rock = 0x7F90C4;
        // Here Right is the water and Left keeps its default of hills. The Stars of 0.25 carry
        // over to Battle and Village, which copy Board, but Boss sets 0.4 of its own.
        return new()
        {
            Index = 3,
            Weather = Art.Weather.Snow,
            Board = new(new(Color.Hex(0x3A5CDC), Color.Hex(0xD2DAFF)) { Stars = 0.25f }, Color.Hex(0xFFEEE4), Color.Hex(0x9CB0F0)),
            Land = new()
            {
                Grass = Paint.Fade(0xC6DDFA, 0xF2F8FF),
                Upland = Paint.Fade(0xDCE8FF, 0xFFFFFF),
                Cliff = Paint.Fade(0x4668C0, 0x84C8F4),
                Beach = Color.Hex(0xA6E6FC),
                Road = Color.Hex(0x94B8EC),
                Water = Paint.Glowing(Paint.Fade(0x1C58C8, 0x3CC4F0), 0.4f),
                TerraceHeight = 1.4f,
            },
            Accent = Palette.Violet,
            Stone = 0xAFC6F0,
            Right = Flank.Water,
            Woodedness = 0.8f,
            Trees =
            [
                Pine(needles, snowy: true), Pine(needles, snowy: true).Scaled(1.3f), Pine(needles, snowy: true).Scaled(0.75f),
                Rocks.Crystals(ice).Scaled(1.6f), Rocks.Crystals(amethyst).Scaled(1.5f),
            ],
            Shrubs =
            [
                Rocks.Boulder(rock, Palette.Snow), Rocks.Crystals(ice).Scaled(0.65f), Rocks.Crystals(amethyst).Scaled(0.6f),
                Rocks.Drift(Palette.Snow), Plants.Bush(needles, Palette.Red).Scaled(0.8f),
            ],
            GroundCover =
            [
                Rocks.Drift(Palette.Snow).Scaled(0.5f), Rocks.Pebbles(0xA6BCE8), Plants.Grass(Paint.Fade(0x7FB4E8, Palette.White)),
                Plants.Grass(Paint.Glowing(ice, 0.5f)),
            ],
            Wayside = [Furniture.Snowman(), Furniture.Lantern(Palette.Ember), Furniture.Fence(Palette.Wood)],
            Buildings = [Houses.Cottage(Palette.Snow, Palette.Wood), Houses.Igloo()],
            Afloat = [Rocks.Floe(), Rocks.Floe().Scaled(0.6f), Rocks.Floe().Scaled(1.5f), Rocks.Crag(Palette.Ice, Palette.Snow)],
            Sights =
            [
                Wonders.CrystalSpire(Palette.Violet), Landmarks.Castle(Palette.Ice, Palette.Violet, Palette.Ember),
                Houses.Cottage(Palette.Snow, Palette.Crimson).Scaled(1.2f), Wonders.CrystalSpire(Palette.Water),
            ],
            Skyline = m =>
            {
                // A vertex 125 units out is hazed by 0.15 + 0.3 * 45 / 60, about 0.38.
                Mountains(m, 125, 19, Color.Hex(0x7684E0), Color.Hex(0xFFF0F8));
                // The paint of the strewn crystals at a scale of 12, against 1.5 and 0.6 in the
                // tables. At 104 units it is hazed by 0.27, between the two ranges.
                Rocks.Crystals(amethyst).Draw(At(m, -6, 104).Scaled(12));
                // At 92 units the haze falls to 0.21, so this range stands out from the one
                // behind.
                Mountains(m, 92, 12, Color.Hex(0x86A8EC), Palette.White);
            },
        };
    }
}
