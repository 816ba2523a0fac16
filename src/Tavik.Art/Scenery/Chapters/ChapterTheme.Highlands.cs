/*
 * Builds a theme whose low ground is covered by billows rather than open water, and whose tables
 * mix stone with plants. A few paints are made first and passed to many props, which keeps rock,
 * turf and heather matched across the tables. The result is plain data: Landscape strews the props
 * and hands Land to its Terrain, while Horizon runs the Skyline lambda when the mesh is first
 * needed.
 */
using static Tavik.Art.Skyline;
using static Tavik.Art.Trees;

namespace Tavik.Art;

public sealed partial class ChapterTheme
{
    /// <summary>
    /// Woodedness of 0.5 halves the tree tries in Landscape.Plant, to 28, 11 and 8 per row for its
    /// three passes. Crags and a menhir sit in the Trees table, so they take a share of those tries
    /// and follow the same grove rule.
    /// </summary>
    static ChapterTheme Highlands()
    {
        // The written type matters: it turns the bare hex numbers for turf and stone into Paint,
        // where var would leave them as integers.
        Paint needles = Paint.Fade(0x1A5C54, 0x4AA070), heather = Paint.Fade(0x7444A8, 0xE08CE8), turf = 0x86C05C, stone = 0xC6C2C4;
        // Shared by the menhirs and the stone circle, so that their runes match.
        var rune = Color.Hex(0x58F0FF);
        // Grass fills three of the seven GroundCover places and the heather spikes two, which
        // leaves one each for pebbles and flowers.
        var blades = Plants.Grass(Paint.Fade(0x5A9C58, 0xC4DC84));
        // Goes into Afloat, which Plant strews only where the land lies below the shore, and so
        // among the billows.
        var cloud = Rocks.Cloud(Paint.Glowing(Paint.Fade(0xC8DAFA, Palette.White), 0.65f));
        // Drop is 3 against a default of 0.9, and TerraceHeight 1.5 against 1, so this land stands
        // far higher above its water level and climbs in taller steps.
        return new()
        {
            Index = 6,
            Weather = Art.Weather.Wind,
            Board = new(new(Color.Hex(0x1C6CE8), Color.Hex(0xB8DEFF)) { Clouds = 0.6f }, Color.Hex(0xFFF0D4), Color.Hex(0xA0B2E0)),
            Land = new()
            {
                Grass = Paint.Fade(0x4CA85C, 0xA4D060),
                Upland = Paint.Fade(0x84B45C, 0xC0D070),
                Cliff = Paint.Fade(0x5A64A0, 0xDCCDB8),
                Beach = Color.Hex(0xE8F0FF),
                Road = Color.Hex(0xC8B494),
                Water = Paint.Glowing(Paint.Fade(0xA4B4EC, 0xC0CCF4), 0.85f),
                Foam = Color.Hex(0xC0CCF4),
                Billows = Paint.Glowing(Paint.Fade(0xB4C0F0, Palette.White), 0.75f),
                Drop = 3,
                TerraceHeight = 1.5f,
            },
            Accent = Palette.Navy,
            Stone = stone,
            Left = Flank.Water,
            Woodedness = 0.5f,
            Trees =
            [
                Pine(needles), Pine(needles).Scaled(1.25f), Rocks.Crag(stone, turf), Rocks.Crag(stone, turf).Scaled(0.7f),
                Rocks.Menhir(stone, rune).Scaled(1.2f),
            ],
            Shrubs =
            [
                Plants.Bush(heather), Plants.Bush(heather).Scaled(0.7f), Rocks.Boulder(stone, turf), Rocks.Boulder(stone),
                Plants.Bush(needles, Palette.Yellow),
            ],
            GroundCover =
            [
                blades, blades, blades, Plants.Spikes(heather), Plants.Spikes(heather), Rocks.Pebbles(stone),
                Plants.Flowers(Palette.White),
            ],
            Wayside =
            [
                Furniture.Sheep(), Rocks.Cairn(stone), Rocks.Menhir(stone, rune).Scaled(0.75f),
                Furniture.Column(Palette.LightStone, turf),
            ],
            Buildings = [Houses.Cottage(turf, Palette.LightStone)],
            Afloat = [cloud.Scaled(1.4f), Rocks.Crag(stone, turf).Scaled(1.6f)],
            Sights =
            [
                Landmarks.StoneCircle(stone, rune), Landmarks.Castle(stone, Palette.Crimson, Palette.Ember), Wonders.FloatingIsle(),
                Wonders.Falls(stone, turf, Palette.Sky, Palette.White),
            ],
            Skyline = m =>
            {
                // The lambda uses no local of the method. Its builder is seeded with the theme's
                // Index, so changing Index can change the skyline's random shapes too.
                Clouds(m, Palette.White, 14);
                Mountains(m, 120, 21, Color.Hex(0x6C7CB4), Palette.White);
                // The foot of whatever is drawn here fades out: Horizon.Paint mixes in fog from Y
                // 7 down to Y -1, so a vertex at Y 3 is already at least half fog.
                Mesas(m, 90, 11, Color.Hex(0x8490B8), Color.Hex(0x7CAC88));
            },
        };
    }
}
