namespace Tavik.Art;

/// <summary>Lays a chapter's country round a road: coasts, terraces, a river to cross and a few sights, none of which hides the way.</summary>
sealed class BoardScenery
{
    /// <summary>How many units of ground a prop hides behind it for each unit of its height.</summary>
    const float Concealment = 1.45f;

    static readonly Material Paving = new() { CastsShadow = false };

    readonly ChapterTheme theme;
    readonly Road road;
    readonly SeamlessNoise noise;
    readonly Placement[] sights;
    readonly Landscape landscape;
    readonly Mesh paving;
    readonly float riverZ;
    readonly float riverSlant;

    public BoardScenery(ChapterTheme theme, Road road, int seed, bool isBossBoard)
    {
        (this.theme, this.road) = (theme, road);
        noise = new(0, -Road.Length, seed);
        var rng = new Rng(seed);
        var crossing = road.Points.Length * rng.Range(42, 58) / 100;
        riverZ = road.Points[crossing].Z;
        riverSlant = Math.Clamp(road.RightAt(crossing).Z, -0.5f, 0.5f);
        sights = [Sight(seed * 2, -6, -13), Sight(seed * 2 + 1, riverZ - 7, -37), .. isBossBoard ? BossLair.Approach(theme) : []];
        landscape = new(theme, 0, 4, seed, Inland) { Sights = sights, Allows = LeavesRoadInView };
        paving = Meshes.Of(m => RoadSurface.Draw(m, road, landscape.Terrain, theme));
    }

    public Node Create() => landscape.Create().Named("Scenery").Holding(new MeshNode(paving, Paving));

    /// <summary>Puts a sight in the bay that the road's widest bend leaves between two depths.</summary>
    Placement Sight(int index, float from, float to)
    {
        var prop = theme.Sights[index % theme.Sights.Length];
        var bend = road.Points.Where(point => point.Z <= from && point.Z >= to).DefaultIfEmpty(road.At(from)).MaxBy(point => Math.Abs(point.X));
        var side = -Math.Sign(bend.X);
        var placed = new Placement(prop, new(side * 2, 0, bend.Z), side * -22);
        while (!LeavesRoadInView(placed))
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
        inland = Math.Clamp(inland, 1.9f - fromRoad, Math.Max(3, fromRoad * 1.7f - 2));

        if (theme.Wetness > 0)
            inland = Math.Min(inland, Math.Max(9 * (noise.At(x, z, 5, 3) + 1.05f - theme.Wetness * 1.25f), 2.2f - fromRoad * 1.4f));
        var river = Math.Abs(z - riverZ - 5 * MathF.Tanh(riverSlant * (x - road.At(riverZ).X) / 5) + 1.2f * noise.At(x, z, 7, 4));
        inland = Math.Min(inland, river * 1.5f - 3.1f + (1 - freedom) * 20);

        foreach (var sight in sights)
            inland = Maths.Lerp(inland, sight.Level(inland, x, z), Math.Min(1, freedom * 3));
        return inland;
    }

    float Islands(float x, float z) => 11 * (noise.At(x, z, 7.5f, 5) - 0.42f) - Math.Max(0, 11 - Math.Abs(x)) * 1.5f;

    bool LeavesRoadInView(Placement placed)
    {
        var (x, z) = (placed.Position.X, placed.Position.Z);
        var top = placed.Position.Y + placed.Height;
        var gap = road.DistanceTo(x, z) - placed.Radius;
        if (gap < (top < 0.6f ? 0.85f : top < 1.3f ? 1.1f : 1.5f))
            return false;

        // Both ends are kept open for the bonfire, and for a neighbour's road, which may bend either way.
        var reach = z - top * Concealment;
        if (top >= 0.6f && (z > -2.5f || reach < -Road.Length) && Math.Abs(x) - placed.Radius < 2.9f)
            return false;
        return top < 0.6f || !Array.Exists(road.Points, point => point.Z < z && point.Z > reach && Math.Abs(point.X - x) < placed.Radius + 0.65f);
    }
}
