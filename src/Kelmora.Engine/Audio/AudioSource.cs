namespace Kelmora.Engine;

/// <summary>An object's own sound. One that loops stops when the object is deactivated, so it cannot outlive its scene.</summary>
public sealed class AudioSource(string item) : Component
{
    AudioObject? sound;

    public bool PlayOnEnable { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Plays the sound from its start.</summary>
    public void Play()
    {
        Stop();
        sound = Audio.Play(item, Volume);
    }

    public void Stop() => sound?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (sound is { Item.Loops: true })
            Stop();
    }
}
