namespace Tavik.Art;

enum EyeStyle { Bright, Bead, Hollow }

enum MouthStyle { None, Smile, Cat, Buck, Fangs, Tusks, Grin, Bony, Carved }

/// <summary>A face, from which every expression is painted. Places are measured from the middle of its skull.</summary>
sealed record FaceDesign(Skull Skull)
{
    static readonly Func<(FaceDesign, Mood), Mesh> meshes = Meshes.Keyed<(FaceDesign Face, Mood Mood)>((m, key) =>
    {
        EyePainter.Paint(m, key.Face, key.Mood);
        MouthPainter.Paint(m, key.Face, key.Mood);
    });

    public static Material Material { get; } = new() { CastsShadow = false };

    public EyeStyle Eyes { get; init; }

    public Color Iris { get; init; } = Palette.Leather;

    public float EyeSize { get; init; } = 0.1f;

    /// <summary>From the middle to each eye; 0 makes a single eye.</summary>
    public float EyeGap { get; init; } = 0.18f;

    public float EyeHeight { get; init; } = -0.02f;

    /// <summary>How cross it looks when calm, from 0 to 1.</summary>
    public float Scowl { get; init; }

    public Color? Brows { get; init; }

    /// <summary>The colour of closed eyes and lips.</summary>
    public Color Line { get; init; } = Palette.Ink;

    public Color? Blush { get; init; }

    public bool Lashes { get; init; }

    public MouthStyle Mouth { get; init; } = MouthStyle.Smile;

    public float MouthWidth { get; init; } = 0.085f;

    public float MouthHeight { get; init; } = -0.2f;

    /// <summary>The snout that the mouth is painted on, when it is not on the skull itself.</summary>
    public Skull? Muzzle { get; init; }

    public Mesh MeshFor(Mood mood) => meshes((this, mood));
}
