/*
 * Builds trees as Props that combine a trunk with blobs, cones or leaves. Most go through Tree,
 * which marks them as swaying; Cactus makes its Prop directly and so stays still. Trunk serves the
 * species with a plain straight stem, while the others shape their own. Positions are chosen so
 * that open trunk ends disappear inside the foliage, so moving a crown means checking the trunk's
 * height too.
 */
namespace Tavik.Art;

/// <summary>Trees, about three units tall.</summary>
public static class Trees
{
    public static Prop Round(Paint leaves, Paint? bark = null, Paint? fruit = null) => Tree(1.05f, 2.9f, m =>
    {
        Trunk(m, 0.17f, 1.4f, bark ?? Palette.DarkWood);
        m.Up(1.95f).Scaled(1, 0.9f, 1).Blob(0.95f, leaves, 0.09f);
        foreach (var side in m.Spun().Around(3, 0.68f))
            side.Up(m.Rng.Range(1.35f, 1.7f)).Spun().Blob(m.Rng.Range(0.48f, 0.62f), leaves, 0.08f, 0);
        if (fruit is not { } paint)
            return;
        // Tilting first and then going up 0.9 places fruit around the crown's centre, near the
        // surface of its 0.95 blob.
        foreach (var side in m.Around(6))
            side.Up(1.95f).Turned(m.Rng.Range(35f, 80f)).Up(0.9f).Blob(0.13f, Paint.Glowing(paint, 0.25f), 0, 0);
    });

