/*
 * Describes a villager as plain data and turns it into a blueprint. Build starts from a Biped and
 * layers on the head, the clothing extras, two hand props and the face. DrawHead and DrawExtras
 * are handed over as delegates and read the record's own properties while drawing. All persons
 * share one static repertoire, whose state names "Hammer" and "Panic" also decide which prop is in
 * the hand.
 */
namespace Tavik.Art;

/// <summary>
/// PeopleModels casts the numbers 0 to 4 to this, so reordering the members changes the villagers'
/// hair, and with it their hats and beards.
/// </summary>
enum Hairdo { Short, Bob, Bun, Pigtails, Bald }

/// <summary>Anybody who lives in a village.</summary>
sealed record Person(Color Skin, Color Hair, Hairdo Hairdo, Color Clothes)
{
    static readonly Repertoire moves = new Repertoire(Everyday.Breathe())
        .While("Talk", Talk())
        .While("Wave", Everyday.Wave())
        .While("Hammer", Hammer())
        .While("Walking", Everyday.Gait(0.75f, 0.55f))
        .While("Panic", Panic())
        .While("Celebration", Everyday.Leap(0.75f, 0.5f, loops: true));

    public Action<MeshBuilder>? Hat { get; init; }

    public Action<MeshBuilder>? Tool { get; init; }

    public Color Iris { get; init; } = Palette.Leather;

    public Color? Apron { get; init; }

    public Color? Scarf { get; init; }

    public float Bulk { get; init; } = 1;

    /// <summary>The length of the beard, when there is one; at 0 it is only a moustache.</summary>
    public float? Beard { get; init; }

    public bool Spectacles { get; init; }

    /// <summary>
    /// Besides the hair this decides the robe and the lashes in Build.
    /// </summary>
    bool HasLongHair => Hairdo is Hairdo.Bob or Hairdo.Bun or Hairdo.Pigtails;

    /// <summary>
    /// The two hand props never show together: the iron hammer appears only in the state "Hammer",
    /// and the person's own tool in the states other than "Hammer" and "Panic". Without a tool an
    /// empty drawing stands in and its condition stays false. Beard also shapes the face, giving
    /// smaller bead eyes when it is set, even at 0.
    /// </summary>
    public Blueprint Build() =>
        new Biped(Skin, Clothes, Palette.Slate, Palette.DarkWood)
        {
            Bulk = Bulk,
            Robed = HasLongHair,
            Belt = Apron is null ? Palette.DarkWood : null,
        }
            .Build(moves, Hat is null ? 1.75f : 2)
            .Wearing(DrawHead)
            .On(Joints.Body, DrawExtras)
            .Prop(Joints.Hand, Weapons.Hammer(Palette.Iron), state => state == "Hammer")
            .Prop(Joints.Hand, Tool ?? (_ => { }), state => Tool is not null && state is not ("Hammer" or "Panic"))
            .Looking(new(Biped.Skull)
            {
                Eyes = Beard is null ? EyeStyle.Bright : EyeStyle.Bead,
                Iris = Iris,
                EyeSize = Beard is null ? 0.095f : 0.07f,
                EyeHeight = -0.04f,
                Brows = Hair.Darker(0.25f),
                Lashes = HasLongHair,
                Blush = Color.Lerp(Skin, Palette.Red, 0.35f),
                MouthHeight = -0.24f,
            });

    void DrawHead(MeshBuilder m)
    {
        var nose = Beard is null ? 0.035f : 0.07f;
        m.Oval(0, -0.13f, 0.4f, nose * 1.2f, nose, nose, Sculpting.Unlined(Color.Lerp(Skin, Palette.Red, 0.2f)));
        m.Mirror(side => side.Oval(0.45f, -0.07f, 0.03f, 0.06f, 0.085f, 0.055f, Skin));
        DrawHair(m);
        Hat?.Invoke(m);
        if (Beard is not null)
            Anatomy.Moustache(m.Up(-0.02f), Hair);
        // Null means a bare face, 0 a moustache alone, and only a greater length gets here: 0
        // stops after the moustache, while 0.35 adds a beard of that length.
        if (Beard is > 0 and var length)
            Anatomy.Beard(m.Up(-0.06f), Hair, length);
        if (Spectacles)
            m.Mirror(side => side.At(0.175f, -0.03f, 0.42f).Turned(90, 16)
                .Torus(0.145f, 0.016f, Sculpting.Unlined(Palette.DarkGold), 14, 4));
    }

