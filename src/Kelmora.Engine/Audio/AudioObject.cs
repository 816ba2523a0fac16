namespace Kelmora.Engine;

/// <summary>The handle of one playback of an audio item.</summary>
public sealed class AudioObject
{
    readonly AudioLibrary library;

    internal AudioObject(AudioLibrary library, AudioItem item, AudioVoice voice, bool isMusic)
    {
        this.library = library;
        Item = item;
        Voice = voice;
        IsMusic = isMusic;
    }

    public string Name => Item.Name;

    /// <summary>False once paused, stopped or played out. Without a sound device, an effect that does not loop is over at once.</summary>
    public bool IsPlaying => Voice.IsOn;

    internal AudioItem Item { get; }

    internal AudioVoice Voice { get; }

    internal bool IsMusic { get; }

    /// <summary>Fades out and keeps the position. Paused music is no longer the current music, so other music leaves it alone.</summary>
    public void Pause() => library.Silence(this);

    /// <summary>Goes on from where the sound was paused or stopped. Music becomes the current music again.</summary>
    public void Resume() => library.Sound(this);

    public void Stop() => library.Silence(this);
}
