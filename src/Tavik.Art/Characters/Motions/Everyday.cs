/*
 * Makes the motions for standing, moving, sitting and celebrating, and holds two poses that
 * Attacks borrows. Loops made here with a key at 0 repeat that pose at the end, so that they join
 * without a jump. Leap has no key at 0 and ends upright with its turn still in place, so a looping
 * leap needs whole turns: after -360 degrees the body looks as it did at the start. Rises are
 * mostly eased out and falls eased in, as under gravity.
 */
namespace Tavik.Art;

/// <summary>Standing, getting about and rejoicing.</summary>
static class Everyday
{
    /// <summary>
    /// Leap uses this both to gather for the jump and to soften the landing.
    /// </summary>
    public static readonly Stance Crouch = new() { Stretch = -0.2f, Body = new(14, 0, 0), Arms = new(35, 0, 10) };
    /// <summary>
    /// Leap, and the Weave and Invoke attacks, change single values of this pose, so an edit here
    /// alters them too.
    /// </summary>
    public static readonly Stance Hooray = new() { Stretch = 0.1f, Head = new(-14, 0, 0), Arms = new(-25, -15, 94), Wrist = 105 };

    /// <summary>
    /// The hover raises only the breathed-in pose, so a floating figure bobs with its breath, and
    /// zero keeps the feet down.
    /// </summary>
    public static Motion Breathe(float hover = 0)
    {
        var exhaled = new Stance { Stretch = -0.025f, Body = new(2, 0, 0), Head = new(1, 0, 0) };
        var inhaled = new Stance { Lift = hover, Stretch = 0.025f, Head = new(-4, 0, 0), Arms = new(-4, 0, 7), Wrist = -5, Jaw = 7 };
        // One loop holds two breaths, with the head turned 7 degrees to one side in the first and
        // to the other in the second, which makes the repeat harder to notice.
        return new Motion(3.2f, loops: true)
            .Key(0, exhaled).Key(0.8f, inhaled with { Head = new(-4, 7, 3) })
            .Key(1.6f, exhaled).Key(2.4f, inhaled with { Head = new(-4, -7, -3) }).Key(3.2f, exhaled);
    }

    /// <param name="vigour">1 is a run, and a stroll is about half of that.</param>
    public static Motion Gait(float length, float vigour)
    {
        // Angles grow with vigour, but lift and wind with its square. At 0.5 the body leans 6 of
        // 12 degrees, while the lift falls from 0.14 to 0.035 and the wind from 50 to 12.5.
        var passing = new Stance { Stretch = -0.07f * vigour, Body = new(12 * vigour, 0, 0), Head = new(-7 * vigour, 0, 0) };
        // One length covers two steps. At 0.46 seconds the figure is highest at 0.115 and 0.345,
        // and it passes low at the start, middle and end.
        return new Motion(length, loops: true) { Wind = 50 * vigour * vigour }
            .Key(0, passing).Key(length * 0.25f, Leap(1), Ease.Out).Key(length * 0.5f, passing, Ease.In)
            .Key(length * 0.75f, Leap(-1), Ease.Out).Key(length, passing, Ease.In);

        // Hides the outer Leap within this method. The sign of side swaps the limbs and the twist,
        // while the forward lean and lift stay the same for both steps.
        Stance Leap(float side) => passing with
        {
            Lift = 0.14f * vigour * vigour,
            Stretch = 0.05f * vigour,
            Body = new(12 * vigour, 10 * side, 3 * side),
            Head = new(-10 * vigour, -8 * side, 0),
            Stride = 58 * vigour * side,
            ArmL = new(55 * vigour * side, 0, 10),
            ArmR = new(-55 * vigour * side, 0, 10),
            Wrist = 40 * vigour * side,
        };
    }

