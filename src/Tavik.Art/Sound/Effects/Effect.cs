namespace Tavik.Art.Sound;

/// <summary>A named sound effect: its recipe, and its level in decibels relative to the usual one.</summary>
public sealed record Effect(string Name, float Decibels, Func<Signal> Recipe)
{
    const float UsualDecibels = -13;
    const float RoomSeconds = 0.6f;
    const float RoomGain = 0.16f;

    public bool Loops { get; init; }

    public AudioClip Render()
    {
        float[] dry = Recipe().Samples;
        if (!Loops)
            Array.Resize(ref dry, dry.Length + Signal.Count(RoomSeconds));

        float[] samples = (new Signal(dry) + new Signal(Reverb.Of(dry, RoomSeconds)) * RoomGain).Samples;
        Level.Amplify(samples, Level.Gain(UsualDecibels + Decibels) / Level.Loudest(samples, seconds: 0.05f));
        return new AudioClip(samples, 1, Signal.Rate);
    }
}
