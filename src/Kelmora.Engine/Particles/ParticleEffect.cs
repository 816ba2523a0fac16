namespace Kelmora.Engine;

/// <summary>How particles are born, move and look, in metres, seconds and degrees. One effect serves any number of emitters.</summary>
public sealed record ParticleEffect
{
    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for as long as the effect lasts.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether the effect starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Whether particles move with their emitter, where otherwise they are left behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>When above 0, the effect is weather: its area is a box that stays this far ahead of the camera.</summary>
    public float AheadOfCamera { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>The radii of the space in which particles are born. With no height it is a disc on the ground.</summary>
    public Vector3 Area { get; init; }

    public Between Life { get; init; } = 1;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's course and the direction: (0, 180) is every way and 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; }

    /// <summary>The downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The speed of an aimless drift.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees each second about the emitter's upright axis.</summary>
    public float Swirl { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>A little model to show in place of the shape. Each costs a draw, so keep them few.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A shape's width, or a mesh's scale.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>A shape's height as a multiple of its width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>Degrees each second, either way. A particle that spins also starts at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>From 0, which covers what lies behind, to 1, which only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>Factors spaced evenly over a particle's life, as are the two below.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1];

    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Further effects that play together with this one, over it.</summary>
    public ParticleEffect[] Layers { get; init; } = [];

    /// <summary>Plays a burst once, at a point of the loaded scene, and tidies up after it.</summary>
    public void PlayAt(Vector3 worldPoint, float scale = 1, Color? tint = null)
    {
        var world = World.Current;
        var emitter = new ParticleEmitter(this) { Tint = tint ?? Color.White, DestroysItself = true, UniformScale = scale };
        if (world.IsDrawn)
            (world.Scenes.Active ?? world.Root).Add(emitter).WorldPosition = worldPoint;
    }
}

/// <summary>How a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>To the camera, with its top pointing the way it flies.</summary>
    Course,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>Turning over as it spins, like a leaf.</summary>
    Tumbling,
}
