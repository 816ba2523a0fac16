namespace Tavik.Art.Sound;

/// <summary>A blown, bowed or sung instrument with the given strengths of harmonics. It is brighter the louder it sounds.</summary>
public sealed record Sustained(params float[] Harmonics) : IInstrument
{
    const int TableSize = 1024;
    const float HighestHertz = 9_000;

    public float Attack { get; init; } = 0.03f;

    public float Release { get; init; } = 0.08f;

    /// <summary>The depth of the vibrato that a long note grows, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; } = 0.004f;

    /// <summary>How far below its pitch a note starts, as a fraction of its frequency.</summary>
    public float Scoop { get; init; }

    public float Breath { get; init; }

    /// <summary>Above 0, two more players join in, out of tune by this fraction either way.</summary>
    public float Ensemble { get; init; }

    public Signal Play(float hertz, float seconds)
    {
        var samples = new float[Signal.Count(seconds + Release)];
        float[] dull = Table(hertz, rollOff: 0.45f), bright = Table(hertz, rollOff: 1);
        AddPlayer(hertz, vibratoHertz: 5.3f, gain: 0.7f);
        if (Ensemble > 0)
        {
            AddPlayer(hertz * (1 + Ensemble), vibratoHertz: 4.7f, gain: 0.3f);
            AddPlayer(hertz * (1 - 0.8f * Ensemble), vibratoHertz: 5.9f, gain: 0.3f);
        }

        if (Breath > 0)
            Sources.Noise(2 * hertz, 2 * hertz, seconds, focus: 3).Decay(2).AddTo(samples, gain: Breath);
        return new Signal(samples);

        void AddPlayer(float pitch, float vibratoHertz, float gain)
        {
            float phase = 0, bend = 1;
            for (int i = 0; i < samples.Length; i++)
            {
                float time = (float)i / Signal.Rate;
                if (i % 32 == 0)
                    bend = Bend(time, vibratoHertz);
                phase += pitch * bend * TableSize / Signal.Rate;
                if (phase >= TableSize)
                    phase -= TableSize;

                float level = Envelope(time, seconds);
                samples[i] += gain * level * float.Lerp(Read(dull, phase), Read(bright, phase), level);
            }
        }
    }

    float Bend(float time, float vibratoHertz) =>
        1 + Vibrato * Math.Clamp((time - 0.12f) * 4, 0, 1) * MathF.Sin(MathF.Tau * vibratoHertz * time) - Scoop * MathF.Exp(-40 * time);

    float Envelope(float time, float held)
    {
        float settle = 0.75f + 0.25f / (1 + 5 * time);
        return MathF.Min(1, time / Attack) * settle * Math.Clamp(1 - (time - held) / Release, 0, 1);
    }

    float[] Table(float hertz, float rollOff)
    {
        var table = new float[TableSize + 1];
        float scale = 1 / MathF.Sqrt(Harmonics.Sum(strength => strength * strength));
        for (int n = 1; n <= Harmonics.Length && n * hertz < HighestHertz; n++)
        {
            float strength = scale * Harmonics[n - 1] * MathF.Pow(rollOff, n - 1);
            for (int i = 0; i <= TableSize; i++)
                table[i] += strength * MathF.Sin(MathF.Tau * n * i / TableSize);
        }

        return table;
    }

    static float Read(float[] table, float phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], phase - (int)phase);
}
