/*
 * Builds the blueprint of each hovering pet for a given stage. Every species starts from Hovering,
 * which sets the wing moves, an empty body and a round head, then adds its parts, its face through
 * Sweet and its skill through Helping. Later stages enlarge some of these and add ornaments at the
 * end. Parts are drawn in the coordinates of the whole pet, so a joint's pivot and its drawing
 * carry nearly the same offsets and must be moved together.
 */
namespace Tavik.Art;

/// <summary>The pets that hover. Each is written once and gains features with its stage, from 1 to 3.</summary>
static class FlyingPets
{
    /// <summary>
    /// One shape serves the head, its markings and the face, so a change here moves them together
    /// for all the species.
    /// </summary>
    static readonly Skull Skull = new(1.1f, 0, 0.5f, 0.45f, 0.45f);

    /// <summary>
    /// Stage drives size as well as ornament: the wings are scaled by 0.58, 0.91 and 1.24, and the
    /// height is 1.82, 1.94 and 2.06. Stage 1 has no drawn trunk, only head, wings, tail and feet.
    /// </summary>
    public static Blueprint Hawk(int stage)
    {
        var plumage = Color.Hex(stage switch { 1 => 0x7FDCFF, 2 => 0x3FB4F5, _ => 0x3F8CFF });
        // The last stage swaps to white quills with yellow tips; before that the quills match the
        // plumage.
        var (quills, tips) = stage == 3 ? (Palette.White, Palette.Yellow) : (plumage, Palette.White);
        var hawk = Hovering(plumage, 1.7f + stage * 0.12f)
            .On(Joints.Head, m => m.Marking(Skull, 0, -0.14f, 0.38f, 0.29f, Palette.Cream)
                .Horn(0.085f, Palette.Orange, new(0, 1.02f, 0.4f), new(0, 1.01f, 0.5f), new(0, 0.96f, 0.55f + stage * 0.015f)))
            .Pair(Joints.Wing, Joints.Body, new(0.4f, 0.98f, -0.08f), m =>
                Anatomy.FeatheredWing(m.At(0.36f, 0.98f, -0.1f).Scaled(0.25f + stage * 0.33f), quills, tips))
            .Part(Joints.Tail, Joints.Body, new(0, 0.8f, -0.3f), m => m.At(0, 0.78f, -0.28f).Each([-28, 0, 28], (feather, yaw) =>
                feather.Turned(-118, yaw).Petal(0.14f, 0.2f + stage * 0.25f, Paint.Fade(quills, tips))))
            .Pair(Joints.Leg, Joints.Body, new(0.17f, 0.68f, 0.05f), m =>
                m.Oval(0.17f, 0.6f - (stage - 1) * 0.11f, 0.14f, 0.09f, 0.06f, 0.12f, Palette.Orange))
            .Looking(new FaceDesign(Skull)
            {
                Mouth = MouthStyle.None,
                EyeGap = 0.2f,
                EyeHeight = 0,
                Scowl = (stage - 1) * 0.14f,
            }.Sweet(Palette.Blue))
            .Helping(Palette.Lime);
        // The hatchling returns early, wearing its eggshell where later stages have the plume.
        if (stage == 1)
            return hawk.On(Joints.Head, m => EggModel.DrawShellCap(m.At(0.06f, 1.46f, 0).Turned(-6, 0, -12).Scaled(1.05f)));

        // The result is dropped and the hawk itself returned below, so this relies on On and Part
        // changing the blueprint in place.
        hawk.On(Joints.Body, m => m.Oval(0, 0.72f, -0.04f, 0.32f, 0.3f, 0.32f, plumage)
            .Add(neck => Anatomy.Ruff(neck.Up(0.78f), 8, 0.24f, 0.28f, 140, tips)))
            .Part(Joints.Plume, Joints.Head, new(0, 1.5f, 0.1f), m => m.At(0, 1.46f, 0.12f).Each([-32, 0, 32], (feather, roll) =>
                feather.Turned(-18, 0, roll).Petal(0.11f, 0.16f + stage * 0.16f, Paint.Fade(quills, tips))));
        // The ring is placed relative to the gem: 1.38 + 0.1 and 0.37 - 0.75 put it at height 1.48
        // and 0.38 behind the middle of the head.
        return stage == 2 ? hawk : hawk.On(Joints.Head, m => m.At(0, 1.38f, 0.37f).Gem(0.075f, Palette.Lime)
            .At(0, 0.1f, -0.75f).Turned(90).Torus(0.56f, 0.03f, Paint.Glowing(Palette.Ember), 18, 4));
    }

