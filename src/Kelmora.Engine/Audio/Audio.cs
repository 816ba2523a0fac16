namespace Kelmora.Engine;

/// <summary>The current world's <see cref="AudioLibrary"/>.</summary>
public static class Audio
{
    public static AudioLibrary Library => World.Current.Audio;

    public static AudioMixer Mixer => Library.Mixer;

    public static AudioObject? Play(string name, float volume = 1, float pitch = 1) => Library.Play(name, volume, pitch);

    /// <summary>Plays an effect a little off its pitch, so that one heard often does not wear on the ear.</summary>
    public static AudioObject? PlayVaried(string name, float volume = 1) => Play(name, volume, Rng.Cosmetic.Range(0.93f, 1.07f));

    public static AudioObject? PlayMusic(string name, float volume = 1) => Library.PlayMusic(name, volume);

    public static void Stop(string name) => Library.Stop(name);

    public static void StopMusic() => Library.StopMusic();

    public static void StopAll() => Library.StopAll();

    public static void SetCategoryVolume(string category, float volume) => Library.SetCategoryVolume(category, volume);
}
