namespace Tavik.Art.Sound;

/// <summary>A small hall: parallel damped echoes, smeared by all-pass filters. It answers a sound one sample at a time.</summary>
public sealed class Reverb
{
    const float Damping = 0.35f;
    const float Smear = 0.5f;

    static readonly int[] EchoDelays = [1153, 1277, 1399, 1523, 1667, 1801];
    static readonly int[] SmearDelays = [557, 347, 211];

    readonly float[][] echoes, smears;
    readonly int[] echoAt, smearAt;
    readonly float[] feedback, echoGain, muffled;

    /// <param name="seconds">How long the hall rings.</param>
    /// <param name="stretch">Sets the ears of a stereo pair apart: each has its own.</param>
    Reverb(float seconds, float stretch)
    {
        echoes = [.. EchoDelays.Select(delay => new float[(int)(delay * stretch)])];
        smears = [.. SmearDelays.Select(delay => new float[(int)(delay * stretch)])];
        (echoAt, smearAt, muffled) = (new int[echoes.Length], new int[smears.Length], new float[echoes.Length]);
        feedback = [.. echoes.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Signal.Rate)))];
        echoGain = [.. feedback.Select(gain => MathF.Sqrt((1 - gain * gain) / EchoDelays.Length))];
    }

    /// <summary>The hall's answer to a sound taken as a loop, so that the tail of its end rings over its start.</summary>
    public static float[] Of(float[] dry, float seconds)
    {
        var wet = new float[dry.Length];
        AddTo(wet, dry, seconds);
        return wet;
    }

    /// <summary>Adds the answer of <see cref="Of"/> to <paramref name="sum"/>, which needs no buffer as long as the sound.</summary>
    public static void AddTo(Span<float> sum, ReadOnlySpan<float> dry, float seconds, float stretch = 1)
    {
        var hall = new Reverb(seconds, stretch);
        // Hearing the loop's end first leaves the hall ringing as it will when the loop comes round.
        foreach (float sample in dry[^Math.Min(dry.Length, Signal.Count(1.5f * seconds))..])
            hall.Answer(sample);
        for (int i = 0; i < dry.Length; i++)
            sum[i] += hall.Answer(dry[i]);
    }

    float Answer(float dry)
    {
        float wet = 0;
        for (int k = 0; k < echoes.Length; k++)
        {
            ref float delayed = ref echoes[k][echoAt[k]];
            wet += delayed * echoGain[k];
            muffled[k] = float.Lerp(delayed, muffled[k], Damping);
            delayed = dry + muffled[k] * feedback[k];
            echoAt[k] = echoAt[k] + 1 == echoes[k].Length ? 0 : echoAt[k] + 1;
        }

        for (int k = 0; k < smears.Length; k++)
        {
            ref float line = ref smears[k][smearAt[k]];
            float delayed = line;
            line = wet + Smear * delayed;
            wet = delayed - Smear * line;
            smearAt[k] = smearAt[k] + 1 == smears[k].Length ? 0 : smearAt[k] + 1;
        }

        return wet;
    }
}
