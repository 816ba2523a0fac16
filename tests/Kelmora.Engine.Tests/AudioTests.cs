/*
 * Tests the audio library and its mixer without sound hardware, with the test itself acting as the
 * device that pulls samples. Sounds are constant levels or a slow ramp, so a single sample tells
 * which sound is playing, how loud it is and how far it has got. Rendering happens on a worker
 * thread once a device is attached, so tests go through Hear, which waits for the first audible
 * sample, before they measure with Advance. Each call to Advance moves the playing sounds on, so
 * the order and length of the calls are part of every expected value.
 */
namespace Kelmora.Engine.Tests;

public class AudioTests
{
    const int Second = AudioMixer.SampleRate;

    readonly AudioLibrary library = new();

    public AudioTests()
    {
        // The ramp's value tells how far it has played: a hundredth for each second.
        float[] ramp = [.. Enumerable.Range(0, 10 * Second).Select(frame => 0.1f + 0.01f * frame / Second)];
        library.Add(new("Ramp", "Music", () => new(ramp, 1, Second)) { Loops = true });
        library.Add(new("Battle", "Music", () => Steady(0.3f)) { Loops = true });
        library.Add(new("Beep", "Effects", () => Steady(0.5f)) { Group = "SFX" });
    }

    [Fact]
    public void WithoutADeviceNothingIsRenderedYetPlayingIsKnown()
    {
        List<string> played = [], failures = [];
        library.Played += played.Add;
        library.Failed += failures.Add;
        // Rendering this sound would throw, so a failure list that holds nothing but "Missing"
        // shows that neither Preload nor PlayMusic rendered it.
        library.Add(new("Costly", "Music", () => throw new InvalidOperationException()) { Loops = true, Preload = true });

        library.PlayMusic("Costly");
        library.Play("Beep");
        Assert.Null(library.Play("Missing"));

        Assert.Equal(["Costly", "Beep"], played);
        Assert.Equal("Costly", library.CurrentMusic?.Name);
        Assert.Equal(0, Advance(1));
        Assert.Contains("Missing", Assert.Single(failures));
    }

    [Fact]
    public void PausedMusicOutlastsOtherMusicAndGoesOnWhereItWas()
    {
        var ramp = Hear(() => library.PlayMusic("Ramp"));
        Advance(2);
        ramp.Pause();
        // The ramp stands near 0.12 here; a value between that and silence shows that a pause
        // fades out and does not cut.
        Assert.InRange(Advance(0.01f), 0.05f, 0.12f);
        Assert.Equal(0, Advance(1));

        var battle = Hear(() => library.PlayMusic("Battle"));
        Assert.Equal(0.3f, Advance(5), 0.001f);
        ramp.Resume();

        // Resuming one piece of music ends the other, just as starting one does.
        Assert.False(battle.IsPlaying);
        // Two seconds before the pause, a little while fading out, and one since.
        Assert.InRange(Advance(1), 0.13f, 0.135f);
    }

