namespace Tavik.Art;

/// <summary>A clip written as key poses of the whole body. Ears, capes, tails and wings follow through by themselves.</summary>
sealed class Motion(float length, Mood mood = Mood.Calm, bool loops = false)
{
    /// <summary>The head and the weapon arrive a little after the body.</summary>
    const float Lag = 0.035f;

    readonly List<(float Time, Stance Stance, Easing? Easing)> keys = [];
    readonly Clip clip = new(length, loops);
    bool shoots;
    bool flourishes;

    public Mood Mood => mood;

    /// <summary>How far a steady wind of its own speed blows its cape back, in degrees.</summary>
    public float Wind { get; init; }

    /// <summary>A loop that swings from one pose to another and back.</summary>
    public static Motion Between(float length, Mood mood, Stance first, Stance second) =>
        new Motion(length, mood, loops: true).Key(0, first).Key(length / 2, second).Key(length, first);

    public Motion Key(float time, Stance stance, Easing? easing = null)
    {
        keys.Add((time, stance, easing));
        return this;
    }

    /// <summary>Ends the motion at rest.</summary>
    public Motion Settle() => Key(length, Stance.Rest);

    public Motion Event(float time, string name)
    {
        clip.Event(time, name);
        return this;
    }

    /// <summary>The blow leaves at one time and lands at another.</summary>
    public Motion Strikes(float release, float impact, string damageEvent) =>
        Event(release, FigureEvents.Release).Event(impact, damageEvent);

    /// <summary>A missile gathers in front of the figure, flies to the opponent in an arc and bursts.</summary>
    public Motion Shoots(float release, float impact, string damageEvent, float arc = 0, float height = 0.95f, float spin = 0)
    {
        var middle = (release + impact) / 2;
        clip.Move(Joints.Flight, (0, 0, 0, 0.3f), (release, 0, 0, 0.3f), (impact, 0, 0, 0.92f, Ease.Linear))
            .Move(Joints.Missile, (0, 0, height, 0), (release, 0, height, 0), (middle, 0, 0.85f + arc, 0, Ease.Out),
                (impact, 0, 0.75f, 0, Ease.In))
            .Turn(Joints.Missile, (length, 0, 0, spin * length, Ease.Linear));
        return Conjures(release * 0.35f, release, impact).Strikes(release, impact, damageEvent);
    }

    /// <summary>A missile comes down on the opponent from a place above.</summary>
    public Motion CallsDown(float release, float impact, string damageEvent, Vector3 from)
    {
        clip.Move(Joints.Flight, (0, 0, 0, 1)).Move(Joints.Missile, (0, from), (release, from), (impact, 0, 0, 0, Ease.In));
        return Conjures(release - 0.12f, release, impact + 0.1f).Strikes(release, impact, damageEvent);
    }

    /// <summary>Shows the streak that a weapon leaves, turning it by an angle meanwhile.</summary>
    public Motion Flourish(float from, float to, Vector3 sweep)
    {
        flourishes = true;
        clip.Scale(Joints.Flourish, (0, 0), (from, 0), (from + 0.02f, 0.85f), (to, 1.15f, Ease.Out), (to + 0.02f, 0))
            .Turn(Joints.Flourish, (0, -sweep), (from, -sweep), (to, 0, 0, 0, Ease.OutCubic))
            .Fade(Joints.Flourish, (from, 1), (to, 0.1f, Ease.In));
        return this;
    }

    /// <summary>Call it once, when every key is in.</summary>
    public Clip Compile()
    {
        if (!shoots)
            clip.Scale(Joints.Missile, (0, 0));
        if (!flourishes)
            clip.Scale(Joints.Flourish, (0, 0));

        var travel = Track(s => new(s.Body.X + s.Tumble.X % 360 * 0.1f, s.Lift + s.Stretch, s.Dash + s.Step));
        var mirror = new Vector3(1, -1, -1);
        clip.Move(Joints.Dash, Track(s => new(0, 0, s.Dash)))
            .Move(Joints.Root, Track(s => new(0, s.Lift, s.Step)))
            .Scale(Joints.Root, Track(s => new Vector3(1 - s.Stretch * 0.6f, 1 + s.Stretch, 1 - s.Stretch * 0.6f) * (1 - s.Shrink)))
            .Turn(Joints.Hips, Track(s => s.Tumble))
            .Turn(Joints.Body, Track(s => s.Body))
            .Turn(Joints.Head, Track(s => s.Head, loops ? 0 : Lag))
            .Turn(Joints.Jaw, Track(s => new(s.Jaw, 0, 0)))
            .Turn(Joints.ArmL, Track(s => s.ArmL))
            .Turn(Joints.ArmR, Track(s => s.ArmR * mirror))
            .Scale(Joints.ArmL, Track(s => Reach(s.ArmL)))
            .Scale(Joints.ArmR, Track(s => Reach(s.ArmR)))
            .Turn(Joints.Leg + "L", Track(s => new(s.LegL, 0, 0)))
            .Turn(Joints.Leg + "R", Track(s => new(s.LegR, 0, 0)))
            .Turn(Joints.Hand, Track(s => new(s.Wrist, 0, 0), loops ? 0 : Lag / 2))
            .Turn(Joints.OffHand, Track(s => new(s.OffWrist, 0, 0)));
        FollowThrough.AddTo(clip, travel, Wind, lively: mood != Mood.Out);
        return clip;
    }

    /// <summary>A raised arm grows, as in a cartoon, or it would be lost beside so big a head.</summary>
    static Vector3 Reach(Vector3 arm) => new(1 + 0.28f * Maths.InverseLerp(35, 100, float.Hypot(arm.X, arm.Z)));

    Motion Conjures(float from, float whole, float burst)
    {
        shoots = true;
        clip.Scale(Joints.Missile, (0, 0), (from, 0), (whole, 1, Ease.OutBack), (burst, 1), (burst + 0.06f, 1.6f), (burst + 0.14f, 0));
        return this;
    }

    Key[] Track(Func<Stance, Vector3> channel, float lag = 0) =>
        [.. keys.Select(key => new Key(key.Time == 0 ? 0 : Math.Min(length, key.Time + lag), channel(key.Stance), key.Easing))];
}
