/*
 * Scores eight looping pieces as text, each with its tempo, verse, bridge and band, for
 * ThemeRenderer to perform. Every theme holds back at least one backing with JoinsLater, which
 * leaves it out of the first verse only, so the music thickens when the verse returns. Forest,
 * Marsh and Highlands are written in bars of six steps and the others in bars of eight; tune,
 * chords and patterns must agree on this or they drift apart. Where a bar names two chords, a held
 * backing note is cut at the change and played again on the new chord, as Harbour's pad is.
 */
using static Tavik.Art.Sound.Drums;
using static Tavik.Art.Sound.Instruments;

namespace Tavik.Art.Sound;

/// <summary>The adventure music of the eight chapters.</summary>
static class ChapterThemes
{
    /// <summary>
    /// Listed in the order of the Music.Chapters indexes, 0 for Harbour to 7 for Jungle; each theme
    /// names its own index, so moving one here does not change its chapter. Swing delays the odd
    /// steps: Harbour's 0.22 at tempo 112 puts step 1 about 0.059 s late and leaves step 0 in
    /// place. Negative Pan leans left: -0.5 scales the left ear by about 1.22 and the right by
    /// 0.71. Each backing is levelled and panned by itself, which lets Highlands set two accordion
    /// figures on opposite sides. Patterns and lowest pitches are parsed only when a theme is
    /// rendered.
    /// </summary>
    public static Theme[] All => [Harbour, Forest, Canyon, Snow, Marsh, Autumn, Highlands, Jungle];

    // A hornpipe on the quay.
    static Theme Harbour => new(Music.Chapters[0], Tempo: 112)
    {
        Swing = 0.22f,
        Verse = new(Flute, "G | C G | Em C | D | G | C G | Am D | G", """
            D5 - B4 D5 G5 - F#5 G5 | E5 - G5 E5 D5 - B4 . | B4 - E5 D5 C5 - E5 C5 | A4 - B4 C5 D5 - - .
            D5 - B4 D5 G5 - A5 B5 | C6 - B5 A5 B5 - G5 . | A5 - E5 G5 F#5 - D5 F#5 | G5 - - - - - . .
            """),
        Bridge = new(Accordion, "C | G | Am | Em | C | G | A7 | D7", """
            E5 - - D5 C5 - E5 - | D5 - - B4 G4 - - . | C5 - - B4 A4 - C5 - | B4 - - A4 G4 - - .
            E5 - - F#5 G5 - E5 - | D5 - G5 - B5 - - . | A5 - G5 - E5 - C#5 - | D5 - - - C5 - A4 -
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - . . 1 - 5 .", -2),
            new Figure(Guitar, "G3", ". . x . . . x x", -6) { Pan = 0.4f },
            new Figure(Marimba, "C4", "1 . 5 3 8 . 5 3", -10) { Pan = -0.5f, JoinsLater = true },
            new Figure(Pad, "G3", "x - - - - - - -", -13) { JoinsLater = true },
            new Beat(Kick, "x . . . x . . .", -10),
            new Beat(Brush, ". . x . . . x o", -19) { Pan = -0.2f },
            new Beat(Shaker, "x o x o x o x o", -24) { Pan = 0.5f, JoinsLater = true },
        ],
    };

    // An old, slow air in the Dorian mode.
    static Theme Forest => new(Music.Chapters[1], Tempo: 104)
    {
        Hall = 2.2f,
        Verse = new(PanPipes, "Em | D | G | A | Em | D | Bm | Em", """
            E5 - - F#5 G5 - | F#5 - D5 - A4 - | B4 - - D5 G5 - | E5 - C#5 - A4 -
            E5 - - F#5 G5 - | A5 - F#5 - D5 - | F#5 - - E5 D5 - | E5 - - - - .
            """),
        Bridge = new(Fiddle, "G | D | C | G | Am | Em | C | B7", """
            B5 - - A5 G5 - | A5 - - G5 F#5 - | G5 - E5 - C5 - | D5 - - - - .
            C5 - E5 - A5 - | G5 - - F#5 E5 - | E5 - G5 - E5 - | D#5 - F#5 - B4 -
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - - - - -", -3),
            new Figure(Harp, "C3", "1 5 8 10 12 10", -4) { Pan = 0.4f },
            new Figure(Pad, "G3", "x - - - - -", -11) { Pan = -0.3f },
            new Beat(Conga, "x . . o o .", -16) { Pan = -0.3f, JoinsLater = true },
            new Beat(Woodblock, ". . . . . . | . . x . o .", -21) { Pan = 0.6f, JoinsLater = true },
        ],
    };

