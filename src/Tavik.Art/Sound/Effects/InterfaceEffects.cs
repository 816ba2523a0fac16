/*
 * Keeps the recipes for taps, panels, coins, chests and rewards, with three building blocks that
 * other effect classes borrow. SoundBank puts this list first, and Register adds the effects to
 * the library in list order. Glitter and Flick also feed battle recipes and Creak feeds the
 * Catapult, so retuning one of them reaches beyond the interface.
 */
using static Tavik.Art.Sound.Instruments;
using static Tavik.Art.Sound.Sources;

namespace Tavik.Art.Sound;

/// <summary>Buttons, panels and rewards: wooden and round when touched, bright when they give.</summary>
static class InterfaceEffects
{
    /// <summary>
    /// Several offsets are counted from note lengths and must move with them: the shimmer of
    /// LevelUp at 0.42 falls on its last chord, six steps of 0.07 in, and the cymbal of Fanfare at
    /// 1.1 falls on its final chord, ten steps of 0.11 in. A leading "." delays a phrase by one
    /// step. No entry sets Loops, so Render gives each one 0.6 seconds of extra room to ring.
    /// </summary>
    public static readonly Effect[] All =
    [
        new(Sfx.BottomBarButton, -2, () => Tone(330, 620, 0.09f).Decay(2) + Knock(520, 0.05f) * 0.5f),
        new(Sfx.PopupButton, -2, () => Tone(560, 900, 0.06f).Decay(2) + Tone(900, 1320, 0.09f).Decay(3).At(0.045f) * 0.7f),
        new(Sfx.ContinueChat, -4, () => Phrase(Marimba, 0.055f, "G5 C6")),
        new(Sfx.DeckSelectCard, -2, () => Flick() + Phrase(Harp, 0.05f, ". E5 B5")),
        new(Sfx.Ding, 0, () => Phrase(Bell, 0.1f, "E6+B6")),
        new(Sfx.FlyButton, 0, () => Noise(300, 3000, 1.1f, focus: 2).Swell(0.6f) * 0.5f + Phrase(Harp, 0.07f, "D4 A4 D5 F#5 A5 D6 F#6 A6")),
        new(Sfx.BossButton, 2, () => Drums.WarDrum().Repeat(2, 0.18f) + Clang(140, 1.4f) + Phrase(Trumpet, 0.18f, ". C3+G3 - -") * 0.5f),
        new(Sfx.PopupOpen, -5, () => Tone(280, 880, 0.16f).Swell(0.6f) + Noise(900, 3000, 0.14f).Swell() * 0.25f),
        new(Sfx.PopupClose, -6, () => Tone(720, 260, 0.13f).Swell(0.2f) + Noise(2400, 700, 0.12f).Swell() * 0.25f),
        new(Sfx.Denied, -3, () => Phrase(Clarinet, 0.09f, "Eb4 . A3 -")),
        new(Sfx.Whoosh, -5, () => Noise(350, 2600, 0.38f, focus: 1.6f).Swell(0.55f)),
        new(Sfx.CounterTick, -9, () => Tone(1760, 1760, 0.035f).Decay()),

        new(Sfx.Coin, -3, () => Phrase(Chime, 0.06f, "G6 D7") + Clang(3100, 0.08f) * 0.3f),
        new(Sfx.CoinShower, -2, () => Clang(2100, 0.2f).Scatter(20, 0.9f) + Phrase(Chime, 0.09f, "G6 B6 D7") * 0.5f),
        new(Sfx.Gem, -2, () => Phrase(Celesta, 0.05f, "F#6 C#7 F#7") + Glitter(0.3f) * 0.3f),
        new(Sfx.StarPop, -1, () => Tone(400, 1300, 0.07f).Decay(1) + Phrase(Chime, 0.05f, ". C6+G6") * 0.6f + Glitter(0.2f) * 0.2f),
        new(Sfx.Sparkle, -5, () => Glitter(0.6f)),
        new(Sfx.Reward, 0, () => Phrase(Celesta, 0.08f, "G5 C6 E6 G6+C6") + Glitter(0.5f).At(0.25f) * 0.25f),
        new(Sfx.Purchase, 0, () =>
            Knock(380).Repeat(2, 0.06f) + Phrase(Bell, 0.13f, ". A6+E7") * 0.6f + Clang(2400, 0.15f).Scatter(6, 0.4f) * 0.4f),
        new(Sfx.LevelUp, 1, () => Phrase(Trumpet, 0.07f, "C5 E5 G5 D5 F#5 A5 G5+B5 - - - -") + Glitter(0.7f).At(0.42f) * 0.5f),
        new(Sfx.Fanfare, 2, () =>
            Phrase(Trumpet, 0.11f, "G4 G4 G4 C5+E4 - - A4+F4 - D5+B4 - E5+C5+G4 - - - - -") + Drums.Cymbal().At(1.1f) * 0.5f),
        new(Sfx.ChestShake, -3, () => (Knock(210) + Clang(1300, 0.06f) * 0.3f).Scatter(7, 0.45f, 0.15f)),
        new(Sfx.ChestOpen, 0, () => Creak() + Phrase(Harp, 0.05f, "C5 E5 G5 C6 E6 G6 C7").At(0.25f) + Glitter(0.6f).At(0.45f) * 0.3f),
        new(Sfx.ChestEmpty, -2, () => Creak() + Phrase(Horn, 0.16f, ". . F4 E4 Eb4 - -") * 0.6f),
        new(Sfx.CardFlip, -5, () => Flick() + Knock(640, 0.04f).At(0.08f) * 0.5f),
    ];

    /// <summary>
    /// The count follows the length at 24 grains a second and is cut to a whole number, so the
    /// density stays about even: 0.6 gives 14 grains and 0.2 gives 4. A length under a
    /// twenty-fourth of a second would give 0.
    /// </summary>
    public static Signal Glitter(float seconds) => Tone(3300, 3300, 0.16f).Decay().Scatter((int)(seconds * 24), seconds, 0.4f);

    /// <summary>
    /// The 0.6 matters where the flick is mixed with other layers, as in CardUse; Render would
    /// level it away in a recipe of its own.
    /// </summary>
    public static Signal Flick() => Noise(1600, 5200, 0.09f, focus: 1.4f).Swell(0.7f) * 0.6f;

    /// <summary>
    /// The factor 0.4 binds to the buzz alone, so the knock keeps its full strength.
    /// </summary>
    public static Signal Creak() => Knock(260) + Buzz(170, 330, 0.28f).Tremolo(42).Swell() * 0.4f;
}
