namespace Tavik.Art.Sound;

/// <summary>A player who repeats a pattern under the tune, at a level in decibels relative to it.</summary>
public abstract record Backing(string Pattern, float Decibels)
{
    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Whether the player sits out the first verse, so that the theme grows.</summary>
    public bool JoinsLater { get; init; }
}

/// <summary>Follows the chords with the figures of <see cref="Chord.Pitches"/>, from the note <paramref name="Lowest"/> up.</summary>
public sealed record Figure(IInstrument Instrument, string Lowest, string Pattern, float Decibels) : Backing(Pattern, Decibels);

/// <summary>A drum pattern: "x" is a full stroke and "o" a light one.</summary>
public sealed record Beat(Func<Signal> Drum, string Pattern, float Decibels) : Backing(Pattern, Decibels);
