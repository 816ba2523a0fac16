/*
 * Describes the ground around each village as a figure that rises inland from the shore. Inland
 * starts with a low town and the rise behind it, adds the flanks and a ripple, cuts in the waters
 * and levels the plots. That order matters, since each step works on what the one before left, and
 * the plots must win over a nearby bank.
 */
using static Tavik.Art.Waterway;

namespace Tavik.Art;

/// <summary>The lie of the land around one village: its waters, how steeply it closes in at the sides, and the sight behind it.</summary>
sealed record VillageSite(float Flanks, Waterway[] Waters)
{
    const float Lowland = 2.2f;
    const float Terrace = 5.2f;

    /// <summary>
    /// Must stand above All, which copies it while the static members are being set. Its line at z
    /// 22 and its radius of 8 bring the water in to z 14.
    /// </summary>
    static readonly Waterway Bay = new(-40, 22, 40, 22, 8);

    /// <summary>
    /// The place in the list is the village's number, so the order must be kept. A winding river is
    /// a run of stretches, each starting where the last one ended.
    /// </summary>
    public static VillageSite[] All { get; } =
    [
        new(0, [Bay, new(-14, 20, -11.5f, 1, 4), new(14, 20, 12, 2, 4), new(-60, -58, 60, -58, 38), Pond(0, -24, 7), Pond(-19, -8, 6)])
            { Landmark = Sight(Landmarks.Ship(Palette.Blue), 0, -25, 1.7f, yaw: 25) },
        new(0.25f, [new(-20, 12, -3, 15.6f, 1.7f), new(-3, 15.6f, 20, 15, 1.6f), Pond(-9, 2, 1.8f), Pond(1, -27, 5)])
            { Landmark = Sight(Wonders.ElderTree(Palette.Pink), 0.5f, -27, 1.45f) },
        new(0.9f, [new(-20, 17, 20, 14.6f, 1.6f), new(0, -18, -4, -40, 1.5f), Pond(9, 2.2f, 1.3f)])
            { Landmark = Sight(Wonders.RockArch(Palette.Terracotta, Palette.Sand, Palette.Copper, Palette.Straw), -1, -25, 2.2f) },
        new(0.4f, [Bay, new(13, 16, 10.4f, 2, 2.6f), Pond(0, -25, 7)])
            { Landmark = Sight(Wonders.CrystalSpire(Palette.Pink), 0, -26, 1.7f) },
        new(0, [Bay, new(-12, 14, -9, 2, 2.2f), new(12, 14, 9, 2.2f, 2), new(-2, -19, 16, -23, 4), Pond(-14, -19, 4),
            new(-60, -58, 60, -58, 20)])
            { Landmark = Sight(Plants.Pumpkin(carved: true), -0.5f, -28, 6) },
        new(0.15f, [new(-20, 15, 3, 15.8f, 1.9f), new(3, 15.8f, 11, 11, 1.9f), new(11, 11, 9.4f, 2, 1.6f), Pond(-3, -30, 5)])
            { Landmark = Sight(Landmarks.Windmill(Palette.Crimson), 0.5f, -19, 1.3f) },
        new(0.7f, [Bay, Pond(-10, 2.5f, 2), new(0, -24, 6, -50, 6)])
            { Landmark = Sight(Wonders.FloatingIsle(), 0.5f, -26, 1.7f) },
        new(0, [Bay, new(-13, 18, -10.6f, 2, 3.2f), new(14, 20, 11.5f, 1, 3.6f), Pond(-24, -30, 14), Pond(26, -28, 14),
            new(-60, -80, 60, -80, 36), Pond(0, -22, 4)])
            { Landmark = Sight(Wonders.Falls(Palette.DarkStone, Palette.Lime, Palette.Water, Palette.White), 0, -25, 2.1f) },
    ];

    public required Placement Landmark { get; init; }

    /// <summary>The shape of the land as <see cref="Terrain"/> reads it: a low town, a terrace behind it, and hills beyond.</summary>
    public float Inland(float x, float z)
    {
        var ripple = 0.7f * Noise.Smooth(x / 3.2f, z / 3.2f, Waters.Length);
        // The two slopes meet at z -7: 1.9 * 0.6 gives 1.14, and 1.9 * 0.22 + 0.72 gives 1.138.
        // Change one slope and the 0.72 must follow, or a step appears.
        var rise = Terrain.FirstTerrace + (-5.1f - z) * (z > -7 ? 0.6f : 0.22f) + (z > -7 ? 0 : 0.72f);
        // With Flanks above 0, the sides begin to climb at |x| 5.3 where z is 10, and at 7.7 where
        // z is -10.
        var inland = Math.Max(Lowland, rise) + Flanks * Math.Max(0, Math.Abs(x) - 6.5f + z * 0.12f)
            + ripple * Maths.InverseLerp(6, 12, float.Hypot(x, z + 5));
        foreach (var water in Waters)
        {
            var bank = water.DistanceTo(x, z) + ripple * 0.7f;
            // The minimum lets water lower the land but not raise it, and a bank of 0 gives
            // exactly Shore. Two units from the bank the limit is 4.8 above Shore at z -10, but
            // 2.4 at z -26, so far banks are gentler.
            inland = Math.Min(inland, Terrain.Shore + bank * (1.2f + Math.Max(0, bank) * Maths.InverseLerp(-26, -10, z) * 0.6f));
        }

        foreach (var plot in VillageLayout.Plots)
        {
            // The pull is full 3 units from the plot's centre and gone at 4, which leaves a short
            // ramp around level ground.
            var pull = Maths.InverseLerp(4, 3, float.Hypot(x - plot.X, z - plot.Z));
            inland = Maths.Lerp(inland, plot.Y > 0 ? Terrace : Lowland, pull);
        }

        return inland;
    }

    static Placement Sight(Prop prop, float x, float z, float scale, float yaw = 0) => new(prop, new(x, 0, z), yaw, scale);
}
