/*
 * Builds four large foes, each as one chain that adds parts, a face and an attack to a Blueprint.
 * Treant and Guard both start from Tree, which lays out trunk, limbs, hand joints and face but
 * leaves the head bare for them to fill. Golem and Snapvine start from a Blueprint of their own,
 * and Snapvine draws its mouths with DrawJaw. Shapes inside a part use the coordinates of the
 * whole figure, while the vector beside the joint names is the pivot, so moving a limb means
 * changing both.
 */
namespace Tavik.Art;

/// <summary>What the land itself sends to fight: trees, stones and one very hungry flower.</summary>
static class Giants
{
    /// <summary>
    /// The first two numbers place the centre and the last three are the radii. A vertical radius
    /// of 3 makes the surface almost a straight pillar, and 0.47 keeps the painted face just
    /// outside the wood, whose radius is 0.465 there.
    /// </summary>
    static readonly Skull Trunk = new(0.95f, 0, 0.47f, 3, 0.47f);

    public static Blueprint Treant(Color bark, Color leaves, Color fruit, bool ancient)
    {
        var treant = Tree(bark, leaves, Palette.Yellow, 2.35f).On(Joints.Head, m =>
        {
            var foliage = Paint.Rough(Paint.Shaded(leaves));
            m.At(0, 1.88f, -0.1f).Scaled(1, 0.8f, 1).Blob(0.6f, foliage, 0.1f);
            m.At(0, 1.6f, -0.14f).Ring(4, 0.52f, bough => bough.Blob(0.38f, foliage, 0.1f).Ball(0.08f, 0.05f, 0.36f, 0.085f, fruit), 50);
        });
        // The hanging moss is longest in the middle: 0.46 at yaw 0, 0.385 at 25 and 0.31 at 50.
        // Petals grow upward, so the turn of 168 degrees is what makes them hang down the trunk.
        return !ancient ? treant : treant
            .On(Joints.Head, m => m.Mirror(side => DrawAntler(side.At(0.3f, 1.95f), bark)).At(0, 2.22f, 0.2f).Turned(30)
                .Add(top => Anatomy.Flower(top, Palette.Pink, 0.22f)))
            .On(Joints.Body, m => m.Up(0.58f).Each([-50, -25, 0, 25, 50], (moss, yaw) =>
                moss.Turned(y: yaw).At(0, 0, 0.47f).Turned(168)
                    .Petal(0.13f, 0.46f - Math.Abs(yaw) * 0.003f, Paint.Fade(leaves, Palette.Lime), 0.7f)))
            .OnPair(Joints.Arm, m => Anatomy.Toadstool(m.At(0.68f, 1.15f).Turned(z: -20), 0.17f, 0.14f, Palette.Red, Palette.White));
    }

    /// <summary>A tree in an acorn helmet, with a spear and a shield of bark.</summary>
    public static Blueprint Guard(Color bark, Color leaves, bool captain)
    {
        var guard = Tree(bark, leaves, captain ? Palette.Flame : Palette.Sky, 2.15f)
            .On(Joints.Head, m => m.At(0, 1.33f, -0.03f).Turned(-10)
                .Lathe([(0.5f, 0), (0.6f, 0.08f), (0.55f, 0.28f), (0.36f, 0.48f), (0.08f, 0.56f)], Paint.Rough(Palette.Copper, 0.12f), 12)
                .Band(0.05f, 0.58f, 0.055f, captain ? Palette.Gold : Palette.Steel)
                .Up(0.52f).Each([-35, 0, 35], (plume, roll) => plume.Turned(-10, 0, roll)
                    .Petal(0.15f, 0.5f, Paint.Fade(leaves, Palette.Yellow))))
            .On(Joints.Body, m => m.Band(0.5f, 0.49f, 0.06f, captain ? Palette.Gold : Palette.Steel)
                .Add(kilt => Anatomy.Ruff(kilt.Up(0.5f), 10, 0.45f, 0.36f, 152, leaves)))
            .OnPair(Joints.Arm, m => Anatomy.Ruff(m.At(0.6f, 1.16f).Turned(z: -25), 6, 0.02f, 0.36f, 112, leaves))
            .Wielding(m => m.Scaled(1.35f).Add(captain ? Weapons.Axe(Palette.Steel, twin: true) : Weapons.Spear(Palette.Steel)))
            .Bearing(m => m.Scaled(1.2f).Add(Weapons.TowerShield(leaves, captain ? Palette.Gold : Palette.LightWood)));
        // The antlers are rooted 0.4 from the middle, inside the helmet's radius of about 0.56 at
        // that height, so they seem to grow through it.
        return captain ? guard.On(Joints.Head, m => m.Mirror(side => DrawAntler(side.At(0.4f, 1.55f), Palette.Bone))) : guard;
    }

