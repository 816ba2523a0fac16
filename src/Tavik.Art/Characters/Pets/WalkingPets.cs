/*
 * Builds the blueprints of three pets, with the stage choosing colours, sizes and added parts.
 * Mushroom and Seedling start from Dumpling, a round body whose Head part is empty and waits for a
 * hat, while Fox starts from a Quadruped and fills in its undrawn Tail. On and Part change the
 * blueprint and return the same one, so a call whose result is dropped still counts. The drawings
 * are only stored here and run later, once for each level of detail that is sculpted, so they must
 * give the same shapes each time.
 */
namespace Tavik.Art;

/// <summary>The pets that trot and hop. Each is written once and gains features with its stage, from 1 to 3.</summary>
static class WalkingPets
{
    /// <summary>
    /// Dumpling uses this one shape for both the body's oval and the face design, so that the eyes
    /// and mouth keep to the drawn surface.
    /// </summary>
    static readonly Skull Skull = new(0.54f, 0, 0.48f, 0.47f, 0.44f);

    public static Blueprint Mushroom(int stage)
    {
        var cap = Color.Hex(stage switch { 1 => 0xFF9A52, 2 => 0x2FB8E8, _ => 0xF0508C });
        var spots = stage == 3 ? Paint.Glowing(Palette.Ember, 0.7f) : Palette.Cream;
        // The height only states how tall the pet is and scales nothing, so it has to be kept in
        // step with the cap by hand: stage 1 gives 1.46 with a cap radius of 0.59, stage 3 gives
        // 1.78 with 0.81.
        var mushroom = Dumpling(Palette.Cream, Palette.Wood, Palette.Leather, 1.3f + stage * 0.16f)
            .On(Joints.Head, m => Anatomy.Toadstool(Cap(m), 0.48f + stage * 0.11f, 0.36f + stage * 0.08f, cap, spots))
            .Helping(Palette.Orange);
        // On draws on one named side without mirroring, so the shield on ArmL needs a positive X
        // and the spear on ArmR a negative one.
        if (stage >= 2)
            mushroom.On(Joints.ArmL, m => m.At(0.52f, 0.34f, 0.2f)
                .Add(stage == 2 ? Weapons.Buckler(Palette.Wood, Palette.Steel) : Weapons.TowerShield(cap, Palette.Gold)));
        // The sprouts start from the same Cap pen as the big cap, so they stay rooted in it if its
        // place or tilt is changed.
        return stage < 3 ? mushroom : mushroom
            .On(Joints.Head, m => Cap(m).Each([-30, 4, 36], (sprout, roll) => Anatomy.Toadstool(
                sprout.Turned(z: roll).Rod(new(0, 0.5f, 0), new(0, 0.82f, 0), 0.055f, Palette.Cream)
                    .Up(0.8f), 0.18f, 0.15f, Palette.Gold, Palette.White)))
            .On(Joints.ArmR, m => m.At(-0.6f, 0.42f, 0.22f).Turned(z: 14).Scaled(0.75f).Add(Weapons.Spear(Palette.Gold)));

        static MeshBuilder Cap(MeshBuilder m) => m.At(0, 0.92f, -0.09f).Turned(-20, 0, -6);
    }

