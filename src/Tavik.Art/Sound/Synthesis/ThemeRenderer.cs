using System.Runtime.InteropServices;

namespace Tavik.Art.Sound;

/// <summary>Performs a theme one player at a time, and mixes the players into a seamless stereo loop.</summary>
sealed class ThemeRenderer
{
    const float MusicDecibels = -24;
    const float SecondVoiceDecibels = -7;
    const float HallGain = 0.3f;
    const float Legato = 0.92f;

    readonly Theme theme;
    readonly (Section Section, int Start)[] form;
    readonly float stepSeconds;
    readonly float[] left, right, hall;
    readonly short[] pcm;
    readonly Dictionary<(IInstrument, int Pitch, float Seconds), Signal> notes = [];
    readonly Random touch = new(1);

    public ThemeRenderer(Theme theme)
    {
        this.theme = theme;
        int verseSteps = theme.Verse.Tune.Steps;
        form = [(theme.Verse, 0), (theme.Verse, verseSteps), (theme.Bridge, 2 * verseSteps)];
        stepSeconds = 30 / theme.Tempo;

        int frames = Signal.Count((2 * verseSteps + theme.Bridge.Tune.Steps) * stepSeconds);
        (left, right, hall, pcm) = (new float[frames], new float[frames], new float[frames], new short[2 * frames]);
    }

    // A stereo frame of 16 bits a sample is as long as one float, so each player, and then the hall's answer, is made in the
    // clip's own memory until the clip is written: a theme is four times its length in floats while it renders, not eight.
    Span<float> Track => MemoryMarshal.Cast<short, float>(pcm.AsSpan());

    public AudioClip Render()
    {
        foreach (var passages in form.GroupBy(passage => passage.Section))
        {
            foreach (var (section, start) in passages)
                PlayTune(section, start);
            MixTrack(decibels: 0, pan: 0);
        }

        PlaySecondVoice(theme.Verse, form[1].Start);
        MixTrack(SecondVoiceDecibels, pan: -0.35f);

        foreach (var backing in theme.Band)
        {
            foreach (var (section, start) in form.Skip(backing.JoinsLater ? 1 : 0))
                PlayBacking(backing, section, start);
            MixTrack(backing.Decibels, backing.Pan);
        }

        return Master();
    }

    void PlayTune(Section section, int start)
    {
        foreach (var note in section.Tune.Notes)
            Play(section.Voice, Pitch.Parse(note.Symbol), start + note.Start, start + note.End);
    }

    void PlaySecondVoice(Section section, int start)
    {
        foreach (var (note, chord) in UnderChords(section.Tune.Notes, section))
        {
            foreach (int pitch in chord.HarmonyUnder(Pitch.Parse(note.Symbol)))
                Play(theme.Bridge.Voice, pitch, start + note.Start, start + note.End);
        }
    }

    void PlayBacking(Backing backing, Section section, int start)
    {
        var pattern = Line.Parse(backing.Pattern).Repeated(section.Tune.Steps);
        if (backing is Beat beat)
        {
            var stroke = beat.Drum();
            foreach (var note in pattern)
                Place(stroke, Seconds(start + note.Start), note.Symbol == "x" ? 1 : 0.5f);
        }
        else if (backing is Figure figure)
        {
            foreach (var (note, chord) in UnderChords(pattern, section))
            {
                foreach (int pitch in chord.Pitches(note.Symbol, Pitch.Parse(figure.Lowest)))
                    Play(figure.Instrument, pitch, start + note.Start, start + note.End);
            }
        }
    }

    /// <summary>Pairs notes with their chords; one that is held across a change of chord is cut in two there.</summary>
    static IEnumerable<(Note, Chord)> UnderChords(IEnumerable<Note> line, Section section) =>
        from chord in section.Progression()
        from note in line
        let start = MathF.Max(note.Start, chord.Start)
        let length = MathF.Min(note.End, chord.End) - start
        where length > 0.01f
        select (new Note(note.Symbol, start, length), chord);

    void Play(IInstrument instrument, int pitch, float start, float end)
    {
        float seconds = MathF.Round((Seconds(end) - Seconds(start)) * Legato, 2);
        if (!notes.TryGetValue((instrument, pitch, seconds), out var sound))
            notes[(instrument, pitch, seconds)] = sound = instrument.Play(Pitch.Hertz(pitch), seconds);
        Place(sound, Seconds(start), start % 2 == 0 ? 1 : 0.85f);
    }

    // Slight unevenness of time and force keeps repeated notes from sounding like a machine.
    void Place(Signal sound, float seconds, float force) =>
        sound.AddTo(Track, Signal.Count(seconds + 0.006f * touch.NextSingle()), force * (1 - 0.12f * touch.NextSingle()));

    float Seconds(float step) => (step + theme.Swing * (1 - MathF.Abs(step % 2 - 1))) * stepSeconds;

    void MixTrack(float decibels, float pan)
    {
        Span<float> track = Track;
        float gain = Level.Gain(decibels) / Level.Loudest(track, seconds: 0.3f);
        float toLeft = gain * MathF.Sqrt(1 - pan), toRight = gain * MathF.Sqrt(1 + pan), lows = 0;
        for (int i = 0; i < track.Length; i++)
        {
            left[i] += track[i] * toLeft;
            right[i] += track[i] * toRight;
            // The lows stay out of the hall, where they would only boom. The tiny offset keeps silence from going denormal and slow.
            lows += 0.04f * (track[i] - lows) + 1e-12f;
            hall[i] += (track[i] - lows) * gain * HallGain;
        }

        track.Clear();
        // The next player plays other notes. Those of a whole theme come to tens of megabytes, mostly in the large-object heap,
        // which the collector would let pile up while the game starts; collected player by player (a few milliseconds each), they
        // leave their room to the next one.
        notes.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    AudioClip Master()
    {
        Span<float> wet = Track;
        Reverb.Into(wet, hall, theme.Hall);
        AddInto(left, wet);
        Reverb.Into(wet, hall, theme.Hall, stretch: 1.07f);
        AddInto(right, wet);

        float loudness = MathF.Sqrt((Square(Level.Rms(left)) + Square(Level.Rms(right))) / 2);
        float gain = Level.Capped(Level.Gain(MusicDecibels) / loudness, MathF.Max(Level.Peak(left), Level.Peak(right)));
        for (int i = 0; i < left.Length; i++)
            (pcm[2 * i], pcm[2 * i + 1]) = (AudioClip.Quantise(left[i] * gain), AudioClip.Quantise(right[i] * gain));
        return new AudioClip(pcm, 2, Signal.Rate);
    }

    static void AddInto(float[] sum, ReadOnlySpan<float> more)
    {
        for (int i = 0; i < sum.Length; i++)
            sum[i] += more[i];
    }

    static float Square(float value) => value * value;
}
