/*
 * Makes the large props beside the road. The still body is drawn in the Prop's callback, while
 * parts that turn or flutter are nodes made by the Moving function, so they can be animated apart
 * from it. Those nodes are placed by hand in the prop's own coordinates, so a change to a body's
 * height has to be repeated in Moving. Sails, Beams and the pennants are kept in static fields,
 * and the nodes share them. Tower and Flag are used by several landmarks.
 */
namespace Tavik.Art;

/// <summary>The big sights beside the road that people built.</summary>
public static class Landmarks
{
    static readonly Mesh Sails = Meshes.Of(m =>
    {
        m.Sphere(0.22f, Palette.DarkWood, 6);
        for (var i = 0; i < 4; i++)
        {
            var arm = m.Turned(z: i * 90).Block(0.1f, 2.2f, 0.1f, Palette.DarkWood);
            // The canvas hangs on one side of the arm, from 0.04 to 0.6, so all four sails trail
            // the same way round.
            arm.At(0.32f, 0.55f).Block(0.56f, 1.6f, 0.04f, Paint.Glowing(Palette.Cream, 0.3f));
            for (var rung = 0; rung < 4; rung++)
                arm.At(0.3f, 0.55f + rung * 0.53f).Box(0.66f, 0.05f, 0.08f, Palette.Wood);
        }
    });

    static readonly Mesh Beams = Meshes.Of(m =>
    {
        // Each cone is laid along X and widens from 0.15 to 0.7 over 4 units, one to either side
        // of the origin.
        foreach (var side in m.BothSides)
            side.Turned(z: 90).Lathe([(0.15f, 0), (0.7f, 4)], Paint.Fade(0x8A7A38, 0x000000), 6, capped: false);
    });

