namespace Kelmora.Engine;

/// <summary>A rendered sound: mono or interleaved stereo samples from -1 to 1.</summary>
public sealed record AudioClip(float[] Samples, int Channels, int SampleRate);
