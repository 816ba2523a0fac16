/*
 * Holds the scores of six pieces as text: each has a tempo, a chord line and a tune for the verse
 * and again for the bridge, and a band of repeating patterns. Tune and chords are matched by
 * position, bar for bar. Verse and bridge have eight bars apiece, and the line break inside a tune
 * stands where a bar line would. A bar has eight cells, or six in GameOver, in the tunes and the
 * band patterns alike, so a cell added or dropped in one place puts that part out of step with the
 * rest.
 */
using static Tavik.Art.Sound.Drums;
using static Tavik.Art.Sound.Instruments;

namespace Tavik.Art.Sound;

/// <summary>The music of battles and raids.</summary>
static class CombatThemes
{
    /// <summary>
    /// The list is built anew at each read, since the themes are properties with a body and not
    /// stored fields; a caller that needs the same array twice must keep it. The themes are
    /// private, so one left out of this list cannot be reached from outside. To check a pattern,
    /// count the cells between spaces, not the marks: the snare of Invasion, "x o,o x o,o x o x,o
    /// o,o", has twelve marks in eight cells, because a comma puts two in one cell. A pattern with
    /// a bar line spans two bars and so fits four times into eight.
    /// </summary>
    public static Theme[] All => [Battle, BossBattle, Invasion, Steal, WinBattle, GameOver];

