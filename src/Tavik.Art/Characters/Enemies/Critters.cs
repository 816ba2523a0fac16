namespace Tavik.Art;

/// <summary>The cross little things of the woods.</summary>
static class Critters
{
    public static Blueprint Mushroom(Color cap, Paint spots, float capHeight)
    {
        var (stem, skull) = (Color.Hex(0xFFEBC4), new Skull(0.6f, 0, 0.46f, 0.52f, 0.42f));
        return new Blueprint(EnemyMoves.Beast, 1.15f + capHeight) { Girth = 0.65f }
            .Part(Joints.Body, Joints.Hips, new(0, 0.25f, 0), m => m.Oval(skull, stem))
            .Part(Joints.Head, Joints.Body, new(0, 0.95f, 0), m =>
            {
                var top = m.At(0, 1.04f, -0.08f).Turned(-20, 0, 6);
                Anatomy.Toadstool(top, 0.78f, capHeight, cap, spots);
                Anatomy.Toadstool(top.Turned(z: -42).Rod(new(0, 0.5f, 0), new(0, 0.86f, 0), 0.06f, stem)
                    .Up(0.85f), 0.18f, 0.15f, cap, spots);
            })
            .Pair(Joints.Arm, Joints.Body, new(0.4f, 0.58f, 0.05f), m =>
                m.Limb(new(0.4f, 0.58f, 0.05f), new(0.6f, 0.4f, 0.16f), 0.065f, stem, 0.11f))
            .Pair(Joints.Leg, Joints.Hips, new(0.2f, 0.25f, 0), m => m.Oval(0.22f, 0.09f, 0.1f, 0.16f, 0.11f, 0.22f, Palette.Leather))
            .Looking(new(skull)
            {
                Iris = cap.Darker(0.2f),
                Scowl = 0.7f,
                Brows = Palette.DarkWood,
                EyeSize = 0.11f,
                EyeHeight = 0.08f,
                Mouth = MouthStyle.Grin,
                MouthWidth = 0.17f,
                MouthHeight = -0.15f,
            }, Joints.Body)
            .Fighting(Sorcery.Spores(cap));
    }

    public static Blueprint Bunny(Color fur, Color scarf, Color iris, Action<MeshBuilder> weapon)
    {
        var (head, belly) = (new Skull(1.2f, 0.02f, 0.48f, 0.38f, 0.41f), new Skull(0.54f, 0, 0.36f, 0.4f, 0.33f));
        var body = new Biped(fur, fur, fur, fur.Lighter(0.4f))
        {
            Head = head,
            Bulk = 1.2f,
            Trunk = m => m.Oval(belly, fur).Marking(belly, 0, -0.05f, 0.22f, 0.25f, Palette.Cream)
                .Ball(0, 0.4f, -0.38f, 0.16f, Palette.White)
                .Band(0.86f, 0.24f, 0.075f, scarf).At(0, 0.88f, 0.27f).Turned(168).Petal(0.16f, 0.28f, scarf, 0.25f),
        };
        return body.Build(EnemyMoves.Armed, 2.25f)
            .On(Joints.Head, m => m.Marking(head, 0, -0.19f, 0.2f, 0.13f, Palette.Cream)
                .Oval(0, 1.1f, 0.42f, 0.05f, 0.035f, 0.035f, Palette.Pink)
                .Mirror(side => side.Horn(0.11f, fur, new(0.34f, 1.08f, 0.1f), new(0.6f, 1.03f, 0.08f))))
            .Part(Joints.Ear + "L", Joints.Head, new(0.18f, 1.5f, 0), m => m.At(0.18f, 1.48f).Turned(z: -14)
                .Ear(0.16f, 0.55f, fur, Palette.Pink)
                .Up(0.44f).Turned(30, 0, -85).Petal(0.13f, 0.44f, fur, 0.5f))
            .Part(Joints.Ear + "R", Joints.Head, new(-0.18f, 1.5f, 0), m => m.At(-0.18f, 1.48f).Turned(z: 10)
                .Ear(0.17f, 0.85f, fur, Palette.Pink))
            .OnPair(Joints.Leg, m => m.Oval(0.2f, 0.08f, 0.18f, 0.14f, 0.09f, 0.2f, fur.Lighter(0.4f)))
            .Wielding(weapon)
            .Looking(new(head)
            {
                Iris = iris,
                Scowl = 0.65f,
                Brows = fur.Darker(0.6f),
                EyeGap = 0.2f,
                EyeHeight = 0.02f,
                Mouth = MouthStyle.Buck,
                MouthHeight = -0.18f,
                MouthWidth = 0.11f,
            })
            .Fighting(Sorcery.Leaves(scarf));
    }

    public static void Carrot(MeshBuilder hand) => hand.Turned(34, 0, 30)
        .Lathe([(0, -0.2f), (0.07f, 0.05f), (0.15f, 0.55f), (0.1f, 0.65f)], Paint.Shaded(Palette.Orange, 0.12f), 8)
        .Up(0.62f).Add(top => Anatomy.Ruff(top, 3, 0.02f, 0.3f, 25, Palette.Green));

    public static Blueprint Wolf(Color fur, Color bib, Color mane, Color iris)
    {
        var body = new Quadruped(fur, bib, mane);
        return body.Build(EnemyMoves.Beast)
            .On(Joints.Body, m => m.Each([0, -0.18f, -0.36f], (back, z) =>
                back.Horn(0.13f, mane, new(0, 0.72f, z), new(0, 0.95f + z * 0.2f, z - 0.1f), new(0, 1.1f + z * 0.4f, z - 0.3f))))
            .On(Joints.Tail, m => m.At(Quadruped.TailRoot).Turned(-42).Petal(0.2f, 0.8f, Paint.Fade(fur, bib), 1))
            .Looking(body.Face with { Iris = iris, Scowl = 0.75f, Brows = mane.Darker(0.4f), Mouth = MouthStyle.Fangs, MouthWidth = 0.14f })
            .Fighting(Sorcery.Howls(iris));
    }
}
