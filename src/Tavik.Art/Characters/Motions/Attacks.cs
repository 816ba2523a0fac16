/*
 * Writes attacks as timed key poses, with the given damage event placed at the moment of impact.
 * The close attacks carry the body forward with Dash, mark the blow with Strikes, and pass through
 * Return, which adds the hop home. Hurl, Spit, Weave, Invoke and Loose stay near their place and
 * send a missile through Shoots or CallsDown instead. Keys are written in order of time, and
 * Return ends 0.42 seconds after the time it is given, so that sum must fit within the motion's
 * length.
 */
namespace Tavik.Art;

/// <summary>The attacks that all fighters share. Each leaves from rest, raises its damage event once and comes back.</summary>
sealed class Attacks(string damageEvent)
{
    static readonly Stance Charging = new() { Dash = 0.6f, Lift = 0.3f, Stretch = 0.1f, Tumble = new(12, 0, 0), Stride = 50 };
    /// <summary>
    /// The head turns 24 degrees against the body's -30, so the face stays within about 6 degrees
    /// of straight ahead while the body winds up.
    /// </summary>
    static readonly Stance Coiled = new() { Step = -0.25f, Stretch = -0.2f, Body = new(-6, -30, 0), Head = new(6, 24, 0), Stride = 18 };

    /// <summary>
    /// The right arm is written as if it were a left one: Motion.Compile flips its yaw and roll, so
    /// a positive roll means the mirrored direction on either side.
    /// </summary>
    static readonly Stance Raised = new()
    {
        Body = new(-14, -25, 0),
        Head = new(6, 20, 0),
        ArmR = new(-150, 0, 35),
        ArmL = new(-40, 0, 25),
        Wrist = 15,
        Stride = 30,
    };

    /// <summary>
    /// A negative Stretch squashes without losing much bulk. Here -0.14 makes the body 0.86 as high
    /// and 1.084 as wide, which gives the blow its weight.
    /// </summary>
    static readonly Stance Struck = new()
    {
        Dash = 1,
        Stretch = -0.14f,
        Body = new(24, 28, 0),
        Head = new(-16, -22, 0),
        ArmR = new(-55, -20, 0),
        ArmL = new(40, 0, 30),
        Wrist = 90,
        Stride = -32,
    };

    /// <summary>
    /// The wind-up for Hurl, with the body turned away to -22. Casting swings it round to 20, and
    /// that contrast makes the throw.
    /// </summary>
    static readonly Stance Gathering = new()
    {
        Step = -0.12f,
        Stretch = -0.14f,
        Body = new(-10, -22, 0),
        Head = new(10, 18, 0),
        ArmR = new(-110, 0, 40),
        ArmL = new(-50, -20, 0),
        Wrist = 70,
        Jaw = 8,
    };

    /// <summary>
    /// Hurl reaches this pose 0.03 seconds after the missile leaves. Weave and Invoke end their own
    /// wind-ups in it too.
    /// </summary>
    static readonly Stance Casting = new()
    {
        Step = 0.2f,
        Stretch = 0.08f,
        Body = new(16, 20, 0),
        Head = new(-12, -16, 0),
        ArmR = new(-85, 0, 0),
        ArmL = new(35, 0, 35),
        Wrist = 125,
        Stride = -26,
        Jaw = 35,
    };

    /// <summary>
    /// The damage falls at 0.43, just before the struck pose is reached at 0.45. That pose is held
    /// with less squash until 0.62, the time given to Return, whose hop ends at 1.04 of 1.05
    /// seconds.
    /// </summary>
    public Motion Slash() => Return(new Motion(1.05f, Mood.Fierce)
        .Key(0.18f, Raised with { Step = -0.2f, Stretch = -0.16f })
        .Key(0.36f, Raised with { Dash = 0.85f, Lift = 0.3f, Stretch = 0.1f }, Ease.In)
        .Key(0.45f, Struck, Ease.Out).Key(0.62f, Struck with { Stretch = -0.04f })
        .Flourish(0.37f, 0.6f, new(70, 0, 0)).Strikes(0.34f, 0.43f, damageEvent), 0.62f);

