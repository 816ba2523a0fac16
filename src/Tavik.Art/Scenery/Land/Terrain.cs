/*
 * Turns a function of place into stepped land by sorting its value into bands, each with a flat
 * height and a colour. Draw samples the function at the grid points and passes two triangles per
 * cell to Slice, which clips them at the band edges, flattens the pieces and puts a Wall where a
 * piece ends on its lower edge. Land and water are separate passes over the same grid, chosen by
 * the water flag. HeightAt, ColorAt and IsLevel go through the same bands, so their answers match
 * what is drawn.
 */
namespace Tavik.Art;

/// <summary>
/// Stepped land cut from one number: how far inland a place is. Below -1 it is water, up to 0 beach, up to 4 level ground at
/// height 0, and beyond that three terraces.
/// </summary>
public sealed class Terrain(LandColors colors, Func<float, float, float> inland, Func<float, float, float> mottle)
{
    public const float Shore = -1;
    public const float FirstTerrace = 4;

    const int FoamBand = 1;
    const int BeachBand = 2;
    const int GroundBand = 3;

    /// <summary>
    /// Band i runs from Edges[i] up to but not including Edges[i + 1]: 0 is open water, 1 foam, 2
    /// beach, 3 level ground, 4 to 6 the terraces. The extreme values at the ends let the outer
    /// bands be clipped like the others. The band constants are indexes into this list, so they
    /// must change with it.
    /// </summary>
    static readonly float[] Edges = [float.MinValue, Shore - 0.32f, Shore, 0, FirstTerrace, 6.5f, 10, float.MaxValue];

    static readonly Material Waves = new() { Sway = Sway.Water, SwayAmount = 0.04f, CastsShadow = false };
    static readonly Material Vapour = new() { CastsShadow = false };

    public Material WaterMaterial => colors.Billows is null ? Waves : Vapour;

    public float Inland(float x, float z) => inland(x, z);

    public float HeightAt(float x, float z) => HeightOf(BandOf(inland(x, z)));

    public Color ColorAt(float x, float z)
    {
        var depth = inland(x, z);
        return ColorOf(BandOf(depth), new(x, depth, z));
    }

    /// <summary>Whether a circle lies on one step, with no cliff or shore through it.</summary>
    public bool IsLevel(float x, float z, float radius)
    {
        var height = HeightAt(x, z);
        // Tests five points on the rim against the centre. Exact equality works because heights
        // come from a fixed set of steps, and foam and open water share one.
        return MeshBuilder.Ring(radius, 0, 5).All(edge => HeightAt(x + edge.X, z + edge.Z) == height);
    }

    /// <summary>Draws the land, or else the water, over a grid of points whose columns run along +X and rows along -Z.</summary>
    public void Draw(MeshBuilder m, Vector2[,] grid, bool water)
    {
        // While it is being cut, a point's Y holds how far inland it is.
        var points = new Vector3[grid.GetLength(0), grid.GetLength(1)];
        for (var column = 0; column < grid.GetLength(0); column++)
        {
            for (var row = 0; row < grid.GetLength(1); row++)
            {
                var at = grid[column, row];
                var corner = points[column, row] = new(at.X, inland(at.X, at.Y), at.Y);
                if (column == 0 || row == 0)
                    continue;
                Slice(m, [points[column - 1, row - 1], points[column, row - 1], corner], water);
                Slice(m, [points[column - 1, row - 1], corner, points[column - 1, row]], water);
                // Keeps even rows only, and row / 2 shifts the columns by one from one kept row to
                // the next: row 2 uses odd columns, row 4 even ones. The billows so form a
                // staggered pattern.
                if (water && colors.Billows is { } paint && corner.Y < Shore && (column + row / 2) % 2 == 0 && row % 2 == 0)
                    Billow(m.At(corner with { Y = -colors.Drop }), Math.Max(1.1f, corner.X - points[column - 1, row].X), paint);
            }
        }
    }

    static void Billow(MeshBuilder m, float cell, Paint paint)
    {
        var radius = cell * m.Rng.Range(0.85f, 1.45f);
        var height = Math.Min(radius * m.Rng.Range(0.7f, 1), 2);
        m.At(m.Rng.Range(-0.4f, 0.4f), 0, m.Rng.Range(-0.5f, 0.5f)).Spun().Lathe(
            [(radius * 0.95f, 0), (radius * 0.95f, height * 0.4f), (radius * 0.62f, height * 0.83f), (0, height)], paint, 8, capped: false);
    }