    // A whistler on a galloping horse.
    static Theme Canyon => new(Music.Chapters[2], Tempo: 116)
    {
        Hall = 1.9f,
        Verse = new(Whistle, "Am | Am | G | Am | F | C | E | Am", """
            A4 - E5 - - - D5 E5 | A5 - - - E5 - - . | G5 - D5 - - - B4 D5 | E5 - - - - - . .
            F5 - A5 - - - G5 F5 | E5 - G5 - - - E5 C5 | B4 - E5 - G#5 - B5 - | A5 - - - - - . .
            """),
        Bridge = new(Trumpet, "Dm | Am | Dm | Am | F | G | F | E", """
            D5 - D5 E5 F5 - A5 - | E5 - - D5 C5 - A4 . | D5 - D5 E5 F5 - D5 - | C5 - E5 - A5 - - .
            A5 - - G5 F5 - C5 - | G5 - - F5 D5 - B4 - | C5 - F5 - A5 - F5 - | E5 - - - G#4 - B4 -
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - . 1 5 - . .", -2),
            new Figure(Guitar, "E3", "x x,x x x,x x x,x x x", -6) { Pan = 0.4f },
            new Figure(Banjo, "E3", "8 5 10 5 12 5 10 5", -11) { Pan = -0.5f, JoinsLater = true },
            new Figure(Choir, "A3", "x - - - - - - -", -13) { JoinsLater = true },
            new Beat(Woodblock, "x o,o x o,o x o,o x o", -19) { Pan = -0.4f },
            new Beat(Kick, "x . . . x . . .", -10),
        ],
    };

    // A music box and distant sleigh bells.
    static Theme Snow => new(Music.Chapters[3], Tempo: 98)
    {
        Hall = 2.6f,
        Verse = new(Celesta, "F | Am | Bb | F | Gm | Dm | Bb C | F", """
            A5 - C6 - F6 - E6 C6 | E6 - - C6 A5 - - . | Bb5 - D6 - F6 - D6 Bb5 | C6 - - A5 F5 - - .
            G5 - Bb5 - D6 - C6 Bb5 | A5 - D6 - F6 - E6 D6 | D6 - Bb5 - G5 - E5 - | F5 - - - - - . .
            """),
        Bridge = new(Flute, "Dm | Am | Bb | F | Gm | Am | Bb | C", """
            D5 - F5 - A5 - - - | C6 - A5 - E5 - - - | F5 - Bb5 - D6 - - C6 | A5 - - - - - . .
            Bb5 - - A5 G5 - D5 - | E5 - - G5 A5 - C6 - | D6 - - C6 Bb5 - F5 - | G5 - - - - - . .
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - - - 1 - 5 -", -4),
            new Figure(Vibraphone, "F3", "1 5 8 5 10 5 8 5", -8) { Pan = -0.4f },
            new Figure(Pad, "A3", "x - - - - - - -", -10) { Pan = 0.3f },
            new Figure(Pizzicato, "A3", ". . x . . . x .", -12) { Pan = 0.5f, JoinsLater = true },
            new Beat(Jingles, "x o x o x o x o", -23) { Pan = 0.4f, JoinsLater = true },
        ],
    };

    // A waltz for ghosts, more mischief than menace.
    static Theme Marsh => new(Music.Chapters[4], Tempo: 108)
    {
        Hall = 2.4f,
        Verse = new(Ghost, "Dm | Dm | Gm | A7 | Dm | Bb | A7 | Dm", """
            D5 - F5 - A5 - | A5 G#5 A5 - F5 - | G5 - Bb5 - D5 - | C#5 - - - E5 -
            D5 - F5 - A5 - | D6 - - C6 Bb5 - | A5 - G5 - C#5 - | D5 - - - - .
            """),
        Bridge = new(Clarinet, "Gm | Dm | Eb | Dm | Gm | Dm | E7 | A7", """
            Bb4 . G4 . D4 . | F4 G4 A4 - - . | Bb4 . G4 . Eb4 . | F4 E4 D4 - - .
            G4 A4 Bb4 - D5 - | A4 - F4 - D5 - | B4 - G#4 - E4 - | A4 - C#5 - E5 -
            """),
        Band =
        [
            new Figure(Tuba, "D2", "1 - . . . .", -3),
            new Figure(Pizzicato, "F3", ". . x . x .", -6) { Pan = 0.4f },
            new Figure(Choir, "A3", "x - - - - -", -13) { Pan = -0.3f, JoinsLater = true },
            new Figure(Bell, "D4", "1 - - - - - | . . . . . .", -11) { Pan = -0.5f },
            new Beat(Woodblock, ". . . . . . | . . . o,o x .", -19) { Pan = 0.6f, JoinsLater = true },
        ],
    };

