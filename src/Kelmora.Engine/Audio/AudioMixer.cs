namespace Kelmora.Engine;

/// <summary>Sums what is playing into the interleaved stereo stream that a sound device pulls from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;
    public const float SilentDecibels = -80;

    const float LimiterKnee = 0.8f;

    readonly Lock gate = new();
    readonly List<AudioVoice> voices = [];
    readonly Dictionary<string, AudioBus> groups = [];

    /// <summary>Holds every sound where it is, as while the game is in the background.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Sets a group's attenuation: 0 dB leaves it as it is, and <see cref="SilentDecibels"/> mutes it.</summary>
    public void SetDecibels(string group, float decibels) =>
        Group(group).Gain = decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);

    public float GetDecibels(string group) => MathF.Max(SilentDecibels, 20 * MathF.Log10(Group(group).Gain));

    /// <summary>Overwrites <paramref name="output"/> with the next frames. Safe on any thread, and allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;

        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal AudioBus Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new AudioBus();

    internal void Add(AudioVoice voice)
    {
        lock (gate)
        {
            if (!voices.Contains(voice))
                voices.Add(voice);
        }
    }

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * excess / (headroom + excess), sample);
    }
}
