/*
 * Writes three pieces of music as data: melodies, chord names and backing patterns in text, which
 * ThemeRenderer turns into sound. Each theme has a verse and a bridge, and is performed as verse,
 * verse, bridge, then loops, so a bridge's last bar has to lead back into the verse's first. The
 * bridge's instrument also plays the harmony under the second verse, so changing it alters both
 * sections. No backing here sets JoinsLater, so the whole band plays from the first verse.
 * Decibels in a band are relative to the tune, because each player is first levelled by its own
 * loudest stretch.
 */
using static Tavik.Art.Sound.Drums;
using static Tavik.Art.Sound.Instruments;

namespace Tavik.Art.Sound;

/// <summary>The music of the flight to a new village and of a pet's evolution.</summary>
static class CeremonyThemes
{
    /// <summary>
    /// The themes are private, so a new one reaches callers only by being listed here. Each read
    /// builds a new array of new Theme objects, since the themes are computed properties too. A
    /// step lasts 30 / Tempo seconds: Flight at 124 has steps of about 0.242 s, so a verse and a
    /// bridge of 64 steps each make 192 steps in performance, or about 46 s. Backing patterns
    /// repeat over the section's steps, so the 16-step cymbal pattern strikes once every two bars.
    /// In a Beat, x strikes at full force and o at half.
    /// </summary>
    public static Theme[] All => [Flight, EvolutionDrums, Congratulations];

    // Strings soaring on the raised fourth.
    static Theme Flight => new(Music.ChangeVillage, Tempo: 124)
    {
        Hall = 2.2f,
        Verse = new(Strings, "D | E | G | D | Bm | E | G A | D", """
            A4 - D5 - A5 - - - | G#5 - - F#5 E5 - B4 - | B4 - D5 - B5 - - - | A5 - - G5 F#5 - D5 -
            F#5 - B5 - D6 - - C#6 | B5 - - - G#5 - E5 - | G5 - B5 - A5 - C#6 - | D6 - - - - - . .
            """),
        Bridge = new(Horn, "Bb | C | D | D | Bb | C | Em | A", """
            F4 - - - Bb4 - D5 - | E5 - - - C5 - G4 - | A4 - - - D5 - E5 - | F#5 - - - - - . .
            F5 - - - D5 - Bb4 - | G4 - C5 - E5 - G5 - | G5 - - - E5 - B4 - | C#5 - - - E5 - - .
            """),
        Band =
        [
            new Figure(Bass, "D2", "1 - - 1 1 - - -", -3),
            new Figure(Harp, "G3", "1,3 5,8 10,12 10,8 1,3 5,8 10,12 10,8", -6) { Pan = 0.5f },
            new Figure(Choir, "A3", "x - - - - - - -", -10) { Pan = -0.4f },
            new Figure(Timpani, "F2", "1 . . . . . . 1,1", -9),
            new Beat(Cymbal, "x . . . . . . . | . . . . . . . .", -21) { Pan = -0.3f },
        ],
    };

    // A drum roll under chords that keep climbing.
    static Theme EvolutionDrums => new(Music.EvolutionDrums, Tempo: 168)
    {
        IsCue = true,
        Verse = new(Horn, "G | Ab | A | Bb | B | C | D | D7", """
            G4 - - G4 B4 - D5 - | Ab4 - - Ab4 C5 - Eb5 - | A4 - - A4 C#5 - E5 - | Bb4 - - Bb4 D5 - F5 -
            B4 - - B4 D#5 - F#5 - | C5 - - C5 E5 - G5 - | D5 - - D5 F#5 - A5 - | A5 - - - - - . .
            """),
        Bridge = new(Strings, "Eb | F | G | G | Eb | F | Dsus | D", """
            G5 - - - Eb5 - G5 - | A5 - - - F5 - A5 - | B5 - - - G5 - D5 - | G5 - - - - - . .
            Bb5 - - - G5 - Bb5 - | C6 - - - A5 - F5 - | G5 - - - A5 - - - | F#5 - - - - - . .
            """),
        Band =
        [
            new Figure(Timpani, "F2", "1 1 1 1 1 1 1,1 1,1", -2),
            new Figure(Spiccato, "G3", "x,x x,x x,x x,x x,x x,x x,x x,x", -10) { Pan = -0.4f },
            new Beat(Snare, "x,o,o o,o,o o,o,o o,o,o x,o,o o,o,o x,o,x x,x,x", -5) { Pan = 0.2f },
            new Beat(WarDrum, "x . . . x . . .", -6),
        ],
    };

    // Bells for a pet that has grown.
    static Theme Congratulations => new(Music.EvolutionCongratulations, Tempo: 128)
    {
        IsCue = true,
        Hall = 1.7f,
        Verse = new(Trumpet, "G | C D | G Em | Am D | G | C | D7 | G", """
            G5 - - - D5 G5 B5 G5 | E5 - G5 - F#5 - A5 - | B5 - G5 - E5 - G5 - | A5 - E5 - D5 - . .
            B4 D5 G5 - B5 - G5 - | C6 - - B5 G5 - E5 - | D5 - F#5 - A5 - F#5 - | G5 - - - - - . .
            """),
        Bridge = new(Bell, "C | G | Am | G | C | Bm | Am | D", """
            C6 - G5 - E5 - G5 - | B5 - G5 - D5 - G5 - | A5 - E5 - C5 - E5 - | D5 - G5 - B5 - - .
            C6 - G5 - E5 - G5 - | B5 - F#5 - D5 - F#5 - | E5 - A5 - C6 - A5 - | A5 - F#5 - D5 - - .
            """),
        Band =
        [
            new Figure(Bass, "E2", "1 - . 5 1 - 5 .", -3),
            new Figure(Strings, "G3", "x - - - - - - -", -9) { Pan = -0.4f },
            new Figure(Celesta, "C5", "8 5 3 1 8 5 3 1", -11) { Pan = 0.5f },
            new Beat(Kick, "x . . . x . . .", -10),
            new Beat(Jingles, ". o x o . o x o", -20) { Pan = -0.3f },
            new Beat(Cymbal, "x . . . . . . . | . . . . . . . .", -18) { Pan = 0.3f },
        ],
    };
}