    [Fact]
    public void MutedMusicKeepsRunningButSuspendedMusicWaits()
    {
        Hear(() => library.PlayMusic("Ramp"));
        library.SetCategoryVolume("Music", 0);
        Assert.Equal(0, Advance(3));
        library.SetCategoryVolume("Music", 1);
        library.Mixer.IsSuspended = true;
        Assert.Equal(0, Advance(3));
        library.Mixer.IsSuspended = false;

        // Three muted seconds and this one make 0.1 + 4 × 0.01 = 0.14. Had the suspended seconds
        // counted too, it would be 0.17.
        Assert.Equal(0.14f, Advance(1), 0.001f);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0)]
    public void AGroupAttenuatesItsEffectsUntilTheyEnd(float decibels, float expected)
    {
        var beep = Hear(() => library.Play("Beep"));
        library.Mixer.SetDecibels("SFX", decibels);

        // -20 dB is a factor of 0.1, giving 0.05. -80 dB would leave 0.00005, which is outside the
        // tolerance, so that level has to come out as true silence.
        Assert.Equal(expected, Advance(0.5f), 0.00001f);
        Assert.Equal(0, Advance(1));
        Assert.False(beep.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsNeitherClipsNorAllocatesAndAllOfItStops()
    {
        Hear(() => library.Play("Beep"));
        library.PlayMusic("Battle");
        for (int i = 0; i < 20; i++)
            library.Play("Beep");
        // The beeps alone would add up to far more than 1, so the mixer has to hold the sum below
        // full scale while keeping it loud.
        Assert.InRange(Advance(0.1f), 0.9f, 1);

        // Allocated before the count is read, so that the difference covers nothing but the
        // mixing.
        var buffer = new float[1024];
        long before = GC.GetAllocatedBytesForCurrentThread();
        library.Mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        library.StopAll();
        // The beeps last a second and the music loops, so silence this early comes from StopAll
        // and not from sounds running out.
        Assert.Equal(0, Advance(0.4f));
    }

    [Fact]
    public void MusicThatIsAskedForRendersAheadOfSoundsMadeInAdvance()
    {
        List<string> rendered = [];
        using ManualResetEventSlim started = new(), release = new();
        library.Add(new("Slow", "Effects", RenderSlowly) { Preload = true });
        library.Add(new("Later", "Effects", () => Record("Later")) { Preload = true });
        library.Add(new("Theme", "Music", () => Record("Theme")) { Loops = true });

        library.AttachDevice();
        // "Theme" may be asked for only once the worker is busy with "Slow"; otherwise it could
        // come first. Releasing the worker after that leaves it to choose between "Theme" and the
        // waiting "Later".
        Assert.True(started.Wait(TimeSpan.FromSeconds(30)));
        library.PlayMusic("Theme");
        release.Set();

        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The worker thread adds to the list while the test polls it, so both sides take the
            // same lock.
            lock (rendered)
                return rendered.Count == 3;
        }, TimeSpan.FromSeconds(30)));
        Assert.Equal(["Slow", "Theme", "Later"], rendered);

        AudioClip RenderSlowly()
        {
            started.Set();
            release.Wait();
            return Record("Slow");
        }

        AudioClip Record(string name)
        {
            lock (rendered)
                rendered.Add(name);
            return Steady(0.5f);
        }
    }

    [Fact]
    public void AClipKeepsSixteenBitsAndClipsWhatIsBeyondFullScale()
    {
        var clip = new AudioClip([0.5f, -1, 1.5f, -2, 0.3f], 1, Second);

        // Samples are scaled by 32768 and limited to the 16-bit range: 0.3 becomes 9830, and 1.5
        // becomes 32767.
        Assert.Equal([16384, -32768, 32767, -32768, 9830], clip.Pcm.Select(sample => (int)sample));
        Assert.Equal(0.3f, clip.ToSamples()[^1], 0.0001f);
    }

    static AudioClip Steady(float value) => new([.. Enumerable.Repeat(value, Second)], 1, Second);

    /// <summary>Attaches the device and waits for a worker thread to render the sound.</summary>
    AudioObject Hear(Func<AudioObject?> play)
    {
        library.AttachDevice();
        var sound = play();
        // Each poll also plays a few frames, which is why later checks allow a tolerance. The
        // mixer must be silent beforehand, or another sound would end the wait too early.
        Assert.True(SpinWait.SpinUntil(() => Advance(0.0001f) != 0, TimeSpan.FromSeconds(30)));
        return sound!;
    }

    /// <summary>Pulls sound as a device does, and returns the last sample.</summary>
    float Advance(float seconds)
    {
        // Two channels are interleaved, hence two samples a frame. The time must cover at least
        // one whole frame, as an empty buffer has no last sample.
        var buffer = new float[2 * (int)(seconds * Second)];
        library.Mixer.Mix(buffer);
        return buffer[^1];
    }
}
