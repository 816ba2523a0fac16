namespace Kelmora.Engine;

/// <summary>A clip on its way through the mixer. The main thread switches it on and off; the device's thread moves it along.</summary>
internal sealed class AudioVoice(AudioBus category, AudioBus? group, float volume, float pitch, bool loops, float fadeSeconds)
{
    public volatile AudioClip? Clip;
    public volatile bool IsOn;

    readonly float fadeStep = 1 / (fadeSeconds * AudioMixer.SampleRate);
    double position;
    float gain;

    /// <summary>Adds the next frames to <paramref name="output"/>; false when there is nothing more to hear.</summary>
    public bool MixInto(Span<float> output)
    {
        bool on = IsOn;
        if (Clip is not { } clip)
            return on;

        float target = on ? volume * category.Gain * (group?.Gain ?? 1) : 0;
        // A fade at the very start would blunt the sound's attack.
        if (position == 0)
            gain = target;

        short[] samples = clip.Pcm;
        int channels = clip.Channels, right = channels - 1, frames = samples.Length / channels;
        double speed = (double)pitch * clip.SampleRate / AudioMixer.SampleRate;
        for (int i = 0; i + 1 < output.Length && (on || gain > 0); i += 2)
        {
            if (position >= frames)
            {
                if (!loops || frames == 0)
                    return IsOn = false;
                position %= frames;
            }

            int frame = (int)position;
            int here = frame * channels, next = frame + 1 < frames ? here + channels : loops ? 0 : here;
            float between = (float)(position - frame);
            gain = gain < target ? MathF.Min(target, gain + fadeStep) : MathF.Max(target, gain - fadeStep);
            float scale = gain * (1 / AudioClip.FullScale);
            output[i] += scale * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += scale * float.Lerp(samples[here + right], samples[next + right], between);
            position += speed;
        }

        return on || gain > 0;
    }
}