    // A headlong charge.
    static Theme Battle => new(Music.Battle, Tempo: 148)
    {
        IsCue = true,
        Verse = new(Trumpet, "Em | Em | C | D | Em | G | C B7 | Em", """
            E4 - E4 G4 B4 - - A4 | B4 - E5 - B4 - G4 . | C5 - - B4 C5 - E5 - | D5 - A4 - F#4 - A4 .
            E4 - E4 G4 B4 - - E5 | G5 - - F#5 D5 - B4 . | C5 - E5 - D#5 - F#5 - | E5 - - - - - . .
            """),
        Bridge = new(Strings, "Am | Em | C | G | Am | Em | F#7 | B7", """
            A5 - - - E5 - A5 B5 | G5 - - - E5 - - . | E5 - G5 - C6 - B5 A5 | B5 - - - G5 - - .
            C6 - - B5 A5 - E5 - | G5 - - F#5 E5 - B4 - | C#5 - E5 - F#5 - A#5 - | B5 - - - F#5 - D#5 -
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 1 8 1 1 8 1 5", -2),
            new Figure(Spiccato, "E3", "x . . x . . x .", -7) { Pan = 0.4f },
            new Figure(Marimba, "E4", "1,5 8,5 1,5 8,5 1,5 8,5 3,5 8,5", -12) { Pan = -0.5f, JoinsLater = true },
            new Beat(Kick, "x . . x x . . .", -7),
            new Beat(Snare, ". . x . . . x . | . . x . . o x o,o", -12),
            new Beat(Hat, "x o x o x o x o", -23) { Pan = 0.4f },
        ],
    };

    // War drums and a choir, leaning on the flattened second.
    static Theme BossBattle => new(Music.BossBattle, Tempo: 156)
    {
        Hall = 1.8f,
        Verse = new(Trumpet, "Cm | Cm | Db | Cm | Ab | Fm | G | G7", """
            C4 - - G4 - - C5 - | Eb5 - D5 - C5 - G4 - | Ab4 - - F4 - - Db5 - | C5 - - - G4 - - .
            Ab4 - - C5 - - Eb5 - | F5 - Eb5 - C5 - Ab4 - | G4 - - B4 - - D5 - | G5 - - - F5 Eb5 D5 B4
            """),
        Bridge = new(Strings, "Fm | Cm | Db | Ab | Fm | Cm | D7 | G7", """
            F5 - - - Ab5 - G5 F5 | G5 - - - Eb5 - C5 - | F5 - - - Ab5 - F5 Db5 | Eb5 - - - C5 - - .
            C5 - F5 - Ab5 - C6 - | G5 - - - Eb5 - G5 - | F#5 - - - A5 - C6 - | B5 - - - G5 - D5 -
            """),
        Band =
        [
            new Figure(Tuba, "C2", "1 - . 1 - . 1 1", -4),
            new Figure(Spiccato, "C3", "1 1,1 5 1 1,1 5 8 5", -7) { Pan = -0.4f },
            new Figure(Choir, "G3", "x - - - - - - -", -8) { Pan = 0.3f },
            new Beat(WarDrum, "x . . x . . x . | x . . x . o x o,o", -5),
            new Beat(Snare, ". . . . x . . o,o", -13) { Pan = 0.2f, JoinsLater = true },
            new Beat(Cymbal, "x . . . . . . . | . . . . . . . .", -19) { Pan = -0.4f, JoinsLater = true },
        ],
    };

    // A pompous little march, with a fife.
    static Theme Invasion => new(Music.Invasion, Tempo: 124)
    {
        Verse = new(Horn, "Gm | Gm | Cm | D | Gm | Eb | Cm D | Gm", """
            G4 . G4 -,G4 Bb4 . G4 . | D5 - - Bb4 G4 - D4 . | C5 . C5 -,C5 Eb5 . C5 . | D5 - A4 - F#4 - D4 .
            G4 . G4 -,G4 Bb4 . D5 . | G5 - - F5 Eb5 - Bb4 . | C5 - Eb5 - D5 - F#4 - | G4 - - - G4 . . .
            """),
        Bridge = new(Flute, "Bb | F | Gm | D | Eb | Bb | Cm | D7", """
            F5 - D5 F5 Bb5 - F5 . | A5 G5 F5 G5 A5 - F5 . | G5 - D5 G5 Bb5 - G5 . | A5 G5 F#5 G5 A5 - D5 .
            G5 - Eb5 G5 Bb5 - G5 . | F5 - D5 F5 Bb5 - D6 . | C6 - G5 - Eb5 - G5 - | F#5 - A5 - D5 - . .
            """),
        Band =
        [
            new Figure(Tuba, "D2", "1 . 5 . 1 . 5 .", -3),
            new Figure(Trumpet, "G3", ". x,. . x,. . x,. . x,.", -10) { Pan = 0.4f },
            new Beat(Snare, "x o,o x o,o x o x,o o,o", -13) { Pan = -0.3f },
            new Beat(WarDrum, "x . . . x . . .", -8),
            new Beat(Cymbal, "x . . . . . . . | . . . . . . . .", -21) { Pan = 0.4f, JoinsLater = true },
        ],
    };

    // On tiptoe, over a walking bass.
    static Theme Steal => new(Music.Steal, Tempo: 116)
    {
        Swing = 0.3f,
        Hall = 0.9f,
        Verse = new(Clarinet, "Am | Am | Dm | Am | F7 | E7 | Am E7 | Am", """
            A4 . C5 . E5 . D#5 E5 | . . C5 . A4 . . . | D5 . F5 . A5 . G#5 A5 | . . E5 . C5 . . .
            C5 . Eb5 . F5 - Eb5 C5 | B4 . D5 . E5 - D5 B4 | C5 . A4 . B4 . G#4 . | A4 . . E4 A4 . . .
            """),
        Bridge = new(Vibraphone, "Dm | Am | B7 | E7 | Dm | Am | F7 | E7", """
            F5 - - E5 D5 - A4 . | E5 - - D5 C5 - A4 . | D#5 - F#5 - A5 - F#5 D#5 | E5 - - - . . . .
            A5 - - G5 F5 - D5 . | E5 - - D5 C5 - E5 . | Eb5 - C5 - A4 - C5 . | B4 . G#4 . E4 . . .
            """),
        Band =
        [
            new Figure(Bass, "D2", "1 - 3 - 5 - 3 - | 1 - 5 - 8 - 5 -", -1),
            new Figure(Pizzicato, "G3", ". . x . . . x .", -8) { Pan = 0.4f },
            new Beat(Hat, "x . x o x . x o", -21) { Pan = -0.4f },
            new Beat(Brush, ". . x . . . x .", -19) { Pan = 0.2f, JoinsLater = true },
        ],
    };

    // A fanfare, then a parade.
    static Theme WinBattle => new(Music.WinBattle, Tempo: 132)
    {
        IsCue = true,
        Verse = new(Trumpet, "C | F G | C | G | C | F | G | C", """
            G4 G4,G4 C5 E5 G5 - - - | A5 - F5 A5 B5 - G5 B5 | C6 - - - G5 - E5 - | D5 - G5 - D5 - . .
            G4 G4,G4 C5 E5 G5 - E5 - | F5 - A5 - C6 - A5 - | G5 - F5 E5 D5 - B4 - | C5 - - - - - . .
            """),
        Bridge = new(Celesta, "F | C | Dm | C | F | Em Am | Dm | G7", """
            A5 - C6 A5 F5 - A5 - | G5 - C6 G5 E5 - G5 - | F5 - A5 F5 D5 - F5 - | E5 F5 G5 - C6 - . .
            A5 - C6 A5 F5 - A5 - | B5 - G5 - C6 - A5 - | D6 - A5 - F5 - A5 - | G5 - B5 - D6 - . .
            """),
        Band =
        [
            new Figure(Tuba, "E2", "1 - . . 1 . 5 .", -4),
            new Figure(Horn, "G3", "x - . x x - x .", -8) { Pan = -0.4f },
            new Figure(Harp, "C4", "1 3 5 8 1 3 5 8", -11) { Pan = 0.5f, JoinsLater = true },
            new Beat(Kick, "x . . . x . . .", -9),
            new Beat(Snare, ". . x o,o . . x .", -15) { Pan = 0.2f },
            new Beat(Cymbal, "x . . . . . . . | . . . . . . . .", -19) { Pan = 0.4f },
        ],
    };

    // A sigh, and a little hope.
    static Theme GameOver => new(Music.GameOver, Tempo: 88)
    {
        Hall = 2.3f,
        Verse = new(Clarinet, "Am | E | Am | Dm | Am | F | E7 | Am", """
            E5 - - D5 C5 - | B4 - - - G#4 - | A4 - C5 - E5 - | F5 - - - D5 -
            E5 - - D5 C5 - | C5 - - B4 A4 - | B4 - E4 - G#4 - | A4 - - - - .
            """),
        Bridge = new(Celesta, "F | C | Dm | Am | F | C | Dm | E", """
            A5 - - G5 F5 - | G5 - E5 - C5 - | F5 - - E5 D5 - | E5 - - - - .
            A5 - - B5 C6 - | G5 - - - E5 - | F5 - A5 - D5 - | E5 - - - - .
            """),
        Band =
        [
            new Figure(Bass, "D2", "1 - - - - -", -4),
            new Figure(Harp, "D3", "1 5 10 - 8 -", -6) { Pan = 0.4f },
            new Figure(Pad, "G3", "x - - - - -", -10) { Pan = -0.3f },
        ],
    };
}