    /// <summary>A somersault that brings the weapon down from on high.</summary>
    public Motion Smash()
    {
        // One whole turn about x. It is 252 degrees done at the top of the leap and complete on
        // landing. The later keys and Return keep the 360, because a key without it would roll the
        // body back the other way.
        var over = new Vector3(360, 0, 0);
        return Return(new Motion(1.4f, Mood.Fierce)
            .Key(0.24f, Raised with { Step = -0.2f, Stretch = -0.28f })
            .Key(0.56f, Raised with { Dash = 0.65f, Lift = 1.25f, Stretch = 0.08f, Tumble = over * 0.7f, Legs = -50 }, Ease.Out)
            .Key(0.72f, Struck with { Stretch = -0.26f, Tumble = over }, Ease.In).Key(0.97f, Struck with { Tumble = over })
            .Flourish(0.66f, 0.92f, new(80, 0, 0)).Strikes(0.58f, 0.72f, damageEvent).Event(0.72f, FigureEvents.ShakeScreen), 0.97f, over);
    }

    /// <summary>
    /// A spin of three turns through the opponent, with the streak turned by the same angle as the
    /// body.
    /// </summary>
    public Motion Whirl()
    {
        // With 0.62 of the 1080 degrees, the body has turned 669.6 by the second key and finishes
        // at 0.93. The first key's -50 winds it up the other way.
        var around = new Vector3(0, 1080, 0);
        var spinning = new Stance { Dash = 1, Lift = 0.2f, Arms = new(-10, 0, 62), Wrist = 105, LegL = -25, Tumble = around * 0.62f };
        return Return(new Motion(1.35f, Mood.Fierce)
            .Key(0.22f, Coiled with { Tumble = new(0, -50, 0), Arms = new(-30, 0, 30) })
            .Key(0.62f, spinning, Ease.In).Key(0.93f, spinning with { Dash = 0.9f, Lift = 0, Stretch = -0.1f, Tumble = around }, Ease.Out)
            .Flourish(0.32f, 0.92f, around).Strikes(0.32f, 0.62f, damageEvent), 0.93f, around);
    }

    /// <summary>A charge behind the shield arm.</summary>
    public Motion Bash(float leap = 0)
    {
        // The left arm is the shield arm, so the body turns -35 to bring that shoulder forward
        // while the head turns 28 back towards the opponent.
        var shove = new Stance
        {
            Dash = 1.1f,
            Body = new(18, -35, 0),
            Head = new(-8, 28, 0),
            ArmL = new(-85, 0, 0),
            OffWrist = 68,
            Stride = 35,
        };
        // Only the key at 0.38 uses leap, and the next one is on the ground again, so a leaping
        // bash such as IronBastion's 0.8 comes down as the blow lands at 0.49. The first key
        // clears Dash and turns the body the opposite way for the wind-up.
        return Return(new Motion(1.1f, Mood.Fierce)
            .Key(0.26f, shove with { Dash = 0, Step = -0.35f, Stretch = -0.2f, Body = new(0, 20, 0), Head = new(0, -15, 0) })
            .Key(0.38f, shove with { Dash = 0.5f, Lift = leap, Stretch = 0.1f }, Ease.In)
            .Key(0.5f, shove with { Stretch = -0.15f }, Ease.Linear)
            .Key(0.68f, shove with { Dash = 0.9f }, Ease.Out).Strikes(0.32f, 0.49f, damageEvent), 0.68f);
    }

    public Motion Uppercut()
    {
        var around = new Vector3(0, 360, 0);
        // ArmR swings up from the lowered fist of the coiled keys, and the raised left leg helps
        // to lift the body.
        var rising = new Stance { Dash = 1.05f, Lift = 0.4f, Stretch = 0.2f, ArmR = new(-140, 0, 20), ArmL = new(30, 0, 20), LegL = -70 };
        // The hero runs in while still crouched and reaches Dash 1.05 at 0.46, so that the punch
        // can go upward. Damage and shake come at 0.54, and the turn follows during the climb to
        // 1.3, so it doesn't delay the blow. The landing at 1.08 keeps the whole turn for Return.
        return Return(new Motion(1.5f, Mood.Fierce)
            .Key(0.3f, Coiled with { ArmR = new(60, 0, 25), ArmL = new(-60, 0, 0) })
            .Key(0.46f, Coiled with { Dash = 1.05f, Stretch = -0.28f, ArmR = new(40, 0, 20) }, Ease.In)
            .Key(0.55f, rising, Ease.Linear).Key(0.6f, rising with { Lift = 0.6f }, Ease.Linear)
            .Key(0.86f, rising with { Lift = 1.3f, Stretch = 0, Tumble = around }, Ease.Out)
            .Key(1.08f, Everyday.Crouch with { Dash = 0.8f, Tumble = around }, Ease.In)
            .Flourish(0.5f, 1, around).Strikes(0.42f, 0.54f, damageEvent).Event(0.54f, FigureEvents.ShakeScreen), 1.08f, around);
    }

