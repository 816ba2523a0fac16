namespace Kelmora.Engine;

/// <summary>Plays sounds by name, with one current music item. Main thread only; it renders nothing until a device is attached.</summary>
public sealed class AudioLibrary
{
    const float MusicFadeSeconds = 0.3f;
    const float EffectFadeSeconds = 0.03f;
    const int MaxCopiesOfAnEffect = 6;

    readonly Dictionary<string, AudioItem> items = [];
    readonly Dictionary<string, AudioBus> categories = [];
    readonly List<AudioObject> playing = [];
    readonly AudioClipCache clips = new();
    bool hasDevice;

    /// <summary>Raised with an item's name each time it starts from its beginning, heard or not.</summary>
    public event Action<string>? Played;

    /// <summary>Raised with a message for an unknown name, or (from a worker thread) for a clip that could not be rendered.</summary>
    public event Action<string>? Failed;

    public AudioMixer Mixer { get; } = new();

    public IReadOnlyCollection<AudioItem> Items => items.Values;

    public AudioObject? CurrentMusic => playing.Find(sound => sound.IsMusic && sound.IsPlaying);

    public void Add(AudioItem item)
    {
        items[item.Name] = item;
        if (hasDevice && item.Preload)
            clips.Get(item);
    }

    /// <summary>Says that a device now pulls from <see cref="Mixer"/>, which makes clips worth rendering.</summary>
    public void AttachDevice()
    {
        hasDevice = true;
        playing.ForEach(SendToMixer);
        foreach (var item in items.Values.Where(item => item.Preload))
            clips.Get(item);
    }

    /// <summary>Plays an effect; one that loops goes on until its handle is stopped. A pitch of 2 is an octave up.</summary>
    public AudioObject? Play(string name, float volume = 1, float pitch = 1) => Start(name, volume, pitch, isMusic: false);

    /// <summary>Plays an item from its start in place of the current music.</summary>
    public AudioObject? PlayMusic(string name, float volume = 1) => Start(name, volume, pitch: 1, isMusic: true);

    public void StopMusic() => CurrentMusic?.Stop();

    /// <summary>Stops every playback of an item.</summary>
    public void Stop(string name) => playing.FindAll(sound => sound.Name == name).ForEach(Silence);

    public void StopAll() => playing.ToList().ForEach(Silence);

    public bool IsPlaying(string name) => playing.Exists(sound => sound.Name == name && sound.IsPlaying);

    public float GetCategoryVolume(string category) => Category(category).Gain;

    /// <summary>At 0 the category's sounds keep running, silently.</summary>
    public void SetCategoryVolume(string category, float volume) => Category(category).Gain = Math.Clamp(volume, 0, 1);

    internal void Sound(AudioObject sound)
    {
        if (sound.IsPlaying || !(hasDevice || sound.IsMusic || sound.Item.Loops))
            return;
        if (sound.IsMusic)
            StopMusic();

        playing.RemoveAll(other => !other.IsPlaying);
        // A shower of coins would otherwise pile up into a roar.
        if (playing.Count(other => other.Name == sound.Name) >= MaxCopiesOfAnEffect)
            Silence(playing.First(other => other.Name == sound.Name));

        sound.Voice.IsOn = true;
        playing.Add(sound);
        if (hasDevice)
            SendToMixer(sound);
    }

    internal void Silence(AudioObject sound)
    {
        sound.Voice.IsOn = false;
        playing.Remove(sound);
    }

    AudioObject? Start(string name, float volume, float pitch, bool isMusic)
    {
        if (!items.TryGetValue(name, out var item))
        {
            Failed?.Invoke($"There is no audio item named '{name}'.");
            return null;
        }

        var group = item.Group is null ? null : Mixer.Group(item.Group);
        float fade = isMusic ? MusicFadeSeconds : EffectFadeSeconds;
        var voice = new AudioVoice(Category(item.Category), group, Math.Max(volume, 0), Math.Clamp(pitch, 0.1f, 10), item.Loops, fade);
        var sound = new AudioObject(this, item, voice, isMusic);
        Sound(sound);
        Played?.Invoke(name);
        return sound;
    }

    void SendToMixer(AudioObject sound)
    {
        Mixer.Add(sound.Voice);
        if (sound.Voice.Clip is null)
            _ = Load(sound);
    }

    async Task Load(AudioObject sound)
    {
        try
        {
            sound.Voice.Clip = await clips.Get(sound.Item).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            sound.Voice.IsOn = false;
            Failed?.Invoke($"The audio item '{sound.Name}' could not be rendered: {error}");
        }
    }

    AudioBus Category(string name) => categories.TryGetValue(name, out var category) ? category : categories[name] = new AudioBus();
}
