/*
 * Lays out the paved ground of a village and tells the planting where nothing may stand. The
 * routes are turned into curves once, and both jobs read the same points: Draw paves along them
 * and Blocks keeps props off them. A change to a route therefore moves the paving and the barred
 * ground together.
 */
namespace Tavik.Art;

/// <summary>What every village has before anything is built: paved plots, streets, steps, gateposts and a landing.</summary>
static class Streets
{
    const float HalfWidth = 0.8f;
    const float SquareRadius = 3.7f;

    static readonly Vector3[][] Lanes = [.. Routes().Select(route => Curve.Through(route, 6).ToArray())];
    /// <summary>
    /// Needs Lanes to be filled first, because static fields are set in the order in which they are
    /// written.
    /// </summary>
    static readonly Vector3[] Course = [.. Lanes.SelectMany(lane => lane)];

    /// <summary>Whether something of a radius would stand on a plot, in a street or on an inhabitant.</summary>
    public static bool Blocks(Vector3 at, float radius) =>
        Near(VillageLayout.Plots, at, VillageLayout.PlotRadius + 0.2f + radius)
        || Near([VillageLayout.Plots[2]], at, SquareRadius + radius)
        || (at.Z > 12 && Math.Abs(at.X) < 3.4f + radius)
        || Near(Course, at, HalfWidth + radius)
        || Near(VillageLayout.Doorsteps, at, 0.6f + radius);

    public static void Draw(MeshBuilder m, ChapterTheme theme)
    {
        var style = StreetStyle.All[theme.Index];
        var road = Color.Lerp(theme.Land.Road, Palette.Cream, 0.15f);
        foreach (var point in Course)
            m.At(point).Up(0.02f).Spun().Disc(HalfWidth * m.Rng.Range(0.95f, 1.15f), road, 7);
        // Pairs are taken within one lane, so no paving joins the end of one lane to the start of
        // the next. Lanes up on the terrace do not start at Y 0 and keep their discs alone.
        foreach (var (from, to) in Lanes.SelectMany(lane => lane.Zip(lane.Skip(1))).Where(pace => pace.First.Y == 0))
            style.Paving(m.At(from).Up(0.02f).Toward(to - from).Turned(-90), road);

        var square = m.At(VillageLayout.Plots[2]).Up(0.02f).Disc(SquareRadius, road, 16);
        foreach (var spot in square.Around(22, SquareRadius - 0.4f))
            Pavings.Cobbles(spot, road);
        foreach (var plot in VillageLayout.Plots)
        {
            m.At(plot).Up(0.035f).Disc(VillageLayout.PlotRadius, road.Darker(0.07f), 14);
            // Leaves out kerbs 19, 0 and 1 of the 20, which are neighbours on the ring, so the
            // plot has one opening.
            foreach (var kerb in m.At(plot).Around(20, VillageLayout.PlotRadius).Skip(2).Take(17))
                style.Kerb(kerb);
        }

        foreach (var side in m.BothSides)
        {
            side.At(5, 0, -3.8f).Stairs(1.6f, VillageLayout.TerraceHeight + 0.04f, 1.7f, theme.Stone.Top);
            style.Gatepost(side.At(1.45f, 0, 4));
            side.At(1.9f, VillageLayout.TerraceHeight, -6).Cylinder(0.06f, 2.1f, Palette.DarkWood, 5);
        }

        // These heights are absolute, while the poles start from TerraceHeight, so a new terrace
        // height must be carried over here.
        m.Bunting(new(-1.9f, 3.25f, -6), new(1.9f, 3.25f, -6));
        style.Landing(m.At(VillageLayout.Landing).At(0, 0, 1.4f));
    }

    static IEnumerable<Vector3[]> Routes()
    {
        yield return [new(0, 0, 12.2f), new(0.15f, 0, 9), new(-0.15f, 0, 5.8f), new(0, 0, 2.6f)];
        foreach (var side in (float[])[-1, 1])
        {
            yield return [new(0, 0, 11.2f), new(side * 2.2f, 0, 11.6f), new(side * 4.1f, 0, 11)];
            yield return [new(side * 3, 0, -0.2f), new(side * 4.6f, 0, -1.2f), new(side * 5, 0, -3.6f)];
            yield return [new(side * 5, VillageLayout.TerraceHeight, -6.2f), new(side * 5.7f, VillageLayout.TerraceHeight, -7)];
        }
    }

    /// <summary>
    /// Height is ignored, so a point on the terrace bars the ground by its X and Z alone.
    /// </summary>
    static bool Near(IEnumerable<Vector3> points, Vector3 at, float distance) =>
        points.Any(point => float.Hypot(point.X - at.X, point.Z - at.Z) < distance);
}
