/*
 * Renders themes, effects and instruments to samples and measures them, and checks the notation
 * and the melodies against their chords. MusicCeilingDecibels ties the two kinds of sound
 * together: a theme's average level must stay under it, and an effect that does not loop must rise
 * above it at its loudest.
 */
using Tavik.Art.Sound;

namespace Tavik.Art.Tests;

public class SoundTests
{
    const float MusicCeilingDecibels = -23;

    public static TheoryData<string> ThemeNames => [.. SoundBank.Themes.Select(theme => theme.Name)];

    [Fact]
    public void EveryNameIsRegisteredWhereItsSwitchReachesIt()
    {
        var library = new AudioLibrary();
        SoundBank.Register(library);

        // Both sides are sorted and compared whole, so a constant without an item, an item without
        // a constant and a name registered twice all fail.
        Assert.Equal(Constants(typeof(Music)).Concat(Music.Chapters).Order(), Names(item => item.Category == SoundBank.MusicCategory));
        Assert.Equal(Constants(typeof(Sfx)).Order(), Names(item => item.Group == SoundBank.EffectsGroup));

        IEnumerable<string> Names(Func<AudioItem, bool> test) => library.Items.Where(test).Select(item => item.Name).Order();
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void AThemeIsALongUnbrokenLoopThatLeavesRoomForEffects(string name)
    {
        var clip = SoundBank.Themes.Single(theme => theme.Name == name).Render();
        float[] samples = clip.ToSamples();

        Assert.True(samples.Length >= 30 * clip.SampleRate * clip.Channels);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(Decibels(Level.Rms(samples)), -27, MusicCeilingDecibels);
        // The last chunk is left out because it may be shorter than a second.
        Assert.All(samples.Chunk(clip.SampleRate * clip.Channels).SkipLast(1), second => Assert.True(Level.Rms(second) > 0.01f));
        Assert.True(IsSeamless(samples, clip.Channels));
    }

    [Fact]
    public void EffectsAreDistinctCleanAndHeardOverTheMusic()
    {
        HashSet<float> fingerprints = [];
        Assert.All(SoundBank.Effects, effect =>
        {
            float[] samples = effect.Render().ToSamples();
            // Two effects with the same samples have the same sum, and Add then returns false.
            Assert.True(fingerprints.Add(samples.Sum(MathF.Abs)));
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.81f);
            if (effect.Loops)
            {
                Assert.True(IsSeamless(samples, channels: 1));
                return;
            }

            Assert.True(Decibels(Level.Loudest(samples, seconds: 0.05f)) > MusicCeilingDecibels);
            // A jump from or to silence would be heard as a click.
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.002f);
        });
    }

    /// <summary>
    /// Lists notes that share two or more units of time with a chord they are not in, while the
    /// pitch just below them is. Over C, E and G a long F is listed, a long D is not.
    /// </summary>
    [Fact]
    public void NoMelodyLingersASemitoneAboveItsChord() => Assert.Empty(
        from theme in SoundBank.Themes
        from section in new[] { theme.Verse, theme.Bridge }
        from chord in section.Progression()
        from note in section.Tune.Notes
        let pitch = Pitch.Parse(note.Symbol)
        where MathF.Min(note.End, chord.End) - MathF.Max(note.Start, chord.Start) >= 2
        where !chord.Contains(pitch) && chord.Contains(pitch - 1)
        select $"{theme.Name}: {note}");

    [Fact]
    public void EveryInstrumentIsInTuneAndEndsInSilence() => Assert.All(typeof(Instruments).GetFields(), field =>
    {
        float[] samples = ((IInstrument)field.GetValue(null)!).Play(Pitch.Hertz(Pitch.Parse("A4")), seconds: 0.3f).Samples;

        // Tries each whole frequency from 400 to 479 hertz and takes the strongest; A4 is 440.
        Assert.InRange(Enumerable.Range(400, 80).MaxBy(hertz => Strength(samples, hertz)), 437, 443);
        Assert.Equal(0, samples[^1], 0.002f);
    });

    [Fact]
    public void NotationHoldsRestsAndDividesStepsAndRefusesAShortBar()
    {
        // C5 holds for its own step and half of the next, which the comma divides, so D5 starts at
        // 1.5; the rest fills step 2 and E5 starts at 3.
        Assert.Equal([new("C5", 0, 1.5f), new("D5", 1.5f, 0.5f), new("E5", 3, 1)], Line.Parse("C5 -,D5 | . E5").Notes);
        Assert.Throws<FormatException>(() => Line.Parse("C5 - | D5"));
    }

    /// <summary>A click is a sharper corner in the wave at the loop point than any just before or after it.</summary>
    static bool IsSeamless(float[] samples, int channels)
    {
        const int reach = 200;
        float[] left = [.. samples.Where((_, index) => index % channels == 0)];
        // The end of the clip is put before its start, so the loop point falls between reach - 1
        // and reach.
        float[] wave = [.. left[^reach..], .. left[..reach]];
        // The value is zero on a straight run and grows with the bend: 0, 0.1, 0.2 gives 0, while
        // 0, 0.1, 0.5 gives 0.3.
        var corners = Enumerable.Range(1, wave.Length - 2)
            .ToLookup(i => i is reach - 1 or reach, i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
        return corners[true].Max() <= 1.5f * corners[false].Max();
    }

    /// <summary>
    /// Works like one bin of a Fourier transform: content at this frequency adds up, and the rest
    /// largely cancels.
    /// </summary>
    static double Strength(float[] samples, int hertz) => samples.Index()
        .Aggregate(Complex.Zero, (sum, at) => sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Signal.Rate))
        .Magnitude;

    /// <summary>
    /// Relative to a level of 1, so 0.1 gives -20.
    /// </summary>
    static float Decibels(float level) => 20 * MathF.Log10(level);

    static IEnumerable<string> Constants(Type type) => type.GetFields().Select(field => (string)field.GetValue(null)!);
}
