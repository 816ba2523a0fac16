/*
 * Assembles large landmarks by drawing smaller props, scaled up, into one builder. Calling another
 * prop's Draw takes its shape alone, not its swaying, front or moving part. Where something moves,
 * Moving creates nodes for it, and Falling or Hovering sets their place from the elapsed seconds.
 * The meshes of those nodes are shared through the static fields, by colour for gems and ripples.
 */
namespace Tavik.Art;

/// <summary>The big sights beside the road that nobody built.</summary>
public static class Wonders
{
    static readonly Func<Color, Mesh> Gem = Meshes.Keyed<Color>((m, color) =>
        m.Lathe([(0, -0.9f), (0.5f, 0), (0, 0.9f)], Paint.Rough(Paint.Glowing(Paint.Fade(color, color.Lighter(0.7f)), 0.7f), 0.12f), 5));

    /// <summary>
    /// Three streaks with random offsets. The mesh is kept per colour, so the ripples of one fall
    /// share the same pattern.
    /// </summary>
    static readonly Func<Color, Mesh> Ripple = Meshes.Keyed<Color>((m, color) =>
    {
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.3f, m.Rng.Range(-0.25f, 0.25f)).Box(0.09f, 0.5f, 0.03f, Paint.Glowing(color));
    });

    static readonly Mesh SkyIsle = Meshes.Of(m =>
    {
        m.Lathe([(0, -1.7f), (0.7f, -0.9f), (1.3f, -0.15f)], Paint.Rough(Paint.Fade(0x59608A, Palette.Stone), 0.1f), 7);
        // The turf spans -0.18 to 0.06, overlapping the rock that ends at -0.15 and burying the
        // feet of the tree and stone at 0.
        m.Up(-0.18f).Cylinder(1.4f, 0.24f, 0x86C45A, 7, 0.06f);
        Trees.Pine(Paint.Fade(0x1D6B58, 0x4FAE72)).Draw(m.At(-0.4f, 0).Scaled(0.6f));
        Rocks.Menhir(Palette.LightStone, Palette.Sky).Draw(m.At(0.6f, 0, 0.3f).Scaled(0.6f));
    });

    /// <summary>A hollow giant with a door in its roots and lamps in its boughs.</summary>
    public static Prop ElderTree(Paint leaves) => new(3.1f, 8, m =>
    {
        // The oak has four roots at right angles; the 45 degree turn brings the door between two
        // of them.
        Trees.Oak(leaves).Draw(m.Turned(y: 45).Scaled(1.7f));
        Houses.Door(m.At(0, 0, 0.9f).Turned(-10).Scaled(1.15f));
        Houses.Window(m.At(0, 2.1f, 0.68f));
        // The cord rises from 3.2 to 4.7, into the crown, and the lamp sits at its lower end.
        foreach (var bough in m.Around(5, 2.1f, 20))
            bough.Up(3.2f).Cylinder(0.02f, 1.5f, Palette.Ink, 3).Sphere(0.2f, Paint.Glowing(Palette.Ember), 6);
    })
    { HasFront = true };

    /// <summary>A cliff with a fall of water, or of lava, into a pool.</summary>
    public static Prop Falls(Paint stone, Paint cap, Color water, Color foam) => new(2.4f, 3.8f, m =>
    {
        var rock = Paint.Rough(Paint.Shaded(stone, 0.3f), 0.08f);
        m.At(0, 0, -0.8f).Block(2, 3, 1.6f, rock);
        foreach (var side in m.BothSides)
        {
            Stack(side.At(1.2f, 0, -0.4f), 0.95f, m.Rng.Range(3.1f, 3.8f));
            Stack(side.At(1.7f, 0, 0.5f), 0.65f, m.Rng.Range(1.1f, 2));
        }

        // The water's front is at z = 0.1, ahead of the cliff's at 0, and its top is 0.06 higher,
        // so the stone does not cover it.
        m.At(0, 0, -0.7f).Block(1.05f, 3.06f, 1.6f, Paint.Glowing(Paint.Fade(water.Lighter(0.35f), water), 0.7f));
        m.At(0, 0.05f, 0.9f).Disc(1.3f, Paint.Glowing(water, 0.6f));
        // Stones at 1.35 hide the rim of the pool, whose radius is 1.3.
        foreach (var edge in m.At(0, 0.05f, 0.9f).Around(11, 1.35f))
            edge.Spun().Blob(m.Rng.Range(0.18f, 0.3f), rock, 0.15f, 0);
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.38f, 0.12f, 0.25f).Blob(0.3f, Paint.Glowing(foam, 0.8f), 0.1f, 0);

        // The cap begins 0.1 below the top of the column and ends 0.14 above it.
        void Stack(MeshBuilder at, float radius, float height) =>
            at.Spun().Frustum(radius, radius * 0.8f, height, rock, 6).Up(height - 0.1f).Cylinder(radius * 0.88f, 0.24f, cap, 6, 0.07f);
    })
    { HasFront = true, Moving = () => new Node().Holding(Enumerable.Range(0, 3).Select(i => Falling(foam, i / 3f))) };

    public static Prop CrystalSpire(Color color) => new(2, 5.5f, m =>
    {
        foreach (var side in m.Around(5, 1.2f))
            Rocks.Crystals(Paint.Fade(color, color.Lighter(0.7f))).Draw(side.Turned(8).Scaled(m.Rng.Range(1.1f, 2.1f)));
        m.Frustum(1.5f, 0.8f, 0.7f, Paint.Rough(Palette.Snow), 7);
    })
    { Moving = () => Hovering(new MeshNode(Gem(color)).Scaled(1.3f), 4.2f, 40) };

    public static Prop FloatingIsle() => new(1.6f, 5.5f, m => Rocks.Cairn(Palette.Stone).Draw(m.Scaled(1.4f)))
    {
        // At its lowest the isle's point is at 3.6 - 0.25 - 1.7 = 1.65, clear of the cairn, which
        // ends near 1.13.
        Moving = () => Hovering(new MeshNode(SkyIsle), 3.6f, 5),
    };

    public static Prop RockArch(params Color[] strata) => new(2.6f, 4.2f, m =>
    {
        foreach (var side in m.BothSides)
            Rocks.Hoodoo(strata).Draw(side.At(1.6f, 0).Scaled(1.1f, 0.9f, 1.1f));
        // The span is fixed while the legs vary; its ends at height 2 still meet the shortest leg,
        // whose top stone covers about 1.65 to 2.35.
        Vector3[] span = [new(-1.7f, 2, 0), new(-1.1f, 3.3f, 0), new(0.9f, 3.5f, 0), new(1.7f, 2, 0)];
        // Needs at least two colours, or reading the second one fails when the arch is drawn.
        m.Tube(span, 0.68f, Paint.Rough(Paint.Fade(strata[0], strata[1]), 0.08f), steps: 2);
    })
    { HasFront = true };

    /// <summary>What is left of a very large lizard.</summary>
    public static Prop Fossil() => new(2.3f, 2.4f, m =>
    {
        Furniture.Bones().Draw(m.At(0, 0, -0.7f).Scaled(2.7f));
        // Jaw, eyes and horns are placed from the skull's space and follow it when it moves.
        var skull = m.At(0, 0, 1.3f).Block(1.3f, 1, 1.1f, Paint.Shaded(Palette.Bone, 0.15f), 0.25f);
        skull.At(0, 0.12f, 0.85f).Block(0.85f, 0.45f, 0.9f, Palette.Bone, 0.13f);
        foreach (var side in skull.BothSides)
        {
            side.At(0.3f, 0.7f, 0.5f).Sphere(0.17f, Palette.Ink, 6);
            side.Tube([new(0.5f, 0.8f, 0), new(1.05f, 1.1f, -0.1f), new(1, 1.8f, 0.1f)], 0.2f, Palette.Bone, 0, 5);
        }
    })
    { HasFront = true };

    /// <summary>
    /// A fall drops from 2.6 to 0.1 in about 1.1 seconds, then the remainder wraps to 0 and it
    /// starts again at the top. Phases of 0, 1/3 and 2/3 spread the three ripples out. Depth 0.12
    /// keeps them just in front of the water.
    /// </summary>
    static Node Falling(Color foam, float phase) => new MeshNode(Ripple(foam)).EachFrame((ripple, seconds) =>
        ripple.Position = new(0, 2.6f - 2.5f * Ease.In((seconds * 0.9f + phase) % 1), 0.12f));

    /// <summary>
    /// Bobs 0.25 up and down in about 5.1 seconds (360 / 70) and turns by spin degrees a second, so
    /// 40 makes a full turn in 9. Position and Euler are overwritten whole, so a sideways offset or
    /// tilt on the node would be lost; its scale is kept.
    /// </summary>
    static Node Hovering(Node node, float height, float spin) => node.At(0, height).EachFrame((self, seconds) =>
    {
        self.Position = new(0, height + 0.25f * Maths.Sin(seconds * 70), 0);
        self.Euler = new(0, seconds * spin, 0);
    });
}