    /// <summary>
    /// Ears and wings grow evenly with the stage, the ears from 0.59 to 0.87 long and the wings
    /// from a scale of 0.52 to 0.96. The bow tie comes at stage 2 and is kept at stage 3, which
    /// adds a crown, a ruff and red webs.
    /// </summary>
    public static Blueprint Batbit(int stage)
    {
        var fur = Color.Hex(stage switch { 1 => 0xF2B4E4, 2 => 0xC08CF2, _ => 0x8460DC });
        var web = stage == 3 ? Palette.Red : Palette.Violet;
        var batbit = Hovering(fur, 1.85f + stage * 0.12f)
            .On(Joints.Head, m => m.Marking(Skull, 0, -0.2f, 0.2f, 0.14f, Palette.Cream)
                .Oval(0, 1, 0.45f, 0.045f, 0.032f, 0.03f, Palette.Crimson))
            .On(Joints.Body, m => m.Oval(0, 0.66f, -0.02f, 0.26f, 0.24f, 0.24f, fur).Ball(0, 0.62f, -0.3f, 0.13f, Palette.White))
            .Pair(Joints.Ear, Joints.Head, new(0.2f, 1.45f, 0), m => m.At(0.19f, 1.42f).Turned(z: -15)
                .Ear(0.17f, 0.45f + stage * 0.14f, fur, Palette.Pink))
            .Pair(Joints.Wing, Joints.Body, new(0.36f, 0.92f, -0.16f), m =>
                Anatomy.BatWing(m.At(0.34f, 0.92f, -0.18f).Scaled(0.3f + stage * 0.22f), Palette.Plum, web))
            .Pair(Joints.Leg, Joints.Body, new(0.15f, 0.55f, 0.05f), m => m.Oval(0.16f, 0.47f, 0.13f, 0.095f, 0.08f, 0.15f, Palette.Cream))
            .Looking(new FaceDesign(Skull)
            {
                Mouth = MouthStyle.Buck,
                EyeGap = 0.22f,
                EyeHeight = 0,
                MouthHeight = -0.185f,
                Scowl = (stage - 1) * 0.16f,
            }.Sweet(Palette.Crimson))
            .Helping(Palette.Orange);
        if (stage >= 2)
            batbit.On(Joints.Body, m => m.At(0, 0.66f, 0.27f).Ball(0, 0, 0, 0.05f, Palette.Gold)
                .Mirror(bow => bow.Turned(z: -90).Petal(0.09f, 0.22f, Palette.Red)));
        return stage < 3 ? batbit : batbit.On(Joints.Head, m => m.At(0, 1.17f, 0.16f).Add(Hats.Crown(Palette.Red, 0.15f)))
            .On(Joints.Body, m => Anatomy.Ruff(m.Up(0.74f), 9, 0.2f, 0.3f, 118, Palette.White));
    }

    /// <summary>
    /// Height climbs by 0.25 a stage, from 1.65 to 2.15, but the sheet changes colour only at stage
    /// 3.
    /// </summary>
    public static Blueprint Ghost(int stage)
    {
        var sheet = Color.Hex(stage == 3 ? 0xE2DAFF : 0xF6F8FF);
        var ghost = Hovering(sheet, 1.4f + stage * 0.25f)
            .On(Joints.Body, m => m.Lathe([(0.44f, 0.58f), (0.41f, 0.76f), (0.4f, 0.95f)], Paint.Fade(Palette.Ice, sheet), 14)
                .Up(0.6f).Ring(8, 0.36f, frill => frill.Ball(0, -0.02f, 0, 0.15f, Palette.Ice)))
            .Part(Joints.Tail, Joints.Body, new(0, 0.7f, -0.2f), m =>
                m.Horn(0.22f, Palette.Ice, new(0, 0.7f, -0.2f), new(0.1f, 0.55f, -0.58f), new(0.25f, 0.8f, -0.82f)))
            .Pair(Joints.Arm, Joints.Body, new(0.42f, 0.92f, 0.1f), m =>
                m.Limb(new(0.42f, 0.92f, 0.1f), new(0.62f, 0.84f, 0.22f), 0.1f, sheet, 0.08f))
            .Looking(new FaceDesign(Skull)
            {
                Mouth = MouthStyle.Cat,
                EyeGap = 0.2f,
                EyeHeight = 0.07f,
                MouthHeight = -0.09f,
            }.Sweet(Palette.Violet))
            .Helping(Palette.Violet);
        // Only stage 1 has the wisp on its head, as the later ones wear hats in that place.
        if (stage == 1)
            return ghost.Part(Joints.Plume, Joints.Head, new(0, 1.5f, 0), m =>
                m.Horn(0.15f, sheet, new(0, 1.45f, 0), new(0.02f, 1.67f, 0), new(0.22f, 1.74f, 0)));

        // Hung on the left arm alone, just beyond the hand's end of the limb at (0.62, 0.84,
        // 0.22), so it swings with that arm.
        ghost.On(Joints.ArmL, m => m.At(0.68f, 0.92f, 0.26f).Scaled(1.3f).Add(Weapons.Lantern(Palette.Ember)));
        return stage == 2
            ? ghost.On(Joints.Head, m => m.At(0.04f, 1.24f, 0.02f).Turned(z: -12).Scaled(0.92f).Add(Hats.Beanie(Palette.Violet)))
            : ghost.On(Joints.Head, m => m.Up(1.26f).Scaled(0.9f).Add(Hats.Pointed(Palette.Plum, Palette.Teal)))
                .Orbited(0.9f, 0.95f, m => Anatomy.Flame(m, Palette.Teal, 0.28f));
    }

    /// <summary>
    /// The body gets a pivot but no drawing, which leaves each species to add its own trunk. The
    /// head turns about the skull's centre.
    /// </summary>
    static Blueprint Hovering(Color color, float height) => new Blueprint(PetMoves.OnTheWing, height, 1)
        .Part(Joints.Body, Joints.Hips, new(0, 0.9f, 0))
        .Part(Joints.Head, Joints.Body, Skull.Centre, m => m.Oval(Skull, color));
}
