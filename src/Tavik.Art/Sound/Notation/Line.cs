namespace Tavik.Art.Sound;

/// <summary>A symbol with its start and length in steps.</summary>
public readonly record struct Note(string Symbol, float Start, float Length)
{
    public float End => Start + Length;
}

/// <summary>
/// A line of music on a grid, such as "C5 - E5 . | G5,A5 G5 - -". Each word is one step: a symbol starts a note, "-" holds it and
/// "." is a rest. Commas divide a step evenly, and bars are set apart by "|".
/// </summary>
public sealed record Line(IReadOnlyList<Note> Notes, int Steps)
{
    public static Line Parse(string text)
    {
        string[][] bars = Bars(text);
        if (Array.Find(bars, bar => bar.Length != bars[0].Length) is { } odd)
            throw new FormatException($"The bar '{string.Join(' ', odd)}' is not {bars[0].Length} steps long.");

        List<Note> notes = [];
        int step = 0;
        foreach (string word in bars.SelectMany(bar => bar))
        {
            string[] symbols = word.Split(',');
            float length = 1f / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else
                    notes.Add(new Note(symbol, step + index * length, length));
            }

            step++;
        }

        return new Line(notes.FindAll(note => note.Symbol != "."), step);
    }

    /// <summary>The line played over and over for a number of steps.</summary>
    public IEnumerable<Note> Repeated(int steps) =>
        from round in Enumerable.Range(0, steps / Steps)
        from note in Notes
        select note with { Start = note.Start + round * Steps };

    internal static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];
}
