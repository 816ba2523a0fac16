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
    public static float Loudest(float[] samples, float seconds)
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

    /// <summary>Scales samples in place, by less than asked where the peak would otherwise reach the mixer's limiter.</summary>
    public static void Amplify(float[] samples, float gain)
    {
        gain = MathF.Min(gain, Ceiling / MathF.Max(samples.Max(), -samples.Min()));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