    /// <summary>
    /// Draws the hair in head space, where the face looks along positive z. Bob and pigtails hang
    /// at the sides and are drawn under a hat too, but the bun and the tuft of short hair sit where
    /// a hat would, so they need a bare head.
    /// </summary>
    void DrawHair(MeshBuilder m)
    {
        if (Hairdo == Hairdo.Bald)
        {
            // A bald head keeps a low fringe round the back, and returns before the cap of hair is
            // drawn.
            m.Oval(0, -0.04f, -0.16f, 0.5f, 0.2f, 0.34f, Hair);
            return;
        }

        // The cap of hair sits 0.06 lower under a hat, at 0.01 instead of 0.07.
        m.Oval(0, Hat is null ? 0.07f : 0.01f, -0.075f, 0.49f, 0.41f, 0.45f, Hair);
        m.Mirror(side => side.At(-0.02f, 0.3f, 0.29f).Turned(-14, 16, -118).Petal(0.115f, 0.53f, Hair, 0.8f));
        if (Hairdo == Hairdo.Bob)
            m.Mirror(side => side.Oval(0.36f, -0.14f, -0.08f, 0.19f, 0.3f, 0.3f, Hair));
        else if (Hairdo == Hairdo.Pigtails)
            m.Mirror(side => side.Ball(0.46f, -0.14f, -0.06f, 0.075f, Palette.Gold).At(0.46f, -0.14f, -0.06f).Turned(z: -148)
                .Petal(0.14f, 0.52f, Hair, 1));
        else if (Hat is null && Hairdo == Hairdo.Bun)
            m.Ball(0, 0.54f, -0.16f, 0.19f, Hair);
        else if (Hat is null)
            m.Horn(0.12f, Hair, new(0, 0.38f, 0.1f), new(0.04f, 0.52f, 0.18f), new(0.16f, 0.55f, 0.32f));
    }

    /// <summary>
    /// Radii and forward offsets grow with Bulk so that apron and scarf stay outside a stout trunk:
    /// at 1.45 the apron's band has a radius of about 0.384 instead of 0.265.
    /// </summary>
    void DrawExtras(MeshBuilder m)
    {
        if (Apron is { } apron)
            m.Band(0.58f, 0.265f * Bulk, 0.03f, apron, 0.86f).Oval(0, 0.5f, 0.2f * Bulk, 0.2f * Bulk, 0.27f, 0.09f, apron);
        if (Scarf is { } scarf)
            m.Band(0.88f, 0.2f * Bulk, 0.075f, scarf).At(0.08f, 0.87f, 0.24f * Bulk).Turned(170, 0, -10).Petal(0.075f, 0.28f, scarf);
    }

    static Motion Talk() => Motion.Between(
        1.1f, Mood.Calm, new() { Head = new(4, -6, -4), ArmL = new(-45, 0, 15) }, new()
        {
            Stretch = 0.04f,
            Head = new(-7, 6, 5),
            ArmL = new(-60, 0, 50),
        });

    /// <summary>
    /// The same low pose stands at 0 and at 0.44, so the loop closes without a jump. The arm takes
    /// 0.34 to rise and only 0.1 to strike.
    /// </summary>
    static Motion Hammer()
    {
        var down = new Stance { Stretch = -0.1f, Body = new(20, 12, 0), ArmR = new(-55, 0, 0), Wrist = 85 };
        return new Motion(0.5f, loops: true)
            .Key(0, down).Key(0.34f, new()
            {
                Stretch = 0.06f,
                Body = new(-8, -14, 0),
                ArmR = new(-140, 0, 35),
                Wrist = 20,
            }).Key(0.44f, down, Ease.In);
    }

    /// <summary>
    /// The two poses mirror each other in head yaw, arm roll and stride, so swinging between them
    /// makes a run with flailing arms; the lift in the second alone adds a hop.
    /// </summary>
    static Motion Panic() => Motion.Between(
        0.32f,
        Mood.Scared,
        new() { Head = new(-8, 18, 0), ArmL = new(-20, 0, 105), ArmR = new(-20, 0, 65), Stride = 45, Stretch = -0.05f },
        new() { Head = new(-8, -18, 0), ArmL = new(-20, 0, 65), ArmR = new(-20, 0, 105), Stride = -45, Lift = 0.14f, Stretch = 0.06f });
}
