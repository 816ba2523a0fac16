/*
 * Builds small ground plants from simple solids. The Prop methods return a radius, a height and a
 * drawing callback; no shape exists until that callback gets a MeshBuilder, and its random sizes
 * and angles come from that builder's Rng at that moment. Moves such as Up or Turned leave the
 * builder they are called on as it was, so later shapes measure from the ground again. Leaf
 * differs in that it draws straight into a given builder, which lets ferns, blooms and palm crowns
 * share it.
 */
namespace Tavik.Art;

/// <summary>What grows below the trees.</summary>
public static class Plants
{
    public static Prop Bush(Paint leaves, Paint? berries = null) => new(0.6f, 0.75f, m =>
    {
        m.Up(0.3f).Blob(0.48f, leaves, 0.1f, 0);
        foreach (var side in m.BothSides)
            side.At(0.42f, 0.18f, m.Rng.Range(-0.2f, 0.2f)).Spun().Blob(m.Rng.Range(0.28f, 0.38f), leaves, 0.1f, 0);
        if (berries is not { } paint)
            return;
        // Measured from the centre of the main blob: 0.43 out plus a radius of 0.085 reaches
        // 0.515, just past the blob's 0.48, so berries sit half sunk in the leaves.
        foreach (var side in m.Up(0.3f).Around(5))
            side.Turned(m.Rng.Range(20f, 70f)).Up(0.43f).Sphere(0.085f, paint, 4);
    });

    public static Prop Grass(Paint blades) => new(0.16f, 0.3f, m =>
    {
        foreach (var side in m.Around(4, 0.06f))
            side.Turned(m.Rng.Range(10f, 32f)).Lathe([(0.06f, 0), (0, m.Rng.Range(0.22f, 0.42f))], blades, 3, capped: false);
    });

    public static Prop Flowers(Paint petals, Paint? heart = null) => new(0.3f, 0.3f, m =>
    {
        foreach (var side in m.Around(3, 0.22f))
        {
            var height = m.Rng.Range(0.14f, 0.32f);
            side.Lathe([(0.035f, 0), (0, height)], Palette.Pine, 3, capped: false);
            // Petals and heart hang on the stem's tip, so this must use the same random height as
            // the stem.
            var head = side.Up(height).Turned(14);
            foreach (var petal in head.Around(5))
                petal.Quad(default, new(-0.055f, 0.02f, 0.1f), new(0, 0.03f, 0.16f), new(0.055f, 0.02f, 0.1f), petals);
            head.Up(0.03f).Disc(0.045f, heart ?? Palette.Gold, 5);
        }
    });

    /// <summary>Upright spikes of blossom: lavender, heather, lupins.</summary>
    public static Prop Spikes(Paint blossom) => new(0.25f, 0.55f, m =>
    {
        foreach (var side in m.Around(4, 0.12f))
        {
            // The stem runs from 0 to 0.4 and the blossom from 0.2 to 0.6, so they overlap and
            // scale together.
            side.Turned(12).Scaled(m.Rng.Range(0.7f, 1.1f)).Lathe([(0.03f, 0), (0, 0.4f)], Palette.Pine, 3, capped: false)
                .Lathe([(0.085f, 0.2f), (0, 0.6f)], Paint.Glowing(blossom, 0.3f), 4, capped: false);
        }
    });

    public static Prop Fern(Paint fronds) => new(0.55f, 0.5f, m =>
    {
        // A negative turn lifts the leaf's +Z end, so fronds rise from the root before they droop.
        foreach (var side in m.Around(6))
            Leaf(side.Turned(m.Rng.Range(-48f, -22f)), m.Rng.Range(0.6f, 0.85f), 0.16f, fronds);
    });

    public static Prop Mushroom(Paint cap, Paint? spots = null) => new(0.55f, 1, m =>
    {
        m.Lathe([(0.2f, 0), (0.21f, 0.2f), (0.13f, 0.62f)], Paint.Glowing(Paint.Shaded(Palette.Cream), 0.3f), 6, capped: false);
        // The stem ends open at 0.62; starting the cap at 0.58 hides that end inside it.
        var top = m.Up(0.58f).Turned(m.Rng.Range(0f, 10f));
        top.Lathe([(0.5f, 0), (0.55f, 0.08f), (0.44f, 0.27f), (0.22f, 0.41f), (0, 0.44f)], cap, 9);
        // The spots lie on the cap's slope between its third and fourth rings. It drops 0.14 over
        // 0.22, about 32.5 degrees, hence the turn of 33; at radius 0.315 it is about 0.35 high.
        // Change these numbers along with the cap's profile.
        foreach (var side in top.Around(5))
            side.At(0, 0.347f, 0.315f).Turned(33).Disc(m.Rng.Range(0.06f, 0.1f), spots ?? Palette.White, 6);
    });

    public static Prop Toadstools(Paint cap) => new(0.25f, 0.3f, m =>
    {
        foreach (var side in m.Around(3, 0.15f))
        {
            side.Turned(10).Scaled(m.Rng.Range(0.6f, 1.2f))
                .Lathe([(0.05f, 0), (0.035f, 0.18f)], Palette.Cream, 3, capped: false)
                .Lathe([(0.15f, 0.16f), (0.1f, 0.26f), (0, 0.29f)], cap, 5, capped: false);
        }
    });

