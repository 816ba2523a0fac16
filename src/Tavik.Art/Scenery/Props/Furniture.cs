/*
 * Makes small roadside props, each from two sizes and a callback that draws the shape on a
 * MeshBuilder. Calls such as At, Up, Turned and Scaled give a moved pen and leave m where it was,
 * so a line that starts from m measures from the prop's origin again. Shape calls hand back the
 * pen they drew with, so a chain goes on from the last move, not from the top of the last shape.
 * Angles are in degrees, and HasFront is set on props whose details sit on the +Z side.
 */
namespace Tavik.Art;

/// <summary>The small things that people leave by a road.</summary>
public static class Furniture
{
    public static Prop Fence(Paint wood) => new(0.9f, 0.7f, m =>
    {
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.75f, 0).Turned(z: m.Rng.Range(-5f, 5f)).Lathe([(0.09f, 0), (0.09f, 0.62f), (0, 0.74f)], Paint.Shaded(wood), 4);
        // The rails sit 0.07 forward, on the front of the posts, and at 1.8 long they reach 0.15
        // past the outer posts at 0.75.
        for (var i = 0; i < 2; i++)
            m.At(0, 0.24f + i * 0.25f, 0.07f).Turned(z: m.Rng.Range(-3f, 3f)).Box(1.8f, 0.1f, 0.04f, wood);
    })
    { HasFront = true };

    public static Prop Lantern(Color light) => new(0.3f, 1.7f, m =>
    {
        m.Frustum(0.17f, 0.1f, 0.2f, Palette.DarkStone, 5).Cylinder(0.06f, 1.7f, Palette.DarkWood, 4);
        m.At(0.18f, 1.6f).Box(0.55f, 0.07f, 0.07f, Palette.DarkWood);
        // The lamp body runs from 1.12 to 1.42 and its cap ends at 1.59, inside the arm at 1.6, so
        // the lantern appears to hang from it.
        m.At(0.36f, 1.12f).Frustum(0.11f, 0.17f, 0.3f, Paint.Glowing(Paint.Fade(light, light.Lighter(0.6f))), 4)
            .Up(0.3f).Cone(0.23f, 0.17f, Palette.Ink, 4);
    })
    { HasFront = true };

    public static Prop Banner(Color cloth) => new(0.45f, 2.9f, m =>
    {
        m.Frustum(0.3f, 0.18f, 0.3f, Palette.Stone, 6).Cylinder(0.06f, 2.7f, Palette.DarkWood, 5).Up(2.7f)
            .Cone(0.12f, 0.3f, Palette.Gold, 4);
        var hung = m.At(0, 2.5f, 0.09f).Box(1, 0.08f, 0.08f, Palette.Gold);
        // The outline runs downwards from the crossbar at y 0, and the middle point at -1.2 cuts
        // the swallowtail between the two tips at -1.5.
        hung.Extrude([(-0.4f, -1.5f), (0, -1.2f), (0.4f, -1.5f), (0.4f, 0), (-0.4f, 0)], 0.04f, Paint.Glowing(Paint.Shaded(cloth), 0.3f));
        // Thicker than the cloth, 0.07 against 0.04, so the star stands out from it on both faces.
        hung.Up(-0.55f).Extrude(Outline.Star(0.26f, 0.12f), 0.07f, Paint.Glowing(Palette.Gold, 0.4f));
    })
    { HasFront = true };

    public static Prop Signpost() => new(0.4f, 1.2f, m =>
    {
        m.Cylinder(0.06f, 1.2f, Palette.DarkWood, 5);
        (float, float)[] arrow = [(-0.35f, -0.11f), (0.28f, -0.11f), (0.44f, 0), (0.28f, 0.11f), (-0.35f, 0.11f)];
        m.At(0, 1, 0.07f).Turned(z: 8).Extrude(arrow, 0.05f, Palette.LightWood);
        // The same arrow turned by 174 degrees points the other way, tilted 6 degrees off level.
        m.At(0, 0.72f, 0.07f).Turned(z: 174).Extrude(arrow, 0.05f, Palette.Wood);
    })
    { HasFront = true };

    public static Prop Barrel() => new(0.35f, 0.7f, m =>
    {
        m.Lathe([(0.25f, 0), (0.32f, 0.22f), (0.32f, 0.46f), (0.25f, 0.68f)], Paint.Rough(Palette.Wood, 0.1f));
        // The hoops have a radius of 0.33, just outside the staves' widest 0.32, or they would
        // vanish into the wood.
        for (var i = 0; i < 2; i++)
            m.Up(0.17f + i * 0.28f).Lathe([(0.33f, 0), (0.33f, 0.06f)], Palette.Iron, capped: false);
    });

    public static Prop Crate() => new(0.4f, 0.6f, m =>
    {
        m.Block(0.56f, 0.56f, 0.56f, Palette.LightWood);
        // Pens stand at the middle of the four faces, 0.28 being half the crate's width. The
        // second move of -0.26 undoes the first, so the diagonal brace is centred on the face.
        foreach (var side in m.Up(0.28f).Around(4, 0.28f))
            side.At(0.26f, 0).Box(0.1f, 0.6f, 0.07f, Palette.Wood).At(-0.26f, 0).Turned(z: 45).Box(0.09f, 0.7f, 0.04f, Palette.Wood);
    });

    public static Prop Haystack() => new(0.65f, 1.2f, m =>
        m.Lathe([(0.62f, 0), (0.66f, 0.35f), (0.45f, 0.8f), (0, 1.1f)], Paint.Rough(Paint.Fade(Palette.DarkGold, 0xFFE07A)))
            .Cylinder(0.04f, 1.35f, Palette.DarkWood, 4));

    public static Prop Gravestone(Paint stone) => new(0.45f, 0.95f, m =>
    {
        // Only the slab and its cross use the tilted pen. The base is drawn from m, so it stays
        // level and hides the slab's slanted foot.
        var slab = m.Turned(m.Rng.Range(-10f, 4f), 0, m.Rng.Range(-10f, 10f));
        slab.Extrude(Outline.Arch(0.62f, 0.92f), 0.2f, Paint.Shaded(stone), 0.04f);
        slab.At(0, 0.55f, 0.1f).Box(0.07f, 0.38f, 0.02f, Palette.Shade).Up(0.06f).Box(0.26f, 0.07f, 0.02f, Palette.Shade);
        m.Block(0.8f, 0.12f, 0.42f, stone.Bottom.Darker(0.25f));
    })
    { HasFront = true };

    /// <summary>A broken column with its fallen drum.</summary>
    public static Prop Column(Paint stone, Paint moss) => new(0.6f, 2, m =>
    {
        var paint = Paint.Rough(Paint.Shaded(stone));
        // Drawn once and kept, because the moss has to sit at the top of this very shaft.
        var height = m.Rng.Range(0.9f, 1.9f);
        m.Block(0.85f, 0.25f, 0.85f, paint, 0.05f).Frustum(0.33f, 0.29f, height, paint);
        m.Up(height).Scaled(1, 0.45f, 1).Blob(0.36f, moss, 0.15f, 0);
        m.At(0.6f, 0.24f, 0.3f).Turned(90, 50).Cylinder(0.27f, 0.45f, paint);
    });

    public static Prop Bones() => new(0.8f, 0.8f, m =>
    {
        for (var rib = 0; rib < 4; rib++)
        {
            // The scale is 0.84, 1, 0.84 and 0.68 from back to front, so the second rib is the
            // largest.
            foreach (var side in m.At(0, 0, rib * 0.34f - 0.5f).Scaled(1 - Math.Abs(rib - 1) * 0.16f).BothSides)
                side.Tube([new(0.4f, 0, 0), new(0.5f, 0.45f, 0), new(0.12f, 0.85f, 0)], 0.07f, Palette.Bone, 0.025f, 4, 2);
        }
    });

    public static Prop Snowman() => new(0.5f, 1.5f, m =>
    {
        var snow = Paint.Glowing(Paint.Fade(0xC4DAFA, Palette.White), 0.25f);
        // The second move adds to the first, which puts the head's centre at 0.98. The nose uses
        // that height directly, so move both together.
        m.Up(0.36f).Sphere(0.46f, snow).Up(0.62f).Sphere(0.31f, snow);
        m.Up(0.76f).Torus(0.24f, 0.08f, Palette.Red, 8, 4);
        m.Up(1.22f).Cylinder(0.3f, 0.04f, Palette.Ink).Cylinder(0.19f, 0.3f, Palette.Ink);
        m.At(0, 0.98f, 0.26f).Turned(90).Cone(0.06f, 0.28f, Palette.Orange, 4);
        foreach (var side in m.BothSides)
        {
            side.Rod(new(0.35f, 0.55f, 0), new(0.8f, 0.9f, 0), 0.03f, Palette.DarkWood, sides: 3).At(0.11f, 1.07f, 0.26f)
                .Sphere(0.04f, Palette.Ink, 4);
        }
    })
    { HasFront = true };

    public static Prop Sheep() => new(0.55f, 0.8f, m =>
    {
        m.Up(0.48f).Scaled(1.25f, 0.9f, 0.95f).Blob(0.38f, Paint.Glowing(Paint.Fade(0xD8D6E8, Palette.White), 0.2f), 0.1f);
        foreach (var leg in m.Around(4, 0.24f, 45))
            leg.Cylinder(0.055f, 0.3f, Palette.Ink, 4);
        var head = m.At(0.42f, 0.62f, 0.18f).Turned(y: 35).Ellipsoid(0.16f, 0.17f, 0.2f, 0x4A4058, 6);
        // Eyes and ears are placed from the head's own pen, so they follow its turn of 35 degrees.
        // The ear's offset is counted from the eye.
        foreach (var side in head.BothSides)
            side.At(0.08f, 0.06f, 0.15f).Sphere(0.04f, Palette.White, 4).At(0.11f, 0, -0.17f).Ellipsoid(0.1f, 0.04f, 0.05f, 0x4A4058, 4);
    })
    { HasFront = true };

    public static Prop Totem() => new(0.7f, 2.1f, m =>
    {
        Color[] colors = [Palette.Terracotta, Palette.Teal, Palette.Gold];
        for (var i = 0; i < colors.Length; i++)
        {
            // The heads are 0.66 apart and 0.64 high. The kept pen ends on the front face, 0.28
            // being half the depth, so the features below need no depth of their own.
            var head = m.Up(i * 0.66f).Block(0.62f, 0.64f, 0.56f, Paint.Shaded(colors[i]), 0.08f).At(0, 0, 0.28f);
            head.Up(0.17f).Box(0.34f, 0.11f, 0.04f, Palette.Ink);
            foreach (var side in head.BothSides)
                side.At(0.14f, 0.42f).Box(0.16f, 0.15f, 0.04f, Palette.Cream).Box(0.07f, 0.08f, 0.07f, Palette.Ink);
        }

        foreach (var side in m.Up(1.6f).BothSides)
            side.Extrude([(0.3f, -0.15f), (0.7f, 0), (0.85f, 0.35f), (0.3f, 0.2f)], 0.08f, Palette.Red);
    })
    { HasFront = true };

    public static Prop Rowboat(Paint hull) => new(0.9f, 0.4f, m =>
    {
        // Halving the width turns the round lathe into a hull twice as long as it is wide. The
        // inner shell starts at (0.82, 0.32), where the outer one ends, so the rim is closed.
        m.Scaled(0.5f, 1, 1).Lathe([(0.6f, -0.1f), (0.95f, 0.32f), (0.82f, 0.32f)], hull, 8, capped: false)
            .Lathe([(0.82f, 0.32f), (0.7f, 0.12f), (0, 0.12f)], Palette.Wood, 8, capped: false);
        m.Up(0.26f).Box(0.8f, 0.05f, 0.22f, Palette.LightWood);
    });
}
