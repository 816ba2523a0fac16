/*
 * Builds the floor as a low cylinder under concentric courses of slabs, with a disc and star in
 * the middle; Draw sets the radii and paints, and Course lofts each slab between two outlines from
 * Slab.
 */
namespace Tavik.Art;

/// <summary>Draws the ring of flagstones that a battle is fought on, and the steps that lead to it.</summary>
static class ArenaFloor
{
    public static void Draw(MeshBuilder m, float radius, float height, ChapterTheme theme, bool boss)
    {
        var stone = boss ? Color.Hex(0x8478A8) : Color.Lerp(theme.Stone.Top, theme.Land.Road, 0.5f).Lighter(0.35f);
        var inlay = boss ? Paint.Glowing(0xFF5A4A) : Color.Lerp(theme.Accent, stone, 0.3f);
        // Reaches only 0.6 of the height, so it shows in the joints between slabs, which glow in a
        // boss arena.
        m.Cylinder(radius - 0.05f, height * 0.6f, boss ? inlay : stone.Darker(0.35f), 24);
        Course(m, radius - 0.5f, radius + 0.08f, height + 0.05f, 22, stone.Darker(0.14f));
        Course(m, radius - 1.35f, radius - 0.55f, height, 18, stone);
        Course(m, radius - 1.6f, radius - 1.4f, height, 24, boss ? stone.Darker(0.4f) : inlay);
        // Needs a radius above 2.95, or the inner edge passes the outer.
        Course(m, 1.3f, radius - 1.65f, height, 12, stone);
        m.Cylinder(1.25f, height, stone.Darker(0.08f), 12);
        m.Up(height).Turned(-90).Extrude(Outline.Star(1.1f, 0.45f, boss ? 5 : 8), 0.02f, inlay);

        // Nine rows, centred from radius + 0.6 out to radius + 7.4.
        for (var step = 0; step < 9; step++)
        {
            foreach (var side in m.At(0, 0, radius + 0.6f + step * 0.85f).BothSides)
            {
                side.At(0.42f, 0, m.Rng.Range(-0.1f, 0.1f)).Turned(y: m.Rng.Range(-12f, 12f))
                    .Block(0.74f, 0.09f, 0.7f, Paint.Rough(stone, 0.03f), 0.04f);
            }
        }
    }

    static void Course(MeshBuilder m, float inner, float outer, float height, int count, Paint paint)
    {
        foreach (var slab in m.Around(count, start: inner * 40))
        {
            var shade = m.Rng.Range(0, 0.1f);
            slab.Loft(
                [Slab(0.015f, 0), Slab(0.04f, height)], paint with { Bottom = paint.Bottom.Darker(0.3f), Top = paint.Top.Darker(shade) });
        }

        // The gap comes off both sides, so a joint widens from about 0.03 at the bottom to 0.08 at
        // the top.
        Vector3[] Slab(float gap, float y)
        {
            // Half a slab's angle: 15 degrees for a count of 12.
            var (sin, cos) = MathF.SinCos(MathF.PI / count);
            Vector3 wide = new(outer * sin - gap, y, outer * cos), narrow = new(inner * sin - gap, y, inner * cos);
            return [wide, narrow, narrow with { X = -narrow.X }, wide with { X = -wide.X }];
        }
    }
}
