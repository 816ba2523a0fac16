/*
 * Draws the roofs, fighting tops and ornaments that finish a building. Each shape stands on the
 * pen it is given and, where it can carry something, returns a pen at the height where the next
 * piece belongs. That pen often lies a little below a pointed top, so that the next piece sinks in
 * and no gap shows. Thatch builds on Spire, Onion on Striped, and Topped chooses between a flag
 * and the crest.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>What tops a building. Each gives back the pen on its highest point.</summary>
public static class Roofs
{
    public static MeshBuilder Gable(this MeshBuilder m, float width, float height, float depth, BuildingStyle style)
    {
        m.GableRoof(width, height, depth, Paint.Shaded(style.Roof, 0.18f), style.Wall, 0.28f, 4);
        m.At(0, height * 0.36f, depth / 2).Porthole(Math.Min(0.3f, height * 0.22f), style.Trim, style.Glass);
        foreach (var side in m.BothSides)
        {
            // These trims run up the two edges of the front gable, 0.28 before the wall, the same
            // figure that GableRoof is given.
            side.Rod(new(width / 2 + 0.2f, -0.12f, depth / 2 + 0.28f), new(0, height + 0.08f, depth / 2 + 0.28f), 0.1f, style.Trim,
                sides: 4);
            if (style.Cover is { } cover)
            {
                // The pen starts at the ridge and is tipped to the roof's slope, so that moving
                // along its X slides the slab down the roof. A width of 2 and a height of 1 give
                // 45 degrees.
                side.Up(height + 0.12f).Turned(z: -float.RadiansToDegrees(MathF.Atan2(height, width / 2))).At(width * 0.2f, 0.02f)
                    .Block(width * 0.5f, 0.24f, depth + 0.7f, cover, 0.1f);
            }
        }

        return m.Up(height + 0.12f);
    }

    /// <summary>A flared cone of lapped rows.</summary>
    public static MeshBuilder Spire(this MeshBuilder m, float radius, float height, Color roof, int sides = 10, Color? tip = null)
    {
        (float Bottom, float Top)[] rows = [(1, 0.6f), (0.68f, 0.33f), (0.4f, 0)];
        // Holds one more level than there are rows, since each row reads its own level and the
        // next.
        float[] levels = [0, 0.24f, 0.54f, 1];
        foreach (var (i, (bottom, top)) in rows.Index())
        {
            var color = i == 2 && tip is { } cap ? cap : roof.Lighter(i * 0.06f);
            // Each row starts wider than the one below ended, 0.68 over 0.6 for the second, and
            // 0.06 lower, so it laps over the joint.
            m.Up(height * levels[i]).Lathe(
                [(radius * bottom, -0.06f), (radius * bottom, 0.03f), (radius * top, height * (levels[i + 1] - levels[i]))],
                Paint.Rough(Paint.Shaded(color, 0.14f), 0.03f), sides);
        }

        return m.Up(height - 0.08f);
    }

    public static MeshBuilder Onion(this MeshBuilder m, float radius, Color first, Color second)
    {
        m.Scaled(radius).Striped([(0.75f, 0), (1.05f, 0.35f), (1.05f, 0.7f), (0.7f, 1.15f), (0.22f, 1.5f), (0, 2)], first, second);
        // The tip is at twice the radius. The pen comes from m and not from the scaled one, so
        // what stands on it keeps its own size.
        return m.Up(radius * 1.9f);
    }

    /// <summary>A shaggy cone of straw or leaves.</summary>
    public static MeshBuilder Thatch(this MeshBuilder m, float radius, float height, Color straw)
    {
        m.Spire(radius, height, straw);
        // Turned by 135 degrees, the tufts point outwards and down, forming a ragged eave.
        foreach (var tuft in m.Around(16, radius * 0.88f))
            tuft.Up(0.1f).Turned(x: 135).Scaled(1, 1, 0.4f).Cone(radius * 0.2f, 0.55f, Paint.Rough(straw.Darker(0.08f)), 4);
        return m.Up(height - 0.1f);
    }

    /// <summary>A round fighting top. Gives the pen on its floor.</summary>
    public static MeshBuilder Battlements(this MeshBuilder m, float radius, Color stone)
    {
        m.Lathe([(radius * 0.8f, -0.2f), (radius, 0.05f), (radius, 0.3f)], Paint.Shaded(stone, 0.14f), 10);
        // Small tops get fewer but relatively broader merlons. Either way they fill about 60
        // percent of the ring, and the rest stays open.
        foreach (var merlon in m.Around(radius > 1 ? 10 : 6, radius * 0.84f))
            merlon.Up(0.3f).Block(radius > 1 ? radius * 0.34f : radius * 0.5f, 0.3f, 0.22f, stone.Lighter(0.12f));
        return m.Up(0.3f);
    }

    /// <summary>A square fighting top. Gives the pen on its floor.</summary>
    public static MeshBuilder Parapet(this MeshBuilder m, float width, float depth, Color stone)
    {
        m.Block(width, 0.25f, depth, Paint.Shaded(stone, 0.14f));
        var count = Math.Max(2, (int)(width / 0.7f));
        foreach (var (i, side) in m.Around(4).Index())
        {
            // The pen turns by a quarter for each side, so width and depth change places on every
            // second one.
            var (along, across) = i % 2 == 0 ? (width - 0.3f, depth - 0.3f) : (depth - 0.3f, width - 0.3f);
            // Each row starts on a corner and stops one place before the next, where the following
            // side begins, so no corner gets two merlons. With 3 along 2.1 they stand at -1.05,
            // -0.35 and 0.35.
            for (var merlon = 0; merlon < count; merlon++)
                side.At(along * (merlon / (float)count - 0.5f), 0.25f, across / 2).Block(0.34f, 0.3f, 0.34f, stone.Lighter(0.12f));
        }

        return m.Up(0.25f);
    }

    /// <summary>The golden star that marks a finished building.</summary>
    public static MeshBuilder Crest(this MeshBuilder m)
    {
        m.Cone(0.11f, 0.45f, DarkGold, 6).Up(0.1f).Blob(0.15f, Gold, 0, 0);
        m.Up(0.72f).Rocking(new(0, 35, 0), 3, star => star.Extrude(Outline.Star(0.45f, 0.22f), 0.2f, Paint.Glowing(Gold, 0.55f), 0.06f));
        return m;
    }

    /// <summary>The highest point of a building: bare at first, a flag at four stars and the crest at five.</summary>
    public static void Topped(this MeshBuilder m, int stars, Color flag)
    {
        if (stars == 4)
            m.Flag(flag);
        else if (stars == 5)
            m.Crest();
    }

    /// <summary>A lathe whose sides alternate between two colours: a tent, a pumpkin.</summary>
    public static MeshBuilder Striped(this MeshBuilder m, (float Radius, float Y)[] profile, Color first, Color second, int sides = 12)
    {
        // The profile must run from bottom to top, as each ring is paired with the one above it.
        // The ends stay open unless the radius there is 0.
        var rings = Array.ConvertAll(profile, step => MeshBuilder.Ring(step.Radius, step.Y, sides));
        for (var i = 0; i < sides; i++)
        {
            // The last side wraps round to point 0. An even number of sides is needed for the
            // colours to alternate across that seam.
            int from = i, to = (i + 1) % sides;
            m.Faces(
                [.. rings.Zip(rings.Skip(1), (below, above) => new[] { below[from], below[to], above[to], above[from] })],
                Paint.Shaded(i % 2 == 0 ? first : second, 0.14f));
        }

        return m;
    }
}
