/*
 * Turns a road and a seed into a landscape by way of Inland, which the landscape is given as a
 * callback. The constructor settles the river and the sights first, because Inland reads both.
 * Inland starts from hills or coast, then applies the limits near the road, the pools, the river
 * and the sights, so a later step can override an earlier one. Where the noise's freedom is 0, the
 * road's bends and the sights no longer affect the result.
 */
namespace Tavik.Art;

/// <summary>
/// Lays a chapter's country round a road: coasts, terraces, a river to cross and a few sights, none of which hides the way.
/// </summary>
sealed class BoardScenery
{
    static readonly Material Paving = new() { CastsShadow = false };

    readonly ChapterTheme theme;
    readonly Road road;
    readonly Sightlines sightlines;
    readonly SeamlessNoise noise;
    readonly Placement[] sights;
    readonly Mesh paving;
    readonly float riverZ;
    readonly float riverSlant;

    public BoardScenery(ChapterTheme theme, Road road, int seed, bool isBossBoard)
    {
        (this.theme, this.road) = (theme, road);
        sightlines = new(road);
        noise = new(0, -Road.Length, seed);
        var rng = new Rng(seed);
        // Whole-number division: of 121 points, a roll of 50 picks point 60, about halfway along.
        var crossing = road.Points.Length * rng.Range(42, 58) / 100;
        riverZ = road.Points[crossing].Z;
        // The right-hand direction gains a Z part where the road runs aslant, so the river tilts
        // to cross it more squarely.
        riverSlant = Math.Clamp(road.RightAt(crossing).Z, -0.5f, 0.5f);
        sights = [Sight(seed * 2, -6, -13), Sight(seed * 2 + 1, riverZ - 7, -37), .. isBossBoard ? BossLair.Approach(theme) : []];
        Landscape = new(theme, 0, 4, seed, Inland) { Sights = sights, Allows = sightlines.Allow };
        paving = Meshes.Of(m => RoadSurface.Draw(m, road, Landscape.Terrain, theme));
    }

    public Landscape Landscape { get; }

    public Node Create() => Landscape.Create().Named("Scenery")
        .Holding(new MeshNode(paving, Paving), Flock.Create(theme.Birds).At(sights[1].Position with { Y = 4.4f }));

    /// <summary>Puts a sight in the bay that the road's widest bend leaves between two depths.</summary>
    Placement Sight(int index, float from, float to)
    {
        var prop = theme.Sights[index % theme.Sights.Length];
        var bend = road.Points.Where(point => point.Z <= from && point.Z >= to).DefaultIfEmpty(road.At(from))
            .MaxBy(point => Math.Abs(point.X));
        // The sight goes opposite the bend: for a bend at X 3, side is -1, and the tries start at
        // X -2 and move out by 0.25 until the sightlines allow one.
        var side = -Math.Sign(bend.X);
        var placed = new Placement(prop, new(side * 2, 0, bend.Z), side * -22);
        while (!sightlines.Allow(placed))
            placed = placed with { Position = placed.Position + Vector3.UnitX * side * 0.25f };
        return placed;
    }

    float Inland(float x, float z)
    {
        var freedom = noise.Freedom(z);
        var fromRoad = Maths.Lerp(Math.Abs(x), road.DistanceTo(x, z), freedom);
        var aside = 0.45f * fromRoad + 0.55f * Math.Abs(x);
        var ragged = 1.7f * noise.At(x, z, 6) + 0.6f * noise.At(x, z, 2.2f, 1);

        var inland = (x < 0 ? theme.Left : theme.Right) == Flank.Hills
            ? Math.Min(aside * 0.85f + 0.4f + ragged * 1.2f, 8.5f + 5 * noise.At(x, z, 9, 2))
            : Math.Max(Math.Min(3.9f - aside + ragged * 0.8f, 3), Islands(x, z));
        // On the road this keeps the value between 1.9 and 3; the ceiling starts to rise about 2.9
        // units away. The lower limit must not pass the upper one, or Clamp throws.
        inland = Math.Clamp(inland, 1.9f - fromRoad, Math.Max(3, fromRoad * 1.7f - 2));

        if (theme.Wetness > 0)
            inland = Math.Min(inland, Math.Max(Pools(x, z), 4.6f - fromRoad * 2.6f));
        var river = Math.Abs(z - riverZ - 5 * MathF.Tanh(riverSlant * (x - road.At(riverZ).X) / 5) + 1.2f * noise.At(x, z, 7, 4));
        // The river cuts below zero within about 2.2 units of its middle line, unless low freedom
        // lifts it by up to 20.
        inland = Math.Min(inland, river * 1.9f - 4.1f + (1 - freedom) * 20);

        foreach (var sight in sights)
            inland = Maths.Lerp(inland, sight.Level(inland, x, z), Math.Min(1, freedom * 3));
        return inland;
    }

    // Steep below the waterline, or most pools would be dry pits.
    float Pools(float x, float z)
    {
        var height = 9 * (noise.At(x, z, 5, 3) + 1.05f - theme.Wetness * 1.25f);
        return height > 0.5f ? height : 0.5f + (height - 0.5f) * 3;
    }

    /// <summary>
    /// The second term takes off 12 at X 3 and nothing from X 11 outwards, which holds islands back
    /// from the middle.
    /// </summary>
    float Islands(float x, float z) => 11 * (noise.At(x, z, 7.5f, 5) - 0.42f) - Math.Max(0, 11 - Math.Abs(x)) * 1.5f;
}
