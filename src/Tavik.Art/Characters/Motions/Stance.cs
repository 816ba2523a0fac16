namespace Tavik.Art;

/// <summary>
/// A key pose of the whole body. Angles are pitch, yaw and roll in degrees: a positive pitch leans a trunk forward and swings
/// a limb back, and a positive roll lifts either arm outward.
/// </summary>
readonly record struct Stance
{
    public static Stance Rest => default;

    /// <summary>How much of the way to the opponent it has come, from 0 to 1.</summary>
    public float Dash { get; init; }

    public float Step { get; init; }

    public float Lift { get; init; }

    /// <summary>Above 0 it is drawn out tall and thin, below 0 squashed flat and wide.</summary>
    public float Stretch { get; init; }

    /// <summary>At 1 it is gone.</summary>
    public float Shrink { get; init; }

    public Vector3 Tumble { get; init; }

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 ArmL { get; init; }

    public Vector3 ArmR { get; init; }

    public Vector3 Arms
    {
        init => ArmL = ArmR = value;
    }

    public float LegL { get; init; }

    public float LegR { get; init; }

    public float Legs
    {
        init => LegL = LegR = value;
    }

    /// <summary>The left leg this far forward and the right as far back.</summary>
    public float Stride
    {
        init => (LegL, LegR) = (-value, value);
    }

    /// <summary>The pitch of the weapon in the hand.</summary>
    public float Wrist { get; init; }

    /// <summary>The pitch of what the other hand holds.</summary>
    public float OffWrist { get; init; }

    public float Jaw { get; init; }
}