    public static Blueprint Golem()
    {
        Paint rock = Paint.Rough(Paint.Shaded(Color.Hex(0xB4C4D4)), 0.08f), moss = Paint.Rough(Paint.Shaded(Color.Hex(0x6CC644)));
        var rune = Color.Hex(0x4FF5E0);
        // The face is painted on a skull far wider than the head but only 0.1 deep, which is
        // nearly a flat plate. Its front lies at 0.38 + 0.1 = 0.48, level with the front of the
        // head box at 0.2 + 0.28.
        return new Blueprint(EnemyMoves.Brute, 2) { Girth = 0.85f }
            .Part(Joints.Body, Joints.Hips, new(0, 0.5f, 0), m =>
            {
                m.Up(0.42f).Block(0.7f, 0.88f, 0.56f, rock, 0.16f, 1.55f).At(0, 0.42f, 0.36f).Turned(100)
                    .Torus(0.18f, 0.03f, Paint.Glowing(rune), 6, 4).Turned(-90).Gem(0.1f, rune);
                m.At(0, 1.32f, -0.26f).Scaled(1.3f, 0.6f, 0.9f).Blob(0.42f, moss);
                m.At(0.42f, 1.5f, -0.3f).Turned(z: -14).Cone(0.22f, 0.42f, Palette.Pine, 6).Up(0.24f).Cone(0.16f, 0.36f, Palette.Green, 6);
            })
            .Part(Joints.Head, Joints.Body, new(0, 1.25f, 0.15f), m => m.At(0, 1.46f, 0.2f).Box(0.68f, 0.56f, 0.56f, rock, 0.09f)
                .Mirror(side => side.At(0.17f, 0.17f, 0.27f).Turned(z: 16).Box(0.34f, 0.11f, 0.14f, Palette.DarkStone, 0.03f))
                .Oval(0, 0.28f, -0.02f, 0.34f, 0.11f, 0.29f, moss).At(-0.16f, 0.38f, 0.1f).Turned(25)
                .Add(top => Anatomy.Flower(top, Palette.Pink, 0.15f)))
            .Pair(Joints.Arm, Joints.Body, new(0.6f, 1.15f, 0), m =>
            {
                m.At(0.72f, 1.18f).Blob(0.31f, rock, 0.1f).Oval(0, 0.2f, 0, 0.27f, 0.13f, 0.26f, moss).At(0.14f, -0.36f, 0.03f)
                    .Blob(0.19f, rock, detail: 0);
                // This chain starts again from m, so the fist is measured from the figure and not
                // from the shoulder. The rune band is 0.02 larger than the fist in width and
                // depth, which leaves 0.01 showing on each side.
                m.At(0.92f, 0.46f, 0.14f).Turned(-12, -15, 6).Box(0.46f, 0.52f, 0.48f, rock, 0.11f).Up(0.08f)
                    .Box(0.48f, 0.05f, 0.5f, Paint.Glowing(rune), 0.02f);
            })
            .Pair(Joints.Leg, Joints.Hips, new(0.26f, 0.45f, 0), m => m.At(0.29f, 0, 0.03f).Block(0.42f, 0.48f, 0.5f, rock, 0.08f, 0.72f))
            .Looking(new(new Skull(1.46f, 0.38f, 2, 2, 0.1f))
            {
                Eyes = EyeStyle.Hollow,
                Iris = rune,
                Line = rune,
                Scowl = 0.4f,
                EyeSize = 0.09f,
                EyeGap = 0.145f,
                EyeHeight = 0.02f,
                Mouth = MouthStyle.Carved,
                MouthWidth = 0.14f,
                MouthHeight = -0.135f,
            })
            .Orbited(0.9f, 1.35f, m => m.Blob(0.11f, rock, detail: 0))
            .Fighting(Sorcery.Crystals(rune));
    }

