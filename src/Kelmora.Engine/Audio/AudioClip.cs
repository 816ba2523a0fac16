namespace Kelmora.Engine;

/// <summary>
/// A rendered sound: mono or interleaved stereo. It is kept in 16 bits, as fine as an ear can tell and half the room of floats,
/// which matters when a minute of music is ten megabytes even so.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The stored value of a sample of 1. One beyond full scale is clipped.</summary>
    public const float FullScale = 32768;

    public AudioClip(short[] pcm, int channels, int sampleRate)
    {
        Pcm = pcm;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>Stores samples from -1 to 1.</summary>
    public AudioClip(ReadOnlySpan<float> samples, int channels, int sampleRate)
        : this(new short[samples.Length], channels, sampleRate)
    {
        for (int i = 0; i < samples.Length; i++)
            Pcm[i] = Quantise(samples[i]);
    }

    public short[] Pcm { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);

    /// <summary>The samples from -1 to 1, in a new array: for measuring a clip rather than for playing it.</summary>
    public float[] ToSamples() => Array.ConvertAll(Pcm, sample => sample / FullScale);
}
