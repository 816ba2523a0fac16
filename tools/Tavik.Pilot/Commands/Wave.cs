/*
 * Writes the 44-byte header and then the samples in one pass, which works because the data's size
 * is known from the clip beforehand.
 */
namespace Tavik.Piloting;

/// <summary>Writes a clip as a 16-bit PCM WAV file: the very samples that the game plays.</summary>
static class Wave
{
    public static void Write(AudioClip clip, Stream stream)
    {
        const int BytesPerSample = 2;
        var dataBytes = clip.Pcm.Length * BytesPerSample;
        // Disposing of the writer also closes the caller's stream, so nothing can be appended
        // afterwards.
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 36 more header bytes and the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        // Bytes per second: 44,100 Hz in stereo gives 44,100 * 2 * 2 = 176,400.
        writer.Write(clip.SampleRate * clip.Channels * BytesPerSample);
        writer.Write((short)(clip.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Pcm)
            writer.Write(sample);
    }
}
