/*
 * Turns a few colours and proportions into a blueprint for an upright body. Build lays out the
 * parts and hands them the Draw methods, which run later and read the same Shoulder and Fist
 * points that place the joints. It sets no face, so a caller who wants one adds it with Looking,
 * using the skull given as Head.
 */
namespace Tavik.Art;

/// <summary>The big-headed body that the hero, the people and the walking monsters share.</summary>
sealed record Biped(Color Skin, Color Shirt, Color Trousers, Color Boots)
{
    public static readonly Skull Skull = new(new(0, 1.26f, 0.02f), new(0.46f, 0.41f, 0.42f));

    /// <summary>How much wider than the hero's the trunk is.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>How much thicker than the hero's the limbs are.</summary>
    public float Brawn { get; init; } = 1;

    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    /// <summary>
    /// Null leaves out both the belt and its buckle.
    /// </summary>
    public Color? Belt { get; init; } = Palette.DarkWood;

    /// <summary>A gown to the ankles in place of a tunic.</summary>
    public bool Robed { get; init; }

    public bool HasLegs { get; init; } = true;

    /// <summary>Drawn in place of the tunic.</summary>
    public Action<MeshBuilder>? Trunk { get; init; }

    public Skull Head { get; init; } = Skull;

    public Vector3 Shoulder => new(0.24f * Bulk, 0.82f, 0);

    /// <summary>
    /// This is the left fist, and Build negates X for the right. Its reach grows with the square
    /// root of Brawn, so a Brawn of 4 doubles the 0.19 offset instead of making it four times as
    /// long.
    /// </summary>
    public Vector3 Fist => new(0.24f * Bulk + 0.19f * MathF.Sqrt(Brawn), 0.52f, 0.06f);

    public Blueprint Build(Repertoire repertoire, float height = 1.75f)
    {
        // Parents must be added before their children, since a figure assembles parts in this
        // order and looks up each parent as it goes. Hand and OffHand have no drawing and serve as
        // joints to hang things on.
        var blueprint = new Blueprint(repertoire, height) { Girth = 0.3f + 0.25f * Bulk }
            .Part(Joints.Body, Joints.Hips, new(0, 0.45f, 0), Trunk ?? DrawTunic)
            .Part(Joints.Head, Joints.Body, new(0, 0.92f, 0), m => m.Oval(Head, Skin))
            .Pair(Joints.Arm, Joints.Body, Shoulder, DrawArm)
            .Part(Joints.Hand, Joints.ArmR, Fist with { X = -Fist.X })
            .Part(Joints.OffHand, Joints.ArmL, Fist);
        return HasLegs ? blueprint.Pair(Joints.Leg, Joints.Hips, new(0.13f * Bulk, 0.42f, 0), DrawLeg) : blueprint;
    }

    void DrawTunic(MeshBuilder m)
    {
        var (hem, flare) = Robed ? (0.1f, 0.39f) : (0.34f, 0.31f);
        var trunk = m.Scaled(Bulk, 1, Bulk * 0.86f);
        trunk.Lathe([(flare - 0.05f, hem), (flare, hem + 0.03f), (0.265f, 0.55f), (0.26f, 0.74f), (0.15f, 0.94f)],
            Paint.Shaded(Shirt, 0.16f), 10);
        if (Belt is not { } belt)
            return;
        trunk.Up(0.5f).Cylinder(0.285f, 0.085f, belt, 10);
        // The buckle uses the unscaled pen so that it keeps its size on a wide trunk, which is why
        // its Z has to be multiplied by Bulk here.
        m.At(0, 0.542f, 0.24f * Bulk).Box(0.13f, 0.11f, 0.04f, Palette.Gold);
    }

    void DrawArm(MeshBuilder m)
    {
        // The sleeve stops at 72% of the way, and the hand hides its open end: at default size it
        // ends about 0.10 from the fist's centre, inside a ball of 0.105.
        m.Limb(Shoulder, Vector3.Lerp(Shoulder, Fist, 0.72f), 0.085f * Brawn, Sleeves ?? Shirt, 0.08f * Brawn, 6);
        m.Ball(Fist.X, Fist.Y, Fist.Z, 0.105f * MathF.Max(0.85f, Brawn), Gloves ?? Skin);
    }

    void DrawLeg(MeshBuilder m)
    {
        var x = 0.14f * Bulk;
        var foot = MathF.Sqrt(Brawn);
        m.Rod(new(x, 0.1f, 0), new(x - 0.01f, 0.46f, 0), 0.08f * Brawn, Trousers, 0.1f * Brawn);
        m.Oval(x + 0.01f, 0.09f, 0.05f, 0.125f * foot, 0.1f, 0.18f * foot, Boots);
    }
}