    public static Blueprint Seedling(int stage)
    {
        var seedling = Dumpling(Color.Hex(0xC4EC6A), Palette.Green, Palette.Pine, 1.4f + stage * 0.18f)
            .On(Joints.Body, m => Anatomy.Ruff(m.Up(0.1f), 7, 0.26f, 0.26f + stage * 0.04f, 48, stage == 3 ? Palette.Gold : Palette.Wood))
            .On(Joints.Head, m => m.Up(0.6f).Add(Hats.Crown(Palette.Red, 0.12f + stage * 0.06f)))
            .Part(Joints.Plume, Joints.Head, new(0, 1, 0), m =>
            {
                // The pen stops 0.02 below the stem's tip at every stage, so that leaves and bloom
                // grow out of the stem without a gap: at stage 2 the stem reaches 1.38 and the pen
                // 1.36. Change both heights together.
                var top = m.Cord(0.04f, Palette.Green, new(0, 0.95f, 0), new(0.03f, 1.15f, 0), new(0, 1.18f + stage * 0.1f, 0))
                    .Up(1.16f + stage * 0.1f);
                top.Mirror(side => side.Turned(15, 0, -62)
                    .Petal(0.13f + stage * 0.025f, 0.32f + stage * 0.1f, Paint.Fade(Palette.Green, Palette.Lime)));
                if (stage == 2)
                    top.Petal(0.13f, 0.34f, Paint.Fade(Palette.Pink, Palette.White), 1);
                if (stage == 3)
                    Anatomy.Flower(top.At(0, 0.2f, 0.06f).Turned(62), Palette.Pink, 0.42f);
            })
            .Helping(Palette.Gold);
        // Orbited adds a part hung from the hips, so the discs can circle without following the
        // body or head.
        return stage < 3 ? seedling : seedling.Orbited(0.75f, 0.9f, m => m.Turned(90)
            .Cylinder(0.13f, 0.05f, Paint.Shaded(Palette.Gold, 0.1f), 10, 0.015f));
    }

    public static Blueprint Fox(int stage)
    {
        var fire = stage == 3 ? Color.Hex(0xB45CFF) : Palette.Flame;
        var body = new Quadruped(Color.Hex(stage switch { 1 => 0xFFA844, 2 => 0xFF7433, _ => 0xFFF0DC }), Palette.White,
            stage == 3 ? Palette.Violet : Palette.DarkWood)
        {
            Snout = 0.14f + stage * 0.015f,
            EarLength = 0.46f + stage * 0.07f,
        };
        // Build leaves the tail undrawn and sets no face, so both are supplied here. The tails fan
        // out from TailRoot, which is also the part's pivot, so they swing from their base. Each
        // flame starts short of its tail's tip: at stage 1 the petal is 0.7 long and the flame
        // sits at 0.43.
        var fox = body.Build(PetMoves.OnFoot)
            .On(Joints.Tail, m => m.At(Quadruped.TailRoot)
                .Each(stage switch { 1 => [48], 2 => [-42, 42], _ => [-58, 0, 58] }, (tail, roll) =>
                Anatomy.Flame(tail.Turned(-28, 0, roll).Petal(0.19f, 0.6f + stage * 0.1f, body.Fur, 1)
                    .Up(0.34f + stage * 0.09f), fire, 0.55f)))
            .Looking((body.Face with
            {
                Mouth = MouthStyle.Cat,
                MouthWidth = 0.08f,
                MouthHeight = -0.02f,
                Scowl = (stage - 1) * 0.12f,
            }).Sweet(fire))
            .Helping(fire);
        if (stage >= 2)
            fox.On(Joints.Head, m => m.At(0, 1.27f, 0.63f).Gem(0.06f, stage == 3 ? fire : Palette.Yellow));
        return stage < 3 ? fox : fox.Orbited(0.7f, 1, m => Anatomy.Flame(m, fire, 0.26f));
    }

    /// <summary>A round body that is all face, with stubby arms and feet.</summary>
    static Blueprint Dumpling(Color skin, Color feet, Color iris, float height) => new Blueprint(PetMoves.OnFoot, height, 0.5f)
        .Part(Joints.Body, Joints.Hips, new(0, 0.2f, 0), m => m.Oval(Skull, skin))
        .Part(Joints.Head, Joints.Body, new(0, 0.8f, 0))
        .Pair(Joints.Arm, Joints.Body, new(0.42f, 0.48f, 0.08f), m =>
            m.Limb(new(0.42f, 0.48f, 0.08f), new(0.57f, 0.36f, 0.16f), 0.075f, skin, 0.085f))
        .Pair(Joints.Leg, Joints.Hips, new(0.2f, 0.22f, 0), m => m.Oval(0.2f, 0.07f, 0.13f, 0.13f, 0.09f, 0.18f, feet))
        .Looking(new FaceDesign(Skull)
        {
            EyeGap = 0.2f,
            EyeHeight = 0.06f,
            MouthHeight = -0.09f,
            MouthWidth = 0.07f,
        }.Sweet(iris), Joints.Body);
}
