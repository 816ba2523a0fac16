namespace Tavik.Art.Sound;

/// <summary>
/// A looping piece of music: the verse, the verse again with the bridge's instrument as a second voice, and the bridge.
/// A step of its lines is an eighth note, and the tempo counts quarter notes to the minute.
/// </summary>
public sealed record Theme(string Name, float Tempo)
{
    public required Section Verse { get; init; }

    public required Section Bridge { get; init; }

    public required Backing[] Band { get; init; }

    /// <summary>How late the off-beats come, in steps; a third is a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>How long the room rings, in seconds.</summary>
    public float Hall { get; init; } = 1.3f;

    /// <summary>Whether it is a cue that must start on time, and so is rendered ahead.</summary>
    public bool IsCue { get; init; }

    public AudioClip Render() => new ThemeRenderer(this).Render();
}
