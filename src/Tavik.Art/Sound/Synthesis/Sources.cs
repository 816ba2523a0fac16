namespace Tavik.Art.Sound;

/// <summary>The raw sounds that drums and effects are made of. A pair of frequencies is a glide from the first to the second.</summary>
public static class Sources
{
    /// <summary>A pure tone, with a vibrato given as a fraction of its frequency.</summary>
    public static Signal Tone(float from, float to, float seconds, float vibrato = 0, float vibratoHertz = 12) =>
        Oscillate(from, to, seconds, vibrato, vibratoHertz, harmonics: 1);

    /// <summary>A tone rich in overtones, like a voice or a horn.</summary>
    public static Signal Buzz(float from, float to, float seconds, float vibrato = 0, float vibratoHertz = 12) =>
        Oscillate(from, to, seconds, vibrato, vibratoHertz, harmonics: 9) * 0.7f;

    /// <summary>Noise around a frequency, about as loud as a tone; the higher the focus, the more it whistles.</summary>
    public static Signal Noise(float from, float to, float seconds, float focus = 1)
    {
        var random = new Random((int)(from + 7 * to));
        var samples = new float[Signal.Count(seconds)];
        float band = 0, low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A state-variable filter in its trapezoidal form, which stays stable while it sweeps.
            float g = MathF.Tan(MathF.PI * Glide(from, to, i, samples.Length) / Signal.Rate);
            float passed = (band + g * (random.NextSingle() * 2 - 1 - low)) / (1 + g * (g + 1 / focus));
            low += 2 * g * passed;
            band = 2 * passed - band;
            samples[i] = passed * 0.7f / MathF.Sqrt(g * focus);
        }

        return new Signal(samples);
    }

    /// <summary>A falling tone that dies away: a drum skin, a footfall, a blow.</summary>
    public static Signal Thump(float from, float to, float seconds) => Tone(from, to, seconds).Decay(3).Drive(1.8f);

    /// <summary>A knock on wood.</summary>
    public static Signal Knock(float hertz, float seconds = 0.08f) =>
        Tone(hertz, hertz * 0.94f, seconds).Decay()
        + Tone(hertz * 2.6f, hertz * 2.5f, seconds / 2).Decay() * 0.4f
        + Noise(hertz * 3, hertz * 2, 0.015f).Decay() * 0.5f;

    /// <summary>A blow on metal.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        new Struck([new(1, 1, 1), new(1.51f, 0.7f, 0.8f), new(2.32f, 0.6f, 0.6f), new(3.17f, 0.4f, 0.4f), new(4.6f, 0.3f, 0.25f)], seconds)
            .Play(hertz, seconds);

    /// <summary>A phrase in the notation of <see cref="Line"/>.</summary>
    public static Signal Phrase(IInstrument instrument, float stepSeconds, string notes) =>
        Line.Parse(notes).Notes
            .SelectMany(note => note.Symbol.Split('+').Select(name =>
                instrument.Play(Pitch.Hertz(Pitch.Parse(name)), note.Length * stepSeconds).At(note.Start * stepSeconds)))
            .Aggregate((sum, next) => sum + next);

    static Signal Oscillate(float from, float to, float seconds, float vibrato, float vibratoHertz, int harmonics)
    {
        var samples = new float[Signal.Count(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float hertz = Glide(from, to, i, samples.Length) * (1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * i / Signal.Rate));
            phase = (phase + MathF.Tau * hertz / Signal.Rate) % MathF.Tau;
            for (int n = 1; n <= harmonics && n * hertz < Signal.Rate / 2; n++)
                samples[i] += MathF.Sin(n * phase) / n;
        }

        return new Signal(samples);
    }

    static float Glide(float from, float to, int index, int count) => from * MathF.Pow(to / from, (float)index / count);
}