    public static Prop Pine(Paint needles, bool snowy = false) => Tree(0.95f, 3.4f, m =>
    {
        Trunk(m, 0.15f, 0.7f, Palette.DarkWood);
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii go 1.02, 0.82, 0.62, 0.42. Tiers are 0.6 apart but 1.1 tall, so each lower one
            // runs 0.5 into the next.
            var radius = 1.02f - tier * 0.2f;
            var bough = m.Up(0.55f + tier * 0.6f).Spun().Turned(m.Rng.Range(-4f, 4f));
            var tip = Color.Lerp(needles.Bottom, needles.Top, 0.45f + tier * 0.18f);
            // The three lower tiers darken at one end of the fade; the top one, with no tier above
            // it, does not.
            bough.Lathe([(radius, 0), (0, 1.1f)], Paint.Fade(tip, needles.Bottom.Darker(tier < 3 ? 0.35f : -0.1f)), 7);
            // At 0.26 up, the widest bough has narrowed to about 0.78, while its snow starts at
            // about 0.86, so the snow hangs over the needles.
            if (snowy)
                bough.Up(0.26f).Lathe([(radius * 0.84f, 0), (0, 0.9f)], Paint.Glowing(Palette.Snow, 0.15f), 7, capped: false);
        }
    });

    public static Prop Poplar(Paint leaves, Paint? bark = null) => Tree(0.65f, 3.6f, m =>
    {
        Trunk(m, 0.12f, 1, bark ?? Palette.DarkWood);
        m.Lathe([(0.2f, 0.7f), (0.62f, 1.15f), (0.66f, 1.9f), (0.42f, 2.9f), (0, 3.6f)], Paint.Rough(leaves), 6);
    });

    public static Prop Birch(Paint leaves) => Tree(0.85f, 3.5f, m =>
    {
        m.Frustum(0.13f, 0.08f, 2.2f, Palette.Cream, 5);
        for (var i = 0; i < 3; i++)
            m.Spun().At(0, 0.35f + i * 0.42f, 0.07f).Box(0.16f, 0.06f, 0.1f, Palette.DarkWood);
        m.Up(2.6f).Scaled(1, 1.25f, 1).Blob(0.72f, leaves, 0.1f);
        foreach (var side in m.BothSides)
            side.At(0.5f, m.Rng.Range(1.8f, 2.3f)).Blob(0.45f, leaves, 0.1f, 0);
    });

    /// <summary>A forest giant on spreading roots.</summary>
    public static Prop Oak(Paint leaves) => Tree(1.9f, 5, m =>
    {
        var bark = Paint.Fade(0x5B3B2C, 0x8F623F);
        // The trunk widens again to 0.6 at height 3, where its open end is hidden: the crown
        // reaches down to about 2.7.
        m.Lathe([(0.6f, 0), (0.42f, 0.7f), (0.38f, 2), (0.6f, 3)], Paint.Rough(bark), 6, capped: false);
        m.Up(3.9f).Scaled(1, 0.72f, 1).Blob(1.65f, leaves, 0.1f);
        foreach (var side in m.Around(4))
        {
            // The root's outer end is at -0.05, under the ground.
            side.Rod(new(0, 0.55f, 0.2f), new(0.1f, -0.05f, 1.1f), 0.27f, bark, 0.08f, 4);
            side.At(0, m.Rng.Range(2.9f, 3.4f), 1.25f).Spun().Scaled(1, 0.8f, 1).Blob(m.Rng.Range(0.85f, 1.05f), leaves, 0.1f, 0);
        }
    });

    public static Prop Palm(Paint fronds) => Tree(1.35f, 3.5f, m =>
    {
        // Trunk, fronds and nuts all use this one point, so the random lean moves them together.
        var crown = new Vector3(m.Rng.Range(0.3f, 0.7f), 3, 0);
        // The middle point has only a quarter of the lean, so the trunk bends mostly in its upper
        // half.
        m.Tube([default, new(crown.X * 0.25f, 1.5f, 0), crown], 0.2f, Paint.Rough(Paint.Fade(0x9A6A3E, 0xDDB070), 0.1f), 0.12f, 5, 2);
        foreach (var side in m.At(crown).Around(7))
            Plants.Leaf(side.Turned(m.Rng.Range(-18f, 12f)), 1.65f, 0.36f, fronds);
        foreach (var side in m.At(crown).Around(3, 0.2f))
            side.Up(-0.15f).Sphere(0.16f, Palette.DarkWood, 4);
    });

    /// <summary>Bare and crooked, with moss hanging from it if a colour is given.</summary>
    public static Prop Dead(Paint bark, Paint? moss = null) => Tree(0.9f, 3.2f, m =>
    {
        m.Tube([default, new(0.18f, 1, 0), new(-0.15f, 2, 0.1f), new(0.25f, 3.2f, 0)], 0.3f, bark, 0.02f, 5, 2);
        var height = 1.1f;
        foreach (var side in m.Around(4))
        {
            // The height grows before it is used, so the branches start at 1.38, 1.66, 1.94 and
            // 2.22.
            var branch = side.Up(height += 0.28f);
            branch.Tube([default, new(0, 0.15f, 0.65f), new(0.15f, 0.8f, 1.05f)], 0.13f, bark, 0.01f, 4, 1);
            // Turned upside down, the cone hangs from the branch's bend.
            if (moss is { } strands)
                branch.At(0, 0.15f, 0.62f).Turned(180).Cone(0.15f, m.Rng.Range(0.6f, 1), strands, 4);
        }
    });

    public static Prop Willow(Paint leaves, Paint bark) => Tree(1.25f, 3.3f, m =>
    {
        m.Tube([default, new(0.2f, 1.2f, 0), new(0, 2.5f, 0)], 0.32f, bark, 0.16f, 5, 2);
        m.Up(2.65f).Scaled(1, 0.58f, 1).Blob(1.2f, leaves, 0.1f);
        // At 174 degrees rather than 180 the strands hang slightly outward. The longest, 1.9, ends
        // about 0.65 above the ground.
        foreach (var side in m.Around(9, 0.95f))
            side.Up(2.55f).Turned(174).Cone(0.27f, m.Rng.Range(1, 1.9f), Paint.Fade(leaves.Bottom, leaves.Top), 4);
    });

    public static Prop Cactus() => new(0.7f, 2.4f, m =>
    {
        var skin = Paint.Rough(Paint.Fade(0x2C8A58, 0x74CF68));
        m.Lathe([(0.25f, 0), (0.32f, 1), (0.29f, 2), (0.17f, 2.25f), (0, 2.3f)], skin, 7);
        foreach (var side in m.BothSides)
        {
            var arm = side.Up(m.Rng.Range(0.6f, 1.15f));
            arm.Tube([default, new(0.58f, 0.1f, 0), new(0.68f, 0.75f, 0)], 0.19f, skin, 0.16f, 5, 2);
            // The cone has the arm's end radius, 0.16, and closes it.
            arm.At(0.68f, 0.75f).Cone(0.16f, 0.12f, skin.Top, 5);
        }

        m.Up(2.33f).Sphere(0.14f, Palette.Pink, 4);
    })
    { HasFront = true };

    /// <summary>
    /// Props made here sway in the wind.
    /// </summary>
    static Prop Tree(float radius, float height, Action<MeshBuilder> draw) => new(radius, height, draw) { Sways = true };

    /// <summary>
    /// The foot flares to 1.6 times the radius, narrows to it at 0.25 and ends at 0.8 times. The
    /// height must stay above 0.25, and the top is open, so foliage has to cover it.
    /// </summary>
    static void Trunk(MeshBuilder m, float radius, float height, Paint bark) =>
        m.Lathe([(radius * 1.6f, 0), (radius, 0.25f), (radius * 0.8f, height)], Paint.Shaded(bark), 5, capped: false);
}
