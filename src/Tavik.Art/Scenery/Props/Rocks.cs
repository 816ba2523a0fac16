/*
 * Makes stones, ice, crystals and clouds as Props whose callbacks draw them when a mesh is built.
 * Most shapes are stacked or ringed copies of one solid, with sizes taken from the builder's Rng
 * and lower parts often sunk into the ground or into each other to hide the joints. Shard draws
 * directly into a builder and supplies the spikes of Crystals.
 */
namespace Tavik.Art;

/// <summary>Stone, ice and crystal.</summary>
public static class Rocks
{
    /// <summary>A big stone and a small one, under a cap of moss or snow if a colour is given.</summary>
    public static Prop Boulder(Paint stone, Paint? cap = null) => new(0.65f, 0.75f, m =>
    {
        var paint = Paint.Rough(Paint.Shaded(stone));
        m.Up(0.22f).Turned(20, 0, 15).Scaled(1.1f, 0.9f, 1).Blob(0.56f, paint, 0.16f, 0);
        m.At(0.58f, 0.08f, 0.25f).Spun().Blob(0.27f, paint, 0.2f, 0);
        // The flattened cap peaks at 0.53 + 0.46 * 0.45 = 0.737, barely above the stone's top near
        // 0.72, so it covers the crown only.
        if (cap is { } top)
            m.Up(0.53f).Scaled(1, 0.45f, 1).Blob(0.46f, top, 0.1f, 0);
    });

    public static Prop Pebbles(Paint stone) => new(0.25f, 0.12f, m =>
    {
        foreach (var side in m.Around(3, 0.18f))
            side.Scaled(m.Rng.Range(0.5f, 1.2f)).Lathe([(0.15f, 0), (0.09f, 0.1f)], Paint.Rough(stone), 5);
    });

    public static Prop Crystals(Paint crystal) => new(0.6f, 1.5f, m =>
    {
        var paint = Paint.Rough(Paint.Glowing(crystal, 0.5f), 0.12f);
        Shard(m.Turned(5), 0.25f, 1.5f, paint);
        foreach (var side in m.Around(4, 0.2f))
            Shard(side.Turned(m.Rng.Range(20f, 42f)), 0.16f, m.Rng.Range(0.55f, 1.05f), paint);
    });

    /// <summary>A wind-carved column of coloured strata with a stone balanced on it.</summary>
    public static Prop Hoodoo(params Color[] strata) => new(0.95f, 3.6f, m =>
    {
        // Six radii bound five drums, which is why the loop stops one short.
        float[] radii = [1, 0.78f, 0.62f, 0.66f, 0.45f, 0.38f];
        var height = 0f;
        for (var i = 0; i < radii.Length - 1; i++)
        {
            var step = m.Rng.Range(0.4f, 0.75f);
            // The top is 1.1 times the next radius, which leaves a ledge: the first drum ends at
            // 0.858 and the second starts at 0.78. Colours repeat when there are fewer than five,
            // but at least one is required, since an empty list would divide by zero here.
            m.Up(height).Turned(y: i * 9).Frustum(radii[i], radii[i + 1] * 1.1f, step, Paint.Rough(strata[i % strata.Length]), 6);
            height += step;
        }

        // Squashed to a half-height of 0.39 and centred 0.22 up, the stone sinks about 0.17 into
        // the column.
        m.Up(height + 0.22f).Scaled(1, 0.5f, 1).Blob(0.78f, Paint.Shaded(strata[0]), 0.12f, 0);
    });

    public static Prop Crag(Paint stone, Paint cap) => new(1.1f, 2.8f, m =>
    {
        foreach (var side in m.Around(3, 0.48f))
        {
            var height = m.Rng.Range(1.1f, 2.7f);
            // The cap starts 0.1 below the column's top and is wider than it, 0.52 against 0.48,
            // so it wraps the rim.
            side.Turned(4).Frustum(0.7f, 0.48f, height, Paint.Rough(Paint.Shaded(stone, 0.3f)), 5)
                .Up(height).Lathe([(0.52f, -0.1f), (0.5f, 0.05f), (0, 0.18f)], cap, 5, capped: false);
        }
    });

    public static Prop Menhir(Paint stone, Color rune) => new(0.5f, 1.9f, m =>
    {
        var slab = m.Turned(z: m.Rng.Range(-6f, 6f)).Block(0.8f, 1.9f, 0.45f, Paint.Rough(Paint.Shaded(stone)), 0.12f, 0.7f);
        // Taken from the slab's own space, so the rune leans with the stone.
        var face = slab.At(0, 1.1f, 0.2f).Turned(-2);
        face.Box(0.06f, 0.8f, 0.04f, Paint.Glowing(rune));
        foreach (var side in face.BothSides)
            side.At(0.09f, 0.14f).Turned(z: -40).Box(0.055f, 0.32f, 0.04f, Paint.Glowing(rune));
    })
    { HasFront = true };

    public static Prop Cairn(Paint stone) => new(0.4f, 0.8f, m =>
    {
        // From i = 0 to 3 the radius falls from 0.4 to 0.16 and the centre rises from 0.1 to 0.73.
        // A sixth stone would have no radius left.
        for (var i = 0; i < 4; i++)
            m.Up(0.1f + i * 0.21f).Spun().Scaled(1, 0.5f, 1).Blob(0.4f - i * 0.08f, Paint.Shaded(stone), 0.1f, 0);
    });

    public static Prop Floe() => new(0.9f, 0.2f, m =>
        m.Scaled(1, 1, m.Rng.Range(0.6f, 1)).Up(-0.1f).Frustum(0.9f, 0.8f, 0.28f, Paint.Fade(Palette.Sky, Palette.Snow), 5));

    public static Prop Drift(Paint paint) => new(0.6f, 0.25f, m => m.Scaled(1, 0.36f, 0.75f).Dome(0.7f, paint, 7));

    public static Prop Cloud(Paint paint) => new(2, 1, m =>
    {
        m.Up(0.2f).Scaled(1.2f, 0.75f, 1).Blob(1.1f, paint, 0.06f);
        foreach (var side in m.BothSides)
            side.At(1.3f, 0, m.Rng.Range(-0.3f, 0.3f)).Scaled(1.2f, 0.7f, 1).Blob(m.Rng.Range(0.6f, 0.85f), paint, 0.06f);
    });

    /// <summary>
    /// The foot goes 0.1 below the origin so that a leaning shard shows no gap at the ground. It
    /// widens up to 72% of its height, then closes to a point.
    /// </summary>
    public static void Shard(MeshBuilder m, float radius, float height, Paint paint) =>
        m.Lathe([(radius * 0.7f, -0.1f), (radius, height * 0.72f), (0, height)], paint, 5, capped: false);
}
