/*
 * Walks the road point by point and lays one piece between neighbours: a plank bridge if either
 * end has an Inland value below 0.75, otherwise dirt track. Pieces meet because they share end
 * points. They roll the same m.Rng in turn, so an extra roll changes the pieces after it.
 */
namespace Tavik.Art;

/// <summary>Draws a road: a worn track with stones along it, and a plank bridge wherever the ground falls away.</summary>
static class RoadSurface
{
    const float HalfWidth = 0.8f;
    const float DeckWidth = 2.1f;

    public static void Draw(MeshBuilder m, Road road, Terrain terrain, ChapterTheme theme)
    {
        var bridged = Array.ConvertAll(road.Points, point => terrain.Inland(point.X, point.Z) < 0.75f);
        for (var i = 1; i < road.Points.Length; i++)
        {
            if (bridged[i] || bridged[i - 1])
                Span(m, road, i, theme);
            else
                Track(m, road, i, theme);
        }
    }

    /// <summary>
    /// Edge's wobble depends on the point and the sign of side, so verge and dirt swell together.
    /// The modulo gives the last point the wobble of the first.
    /// </summary>
    static void Track(MeshBuilder m, Road road, int i, ChapterTheme theme)
    {
        var dirt = theme.Land.Road;
        var verge = Color.Lerp(dirt, theme.Land.Grass.Bottom, 0.4f).Darker(0.1f);
        m.Up(0.02f).Quad(Edge(i - 1, -1.16f), Edge(i - 1, 1.16f), Edge(i, 1.16f), Edge(i, -1.16f), verge);
        m.Up(0.03f).Quad(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1), Paint.Rough(dirt, 0.015f));
        // Odd points put the stone at positive side, even ones at negative.
        var stone = m.At(Edge(i, m.Rng.Range(0.75f, 1.2f) * (i % 2 * 2 - 1))).Spun().Scaled(m.Rng.Range(0.6f, 1.3f));
        if (m.Rng.Chance(0.55f))
            stone.Frustum(0.15f, 0.1f, 0.09f, Paint.Rough(theme.Stone), 5);

        Vector3 Edge(int point, float side) => road.Points[point]
            + road.RightAt(point) * side * HalfWidth * (1 + 0.1f * Noise.Hash(point % (road.Points.Length - 1), Math.Sign(side)));
    }

    static void Span(MeshBuilder m, Road road, int i, ChapterTheme theme)
    {
        Vector3 from = road.Points[i - 1], to = road.Points[i];
        var deck = m.At((from + to) / 2).Transformed(Matrix4x4.CreateFromQuaternion(Maths.LookRotation(to - from)));
        var plank = Color.Lerp(Palette.Wood, Palette.LightWood, m.Rng.Value);
        // Planks alternate between 0.06 and 0.07 down, so overlapping neighbours at a bend don't
        // share a surface.
        deck.Up(-0.06f - i % 2 * 0.01f).Block(DeckWidth + m.Rng.Range(0, 0.2f), 0.12f, Vector3.Distance(from, to) * 0.92f, plank);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 behind = from + road.RightAt(i - 1) * side * DeckWidth / 2, post = to + road.RightAt(i) * side * DeckWidth / 2;
            m.Up(-0.12f).Rod(behind, post, 0.1f, Palette.DarkWood, sides: 4);
            m.Up(0.42f).Rod(behind, post, 0.04f, Palette.Straw, sides: 4);
            if (i % 2 == 0)
            {
                // The post's top is at 0.55 whatever the drop, just where the cone starts.
                m.At(post).Up(-theme.Land.Drop - 0.1f).Cylinder(0.1f, theme.Land.Drop + 0.65f, Paint.Shaded(Palette.Wood, 0.4f), 5);
                m.At(post).Up(0.55f).Cone(0.12f, 0.12f, theme.Accent, 5);
            }
        }
    }
}
