namespace Tavik.Art.Sound;

/// <summary>A stretch of mono sound. Signals are shaped by chained calls and layered with + and *; none is ever changed in place.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = AudioMixer.SampleRate;

    public float[] Samples { get; } = samples;

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.AddTo(sum);
        second.AddTo(sum);
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Shape((_, _) => gain);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds the signal into a buffer; what runs past the end comes round to the start, as in a loop.</summary>
    public void AddTo(Span<float> buffer, int start = 0, float gain = 1)
    {
        int at = start % buffer.Length;
        foreach (float sample in Samples)
        {
            buffer[at] += sample * gain;
            if (++at == buffer.Length)
                at = 0;
        }
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>Struck: loud at once, then dying away; the higher the steepness, the sooner.</summary>
    public Signal Decay(float steepness = 4) =>
        Shape((seconds, progress) => MathF.Min(1, seconds / 0.002f) * MathF.Exp(-steepness * progress) * (1 - progress));

    /// <summary>Rises from silence to its peak at a fraction of its length, and falls back.</summary>
    public Signal Swell(float peak = 0.5f) => Shape((_, progress) =>
    {
        float height = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return height * height * (3 - 2 * height);
    });

    public Signal Tremolo(float hertz, float depth = 1) =>
        Shape((seconds, _) => 1 - depth * 0.5f * (1 - MathF.Cos(MathF.Tau * hertz * seconds)));

    /// <summary>Saturates, which gives a low thump the overtones that small speakers can play.</summary>
    public Signal Drive(float amount) => new(Array.ConvertAll(Samples, sample => MathF.Tanh(sample * amount)));

    /// <summary>Several of the sound at an even pace, each quieter than the last by <paramref name="fade"/>.</summary>
    public Signal Repeat(int times, float every, float fade = 1) =>
        Enumerable.Range(0, times).Select(i => (this * MathF.Pow(fade, i)).At(i * every)).Aggregate((sum, next) => sum + next);

    /// <summary>The sound played faster, and so higher.</summary>
    public Signal Pitched(float ratio)
    {
        var result = new float[(int)((Samples.Length - 2) / ratio)];
        for (int i = 0; i < result.Length; i++)
        {
            float position = i * ratio;
            result[i] = float.Lerp(Samples[(int)position], Samples[(int)position + 1], position % 1);
        }

        return new Signal(result);
    }

    /// <summary>A dying shower of the sound at uneven times and pitches: coins, rubble, sparks.</summary>
    public Signal Scatter(int times, float seconds, float pitchSpread = 0.25f)
    {
        var random = new Random(times);
        return Enumerable.Range(0, times)
            .Select(i => (Pitched(1 + pitchSpread * (random.NextSingle() * 2 - 1)) * (1 - 0.7f * i / times))
                .At((i + 0.7f * random.NextSingle()) * seconds / times))
            .Aggregate((sum, next) => sum + next);
    }

    /// <summary>Folded onto a given length, so that it repeats without a seam.</summary>
    public Signal Looped(float seconds)
    {
        var loop = new float[Count(seconds)];
        AddTo(loop);
        return new Signal(loop);
    }

    Signal Shape(Func<float, float, float> gainAtSecondsAndProgress)
    {
        var result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = Samples[i] * gainAtSecondsAndProgress((float)i / Rate, (float)i / result.Length);
        return new Signal(result);
    }
}
