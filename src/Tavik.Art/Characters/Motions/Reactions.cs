/*
 * Makes the motions of a figure that is struck, beaten, back on its feet or on the defensive, by
 * keying stances at times in seconds. Flinch and Fall both open on the shared Reeling pose. The
 * caller picks where a fall ends, from Sprawled or OnItsSide, and passes that stance on to Fall,
 * FallAndVanish or Rise. Brace, Repel and Cower each hold one pose, which Tremble sets quivering.
 */
namespace Tavik.Art;

/// <summary>Being on the wrong end of a blow.</summary>
static class Reactions
{
    static readonly Stance Reeling = new()
    {
        Step = -0.4f,
        Lift = 0.08f,
        Stretch = 0.1f,
        Tumble = new(-16, 0, 4),
        Head = new(-16, 0, 8),
        Arms = new(-45, 0, 45),
        Wrist = 80,
        LegL = -30,
        Jaw = 25,
    };

    /// <summary>Flat on its back, having come down by <paramref name="drop"/>.</summary>
    public static Stance Sprawled(float drop) =>
        new()
        {
            Step = -0.35f,
            Lift = -drop,
            Tumble = new(-78, 0, 0),
            Head = new(14, 0, 12),
            Arms = new(0, 0, 60),
            Wrist = 110,
            LegL = -30,
            LegR = -10,
            Jaw = 20,
        };

    public static Stance OnItsSide(float drop) =>
        new() { Step = -0.35f, Lift = -drop, Tumble = new(0, 0, 82), Head = new(0, 0, -20), Arms = new(-30, 0, 20), Legs = 30, Jaw = 20 };

    public static Motion Flinch() => new Motion(0.5f, Mood.Hurt)
        .Key(0.07f, Reeling, Ease.Out)
        .Key(0.24f, new() { Step = -0.32f, Stretch = -0.16f, Body = new(10, 0, 0), Head = new(10, 0, -5) })
        .Settle();

    /// <summary>
    /// Throws the figure up with 60% of the final tumble, so Sprawled's pitch of -78 passes through
    /// -46.8, then drops it squashed, bounces it by 0.16 and lands it. There is no Settle, so the
    /// last key leaves it lying. A length below 0.82 would end before that key.
    /// </summary>
    public static Motion Fall(Stance fallen, float length = 0.9f) => new Motion(length, Mood.Out)
        .Key(0.08f, Reeling, Ease.Out)
        .Key(0.3f, Reeling with { Step = -0.4f, Lift = 0.55f, Tumble = fallen.Tumble * 0.6f }, Ease.Out)
        .Key(0.52f, fallen with { Stretch = -0.2f }, Ease.In)
        .Key(0.66f, fallen with { Lift = fallen.Lift + 0.16f, LegL = -60, LegR = -45 }, Ease.Out)
        .Key(0.82f, fallen, Ease.In);

    /// <summary>
    /// The extra key at 1.35 repeats the fallen pose to keep the body still after landing at 0.82;
    /// without it the shrinking would start blending from there. Vanish fires at 1.55, between the
    /// keys at 1.48 and 1.65, while the figure is still shrinking.
    /// </summary>
    public static Motion FallAndVanish(Stance fallen) => Fall(fallen, 1.7f)
        .Key(1.35f, fallen).Key(1.48f, fallen with { Shrink = -0.15f }).Key(1.65f, fallen with { Shrink = 1, Lift = 0.2f }, Ease.In)
        .Event(1.55f, FigureEvents.Vanish);

    /// <summary>
    /// Starts on the fallen stance at time 0, so pass the one the fall ended in or the body jumps.
    /// </summary>
    public static Motion Rise(Stance fallen) => new Motion(1, Mood.Happy)
        .Key(0, fallen).Key(0.2f, fallen with { Legs = -80, Stretch = -0.1f })
        .Key(0.5f, Everyday.Hooray with { Lift = 0.6f, Step = -0.3f }, Ease.Out).Key(0.75f, Everyday.Crouch, Ease.In).Settle();

    /// <summary>Hunched behind the shield arm.</summary>
    public static Motion Brace() => Tremble(new()
    {
        Step = -0.1f,
        Stretch = -0.12f,
        Body = new(12, -22, 0),
        Head = new(4, 18, 0),
        ArmL = new(-75, -25, 0),
        OffWrist = 65,
        ArmR = new(15, 0, 20),
        Stride = 20,
    });

    /// <summary>Holding up a ward with both hands.</summary>
    public static Motion Repel() => Tremble(new()
    {
        Step = -0.1f,
        Lift = 0.06f,
        Stretch = 0.03f,
        Body = new(-5, 0, 0),
        Head = new(8, 0, 0),
        Arms = new(-85, 0, 12),
        Wrist = 60,
        OffWrist = 75,
        Stride = 14,
    });

    /// <summary>The defence of whatever has no shield arm: it makes itself small.</summary>
    public static Motion Cower() => Tremble(new() { Step = -0.15f, Stretch = -0.22f, Head = new(14, 0, 0), Arms = new(-25, 0, 0) });

    static Motion Tremble(Stance stance) => Motion.Between(0.5f, Mood.Fierce, stance, stance with { Stretch = stance.Stretch - 0.025f });
}