    // A fiddle ballad over a picked guitar.
    static Theme Autumn => new(Music.Chapters[5], Tempo: 94)
    {
        Hall = 1.7f,
        Verse = new(Fiddle, "D | F#m | G | D | Em | Bm | G A | D", """
            F#5 - - E5 D5 - A4 - | C#5 - - D5 C#5 - A4 - | B4 - D5 - G5 - - F#5 | F#5 - - - - - . .
            G5 - - F#5 E5 - B4 - | D5 - - E5 F#5 - B5 - | B5 - G5 - E5 - C#5 - | D5 - - - - - . .
            """),
        Bridge = new(Clarinet, "Bm | G | D | A | Bm | G | Gm | A7", """
            B4 C#5 D5 - F#5 - D5 - | B4 - - - G4 - - . | A4 B4 D5 - F#5 - D5 - | E5 - - - - - . .
            B4 C#5 D5 - F#5 - B5 - | G5 - - F#5 D5 - B4 - | Bb4 - D5 - G5 - - - | E5 - - - C#5 - A4 -
            """),
        Band =
        [
            new Figure(Bass, "D2", "1 - - 5 1 - - -", -3),
            new Figure(Guitar, "D3", "1 8 5 10 1 8 5 10", -5) { Pan = 0.4f },
            new Figure(Pad, "F#3", "x - - - - - - -", -12) { Pan = -0.3f, JoinsLater = true },
            new Beat(Kick, "x . . o x . . .", -13) { JoinsLater = true },
            new Beat(Brush, ". o x o . o x o", -21) { Pan = -0.4f },
        ],
    };

    // A pipers' jig in the Mixolydian mode, answered by a horn across the glen.
    static Theme Highlands => new(Music.Chapters[6], Tempo: 126)
    {
        Hall = 2,
        Verse = new(Pipes, "A | A | G | G | A | D | G | A", """
            A4 - C#5 E5 - E5 | F#5 E5 C#5 E5 - - | G4 - B4 D5 - D5 | E5 D5 B4 D5 - -
            A4 - C#5 E5 - A5 | F#5 - A5 F#5 E5 D5 | B4 - D5 G5 - B4 | A4 - - - - .
            """),
        Bridge = new(Horn, "D | A | G | A | D | F#m | G | Em", """
            F#4 - - A4 - - | E4 - A4 C#5 - - | D5 - - B4 - G4 | A4 - - - - .
            F#4 - A4 D5 - - | C#5 - A4 F#4 - - | G4 - B4 D5 - - | E5 - - B4 - G4
            """),
        Band =
        [
            new Figure(Bass, "D2", "1 - - 5 - 1", -3),
            new Figure(Accordion, "D3", "1 - - - - -", -10) { Pan = -0.3f },
            new Figure(Accordion, "D3", "5 - - - - -", -13) { Pan = 0.3f },
            new Figure(Harp, "A3", "x . x x . x", -8) { Pan = 0.5f, JoinsLater = true },
            new Beat(WarDrum, "x . o x . .", -8),
            new Beat(Snare, "x . o,o x o o", -19) { Pan = -0.3f, JoinsLater = true },
        ],
    };

    // A calypso on steel drums.
    static Theme Jungle => new(Music.Chapters[7], Tempo: 120)
    {
        Hall = 1,
        Verse = new(SteelDrum, "C | F | G | C | C | F | G7 | C", """
            E5 - - G5 - E5 C5 . | F5 - - A5 - F5 C5 . | D5 D5 - G5 - F5 D5 B4 | C5 - E5 - G5 - . .
            E5 - - G5 - C6 G5 . | A5 - - C6 - A5 F5 . | G5 G5 - F5 - D5 B4 D5 | C5 - - C5 - . . .
            """),
        Bridge = new(PanPipes, "F | C | G | Am | F | C | D7 | G7", """
            A5 - A5 G5 - F5 A5 - | G5 - - E5 - - . . | G5 - G5 F5 - D5 B4 - | C5 - - E5 - - . .
            A5 - A5 G5 - F5 C6 - | G5 - - E5 - - C5 . | D5 - F#5 A5 - C6 A5 - | G5 - - F5 - D5 B4 .
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - . 3 - . 5 .", -2),
            new Figure(Marimba, "G3", ". x . x . x x .", -6) { Pan = -0.4f },
            new Beat(Kick, "x . . . x . . .", -10),
            new Beat(Conga, ". . o . . . x x", -11) { Pan = 0.4f },
            new Beat(Bongo, "x . o,o x . o . o", -15) { Pan = -0.5f, JoinsLater = true },
            new Beat(Shaker, "x,o o,o x,o o,o x,o o,o x,o o,o", -22) { Pan = 0.5f },
        ],
    };
}
