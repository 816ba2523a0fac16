namespace Tavik.Art.Sound;

/// <summary>A small hall: parallel damped echoes, smeared by all-pass filters.</summary>
public static class Reverb
{
    const float Damping = 0.35f;
    const float Smear = 0.5f;

    static readonly int[] EchoDelays = [1153, 1277, 1399, 1523, 1667, 1801];
    static readonly int[] SmearDelays = [557, 347, 211];

    /// <summary>
    /// The hall's answer to a sound taken as a loop, so that the tail of its end rings over its start.
    /// The two ears of a stereo pair use different values of <paramref name="stretch"/>.
    /// </summary>
    public static float[] Of(float[] dry, float seconds, float stretch = 1)
    {
        var wet = new float[dry.Length];
        Into(wet, dry, seconds, stretch);
        return wet;
    }

    /// <summary>Writes the answer of <see cref="Of"/> over a buffer as long as the sound, which a long one may have to spare.</summary>
    public static void Into(Span<float> wet, ReadOnlySpan<float> dry, float seconds, float stretch = 1)
    {
        wet.Clear();
        int leadIn = Math.Min(dry.Length, Signal.Count(1.5f * seconds));
        foreach (int delay in EchoDelays)
            AddEcho(dry, wet, leadIn, (int)(delay * stretch), seconds);
        foreach (int delay in SmearDelays)
            Diffuse(wet, leadIn, (int)(delay * stretch));
    }

    static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int leadIn, int delay, float seconds)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (seconds * Signal.Rate));
        float gain = MathF.Sqrt((1 - feedback * feedback) / EchoDelays.Length), muffled = 0;
        for (int i = -leadIn, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            if (i >= 0)
                wet[i] += line[at] * gain;
            muffled = float.Lerp(line[at], muffled, Damping);
            line[at] = dry[i < 0 ? dry.Length + i : i] + muffled * feedback;
        }
    }

    static void Diffuse(Span<float> samples, int leadIn, int delay)
    {
        var line = new float[delay];
        for (int i = -leadIn, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i < 0 ? samples.Length + i : i] + Smear * delayed;
            if (i >= 0)
                samples[i] = delayed - Smear * line[at];
        }
    }
}
