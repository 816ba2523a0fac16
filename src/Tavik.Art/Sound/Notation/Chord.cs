namespace Tavik.Art.Sound;

/// <summary>A chord such as "C", "F#m" or "G7", and the steps between which it sounds.</summary>
public sealed record Chord(int Root, int[] Intervals, float Start, float End)
{
    public static Chord Parse(string name, float start, float end)
    {
        var (root, quality) = Pitch.ReadLetter(name);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{name}' is not a known chord."),
        };
        return new Chord(root, intervals, start, end);
    }

    public bool Contains(int pitch) => Intervals.Contains(Pitch.Above(0, pitch - Root));

    /// <summary>The pitches that a figure stands for: "x" is the whole chord, and 1, 3, 5, 8, 10 and 12 count up from its root.</summary>
    public int[] Pitches(string figure, int lowest)
    {
        int root = Pitch.Above(lowest, Root);
        return figure switch
        {
            // Folding every chord into one octave makes the voices move by small steps.
            "x" => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval))],
            "1" or "3" or "5" => [root + Intervals[int.Parse(figure) / 2]],
            "8" or "10" or "12" => [root + 12 + Intervals[(int.Parse(figure) - 8) / 2]],
            _ => throw new FormatException($"'{figure}' is not a known figure."),
        };
    }

    /// <summary>A chord tone that sounds sweet under a pitch: a third below it, or else a sixth.</summary>
    public IEnumerable<int> HarmonyUnder(int pitch) => new[] { pitch - 3, pitch - 4, pitch - 8, pitch - 9 }.Where(Contains).Take(1);
}