    void Slice(MeshBuilder m, Vector3[] triangle, bool water)
    {
        var shade = 1 + m.Rng.Range(-0.028f, 0.028f);
        var facet = new Color(shade, shade, shade);
        for (var band = BandOf(triangle.Min(p => p.Y)); band <= BandOf(triangle.Max(p => p.Y)); band++)
        {
            // Reads as (band <= FoamBand) != water, so the water pass skips land bands and the
            // land pass skips water bands.
            if (band <= FoamBand != water)
                continue;
            // Keeps what lies above the band's lower edge, then what lies below its upper one.
            // With corners at 3, 5 and 5, band 3 keeps the tip up to 4 and band 4 the rest.
            var piece = Clip(Clip(triangle, Edges[band], 1), Edges[band + 1], -1);
            var tops = Array.ConvertAll(piece, point => point with { Y = HeightOf(band) });
            // Colours are taken from piece, not tops, because ColorOf needs the inland value that
            // flattening has overwritten.
            var tints = Array.ConvertAll(piece, point => ColorOf(band, point) * facet);
            for (var i = 2; i < piece.Length; i++)
                m.Triangle(tops[0], tops[i - 1], tops[i], tints[0], tints[i - 1], tints[i], water ? colors.Water.Glow : 0);
            for (var i = 0; i < piece.Length && !water; i++)
            {
                var next = (i + 1) % piece.Length;
                // Clip writes the edge value itself into Y, so exact comparison finds the sides
                // that were cut along the step.
                if (piece[i].Y == Edges[band] && piece[next].Y == Edges[band])
                    Wall(m, tops[i], tops[next], band, tints[i]);
            }
        }
    }

    /// <summary>The side of a step: a lip of turf, then rock that spreads towards its foot.</summary>
    void Wall(MeshBuilder m, Vector3 from, Vector3 to, int band, Color turf)
    {
        // The extra 0.1 sinks the foot of the wall below the lower step, so no gap shows there.
        var height = from.Y - HeightOf(band - 1) + 0.1f;
        Vector3 outFrom = Downhill(from), outTo = Downhill(to);
        if (band == BeachBand)
        {
            Strip((0, 0), (height, 0.3f), Paint.Fade(turf.Darker(0.18f), turf));
            return;
        }

        var middle = Color.Lerp(colors.Cliff.Bottom, colors.Cliff.Top, 0.5f);
        Strip((0, 0), (0.17f, 0.14f), Paint.Fade(turf.Darker(0.15f), turf));
        Strip((0.17f, 0.02f), (height * 0.6f, 0.14f), Paint.Rough(Paint.Fade(colors.Cliff.Top, middle), 0.07f));
        Strip((height * 0.6f, 0.14f), (height, 0.36f), Paint.Rough(Paint.Fade(colors.Cliff.Bottom, middle), 0.07f));

        void Strip((float Down, float Out) top, (float Down, float Out) foot, Paint paint) =>
            m.Quad(Along(from, outFrom, foot), Along(to, outTo, foot), Along(to, outTo, top), Along(from, outFrom, top), paint);

        static Vector3 Along(Vector3 edge, Vector3 outward, (float Down, float Out) step) =>
            edge + outward * step.Out - Vector3.UnitY * step.Down;
    }

    Vector3 Downhill(Vector3 at)
    {
        // Points to where the inland value falls, measured over 0.8 units each way. It depends on
        // the place alone, so walls that share a corner lean out equally there and stay joined.
        // The 0.01 floor avoids dividing by zero on flat ground.
        var slope =
            new Vector3(inland(at.X - 0.4f, at.Z) - inland(at.X + 0.4f, at.Z), 0, inland(at.X, at.Z - 0.4f) - inland(at.X, at.Z + 0.4f));
        return slope / Math.Max(slope.Length(), 0.01f);
    }

    float HeightOf(int band) => band switch
    {
        <= FoamBand => -colors.Drop,
        BeachBand => 0.16f - colors.Drop,
        _ => (band - GroundBand) * colors.TerraceHeight,
    };

    Color ColorOf(int band, Vector3 point)
    {
        var patch = Maths.Clamp01(0.5f + 0.7f * mottle(point.X, point.Z));
        return band switch
        {
            < FoamBand =>
                Color.Lerp(colors.Water.Top, colors.Water.Bottom, Ease.Out(Maths.InverseLerp(Shore, -5.5f, point.Y + patch - 0.5f))),
            FoamBand => colors.Foam,
            BeachBand => colors.Beach.Darker(patch * 0.06f),
            _ => Color.Lerp(
                Color.Lerp(colors.Grass.Bottom, colors.Grass.Top, patch),
                Color.Lerp(colors.Upland.Bottom, colors.Upland.Top, patch),
                (band - GroundBand) / 3f),
        };
    }

    static int BandOf(float inland)
    {
        var band = 0;
        while (inland >= Edges[band + 1])
            band++;
        return band;
    }

    /// <summary>The part of a polygon that lies above an edge (side 1) or below it (side -1).</summary>
    static Vector3[] Clip(Vector3[] polygon, float edge, int side)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            bool fromInside = (from.Y - edge) * side >= 0, toInside = (to.Y - edge) * side >= 0;
            if (fromInside)
                kept.Add(from);
            // The two corners lie on different sides of the edge, so the divisor cannot be zero.
            // From 3 to 5 with the edge at 4, the cut falls halfway.
            if (fromInside != toInside)
                kept.Add(Vector3.Lerp(from, to, (edge - from.Y) / (to.Y - from.Y)) with { Y = edge });
        }

        return [.. kept];
    }
}
