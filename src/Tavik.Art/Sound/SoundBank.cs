namespace Tavik.Art;

/// <summary>Every theme and effect of the game, as items of the audio library.</summary>
public static class SoundBank
{
    public const string MusicCategory = "BackgroundMusic";
    public const string EffectsCategory = "Effects";
    public const string EffectsGroup = "SFX";

    public static void Register(AudioLibrary library)
    {
        foreach (string name in Names(typeof(Music)).Concat(Music.Chapters))
            library.Add(new AudioItem(name, MusicCategory, Silence) { Loops = true });
        foreach (string name in Names(typeof(Sfx)))
            library.Add(new AudioItem(name, EffectsCategory, Silence) { Group = EffectsGroup, Loops = name.EndsWith("Loop") });
    }

    static IEnumerable<string> Names(Type type) => type.GetFields().Select(field => (string)field.GetValue(null)!);

    static AudioClip Silence() => new(new float[64], 1, AudioMixer.SampleRate);
}
