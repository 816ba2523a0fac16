namespace Tavik.Art.Sound;

/// <summary>Measures and sets loudness, so that a mix is written in decibels whatever its instruments' own strength.</summary>
public static class Level
{
    const float Ceiling = 0.8f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>The RMS of the loudest stretch of a mono sound.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        int window = Signal.Count(seconds);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>A gain, less than asked where it would otherwise lift the peak to the mixer's limiter.</summary>
    public static float Capped(float gain, float peak) => MathF.Min(gain, Ceiling / peak);

    /// <summary>Scales samples in place, as far as <see cref="Capped"/> lets them.</summary>
    public static void Amplify(float[] samples, float gain)
    {
        gain = Capped(gain, Peak(samples));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