    static readonly Func<Color, Mesh> Pennant = Meshes.Keyed<Color>((m, color) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The far half-height of one strip is the near one of the next (0.25 to 0.19, then
            // 0.19 to 0.13), so the four strips join into a taper one unit long.
            float near = 0.25f - i * 0.06f, far = near - 0.06f, x = i * 0.25f;
            m.Sheet([new(x, -near, 0), new(x + 0.25f, -far, 0), new(x + 0.25f, far, 0), new(x, near, 0)], Paint.Glowing(color, 0.3f));
        }
    });

    static readonly Material Cloth = new() { Sway = Sway.Flag, SwayAmount = 0.15f, CastsShadow = false };

    /// <summary>A pennant one unit long that flutters from the origin.</summary>
    public static Node Flag(Color color) => new MeshNode(Pennant(color), Cloth);

    public static Prop Windmill(Paint roof) => new(1.7f, 5.2f, m =>
    {
        m.Frustum(1.4f, 1.3f, 0.6f, Paint.Rough(Palette.Stone)).Frustum(1.28f, 0.85f, 3.3f, Paint.Glowing(Palette.Plaster, 0.15f));
        m.Up(1.5f).Cylinder(1.35f, 0.12f, Palette.Wood).Up(1.75f).Lathe([(1.1f, 0), (0.8f, 0.7f), (0, 1.4f)], Paint.Shaded(roof));
        // The axle ends at z 1.35, and the sails turn at the same height at 1.38, just clear of
        // it. At -35 degrees a second a full turn takes about 10 seconds.
        m.Rod(new(0, 3.4f, 0), new(0, 3.4f, 1.35f), 0.12f, Palette.DarkWood);
        Houses.Door(m.At(0, 0, 1.28f));
        Houses.Window(m.At(0, 2.2f, 0.93f));
    })
    { HasFront = true, Moving = () => Turning(new MeshNode(Sails).At(0, 3.4f, 1.38f), new(0, 0, -35)) };

    public static Prop Lighthouse() => new(1.5f, 6.2f, m =>
    {
        m.Frustum(1.45f, 1.25f, 0.5f, Paint.Rough(Palette.Stone), 10);
        for (var i = 0; i < 5; i++)
        {
            // A section's top radius equals the next one's bottom radius, 1 after the first, so
            // the stripes form one smooth taper. Five sections of 0.78 on 0.5 end at 4.4, where
            // the gallery starts.
            m.Up(0.5f + i * 0.78f)
                .Frustum(1.08f - i * 0.08f, 1 - i * 0.08f, 0.78f, Paint.Glowing(i % 2 == 0 ? Palette.White : Palette.Red, 0.2f), 10);
        }
        // The kept pen is at 4.6, the gallery's floor, and the lamp fills 4.6 to 5.4. The beams
        // are therefore hung at 5, the middle of the lamp.
        var gallery = m.Up(4.4f).Frustum(0.75f, 1.05f, 0.2f, Palette.Navy, 10).Up(0.2f).Cylinder(0.5f, 0.8f, Paint.Glowing(0xFFE98A));
        gallery.Up(0.35f).Torus(0.98f, 0.04f, Palette.Navy, 10, 3).Up(0.45f).Cone(0.8f, 0.75f, Paint.Shaded(Palette.Red), 10);
        foreach (var post in gallery.Around(8, 0.98f))
            post.Cylinder(0.035f, 0.35f, Palette.Navy, 3);
        Houses.Door(m.At(0, 0.4f, 1.02f));
        Houses.Window(m.At(0, 2.45f, 0.85f).Scaled(0.8f), Palette.Sky);
    })
    { HasFront = true, Moving = () => Turning(new MeshNode(Beams, Material.Light).At(0, 5), new(0, 40, 0)) };

    public static Prop Castle(Paint stone, Color roof, Color light) => new(2.5f, 6.5f, m =>
    {
        var walls = Paint.Rough(Paint.Glowing(Paint.Shaded(stone, 0.2f), 0.12f), 0.04f);
        m.At(0, 0, 0.5f).Block(3, 1.9f, 1.6f, walls);
        // Battlements 0.3 wide at every 0.5 leave gaps of 0.2. Their front, at z 1.3, is flush
        // with the wall.
        for (var i = -2; i <= 2; i++)
            m.At(i * 0.5f, 1.9f, 1.2f).Block(0.3f, 0.3f, 0.2f, walls.Top);
        Houses.Door(m.At(0, 0, 1.3f).Scaled(1.45f));
        // The keep's gold pole runs from 4.1 + 0.9 * 2.4 = 6.26 up to 6.98, so the flag at 6.75
        // flies near its top. Changing either size here means moving the flag.
        Tower(m.At(0, 0, -0.5f), 0.9f, 4.1f, walls, roof, light);
        foreach (var side in m.BothSides)
            Tower(side.At(1.65f, 0, 0.8f), 0.62f, 2.6f, walls, roof, light);
    })
    { HasFront = true, Moving = () => Flag(Palette.Gold).At(0, 6.75f, -0.5f) };

    public static Prop Ship(Color stripe) => new(1.9f, 3.6f, m =>
    {
        var hull = m.Turned(y: 55);
        // Only this chain is squeezed to 0.42 of its width. The later parts start from hull, which
        // is turned but not squeezed, so mast and sails keep their shape.
        hull.Scaled(0.42f, 1, 1).Lathe([(1.1f, -0.2f), (1.75f, 0.5f)], Palette.DarkWood, 10).Up(0.5f)
            .Frustum(1.78f, 1.9f, 0.22f, stripe, 10)
            .Up(0.23f).Disc(1.7f, Palette.LightWood);
        hull.At(0, 0.7f, -1.1f).Block(0.9f, 0.45f, 0.8f, Palette.Wood, 0.05f);
        hull.Cylinder(0.07f, 3.6f, Palette.DarkWood, 5).Rod(new(0, 0.7f, 1.6f), new(0, 1.05f, 2.5f), 0.05f, Palette.DarkWood);
        var canvas = Paint.Glowing(Palette.Cream, 0.45f);
        hull.Sheet([new(0, 1.2f, -0.1f), new(0.25f, 1.3f, -1.6f), new(0, 3.4f, -0.1f)], canvas);
        hull.Sheet([new(0.15f, 1.1f, 0.2f), new(0, 1.1f, 2.2f), new(0, 3.1f, 0.1f)], Paint.Glowing(stripe.Lighter(0.2f), 0.45f));
    })
    { HasFront = true, Moving = () => Flag(stripe).At(0, 3.55f).Scaled(0.6f) };

    public static Prop Ruin(Paint stone, Paint moss) => new(2, 3.5f, m =>
    {
        var paint = Paint.Rough(Paint.Shaded(stone, 0.15f), 0.08f);
        m.Block(3.6f, 0.2f, 1.9f, paint, 0.06f);
        foreach (var side in m.BothSides)
        {
            for (var i = 0; i < 3; i++)
                side.At(1.1f, 0.2f + i * 0.62f).Turned(y: m.Rng.Range(-8f, 8f)).Block(0.7f, 0.6f, 0.75f, paint, 0.07f);
            side.At(1.45f, 0.35f, 0.5f).Blob(0.42f, moss, 0.1f, 0);
        }

        // Turning before moving up sets the five stones in a fan from -72 to 72 degrees around a
        // point at height 2. Their middle lies about 1.1 out, in line with the piers at x 1.1.
        for (var i = -2; i <= 2; i++)
            m.Up(2).Turned(z: i * 36).Up(0.78f).Block(0.6f, 0.62f, 0.72f, paint, 0.06f, 1.3f);
        m.At(-0.55f, 3.25f).Scaled(1.5f, 0.55f, 1).Blob(0.5f, moss, 0.15f, 0);
        // Turned upside down, the cones hang from the arch as moss of random length.
        for (var i = 0; i < 3; i++)
            m.At(-0.9f + i * 0.3f, 3.1f, 0.42f).Turned(180).Cone(0.1f, m.Rng.Range(0.6f, 1.4f), moss, 4);
    })
    { HasFront = true };

    public static Prop StoneCircle(Paint stone, Color rune) => new(2.4f, 2.5f, m =>
    {
        var paint = Paint.Rough(Paint.Shaded(stone));
        m.Cylinder(1.3f, 0.14f, paint, 10).Up(0.15f).Torus(0.9f, 0.05f, Paint.Glowing(rune), 12, 3);
        Rocks.Crystals(Paint.Fade(rune, rune.Lighter(0.7f))).Draw(m.Up(0.15f));
        foreach (var gate in m.Around(3, 1.85f, 60))
        {
            foreach (var side in gate.BothSides)
                side.At(0.58f, 0).Block(0.6f, 2, 0.5f, paint, 0.1f, 0.85f);
            // The lintel starts at 1.95, a little below the top of the 2 unit uprights, so no gap
            // can show.
            gate.Up(1.95f).Block(2, 0.48f, 0.6f, paint, 0.1f);
        }
    })
    { HasFront = true };

    public static Prop Temple(Paint stone, Paint moss) => new(2.6f, 4.2f, m =>
    {
        var paint = Paint.Rough(Paint.Shaded(stone, 0.2f));
        for (var i = 0; i < 4; i++)
        {
            // The tiers measure 4, 3.28, 2.56 and 1.84, and four of 0.65 bring the shrine's floor
            // to 2.6.
            var size = 4 - i * 0.72f;
            m.Up(i * 0.65f).Block(size, 0.65f, size, paint, 0.06f, 0.93f);
            m.Turned(y: 45 + i * 90).At(0, i * 0.65f + 0.6f, size * 0.56f).Scaled(1, 0.6f, 1).Blob(0.45f, moss, 0.15f, 0);
        }

        // Ten steps of 0.26 climb the same 2.6 as the tiers, moving inwards by 0.135 each. Every
        // other one is lighter, so the steps can be told apart.
        for (var i = 0; i < 10; i++)
            m.At(0, i * 0.26f, 2.1f - i * 0.135f).Block(0.95f, 0.26f, 0.5f, stone.Top.Lighter(i % 2 * 0.12f + 0.1f));
        var shrine = m.Up(2.6f).Block(1.25f, 1, 1.25f, paint);
        shrine.At(0, 0, 0.62f).Block(0.5f, 0.72f, 0.05f, Paint.Glowing(0x5CFFD0));
        shrine.Up(1).Block(1.6f, 0.28f, 1.6f, Palette.Gold, 0.06f).Up(0.28f).Cone(0.3f, 0.5f, Paint.Glowing(Palette.Red, 0.5f), 4);
    })
    { HasFront = true };

    public static Prop Watchtower(Color banner) => new(1.3f, 4.6f, m =>
    {
        foreach (var side in m.Around(4))
        {
            // Each quarter turn draws one corner leg, leaning inwards from 0.9 to 0.62, and one
            // brace across that side. The legs end at 3.7, just inside the roof that starts at
            // 3.65.
            side.Rod(new(0.9f, 0, 0.9f), new(0.62f, 3.7f, 0.62f), 0.1f, Palette.DarkWood, sides: 5);
            side.Rod(new(-0.85f, 0.4f, 0.87f), new(0.72f, 2.3f, 0.72f), 0.06f, Palette.Wood, sides: 4);
            side.At(0, 2.5f, 0.85f).Block(1.8f, 0.5f, 0.08f, Paint.Shaded(Palette.Wood));
        }

        m.Up(2.4f).Block(1.9f, 0.12f, 1.9f, Palette.LightWood).Up(1.25f).HipRoof(2.1f, 0.85f, 2.1f, Paint.Shaded(banner));
        m.Up(4.4f).Cylinder(0.04f, 0.8f, Palette.DarkWood, 4);
    })
    { HasFront = true, Moving = () => Flag(banner).At(0, 5).Scaled(0.8f) };

    public static void Tower(MeshBuilder m, float radius, float height, Paint walls, Color roof, Color light)
    {
        // Scaling by the radius lets the profile's widths be fractions of it while heights stay in
        // units. The height must be above 1, or the point at height - 0.5 would fall below the one
        // at 0.5 and fold the wall.
        m.Scaled(radius, 1, radius).Lathe([(1.12f, 0), (1, 0.5f), (0.92f, height - 0.5f), (1.15f, height - 0.3f), (1.15f, height)], walls);
        m.Up(height).Lathe([(radius * 1.4f, 0), (radius * 0.65f, radius), (0, radius * 2.6f)], Paint.Shaded(roof));
        m.Up(height + radius * 2.4f).Cylinder(0.035f, radius * 0.8f, Palette.Gold, 4);
        m.At(0, height - 1.35f, radius * 0.87f).Extrude(Outline.Arch(radius * 0.42f, radius * 0.75f), 0.1f, Paint.Glowing(light));
    }

    /// <summary>
    /// The angle is worked out from the running time instead of being added up, so it does not
    /// drift with the frame rate. It replaces the node's whole rotation, so one set beforehand is
    /// lost.
    /// </summary>
    static Node Turning(Node node, Vector3 degreesPerSecond) => node.EachFrame((self, seconds) => self.Euler = degreesPerSecond * seconds);
}
