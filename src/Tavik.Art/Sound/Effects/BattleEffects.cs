/*
 * Holds the recipes for the sounds of a fight, from the reels to the boss's roar. Each entry pairs
 * a name with a level and a delegate that layers sources and phrases into one Signal; building the
 * array synthesises nothing, since a recipe runs when Effect.Render calls it. Blow and Crackle are
 * private building blocks, while Glitter and Flick come from InterfaceEffects, so a change there
 * is heard here as well.
 */
using static Tavik.Art.Sound.Instruments;
using static Tavik.Art.Sound.InterfaceEffects;
using static Tavik.Art.Sound.Sources;

namespace Tavik.Art.Sound;

/// <summary>The reels, blows and spells. Physical sounds are dry thumps and noise; magic ones have a pitch and a shimmer.</summary>
static class BattleEffects
{
    /// <summary>
    /// The second argument is added to the usual -13 decibels in Effect.Render, so CriticalHit at 3
    /// aims for -10. Render levels the finished mix, so factors inside a recipe balance its layers,
    /// not its overall loudness. The layers of a loop must fill the same time: in ReelSpinLoop, 8
    /// knocks at 0.07 and 4 notes at 0.14 both come to the 0.56 given to Looped. In SlotThreeCards
    /// the shimmer at 0.36 meets the seventh bell note and the trumpet chord.
    /// </summary>
    public static readonly Effect[] All =
    [
        new(Sfx.ReelSpinLoop, -9, () =>
            (Knock(1150, 0.03f).Repeat(8, 0.07f) * 0.6f + Phrase(Marimba, 0.14f, "E5 G5 B5 G5") * 0.5f).Looped(0.56f)) { Loops = true },
        new(Sfx.ReelTick, -8, () => Knock(1350, 0.03f)),
        new(Sfx.ReelStop, -1, () => Thump(210, 110, 0.11f) + Knock(720, 0.05f) * 0.7f + Clang(1500, 0.07f).At(0.03f) * 0.3f),
        new(Sfx.SlotOneCard, -2, () => Phrase(Vibraphone, 0.09f, "E5 B5")),
        new(Sfx.SlotTwoCards, 0, () => Phrase(Bell, 0.075f, "G5 B5 D6 G6") + Glitter(0.35f).At(0.2f) * 0.3f),
        new(Sfx.SlotThreeCards, 2, () =>
            Phrase(Bell, 0.06f, "G5 B5 D6 G6 D6 G6 B6") + Phrase(Trumpet, 0.12f, "D5 D5 D5 G4+D5+G5 - - -") * 0.6f
            + (Glitter(0.9f) + Drums.Cymbal()).At(0.36f) * 0.3f),
        new(Sfx.CardUse, -2, () => Flick() + Tone(440, 1320, 0.18f).Swell(0.7f) * 0.5f + Phrase(Chime, 0.13f, ". E6") * 0.6f),

        new(Sfx.Swing, -3, () => Noise(2800, 600, 0.2f, focus: 2.2f).Swell(0.4f)),
        new(Sfx.Arrow, -3, () => Buzz(260, 190, 0.13f).Decay() + Noise(4200, 1900, 0.26f, focus: 5).Swell(0.25f) * 0.5f),
        new(Sfx.Hit, 1, Blow),
        new(Sfx.CriticalHit, 3, () => Blow() + Thump(140, 42, 0.4f) + Clang(980, 0.45f) * 0.7f + Noise(4200, 900, 0.3f).Decay() * 0.5f),
        new(Sfx.MagicCast, -2, () => Tone(380, 1500, 0.42f, vibrato: 0.07f, vibratoHertz: 22).Swell(0.7f) + Glitter(0.4f).At(0.1f) * 0.5f),
        new(Sfx.MagicHit, 1, () =>
            Tone(1500, 190, 0.28f, vibrato: 0.2f, vibratoHertz: 55).Decay(2) + Thump(170, 60, 0.2f) * 0.7f + Glitter(0.3f) * 0.35f),
        new(Sfx.Fire, 0, () => Noise(280, 1000, 0.7f, focus: 0.8f).Tremolo(17, 0.4f).Swell(0.2f) + Crackle(0.7f) * 0.7f),
        new(Sfx.Ice, -1, () => Clang(2700, 0.3f).Scatter(8, 0.3f, 0.35f) + Noise(7000, 3500, 0.5f, focus: 3).Decay(3) * 0.4f),
        new(Sfx.Lightning, 2, () =>
            (Noise(5000, 900, 0.3f).Tremolo(48) + Buzz(900, 110, 0.3f, vibrato: 0.3f, vibratoHertz: 70)).Decay(2)
            + Noise(220, 70, 0.9f).Swell(0.12f) * 0.5f),
        new(Sfx.Poison, -2, () => Tone(260, 620, 0.07f).Swell(0.7f).Scatter(9, 0.6f, 0.4f) + Noise(4500, 3000, 0.6f).Swell(0.3f) * 0.1f),
        new(Sfx.ShieldBlock, 1, () => Clang(610, 0.55f) + Thump(220, 120, 0.09f) * 0.6f + Noise(4000, 2500, 0.04f).Decay() * 0.5f),
        new(Sfx.Buff, -2, () => Buzz(196, 392, 0.35f).Swell(0.8f) * 0.5f + Phrase(Celesta, 0.09f, ". G5 D6 G6")),
        new(Sfx.Debuff, -2, () => Buzz(370, 150, 0.55f, vibrato: 0.05f).Swell(0.15f) * 0.5f + Phrase(Vibraphone, 0.11f, "F#5 Eb5 C5 A4")),

        new(Sfx.HeroHurt, 0, () => Blow() * 0.7f + Buzz(420, 260, 0.18f).Swell(0.2f).At(0.03f) * 0.7f),
        new(Sfx.HeroDeath, 1, () =>
            Buzz(440, 110, 0.8f, vibrato: 0.04f, vibratoHertz: 8).Swell(0.1f) + Thump(150, 55, 0.25f).Repeat(2, 0.2f, 0.5f).At(0.7f)),
        new(Sfx.EnemyDeath, 1, () =>
            Buzz(310, 70, 0.42f, vibrato: 0.12f, vibratoHertz: 24).Swell(0.12f) + (Noise(1700, 240, 0.4f).Decay(3)
            + Thump(180, 60, 0.2f)).At(0.3f)),
        new(Sfx.BossRoar, 3, () =>
            (Buzz(125, 68, 1.3f, vibrato: 0.14f, vibratoHertz: 31)
            + Noise(750, 320, 1.3f, focus: 2).Tremolo(27, 0.7f)).Drive(2).Swell(0.2f)),
    ];

    /// <summary>
    /// Hit uses this as its whole recipe, while CriticalHit and HeroHurt add layers to it, so a
    /// change alters all three. Drive takes the sum of thump and noise, not each alone.
    /// </summary>
    static Signal Blow() => (Thump(230, 65, 0.17f) + Noise(2300, 500, 0.11f, focus: 0.7f).Decay(3)).Drive(1.3f);

    /// <summary>
    /// The number of grains stays 16 whatever the length, so a longer crackle is a sparser one.
    /// </summary>
    static Signal Crackle(float seconds) => Noise(3400, 2600, 0.012f).Decay().Scatter(16, seconds, 0.4f);
}
