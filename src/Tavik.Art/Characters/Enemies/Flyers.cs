namespace Tavik.Art;

/// <summary>The enemies that hover: bees, bats and the one-eyed imps.</summary>
static class Flyers
{
    public static Blueprint Bee(Color coat, Color stripes, bool soldier)
    {
        var skull = new Skull(1.36f, 0.14f, 0.44f, 0.38f, 0.38f);
        var bee = new Blueprint(EnemyMoves.Flyer, 2, 1.05f)
            .Part(Joints.Body, Joints.Hips, new(0, 1.05f, 0), m => m.At(0, 1.06f, 0.06f)
                .Add(neck => Anatomy.Ruff(neck, 8, 0.14f, 0.3f, 112, Palette.Cream)))
            .Part(Joints.Tail, Joints.Body, new(0, 1, 0), m => DrawAbdomen(m.At(0, 0.74f, -0.14f).Turned(22)))
            .Part(Joints.Head, Joints.Body, new(0, 1.08f, 0.08f), m => m.Oval(skull, coat))
            .Pair(Joints.Ear, Joints.Head, new(0.14f, 1.68f, 0.2f), m => m
                .Cord(0.025f, stripes, new(0.14f, 1.66f, 0.2f), new(0.2f, 1.92f, 0.24f), new(0.34f, 2, 0.36f))
                .Ball(0.35f, 2, 0.38f, 0.075f, Palette.Orange))
            .Pair(Joints.Buzz, Joints.Body, new(0.15f, 1.1f, -0.2f), m => m.At(0.15f, 1.08f, -0.22f).Each([-52, -95], (wing, roll) =>
                wing.Turned(0, 18, roll).Petal(0.24f, 1.35f + roll * 0.007f, Paint.Fade(Palette.Sky, Palette.White), 0.12f)))
            .Pair(Joints.Arm, Joints.Body, new(0.24f, 0.95f, 0.1f), m => m
                .Cord(0.04f, stripes, new(0.22f, 0.95f, 0.1f), new(0.38f, 0.82f, 0.2f), new(0.33f, 0.84f, 0.38f))
                .Ball(0.33f, 0.85f, 0.4f, 0.085f, stripes))
            .Looking(new(skull)
            {
                Iris = stripes,
                Scowl = 0.55f,
                Brows = stripes,
                EyeSize = 0.115f,
                EyeHeight = 0,
                Mouth = MouthStyle.Fangs,
                MouthWidth = 0.11f,
                MouthHeight = -0.18f,
            })
            .Fighting(Sorcery.Honey());
        return !soldier ? bee : bee
            .On(Joints.Head, m => m.At(skull.Centre).Scaled(0.95f).Add(Hats.Helmet(Palette.Gold)))
            .On(Joints.ArmR, m => m.At(-0.35f, 0.85f, 0.38f).Turned(z: 12).Add(Weapons.Spear(Palette.Venom)));

        void DrawAbdomen(MeshBuilder m)
        {
            (float, float)[] profile = [(0.08f, -0.4f), (0.26f, -0.28f), (0.35f, -0.12f), (0.37f, 0.04f), (0.32f, 0.2f), (0.15f, 0.36f)];
            for (var i = 0; i + 1 < profile.Length; i++)
                m.Lathe(profile[i..(i + 2)], i % 2 == 0 ? stripes : coat, 12, capped: false);
            m.Horn(0.1f, Palette.Bone, new(0, -0.34f, 0), new(0, -0.52f, 0.1f), new(0, -0.6f, 0.38f));
        }
    }

    public static Blueprint Bat()
    {
        var (fur, skull) = (Color.Hex(0x6B55B8), new Skull(1.15f, 0, 0.46f, 0.42f, 0.4f));
        return Winged(skull, fur, 2, 1.1f, Color.Hex(0xD45FA8))
            .On(Joints.Head, m => m.Oval(0, 1.06f, 0.39f, 0.075f, 0.05f, 0.05f, Palette.Pink)
                .Oval(0, 0.76f, -0.03f, 0.25f, 0.24f, 0.22f, fur)
                .At(0, 0.85f, 0.04f).Add(neck => Anatomy.Ruff(neck, 7, 0.16f, 0.26f, 140, Color.Hex(0xCDBFF5))))
            .Pair(Joints.Ear, Joints.Head, new(0.24f, 1.45f, 0), m => m.At(0.22f, 1.38f).Turned(z: -20)
                .Ear(0.23f, 0.68f, fur, Palette.Pink))
            .Looking(new(skull)
            {
                Iris = Palette.Gold,
                Scowl = 0.5f,
                EyeSize = 0.11f,
                EyeHeight = 0.03f,
                Mouth = MouthStyle.Fangs,
                MouthWidth = 0.15f,
                MouthHeight = -0.21f,
            })
            .Fighting(Sorcery.Howls(Palette.Violet));
    }

    public static Blueprint Imp(Color hide, Color iris, Color horns, float hornLength)
    {
        var skull = new Skull(1.1f, 0, 0.54f, 0.52f, 0.5f);
        return Winged(skull, hide, 1.7f + hornLength * 0.4f, 0.62f, hide.Darker(0.25f))
            .On(Joints.Head, m => m.Mirror(side => side.Horn(0.11f, Paint.Shaded(horns),
                new(0.26f, 1.48f, 0.05f), new(0.34f + hornLength * 0.3f, 1.58f + hornLength * 0.3f, 0.08f),
                new(0.34f, 1.62f + hornLength, 0.12f))))
            .Part(Joints.Tail, Joints.Body, new(0, 0.8f, -0.3f), m => m
                .Cord(0.05f, hide, new(0, 0.8f, -0.3f), new(0.2f, 0.5f, -0.5f), new(0.55f, 0.45f, -0.4f), new(0.68f, 0.62f, -0.3f))
                .At(0.66f, 0.58f, -0.3f).Turned(z: -20).Petal(0.12f, 0.28f, horns))
            .Looking(new(skull)
            {
                Iris = iris,
                EyeGap = 0,
                EyeSize = 0.245f,
                EyeHeight = 0.1f,
                Scowl = 0.3f + hornLength * 0.7f,
                Mouth = MouthStyle.Grin,
                MouthWidth = 0.2f,
                MouthHeight = -0.27f,
            })
            .Fighting(Sorcery.Storms(iris));
    }

    static Blueprint Winged(Skull skull, Color fur, float height, float span, Color web) => new Blueprint(EnemyMoves.Flyer, height, 1.1f)
        .Part(Joints.Body, Joints.Hips, skull.Centre)
        .Part(Joints.Head, Joints.Body, skull.Centre, m => m.Oval(skull, fur))
        .Pair(Joints.Wing, Joints.Body, new(skull.Radii.X - 0.1f, 1.1f, -0.12f), m =>
            Anatomy.BatWing(m.At(skull.Radii.X - 0.1f, 1.1f, -0.12f).Turned(-12).Scaled(span), fur.Darker(0.15f), web))
        .Pair(Joints.Leg, Joints.Body, new(0.16f, 0.68f, 0), m =>
            m.Limb(new(0.16f, 0.68f, 0), new(0.19f, 0.5f, 0.06f), 0.05f, fur.Darker(0.2f), 0.08f, 6));
}
