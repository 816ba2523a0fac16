/*
 * Holds the recipes for the die, the steps on the board, buildings, raids and pets. Each is a
 * delegate that Effect.Render runs when the clip is made. Step and Rubble are shared inside the
 * class, while Glitter-style helpers such as Creak come from InterfaceEffects. SoundBank.Effects
 * lists these between the interface and the battle sounds.
 */
using static Tavik.Art.Sound.Instruments;
using static Tavik.Art.Sound.InterfaceEffects;
using static Tavik.Art.Sound.Sources;

namespace Tavik.Art.Sound;

/// <summary>The die, the board, villages and pets.</summary>
static class WorldEffects
{
    /// <summary>
    /// In DieSpinLoop four flutters 0.25 apart fill the 1 second given to Looped, and as each lasts
    /// 0.5 they overlap; change one number and the others must follow. Offsets elsewhere continue a
    /// rhythm too: PetChirp repeats at 0 and 0.11 and places its last chirp at 0.22, and the drum
    /// of Alarm at 0.32 meets the chord four steps of 0.08 in. In Catapult the brackets let the
    /// knock and the buzz share one delay.
    /// </summary>
    public static readonly Effect[] All =
    [
        // This one plays for as long as the die waits, so it is barely a flutter.
        new(Sfx.DieSpinLoop, -22, () => Noise(500, 800, 0.5f, focus: 3).Swell().Repeat(4, 0.25f).Looped(1)) { Loops = true },
        new(Sfx.DieThrow, -2, () => Knock(420) + Noise(700, 2400, 0.22f, focus: 2).Swell(0.3f) * 0.5f),
        new(Sfx.DieRoll, -4, () => Knock(760, 0.05f).Scatter(9, 0.65f, 0.2f)),
        new(Sfx.DieBounce, -3, () => Knock(610, 0.06f) + Thump(190, 130, 0.06f) * 0.5f),
        new(Sfx.DieResult, -1, () => Phrase(Marimba, 0.07f, "D5 G5+D6") + Phrase(Chime, 0.07f, ". G6") * 0.4f),
        new(Sfx.Poof, -4, () => Noise(1500, 280, 0.3f).Swell(0.08f).Decay(2) + Thump(240, 110, 0.08f) * 0.4f),
        new(Sfx.Step1, -5, () => Step(392)),
        new(Sfx.Step2, -5, () => Step(440)),
        new(Sfx.Step3, -5, () => Step(494)),
        new(Sfx.Hop, -5, () => Tone(260, 720, 0.17f, vibrato: 0.05f, vibratoHertz: 30).Decay(1)),
        new(Sfx.Land, -3, () => Thump(190, 80, 0.13f) + Noise(900, 400, 0.1f).Decay() * 0.4f),
        new(Sfx.Heal, -1, () => Phrase(Vibraphone, 0.09f, "F5 A5 C6 F6 A6") + Phrase(Choir, 0.5f, "F4+A4+C5") * 0.2f),
        new(Sfx.ShieldGain, -1, () => Noise(1500, 6000, 0.2f, focus: 4).Swell(0.8f) * 0.4f + Phrase(Bell, 0.08f, ". . D5 A5+D6")),
        new(Sfx.Portal, -2, () => (Tone(220, 1320, 0.9f, vibrato: 0.12f) + Noise(400, 4000, 0.9f, focus: 6) * 0.5f).Swell(0.7f)),
        new(Sfx.Alarm, 0, () => Phrase(Trumpet, 0.08f, "E4+B4 . E4+B4 . F4+C5 - - -") + Drums.WarDrum().At(0.32f)),

        new(Sfx.Hammer, -1, () => Knock(330, 0.1f) + Clang(1650, 0.12f) * 0.5f),
        new(Sfx.BuildingDone, 1, () =>
            Thump(160, 70, 0.2f) + Phrase(Marimba, 0.08f, "C5 E5 G5 C6+E6") + Phrase(Bell, 0.24f, ". C6") * 0.7f),
        new(Sfx.Catapult, 0, () =>
            Creak() * 0.6f + (Knock(170, 0.15f) + Buzz(120, 85, 0.3f, vibrato: 0.1f, vibratoHertz: 26).Decay()).At(0.2f)
            + Noise(1800, 600, 0.6f, focus: 4).Swell(0.25f).At(0.22f) * 0.4f),
        new(Sfx.Explosion, 3, () =>
            (Noise(1100, 70, 1.1f, focus: 0.6f).Decay() + Thump(130, 36, 0.6f)).Drive(1.5f) + Rubble().At(0.2f) * 0.2f),
        new(Sfx.Crumble, -1, () => Rubble() + Noise(320, 110, 0.9f).Swell(0.1f) * 0.4f),
        new(Sfx.Emoji, -2, () =>
            Tone(420, 1150, 0.1f).Swell(0.7f) + Tone(980, 760, 0.24f, vibrato: 0.1f, vibratoHertz: 18).Decay(2).At(0.1f)),

        new(Sfx.PetChirp, -3, () =>
            Tone(1050, 1750, 0.09f).Swell().Repeat(2, 0.11f) + Tone(1400, 2000, 0.18f, vibrato: 0.05f).Swell().At(0.22f)),
        new(Sfx.PetEat, -3, () =>
            (Noise(2100, 900, 0.08f).Decay(2) + Tone(310, 210, 0.08f).Swell()).Repeat(3, 0.15f) + Tone(190, 480, 0.12f).Swell().At(0.5f)),
        new(Sfx.EggCrack, -2, () =>
            (Noise(3200, 2200, 0.03f).Decay() + Knock(1250, 0.02f)).Scatter(5, 0.22f) + Tone(450, 1200, 0.08f).Decay(1).At(0.28f)),
    ];

    /// <summary>
    /// Step1 to Step3 pass 392, 440 and 494, the notes G4, A4 and B4, so the three climb. The thump
    /// is tied to the same pitch, from a half of it to a third: 392 gives 196 and about 131. As the
    /// parameter is a float, the divisions keep their fractions.
    /// </summary>
    static Signal Step(float hertz) =>
        Knock(hertz, 0.11f) + Thump(hertz / 2, hertz / 3, 0.06f) * 0.5f + Noise(1800, 1100, 0.05f).Decay() * 0.2f;

    /// <summary>
    /// Knock and noise are summed before Scatter, so each falling piece has both. Crumble uses this
    /// at full strength, and Explosion at 0.2, starting 0.2 seconds into the blast.
    /// </summary>
    static Signal Rubble() => (Knock(240, 0.06f) + Noise(900, 500, 0.08f).Decay()).Scatter(15, 0.8f, 0.45f);
}
