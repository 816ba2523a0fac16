/*
 * Lays out a four-legged body whose front legs are the Arm pair, so that motions written for arms
 * move them. Build places the parts and leaves the details to DrawHead and DrawLeg. The tail is
 * left without a drawing and the face is only offered through Face, so the caller has to add both
 * to the blueprint.
 */
namespace Tavik.Art;

/// <summary>The body of wolves and foxes: a big head with a muzzle, a ruff, four paws and a brush.</summary>
sealed record Quadruped(Color Fur, Color Bib, Color Paws)
{
    public static readonly Skull Skull = new(1.02f, 0.34f, 0.45f, 0.38f, 0.38f);
    /// <summary>
    /// Serves as the tail's pivot, and callers start their tail drawings here so that the tail
    /// turns about its root.
    /// </summary>
    public static readonly Vector3 TailRoot = new(0, 0.62f, -0.52f);

    /// <summary>How far the muzzle juts out.</summary>
    public float Snout { get; init; } = 0.24f;

    public float EarLength { get; init; } = 0.46f;

    /// <summary>
    /// Worked out from Snout on each read, so the drawn head and the face design get the same
    /// muzzle.
    /// </summary>
    public Skull Muzzle => new(0.88f, 0.62f, 0.2f, 0.145f, Snout);

    public FaceDesign Face => new(Skull) { EyeHeight = 0.05f, EyeGap = 0.2f, Muzzle = Muzzle, MouthHeight = -0.04f, MouthWidth = 0.12f };

    public Blueprint Build(Repertoire repertoire) => new Blueprint(repertoire, 1.7f, 0.55f) { Girth = 0.7f }
        .Part(Joints.Body, Joints.Hips, new(0, 0.5f, -0.2f), m => m.Oval(0, 0.54f, -0.12f, 0.31f, 0.29f, 0.5f, Fur)
            .At(0, 0.76f, 0.2f).Turned(32).Add(neck => Anatomy.Ruff(neck, 8, 0.17f, 0.4f, 135, Bib)))
        .Part(Joints.Head, Joints.Body, new(0, 0.75f, 0.25f), DrawHead)
        .Pair(Joints.Ear, Joints.Head, new(0.26f, 1.27f, 0.28f), m => m.At(0.24f, 1.22f, 0.28f).Turned(0, 12, -20)
            .Ear(0.18f, EarLength, Paint.Fade(Fur, Paws), Palette.Pink))
        .Pair(Joints.Arm, Joints.Body, new(0.19f, 0.48f, 0.18f), m => DrawLeg(m.At(0.19f, 0, 0.2f)))
        .Pair(Joints.Leg, Joints.Hips, new(0.22f, 0.48f, -0.4f), m =>
            DrawLeg(m.At(0.23f, 0, -0.42f).Oval(0, 0.42f, 0.03f, 0.14f, 0.2f, 0.2f, Fur)))
        .Part(Joints.Tail, Joints.Body, TailRoot);

    /// <summary>
    /// The nose's Z includes Snout so that it stays at the muzzle's front: 0.82 at the default
    /// 0.24.
    /// </summary>
    void DrawHead(MeshBuilder m) => m.Oval(Skull, Fur).Oval(Muzzle, Bib).Oval(0, 0.965f, 0.58f + Snout, 0.07f, 0.05f, 0.055f, Palette.Ink)
        .Mirror(side => side.Horn(0.14f, Bib, new(0.26f, 0.88f, 0.42f), new(0.45f, 0.86f, 0.36f), new(0.62f, 0.9f, 0.26f)))
        .Horn(0.1f, Fur, new(0, 1.33f, 0.42f), new(0.02f, 1.46f, 0.4f), new(0.08f, 1.53f, 0.28f));

    /// <summary>
    /// The pen stands on the ground under the leg. The rod runs up to 0.52, past the pivot at 0.48,
    /// so that its top stays tucked in as the leg swings.
    /// </summary>
    void DrawLeg(MeshBuilder m) =>
        m.Rod(new(0, 0.06f, 0), new(0, 0.52f, 0), 0.08f, Paint.Fade(Paws, Fur), 0.115f).Oval(0, 0.07f, 0.04f, 0.115f, 0.08f, 0.145f, Paws);
}