    public static Blueprint Snapvine()
    {
        // The upper jaw takes its size from this skull and the face is painted on it, so the two
        // stay together when it changes. The spots repeat the radii by hand and must be changed as
        // well.
        var (hide, vine, skull) = (Color.Hex(0x9B3FD6), Color.Hex(0x3FB548), new Skull(1.42f, 0.16f, 0.58f, 0.52f, 0.6f));
        return new Blueprint(EnemyMoves.Beast, 2.1f) { Girth = 0.8f }
            .Part("Roots", Joints.Hips, Vector3.Zero, m => m.Oval(0, 0.2f, 0, 0.36f, 0.26f, 0.36f, vine)
                .Add(root => Anatomy.Ruff(root.Up(0.1f), 7, 0.15f, 0.8f, 76, Paint.Fade(Palette.Pine, Palette.Lime))))
            .Part(Joints.Body, Joints.Hips, new(0, 0.25f, 0), m =>
                m.Tube([new(0, 0.25f, 0), new(0.06f, 0.6f, 0.08f), new(-0.04f, 0.95f, -0.3f), new(0, 1.35f, -0.35f)], 0.2f, vine, 0.14f, 8))
            .Part(Joints.Head, Joints.Body, new(0, 1.3f, -0.35f), m =>
            {
                // The lower jaw has a joint of its own so that it can move against this one. Its
                // teeth are staggered by 12 degrees, about half the spacing of 170 / 7 = 24.3, so
                // that they fall between these.
                DrawJaw(m.At(skull.Centre), skull.Radii, hide, 0);
                m.At(0, 1.42f, -0.3f).Turned(80)
                    .Add(collar => Anatomy.Ruff(collar, 10, 0.36f, 0.62f, 84, Paint.Fade(Palette.Orange, Palette.Yellow)));
                // Scaling by the skull's radii turns it into a unit ball, so Up(0.96) puts a spot
                // just under the surface at any roll.
                m.At(skull.Centre).Scaled(0.58f, 0.52f, 0.6f).Each([-58, -25, 25, 58], (spot, roll) =>
                    spot.Turned(8, 0, roll).Up(0.96f).Scaled(1, 0.4f, 1).Dome(0.16f, Sculpting.Unlined(Palette.Lime)));
            })
            .Part(Joints.Jaw, Joints.Head, new(0, 1.38f, -0.35f), m => m.At(0, 1.38f, -0.35f).Turned(24).At(0, 0, 0.5f)
                .Oval(0, 0.02f, 0.16f, 0.22f, 0.07f, 0.36f, Palette.Pink).Turned(z: 180)
                .Add(jaw => DrawJaw(jaw, new(0.54f, 0.3f, 0.58f), hide, 12)))
            .Pair(Joints.Arm, Joints.Body, new(0.15f, 0.45f, 0), m =>
            {
                m.Cord(0.07f, vine, new(0.12f, 0.42f, 0), new(0.55f, 0.45f, 0.05f), new(0.85f, 0.65f, 0.05f), new(0.92f, 0.95f, 0.12f));
                var bud = m.At(0.92f, 1, 0.22f).Scaled(0.38f).Turned(y: -12);
                DrawJaw(bud.Turned(-28), new(0.55f, 0.45f, 0.6f), Palette.Teal, 0, 5);
                DrawJaw(bud.Up(-0.15f).Turned(22, 0, 180), new(0.5f, 0.3f, 0.55f), Palette.Teal, 12, 4);
            })
            .Looking(new(skull)
            {
                Iris = Palette.DarkGold,
                Scowl = 0.8f,
                Brows = Palette.Ink,
                EyeSize = 0.115f,
                EyeGap = 0.21f,
                EyeHeight = 0.24f,
                Mouth = MouthStyle.None,
            })
            .Fighting(Sorcery.Venom(Palette.Venom));
    }