    /// <summary>A leap with open jaws.</summary>
    public Motion Pounce() => Return(new Motion(1.1f, Mood.Fierce)
        .Key(0.26f, new() { Step = -0.3f, Stretch = -0.25f, Tumble = new(8, 0, 0), Head = new(-10, 0, 0), Jaw = 10 })
        .Key(0.42f, new()
        {
            Dash = 0.6f,
            Lift = 0.6f,
            Stretch = 0.14f,
            Tumble = new(-22, 0, 0),
            Arms = new(-70, 0, 20),
            Legs = 50,
            Jaw = 45,
        }, Ease.Out)
        .Key(0.54f, new()
        {
            Dash = 1.1f,
            Stretch = -0.18f,
            Tumble = new(18, 0, 0),
            Head = new(10, 0, 0),
            Arms = new(-35, 0, 0),
            Jaw = -12,
        }, Ease.In)
        .Key(0.68f, new() { Dash = 1, Head = new(0, 14, 10) }).Strikes(0.32f, 0.53f, damageEvent), 0.68f);

    /// <summary>Head down and straight through.</summary>
    public Motion Ram() => Return(new Motion(1.1f, Mood.Fierce)
        .Key(0.32f, new() { Step = -0.5f, Stretch = -0.1f, Tumble = new(-18, 0, 0), Arms = new(-40, 0, 20), Jaw = 30 })
        .Key(0.48f, Charging with { Dash = 1.15f, Lift = 0.1f, Tumble = new(32, 0, 0), Arms = new(50, 0, 20) }, Ease.In)
        .Key(0.66f, new() { Dash = 0.8f, Lift = 0.25f, Stretch = -0.12f, Tumble = new(-12, 0, 8) }, Ease.Out)
        .Strikes(0.34f, 0.48f, damageEvent), 0.66f);

    /// <summary>Both fists, or all its weight, brought down at once.</summary>
    public Motion Slam() => Return(new Motion(1.4f, Mood.Fierce)
        .Key(0.28f, Everyday.Crouch with { Stretch = -0.28f })
        .Key(0.58f, new() { Dash = 0.7f, Lift = 0.9f, Stretch = 0.15f, Body = new(-16, 0, 0), Arms = new(-150, 0, 20), Jaw = 40 }, Ease.Out)
        .Key(0.74f, new() { Dash = 1, Stretch = -0.3f, Body = new(26, 0, 0), Arms = new(-65, 0, 0), Wrist = 80 }, Ease.In)
        .Key(0.98f, new() { Dash = 1, Body = new(12, 0, 0), Arms = new(-40, 0, 0), Wrist = 60 })
        .Strikes(0.56f, 0.74f, damageEvent).Event(0.74f, FigureEvents.ShakeScreen), 0.98f);

    /// <param name="gathering">How long the spell or the throw is wound up.</param>
    public Motion Hurl(float gathering = 0.42f, float arc = 0, float spin = 500) => new Motion(gathering + 0.75f, Mood.Fierce)
        .Key(gathering - 0.1f, Gathering).Key(gathering + 0.03f, Casting, Ease.Out)
        .Key(gathering + 0.35f, Casting with { Stretch = 0 }).Settle()
        .Shoots(gathering, gathering + 0.24f + arc * 0.12f, damageEvent, arc, spin: spin);

    /// <summary>A deep breath, and out it comes.</summary>
    public Motion Spit(float arc = 0) => new Motion(1.2f, Mood.Fierce)
        .Key(0.38f, new()
        {
            Step = -0.2f,
            Stretch = 0.18f,
            Tumble = new(-16, 0, 0),
            Head = new(-16, 0, 0),
            Arms = new(-40, 0, 30),
            Jaw = -8,
        })
        .Key(0.5f, new() { Step = 0.2f, Stretch = -0.18f, Tumble = new(12, 0, 0), Head = new(6, 0, 0), Jaw = 42 }, Ease.Out)
        .Key(0.8f, new() { Step = -0.1f, Jaw = 20 }).Settle().Shoots(0.46f, 0.72f + arc * 0.12f, damageEvent, arc, spin: 400);