    public static Prop Reeds(Paint stems) => new(0.3f, 1.1f, m =>
    {
        foreach (var side in m.Around(4, 0.15f))
        {
            var height = m.Rng.Range(0.7f, 1.15f);
            // The stem goes 0.2 past the chosen height and the brown head ends 0.01 below it. A
            // height of 1 gives a stem to 1.2 and a head from 0.75 to 0.99.
            side.Turned(8).Lathe([(0.045f, 0), (0, height + 0.2f)], stems, 3, capped: false)
                .Up(height - 0.25f).Cylinder(0.055f, 0.24f, Palette.Leather, 4);
        }
    });

    public static Prop LilyPads(Paint blossom) => new(0.6f, 0.1f, m =>
    {
        foreach (var side in m.Up(0.08f).Around(3, 0.4f))
            side.Disc(m.Rng.Range(0.2f, 0.36f), Paint.Rough(0x58B85A, 0.12f), 7);
        // The blossom stands 0.4 out, as far as the pads' centres, and 0.01 above them.
        foreach (var petal in m.At(0, 0.09f, 0.4f).Around(5))
            petal.Turned(42).Cone(0.07f, 0.24f, blossom, 3);
    });

    public static Prop Pumpkin(bool carved = false) => new(0.45f, 0.6f, m =>
    {
        foreach (var lobe in m.Up(0.27f).Around(6, 0.17f, 30))
            lobe.Ellipsoid(0.22f, 0.28f, 0.24f, Paint.Fade(0xD9531A, 0xFFA030), 5);
        m.Up(0.48f).Turned(z: 14).Frustum(0.07f, 0.04f, 0.2f, Palette.Pine, 4);
        // A plain pumpkin ends here. HasFront follows the same flag, so only a carved face is kept
        // towards the camera.
        if (!carved)
            return;
        var light = Paint.Glowing(0xFFF07A);
        foreach (var side in m.At(0, 0.3f, 0.36f).BothSides)
            side.Extrude([(0.05f, 0), (0.2f, 0), (0.13f, 0.13f)], 0.1f, light);
        m.At(0, 0.2f, 0.36f).Extrude([(-0.17f, 0.03f), (0, -0.08f), (0.17f, 0.03f)], 0.1f, light);
    })
    { HasFront = carved };

    /// <summary>Fallen leaves or petals.</summary>
    public static Prop Litter(params Color[] colors) => new(0.35f, 0.02f, m =>
    {
        // The varied heights keep overlapping leaves from lying in one plane, where they would
        // flicker.
        foreach (var side in m.Around(5))
            side.At(0, m.Rng.Range(0.03f, 0.05f), m.Rng.Range(0.1f, 0.5f)).Spun().Scaled(0.6f, 1, 1).Disc(0.15f, m.Rng.Pick(colors), 5);
    });

    /// <summary>A huge jungle flower on a rosette of leaves.</summary>
    public static Prop Bloom(Paint petals) => new(0.7f, 0.7f, m =>
    {
        foreach (var side in m.Around(5, start: 30))
            Leaf(side.Turned(-18), 0.95f, 0.26f, Paint.Fade(0x14774A, 0x3DBE55));
        foreach (var side in m.Up(0.3f).Around(6))
            Leaf(side.Turned(-32), 0.6f, 0.22f, petals);
        m.Up(0.36f).Cone(0.13f, 0.4f, Paint.Glowing(Palette.Yellow, 0.4f), 5);
    });

    /// <summary>
    /// The sides end at 0.42, the cut face lies at 0.425 and the inner ring at 0.43; without these
    /// small steps the flat faces would fight for the same pixels.
    /// </summary>
    public static Prop Stump() => new(0.45f, 0.45f, m =>
        m.Lathe([(0.48f, 0), (0.34f, 0.15f), (0.31f, 0.42f)], Paint.Rough(Palette.DarkWood), 7)
            .Up(0.425f).Disc(0.26f, Palette.LightWood, 7).Up(0.005f).Disc(0.12f, Palette.Wood, 7));

    public static Prop Log(Paint moss) => new(0.85f, 0.55f, m =>
    {
        // Turned on its side, the log runs from x = 0.8 to -0.8. The paler core starts 0.01
        // earlier and is 0.02 longer, so it shows at both ends.
        m.At(0.8f, 0.24f).Turned(z: 90).Cylinder(0.26f, 1.6f, Paint.Rough(Palette.DarkWood), 7)
            .Up(-0.01f).Cylinder(0.19f, 1.62f, Palette.LightWood, 7);
        m.At(0.15f, 0.43f).Scaled(1.6f, 0.45f, 0.85f).Blob(0.28f, moss, 0.1f, 0);
    });

    /// <summary>A folded leaf that arches along +Z and droops at its tip.</summary>
    public static void Leaf(MeshBuilder m, float length, float width, Paint paint)
    {
        // Points scale with length: at length 1 the rib peaks at 0.24 halfway along and the tip
        // hangs at -0.14.
        Vector3 rib = new(0, length * 0.24f, length * 0.5f), tip = new(0, -length * 0.14f, length);
        // The edge is lower than the rib, which makes the fold. Width is measured from the rib, so
        // the whole leaf is twice as wide.
        var edge = new Vector3(width, length * 0.12f, length * 0.52f);
        foreach (var side in m.BothSides)
        {
            side.Triangle(default, rib, edge, paint.Bottom, paint.Top, paint.Top, paint.Glow).Triangle(rib, tip, edge, paint.Top);
            // The same outline in reverse order faces the other way, so the leaf can also be seen
            // from below.
            side.Quad(default, edge, tip, rib, paint.Bottom);
        }
    }
}