    /// <summary>
    /// Draws the upper half of a mouth, with its teeth pointing down; for a lower half the caller
    /// rolls the builder by 180 degrees first. The stagger, in degrees, shifts the whole row of
    /// teeth.
    /// </summary>
    static void DrawJaw(MeshBuilder m, Vector3 size, Color hide, float stagger, int teeth = 7)
    {
        var jaw = m.Scaled(size.X, size.Y, size.Z).Dome(1, Paint.Shaded(hide, 0.12f), teeth * 2 + 1);
        jaw.Up(-0.02f).Turned(180).Disc(0.95f, Sculpting.Unlined(0x5A1430));
        // The height scale is fixed at 0.55 and not taken from the size, so a shallow jaw gets a
        // lip and teeth as tall as those of a deep one.
        var rim = m.Scaled(size.X, 0.55f, size.Z).Torus(0.98f, 0.11f, Color.Hex(0xFF5C8A), teeth * 2, 4);
        // Teeth are spread evenly around the front: with seven, the yaw runs from -3 * 170 / 7 =
        // -72.9 to 72.9 degrees before the stagger, and the back of the jaw stays bare.
        for (var i = 0; i < teeth; i++)
            rim.Turned(y: (i - (teeth - 1) / 2f) * 170 / teeth + stagger).At(0, -0.04f, 0.88f).Turned(180)
                .Cone(0.13f, 0.34f, Palette.White, 4);
    }

    /// <summary>
    /// The hand joints are added without shapes, near the ends of the arms, so that a caller can
    /// attach a weapon and a shield; the right side has negative x. The face goes on the body and
    /// not on the head, which is why it uses Trunk.
    /// </summary>
    static Blueprint Tree(Color bark, Color leaves, Color sap, float height)
    {
        var wood = Paint.Rough(Paint.Shaded(bark, 0.2f), 0.1f);
        return new Blueprint(EnemyMoves.Brute, height) { Girth = 0.75f }
            .Part(Joints.Body, Joints.Hips, new(0, 0.35f, 0), m =>
                m.Lathe([(0.36f, 0.24f), (0.5f, 0.34f), (0.465f, 0.55f), (0.465f, 1.3f), (0.5f, 1.5f)], wood, 14)
                .Horn(0.075f, wood, new(0, 0.93f, 0.42f), new(0, 0.93f, 0.62f), new(0, 1, 0.76f)))
            .Part(Joints.Head, Joints.Body, new(0, 1.35f, 0))
            .Pair(Joints.Arm, Joints.Body, new(0.44f, 1.05f, 0), m => m
                .Tube([new(0.4f, 1.05f, 0), new(0.74f, 0.98f, 0), new(0.86f, 0.6f, 0.14f)], 0.13f, wood, 0.15f, 6, 2)
                .At(0.86f, 0.62f, 0.14f)
                .Ring(3, 0.07f, twig => twig.Horn(0.075f, wood, new(0, 0, 0), new(0, -0.16f, 0.1f), new(0, -0.34f, 0.03f)))
                .At(-0.05f, 0.4f).Turned(z: -35).Petal(0.09f, 0.3f, leaves))
            .Part(Joints.Hand, Joints.ArmR, new(-0.86f, 0.52f, 0.16f))
            .Part(Joints.OffHand, Joints.ArmL, new(0.82f, 0.58f, 0.24f))
            .Pair(Joints.Leg, Joints.Hips, new(0.24f, 0.35f, 0), m => m.At(0.25f, 0).Frustum(0.2f, 0.17f, 0.36f, wood, 7)
                .Each([-10, 50, 130], (root, yaw) => root.Turned(y: yaw)
                    .Horn(0.11f, wood, new(0, 0.16f, 0.05f), new(0, 0.08f, 0.25f), new(0, 0.02f, 0.42f))))
            .Looking(new(Trunk)
            {
                Eyes = EyeStyle.Hollow,
                Iris = sap,
                Scowl = 0.6f,
                Brows = leaves,
                EyeSize = 0.115f,
                EyeGap = 0.2f,
                EyeHeight = 0.12f,
                Mouth = MouthStyle.Carved,
                MouthWidth = 0.22f,
                MouthHeight = -0.19f,
            }, Joints.Body)
            .Fighting(Sorcery.Leaves(leaves));
    }

    /// <summary>
    /// Draws one flat antler from its root at the origin, leaning towards positive x, so callers
    /// mirror it to get the pair. The two tines start close to the bend of the main beam and must
    /// be moved with it.
    /// </summary>
    static void DrawAntler(MeshBuilder m, Color color) => m.Horn(0.085f, color, new(0, 0, 0), new(0.36f, 0.25f, 0), new(0.46f, 0.75f, 0))
        .Horn(0.055f, color, new(0.3f, 0.2f, 0), new(0.58f, 0.25f, 0), new(0.75f, 0.45f, 0))
        .Horn(0.045f, color, new(0.38f, 0.36f, 0), new(0.17f, 0.62f, 0));
}
