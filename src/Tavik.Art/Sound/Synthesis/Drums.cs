/*
 * Mixes single drum strokes from the thumps, knocks, clangs, tones and noise of Sources. The
 * methods take no arguments, so each fits the Func<Signal> that a Beat asks for. Cymbal and
 * WarDrum are also layered into effects such as Fanfare and Alarm, so retuning them reaches beyond
 * the music.
 */
using static Tavik.Art.Sound.Sources;

namespace Tavik.Art.Sound;

/// <summary>The percussion. These are methods, so that nothing is synthesised until a theme is rendered.</summary>
public static class Drums
{
    public static Signal Kick() => Thump(110, 45, 0.2f) + Tone(320, 90, 0.03f).Decay() * 0.5f;

    public static Signal Snare() => Noise(3200, 2200, 0.17f, focus: 0.6f).Decay() + Tone(220, 170, 0.09f).Decay() * 0.8f;

    public static Signal Brush() => Noise(4200, 3000, 0.16f, focus: 0.7f).Swell(0.08f).Decay(2);

    public static Signal Hat() => Noise(8500, 8000, 0.05f, focus: 2).Decay();

    public static Signal Shaker() => Noise(6000, 7000, 0.08f, focus: 2).Swell(0.25f);

    public static Signal Cymbal() => Noise(6500, 4500, 1.4f).Decay() + Clang(2300, 0.9f) * 0.2f;

    /// <summary>
    /// The clang and the noise are summed before Scatter, so each of the 4 jingles carries both.
    /// </summary>
    public static Signal Jingles() => (Clang(3900, 0.12f) + Noise(7500, 7000, 0.1f, focus: 4).Decay() * 0.5f).Scatter(4, 0.04f, 0.08f);

    public static Signal Woodblock() => Knock(880);

    public static Signal Bongo() => Thump(390, 340, 0.1f) + Noise(2000, 1500, 0.015f).Decay() * 0.4f;

    public static Signal Conga() => Thump(220, 190, 0.2f) + Noise(1200, 900, 0.02f).Decay() * 0.4f;

    public static Signal WarDrum() => Thump(115, 68, 0.4f) + Noise(500, 180, 0.12f).Decay() * 0.6f;
}
