namespace Tavik.Art.Sound;

/// <summary>Pitches as counts of semitones, where middle C ("C4") is 60.</summary>
public static class Pitch
{
    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var (semitone, octave) = ReadLetter(name);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    internal static (int Semitone, string Suffix) ReadLetter(string text)
    {
        int semitone = "C D EF G A B".IndexOf(text[0]);
        if (semitone < 0)
            throw new FormatException($"'{text}' does not start with a note.");

        return text[1..] switch
        {
            ['#', .. var suffix] => (semitone + 1, suffix),
            ['b', .. var suffix] => (semitone - 1, suffix),
            var suffix => (semitone, suffix),
        };
    }
}
