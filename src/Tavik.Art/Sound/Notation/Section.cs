namespace Tavik.Art.Sound;

/// <summary>A tune and its chords, bar for bar. Several chords in one bar share it evenly.</summary>
public sealed record Section(IInstrument Voice, string Chords, string Melody)
{
    public Line Tune => Line.Parse(Melody);

    public IReadOnlyList<Chord> Progression()
    {
        string[][] bars = Line.Bars(Chords);
        if (bars.Length != Line.Bars(Melody).Length)
            throw new FormatException($"The chords '{Chords}' and their melody differ in length.");

        float barSteps = (float)Tune.Steps / bars.Length;
        return
        [
            .. bars.SelectMany((bar, number) => bar.Select((name, index) =>
                Chord.Parse(name, barSteps * (number + (float)index / bar.Length), barSteps * (number + (index + 1f) / bar.Length)))),
        ];
    }
}