    /// <summary>A pirouette that throws the spell from both hands.</summary>
    public Motion Weave()
    {
        var around = new Vector3(0, 360, 0);
        // The last key is written out in place of Settle, because the rest pose has no turn and
        // would spin the body back. The spell leaves at 0.62, just before the casting pose at
        // 0.64.
        return new Motion(1.35f, Mood.Fierce)
            .Key(0.16f, Everyday.Crouch).Key(0.5f, Everyday.Hooray with { Lift = 0.4f, Tumble = around })
            .Key(0.64f, Casting with { Arms = new(-90, 0, 5), Body = new(14, 0, 0), Head = default, Tumble = around }, Ease.In)
            .Key(0.95f, Casting with { Tumble = around }).Key(1.35f, new() { Tumble = around })
            .Shoots(0.62f, 0.88f, damageEvent, spin: 600);
    }

    /// <summary>Rises with its arms to the sky, and brings something down from there.</summary>
    public Motion Invoke(Vector3 from, float fall)
    {
        // Starts from Hooray and replaces only the right arm, so the left keeps its wide reach.
        var calling = Everyday.Hooray with
        {
            Lift = 0.5f,
            Head = new(-22, 0, 0),
            ArmR = new(-140, 0, 35),
            Wrist = 125,
            LegL = -20,
            Jaw = 35,
        };
        // The longer the fall, the later the keys after 0.5, so the arms come down with the
        // missile. A fall of 0.07 lands at 0.77 in a clip of 1.42 seconds, and one of 0.35 lands
        // at 1.05 in 1.7. Shake and damage share that moment.
        return new Motion(1.35f + fall, Mood.Fierce)
            .Key(0.2f, Everyday.Crouch).Key(0.5f, calling, Ease.Out).Key(0.62f + fall / 2, calling with { Lift = 0.6f })
            .Key(0.74f + fall, Casting with { Stretch = -0.18f }, Ease.In).Key(1 + fall, Casting).Settle()
            .CallsDown(0.7f, 0.7f + fall, damageEvent, from).Event(0.7f + fall, FigureEvents.ShakeScreen);
    }

    public Motion Loose()
    {
        // Stands side-on with the bow arm forward; the head's 46 degrees nearly cancel the body's
        // -50, to keep the eyes on the target.
        var aiming = new Stance
        {
            Body = new(0, -50, 0),
            Head = new(0, 46, 0),
            ArmL = new(-88, 25, 0),
            OffWrist = 88,
            ArmR = new(-85, -60, 0),
            Stride = 20,
        };
        // Leans and steps back while the right arm pulls, so that the release has something to
        // spring out of.
        var drawn = aiming with { Step = -0.12f, Stretch = -0.08f, Body = new(-8, -58, 0), ArmR = new(-70, 10, 20) };
        // The shot leaves at 0.6, just after the full draw at 0.58. With no arc it flies level at
        // 0.85 until 0.68, then dips to 0.75 at impact. Spin stays zero, so the arrow keeps its
        // point forward.
        return new Motion(1.25f, Mood.Fierce)
            .Key(0.2f, aiming).Key(0.58f, drawn).Key(0.66f, aiming with { Stretch = 0.08f, ArmR = new(20, 0, 60) }, Ease.Out)
            .Key(0.92f, aiming with { ArmR = new(10, 0, 40) }).Settle().Shoots(0.6f, 0.76f, damageEvent, height: 0.85f);
    }

    /// <summary>Hops home backward, keeping whatever whole turns the attack has made.</summary>
    static Motion Return(Motion attack, float from, Vector3 turned = default) => attack
        .Key(from + 0.16f, new()
        {
            Dash = 0.45f,
            Lift = 0.32f,
            Stretch = 0.06f,
            Tumble = turned + new Vector3(-10, 0, 0),
            Legs = -20,
        }, Ease.Linear)
        .Key(from + 0.3f, new() { Stretch = -0.14f, Tumble = turned }, Ease.Linear)
        .Key(from + 0.42f, new() { Tumble = turned });
}
