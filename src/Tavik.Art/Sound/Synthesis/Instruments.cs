/*
 * Defines the instruments that sections, figures and effect phrases play through IInstrument. They
 * come in two kinds: Struck ones, built from a plucked string or a list of partials, and Sustained
 * ones, built from a row of strengths with settings for attack, breath, vibrato and the like. The
 * instances are shared and created once, when the class is first used, so a change to one is heard
 * in every theme and effect that plays it.
 */
namespace Tavik.Art.Sound;

/// <summary>The band.</summary>
public static class Instruments
{
    public static readonly IInstrument Harp = Struck.String(pluckedAt: 0.3f, softness: 1.6f, ring: 1.6f);
    /// <summary>
    /// The with expression makes a changed copy of the string that Struck.String returns, so Damped
    /// is set for this instrument alone.
    /// </summary>
    public static readonly IInstrument Guitar = Struck.String(pluckedAt: 0.18f, softness: 1.3f, ring: 1.5f) with { Damped = true };
    public static readonly IInstrument Banjo = Struck.String(pluckedAt: 0.1f, softness: 1, ring: 0.6f) with { Damped = true };
    public static readonly IInstrument Pizzicato = Struck.String(pluckedAt: 0.27f, softness: 1.3f, ring: 0.4f);
    public static readonly IInstrument Bass = Struck.String(pluckedAt: 0.2f, softness: 1.4f, ring: 2) with { Damped = true };

    public static readonly IInstrument Marimba = new Struck([new(1, 1, 1), new(4, 0.4f, 0.25f), new(9.9f, 0.12f, 0.08f)], 0.6f);
    public static readonly IInstrument Vibraphone = new Struck([new(1, 1, 1), new(1.006f, 0.25f, 1), new(4, 0.25f, 0.3f)], 1.4f);
    public static readonly IInstrument Celesta = new Struck([new(1, 1, 1), new(2, 0.25f, 0.6f), new(5.4f, 0.15f, 0.12f)], 1.6f);
    /// <summary>
    /// The first numbers, 1, 2.76 and 5.4, are the well-known frequency ratios of a freely
    /// vibrating bar. They are not whole multiples, which gives the metallic colour.
    /// </summary>
    public static readonly IInstrument Chime = new Struck([new(1, 1, 1), new(2.76f, 0.35f, 0.4f), new(5.4f, 0.2f, 0.2f)], 0.8f);

    public static readonly IInstrument Bell =
        new Struck([new(1, 1, 1), new(2, 0.5f, 0.7f), new(3.01f, 0.35f, 0.5f), new(4.17f, 0.2f, 0.3f), new(5.43f, 0.12f, 0.2f)], 2);

    public static readonly IInstrument SteelDrum =
        new Struck([new(1, 1, 1), new(2, 0.7f, 0.9f), new(2.012f, 0.3f, 0.8f), new(3, 0.35f, 0.5f), new(4.04f, 0.15f, 0.3f)], 0.9f);

    /// <summary>
    /// Unlike the other lists, this one does not open with the entry for the note itself: that is
    /// the second, and 0.62 lies below it.
    /// </summary>
    public static readonly IInstrument Timpani =
        new Struck([new(0.62f, 0.6f, 0.12f), new(1, 1, 1), new(1.5f, 0.6f, 0.7f), new(1.99f, 0.4f, 0.5f), new(2.44f, 0.25f, 0.3f)], 1.2f);

    public static readonly IInstrument Flute = new Sustained(1, 0.35f, 0.14f, 0.05f, 0.02f) { Attack = 0.04f, Breath = 0.06f };
    public static readonly IInstrument PanPipes = new Sustained(1, 0.04f, 0.2f, 0, 0.05f) { Breath = 0.16f, Scoop = 0.015f };
    public static readonly IInstrument Whistle = new Sustained(1, 0.04f) { Vibrato = 0.009f, Scoop = 0.05f, Breath = 0.03f };
    public static readonly IInstrument Ghost = new Sustained(1, 0.2f, 0.08f) { Attack = 0.09f, Vibrato = 0.016f, Scoop = 0.07f };
    /// <summary>
    /// The odd places are strong and the even ones weak, the known mark of a clarinet, so the order
    /// of the values matters as much as their size.
    /// </summary>
    public static readonly IInstrument Clarinet = new Sustained(1, 0.05f, 0.6f, 0.08f, 0.3f, 0.05f, 0.12f) { Vibrato = 0.002f };
    public static readonly IInstrument Pipes = new Sustained(1, 0.7f, 0.9f, 0.4f, 0.4f, 0.2f, 0.12f) { Vibrato = 0, Scoop = -0.06f };
    public static readonly IInstrument Accordion = new Sustained(Falling(1.2f)) { Vibrato = 0, Ensemble = 0.004f };

    public static readonly IInstrument Trumpet =
        new Sustained(1, 0.9f, 0.75f, 0.55f, 0.4f, 0.26f, 0.17f, 0.1f, 0.06f, 0.03f) { Scoop = 0.025f, Ensemble = 0.002f };

    public static readonly IInstrument Horn = new Sustained(1, 0.6f, 0.32f, 0.16f, 0.07f, 0.03f) { Attack = 0.05f, Scoop = 0.015f };
    public static readonly IInstrument Tuba = new Sustained(1, 0.9f, 0.6f, 0.4f, 0.2f, 0.1f) { Release = 0.05f, Vibrato = 0 };

    public static readonly IInstrument Fiddle = new Sustained(Falling(1.3f)) { Attack = 0.06f, Vibrato = 0.007f, Breath = 0.02f };
    public static readonly IInstrument Strings = new Sustained(Falling(1.25f)) { Attack = 0.06f, Release = 0.18f, Ensemble = 0.004f };
    public static readonly IInstrument Spiccato = new Sustained(Falling(1.1f)) { Attack = 0.008f, Release = 0.04f, Ensemble = 0.005f };
    public static readonly IInstrument Pad = new Sustained(Falling(1.8f)) { Attack = 0.35f, Release = 0.35f, Ensemble = 0.005f };
    /// <summary>
    /// The 0 holds the sixth place; without it the last two strengths would each move down one.
    /// </summary>
    public static readonly IInstrument Choir = new Sustained(1, 0.7f, 0.5f, 0.1f, 0.03f, 0, 0.05f, 0.06f)
    {
        Attack = 0.2f,
        Release = 0.3f,
        Ensemble = 0.006f,
    };

    /// <summary>
    /// Gives 14 strengths, the nth being n to the power of minus steepness, so the first is 1 and
    /// the rest shrink. A larger steepness sounds darker: the second strength is about 0.47 at 1.1
    /// (Spiccato) but 0.29 at 1.8 (Pad).
    /// </summary>
    static float[] Falling(float steepness) => [.. Enumerable.Range(1, 14).Select(n => MathF.Pow(n, -steepness))];
}
