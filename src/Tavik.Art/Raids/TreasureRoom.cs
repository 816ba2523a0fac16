/*
 * Assembles the vault from three shared models and the nodes that live on top of them. Hall holds
 * the floor and back wall, Riches the plinths, braziers and treasure, and Lights the glows, kept
 * apart because they need their own material and a flicker. Create wraps these in fresh nodes and
 * adds the sleeping guard, twinkles and embers. ChestPlaces ties the room to VaultChest, which
 * stands its chests on the plinths built here. Much of the layout hangs on Dais, the height of the
 * raised rear floor.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>An opponent's vault by night: moonlit windows, braziers, heaps of gold and a guard who has nodded off.</summary>
public static class TreasureRoom
{
    const float BackWall = -7.4f;
    const float Dais = 0.6f;

    /// <summary>Where the four chests stand: the back row, then the front row.</summary>
    public static readonly IReadOnlyList<Vector3> ChestPlaces =
        [new(-1.95f, Dais + 0.3f, -1.5f), new(1.95f, Dais + 0.3f, -1.5f), new(-1.8f, 0.3f, 2.9f), new(1.8f, 0.3f, 2.9f)];

    /// <summary>
    /// Static initialisers run from top to bottom, so keep this colour and the places above and
    /// below it ahead of the models whose builders read them.
    /// </summary>
    static readonly Color Masonry = Color.Hex(0x7A68BC);
    static readonly Vector3[] Braziers = [new(-4.05f, Dais, -2.6f), new(4.05f, Dais, -2.6f)];

    static readonly Mesh Hall = Meshes.Of(m =>
    {
        Floor(m);
        Wall(m.At(0, Dais, BackWall));
    });

    static readonly FittedModel Riches = new(m =>
    {
        foreach (var place in ChestPlaces)
        {
            // A chest place lies 0.3 above its floor. Going down by 0.3 sets the plinth on that
            // floor, and the inner cylinder, 0.3 high, brings its top back up to the chest.
            m.At(place).Up(-0.3f).Cylinder(1.55f, 0.16f, Hoard.Bullion, 14, 0.04f)
                .Cylinder(1.42f, 0.3f, Paint.Glowing(Paint.Fade(Navy, Color.Hex(0x3F5FD0)), 0.2f), 14, 0.08f);
        }

        foreach (var place in Braziers)
        {
            m.At(place).Lathe([(0.42f, 0), (0.14f, 0.25f), (0.12f, 1.4f), (0.52f, 1.75f), (0.56f, 1.95f)], Hoard.Bullion)
                .Up(1.96f).Disc(0.48f, Paint.Glowing(Flame), 8).Scaled(1.15f).Fire();
        }

        Treasure(m);
    });

    static readonly Mesh Lights = Meshes.Of(m =>
    {
        foreach (var place in Braziers)
            Halo(m.At(place).At(0, 2.5f, 0.5f).Turned(55), 1.9f, Color.Hex(0x70380C));
        Halo(m.At(0, 3.6f, -4.6f).Turned(60), 2.6f, Color.Hex(0x38280C));
        foreach (var side in m.BothSides)
        {
            // The beam starts 1.3 wide at the window and lands at y = 0.8, just above the dais.
            // The extra UnitX on the far corner widens it to 2.3.
            Vector3 left = new(2.85f, 5, BackWall + 0.5f), right = new(4.15f, 5, BackWall + 0.5f), fall = new(-1.5f, -4.2f, 4);
            var moonlight = Color.Hex(0x2C3C70);
            // Both triangles give the shared edge the same colours, moonlight at right and black
            // at left + fall, so no seam shows between them.
            side.Triangle(left, left + fall, right, moonlight, Color.Black, moonlight);
            side.Triangle(right, left + fall, right + fall + Vector3.UnitX, moonlight, Color.Black, Color.Black);
        }
    });

    public static Camera CreateCamera() => new Camera("Vault camera") { Near = 2, ShadowDistance = 30 }
        .Aimed(new(0, 10.6f, 15), new(0, 1.3f, -1.2f));

    public static Node Create()
    {
        // The guard lies on the heap that Treasure puts at (2.7, -5.2): that heap is 1 high, and
        // the guard sits 0.95 above the dais. Move the two together.
        var guard = PetModels.Create("pet_003", 3).At(2.6f, Dais + 0.95f, -5.1f).Turned(y: -25).Scaled(1.6f);
        guard.Mood = Mood.Asleep;
        return new Node("Treasure room").Holding(
                new MeshNode(Hall, new() { CastsShadow = false }),
                Riches.Create(),
                new MeshNode(Lights, Material.Light with { Fogged = false })
                    .EachFrame((lights, time) => lights.Opacity = 0.88f + 0.06f * (Maths.Sin(time * 610) + Maths.Sin(time * 370))),
                new Node("Guard").Holding(guard),
                new ParticleEmitter(Effects.Twinkle with { Rate = 14, Area = new(4.5f, 1, 1) }).At(0, 2.2f, -4.6f),
                new ParticleEmitter(Effects.Twinkle with { Rate = 8, Area = new(4, 0.3f, 3) }).At(0, 0.8f, 3.5f))
            .Holding(Braziers.Select(place => new ParticleEmitter(Effects.Embers).At(place + new Vector3(0, 2.4f, 0))));
    }

    static void Floor(MeshBuilder m)
    {
        const float tile = 1.3f;
        m.Up(-0.12f).Box(16, 0.1f, 22, Ink);
        for (var column = -5; column <= 5; column++)
        {
            for (var row = -6; row <= 6; row++)
            {
                // Comparing with 0 keeps the chequer regular for negative sums too, since in C# -1
                // % 2 is -1.
                var shade = Color.Lerp(Masonry, Shade, (column + row) % 2 == 0 ? 0.05f : 0.35f).Lighter(m.Rng.Value * 0.05f);
                // Rows up to 0 belong to the dais and the rest to the lower floor. A tile is 0.3
                // thick and starts 0.3 below its level, so its top comes out at 0.6 or 0.
                m.At(column * tile, row < 1 ? Dais - 0.3f : -0.3f, row * tile - 0.4f)
                    .Block(tile - 0.04f, 0.3f, tile - 0.04f, shade, taper: 0.96f);
            }
        }

        // Two steps lead down from the dais: one 0.62 high with its face at z = 0.5, the next 0.3
        // high with its face at z = 1. The taller one also hides the front edge of the dais tiles.
        foreach (var (height, front) in ((float, float)[])[(Dais + 0.02f, 0.5f), (Dais / 2, 1)])
        {
            m.At(0, 0, front - 0.3f).Block(16, height, 0.6f, Masonry.Lighter(0.25f), 0.04f);
            // This strip starts inside the step and ends 0.03 in front of its face, so the carpet
            // covers the riser as well as the tread.
            Carpet(m.At(0, 0, front - 0.28f), height, 0.62f);
        }

        Carpet(m.At(0, 0, -3), Dais, 6);
        Carpet(m.At(0, 0, 5), 0, 9);
        foreach (var z in (float[])[1.7f, 4.2f, 6.7f])
            m.At(0, 0.05f, z).Turned(-90).Extrude(Outline.Star(0.42f, 0.18f, 4), 0.02f, Hoard.Bullion);
    }

    /// <summary>
    /// The crimson strip is narrower but 0.015 higher than the gold one, which leaves a gold border
    /// of 0.15 on either side and keeps the two tops from lying in one plane.
    /// </summary>
    static void Carpet(MeshBuilder m, float height, float length) => m
        .Block(1.9f, height + 0.03f, length, Paint.Glowing(Gold, 0.3f))
        .Block(1.6f, height + 0.045f, length + 0.02f, Paint.Glowing(Crimson, 0.25f));

    static void Wall(MeshBuilder m)
    {
        m.At(0, 0, -0.3f).Block(18, 11, 0.3f, Ink);
        for (var course = 0; course < 14; course++)
        {
            for (var brick = -5; brick <= 5; brick++)
            {
                // The wall darkens as it rises: the blend starts at 0 to 0.2 in the bottom course
                // and reaches about 0.72 to 0.92 in the top one, so it stays below 1.
                var shade = Color.Lerp(Masonry, Shade, course / 18f + m.Rng.Value * 0.2f);
                // Odd courses shift by half a brick, 0.7. Bricks are a little smaller than their
                // spacing, and the dark slab behind shows through as mortar.
                m.At((brick + course % 2 / 2f) * 1.4f, course * 0.7f, -0.1f).Block(1.34f, 0.65f, 0.3f, shade);
            }
        }

        VaultDoor(m.At(0, 3.4f, 0.2f).Turned(90).Scaled(0.9f));
        foreach (var side in m.BothSides)
        {
            var window = side.At(3.7f, 2.3f, 0.1f);
            window.Up(-0.2f).Extrude(Outline.Arch(1.75f, 3.2f), 0.3f, Masonry.Lighter(0.45f), 0.05f);
            window.Extrude(Outline.Arch(1.3f, 2.8f), 0.36f, Paint.Glowing(Paint.Fade(Palette.Sky, Blue)));
            window.At(0, 0, 0.2f).Block(0.08f, 2.8f, 0.06f, Navy)
                .Up(0.9f).Box(1.3f, 0.08f, 0.06f, Navy).Up(0.9f).Box(1.3f, 0.08f, 0.06f, Navy);
            side.At(5.35f, 0, 1).Block(1.4f, 0.6f, 1.4f, Masonry.Lighter(0.3f), 0.08f).Cylinder(0.52f, 10, Masonry.Lighter(0.35f), 10)
                .Up(0.7f).Torus(0.54f, 0.1f, Hoard.Bullion, 10).Up(4).Torus(0.54f, 0.1f, Hoard.Bullion, 10);
            for (var fold = 0; fold < 6; fold++)
            {
                // Lower folds sag further, by 0.24 in the middle against 0.1 at the outer end, so
                // the drape fans out. The last fold is the gold hem.
                side.Tube([new(0.1f, 7, 0.5f), new(2.6f, 6.6f - fold * 0.24f, 0.7f), new(5, 6.4f - fold * 0.1f, 0.6f)], 0.2f,
                    Paint.Glowing(fold == 5 ? Gold : Crimson.Darker(fold % 2 * 0.18f), 0.2f), steps: 4);
            }
        }
    }

    /// <summary>
    /// The door is modelled lying flat, with its thickness going up; Wall turns it by 90 to stand
    /// it upright.
    /// </summary>
    static void VaultDoor(MeshBuilder m)
    {
        m.Cylinder(2.35f, 0.2f, Paint.Glowing(Iron, 0.2f), 20).Cylinder(1.8f, 0.34f, Paint.Glowing(Navy, 0.3f), 20, 0.06f);
        m.Up(0.2f).Torus(2.35f, 0.17f, Hoard.Bullion, 20).Up(0.14f).Torus(1.75f, 0.08f, Hoard.Bullion, 20, 4);
        foreach (var rivet in m.Up(0.22f).Around(12, 2.03f))
            rivet.Dome(0.12f, Hoard.Bullion, 6);
        // The builder is kept after its move up to the rim, so the spokes start at the rim's
        // height. At 1.25 long they stick out past the 0.9 rim as handles.
        var wheel = m.Cylinder(0.3f, 0.7f, Hoard.Bullion).Up(0.55f).Torus(0.9f, 0.1f, Hoard.Bullion, 14);
        foreach (var spoke in wheel.Around(6))
            spoke.Limb(Vector3.Zero, new(0, 0, 1.25f), 0.08f, Hoard.Bullion, 0.11f, 5);
    }

    /// <summary>
    /// Pieces placed through the dais builder already include its height; those placed through m
    /// stand on the lower floor unless they add Dais themselves.
    /// </summary>
    static void Treasure(MeshBuilder m)
    {
        var dais = m.Up(Dais);
        dais.At(0, 0, -5.3f).Heap(2.4f, 1.3f);
        dais.At(0, 1.35f, -4.3f).Turned(14).Floating(crown => crown.Scaled(1.3f).Crown());
        dais.At(-1.3f, 0.5f, -4.6f).Turned(10, 0, 20).Sword();
        dais.At(-2.7f, 0.75f, -5.2f).Turned(0, 0, 8).Goblet();
        foreach (var (x, z) in ((float, float)[])[(-3, -5.6f), (2.7f, -5.2f), (-4.6f, -1.2f), (4.7f, -1)])
            dais.At(x, 0, z).Heap(z < -3 ? 1.8f : 1.15f, z < -3 ? 1 : 0.7f);
        foreach (var (i, side) in m.BothSides.Index())
        {
            side.At(4.7f, Dais, -4.6f).Urn(i == 0 ? Teal : Violet);
            side.At(4.1f, 0, 1.7f).Urn(i == 0 ? Red : Teal);
            side.At(3.3f, 0, 6.1f).Heap(1.8f, 1);
            side.At(3.75f, 0, 3.7f).Stack(7);
            side.At(3.45f, 0, 4.2f).Stack(4);
            side.At(1.5f, 0, 5.3f).Scaled(1.5f).Turned(20, 0, 25).Add(pen => Hoard.Jewel(pen, i == 0 ? Palette.Sky : Red));
        }

        m.At(-1.7f, 0, 6.6f).Turned(y: 25).Ingots();
        m.At(2.7f, 0.55f, 5.7f).Turned(0, 0, 14).Goblet();
        // Loose coins start at z = 1.3, clear of the lower step that ends at z = 1, so one height
        // suits them all.
        for (var i = 0; i < 50; i++)
            Hoard.Coin(m.At(m.Rng.Range(-4f, 4f), 0.04f, m.Rng.Range(1.3f, 7.5f)));
    }

    /// <summary>A disc of light that dies away to its rim.</summary>
    static void Halo(MeshBuilder m, float radius, Color color)
    {
        var rim = MeshBuilder.Ring(radius, 0, 14);
        // The remainder joins the last rim point to the first and closes the disc.
        for (var i = 0; i < rim.Length; i++)
            m.Triangle(Vector3.Zero, rim[i], rim[(i + 1) % rim.Length], color, Color.Black, Color.Black);
    }
}
