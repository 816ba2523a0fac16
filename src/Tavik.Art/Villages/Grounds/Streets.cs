namespace Tavik.Art;

/// <summary>What every village has before anything is built: paved plots, streets, steps, lamps and a jetty.</summary>
static class Streets
{
    const float HalfWidth = 0.8f;
    const float SquareRadius = 3.7f;

    static readonly Vector3[] Course = [.. Routes().SelectMany(route => Curve.Through(route, 6))];

    /// <summary>Whether something of a radius would stand on a plot, in a street or on an inhabitant.</summary>
    public static bool Blocks(Vector3 at, float radius) =>
        Near(VillageLayout.Plots, at, VillageLayout.PlotRadius + 0.2f + radius)
        || Near([VillageLayout.Plots[2]], at, SquareRadius + radius)
        || (at.Z > 12 && Math.Abs(at.X) < 2.3f + radius * 1.5f)
        || Near(Course, at, HalfWidth + radius)
        || Near(VillageLayout.Doorsteps, at, 0.6f + radius);

    public static void Draw(MeshBuilder m, ChapterTheme theme)
    {
        var road = Color.Lerp(theme.Land.Road, Palette.Cream, 0.15f);
        foreach (var point in Course)
        {
            var slab = m.At(point).Up(0.02f).Spun().Disc(HalfWidth * m.Rng.Range(0.95f, 1.15f), road, 7);
            Cobble(slab.At(m.Rng.Range(0, 0.55f), 0), road);
        }

        var square = m.At(VillageLayout.Plots[2]).Up(0.02f).Disc(SquareRadius, road, 16);
        foreach (var spot in square.Around(22, SquareRadius - 0.4f))
            Cobble(spot, road);
        foreach (var plot in VillageLayout.Plots)
        {
            m.At(plot).Up(0.035f).Disc(VillageLayout.PlotRadius, road.Darker(0.07f), 14);
            foreach (var kerb in m.At(plot).Around(20, VillageLayout.PlotRadius).Skip(2).Take(17))
                kerb.Block(0.74f, 0.16f, 0.3f, Paint.Rough(theme.Stone, 0.08f), taper: 0.85f);
        }

        foreach (var side in m.BothSides)
        {
            side.At(5, 0, -3.8f).Stairs(1.6f, VillageLayout.TerraceHeight + 0.04f, 1.7f, theme.Stone.Top);
            side.At(1.25f, 0, 4).LampPost();
            side.At(1.9f, VillageLayout.TerraceHeight, -6).Cylinder(0.06f, 2.1f, Palette.DarkWood, 5);
        }

        m.Bunting(new(-1.9f, 3.25f, -6), new(1.9f, 3.25f, -6));
        Jetty(m.At(VillageLayout.Landing), theme);
    }

    static void Jetty(MeshBuilder m, ChapterTheme theme)
    {
        m.At(0, -0.08f, 1.4f).Planks(3.4f, 6.6f, Palette.LightWood);
        foreach (var side in m.BothSides)
        {
            for (var z = -1.4f; z < 4.5f; z += 1.9f)
                side.At(1.7f, -1.6f, z).Cylinder(0.17f, 2.1f, Paint.Shaded(Palette.Wood), 6).Up(1.75f)
                    .Cylinder(0.2f, 0.12f, Palette.Cream, 6);
        }

        m.At(1.7f, 0.5f, -1.4f).Flag(theme.Accent, 1.3f);
    }

    static void Cobble(MeshBuilder m, Color road) =>
        m.Up(0.03f).Scaled(1, 1, 0.7f).Disc(m.Rng.Range(0.14f, 0.26f), m.Rng.Chance(0.5f) ? road.Darker(0.14f) : road.Lighter(0.35f), 5);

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

    static bool Near(IEnumerable<Vector3> points, Vector3 at, float distance) =>
        points.Any(point => float.Hypot(point.X - at.X, point.Z - at.Z) < distance);
}