    /// <summary>The bounding of whatever has four legs or none.</summary>
    public static Motion Bound(float length, float height)
    {
        var down = new Stance { Stretch = -0.14f, Tumble = new(8, 0, 0), Arms = new(25, 0, 0), Legs = -25 };
        var up = new Stance { Lift = height, Stretch = 0.09f, Tumble = new(-5, 0, 0), Arms = new(-45, 0, 10), Legs = 45 };
        // The top comes at exactly half the length, and the first and last keys are the same low
        // pose.
        return new Motion(length, loops: true) { Wind = 35 }.Key(0, down).Key(length / 2, up, Ease.Out).Key(length, down, Ease.In);
    }

    /// <summary>A joyful jump, turning by an angle in the air.</summary>
    public static Motion Leap(float length, float height, Vector3 turn = default, bool loops = false) =>
        new Motion(length, Mood.Happy, loops)
        .Key(length * 0.18f, Crouch)
        .Key(length * 0.46f, Hooray with { Lift = height, Tumble = turn * 0.55f, LegL = -35, LegR = 30 }, Ease.Out)
        .Key(length * 0.72f, Hooray with { Tumble = turn, Arms = new(-20, 0, 60) }, Ease.In)
        .Key(length * 0.82f, Crouch with { Tumble = turn, Arms = new(-10, 0, 30) }, Ease.Out)
        .Key(length, new() { Tumble = turn });

    public static Motion Dance()
    {
        var dip = new Stance { Stretch = -0.12f, Arms = new(-30, 0, 30) };
        var left = new Stance { Lift = 0.14f, Tumble = new(0, 20, -12), Head = new(-6, 0, -10), ArmL = new(-25, -15, 95), LegR = -40 };
        // Mirrors the left step, but also turns the wrist, since this is the arm that carries the
        // weapon.
        var right = new Stance
        {
            Lift = 0.14f,
            Tumble = new(0, -20, 12),
            Head = new(-6, 0, 10),
            ArmR = new(-25, -15, 95),
            Wrist = 105,
            LegL = -40,
        };
        return new Motion(0.9f, Mood.Happy, loops: true)
            .Key(0, dip).Key(0.22f, left, Ease.Out).Key(0.45f, dip, Ease.In).Key(0.67f, right, Ease.Out).Key(0.9f, dip, Ease.In);
    }

    /// <summary>The weapon thrust at the sky, again and again.</summary>
    public static Motion Salute()
    {
        var raised = new Stance
        {
            Stretch = 0.08f,
            Lift = 0.08f,
            Body = new(-6, 0, -9),
            Head = new(-10, 0, -8),
            ArmR = new(-135, 0, 35),
            Wrist = 85,
        };
        // Starts from the lowered pose and reaches the full thrust at 0.35, half of the loop.
        return Motion.Between(0.7f, Mood.Happy, raised with { Stretch = -0.08f, Lift = 0, ArmR = new(-90, 0, 35), Wrist = 45 }, raised);
    }

    public static Motion Wave()
    {
        // Waves with the left arm, whose roll swings between 100 and 62 degrees twice a second.
        var greeting = new Stance { Body = new(0, 0, 6), Head = new(-5, 0, 9), ArmL = new(0, -28, 100), Stretch = 0.03f };
        return Motion.Between(0.5f, Mood.Happy, greeting, greeting with { ArmL = new(0, -28, 62), Body = new(0, 0, 2), Stretch = 0 });
    }

    public static Motion Sit()
    {
        // The negative lift lowers the whole body, so that the seat comes down to the ground as
        // the legs swing forward by 82 degrees.
        var seated = new Stance { Lift = -0.29f, Legs = -82, Body = new(4, 0, 0), Head = new(-3, 0, 6), Arms = new(-62, -15, 0) };
        // A slow breath, a sway of the head and a 10 degree kick of the left leg keep the seated
        // figure alive.
        return Motion.Between(2.6f, Mood.Happy, seated, seated with { Stretch = 0.025f, Head = new(-7, 0, -6), LegL = -92 });
    }
}
