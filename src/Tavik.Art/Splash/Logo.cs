/*
 * Draws the title word as one flat picture and shows it at nine tenths of its drawn size, with a
 * moving die and twinkles laid over it. Letters gives the shapes in drawing units, DrawWord paints
 * them from back to front, and Create wraps the shared picture in a new widget. The plate's filler
 * path, the shines and the die's place are typed in by hand to suit the letters, so whoever moves
 * a letter must move these too.
 */
using static Tavik.Art.Shape;

namespace Tavik.Art;

/// <summary>The game's name in fat gold letters, with a die for the dot of the i.</summary>
public static class Logo
{
    const float Width = 1040;
    const float Height = 560;
    const float Depth = 24;
    const float Shown = 0.9f;

    static readonly Sprite Word = Sprite.Drawn(Width, Height, canvas => DrawWord(new(canvas)));

    /// <summary>
    /// The die's offset is in shown units: 188 / 0.9 + 520 is about 729 in the drawing, right over
    /// the stem of the i. Its tilt swings between 2 and 18 degrees, once in 360 / 140, or about 2.6
    /// seconds.
    /// </summary>
    public static Widget Create() => new Image(Word, "Logo").Sized(Width * Shown, Height * Shown).Holding(
        Ui.Icon(Icons.Dice, 140).At(188, -112).EachFrame((die, seconds) => die.Euler = new(0, 0, 10 + 8 * Maths.Sin(seconds * 140))),
        new Twinkles().Fill(110));

    static Shape[] Letters() =>
    [
        ((Shape)"M102 158Q215 116 358 118").Stroked(88) + ((Shape)"M218 136Q206 270 222 408").Stroked(92),
        Circle(378, 332, 88) + ((Shape)"M446 272L452 388").Stroked(62) - Oval(384, 332, 27, 31),
        ((Shape)"M534 258L590 380L648 252").Stroked(68),
        ((Shape)"M734 272L728 386").Stroked(70),
        ((Shape)"M836 146L816 398").Stroked(72) + ((Shape)"M928 262L840 330L930 412").Stroked(66),
    ];

    static void DrawWord(Sketch s)
    {
        var letters = Letters();
        var word = letters.Aggregate((all, letter) => all + letter);
        // The second copy of the word, moved down by Depth, makes room for the letters' thick
        // sides, and the path fills the gaps between letters so that the plate is one piece.
        var plate = word + word.Moved(0, Depth) + "M230 150L380 200Q560 250 700 200L830 170V380H230Z";
        // Painted from the widest to the narrowest, so that each layer leaves a rim of the one
        // below: 46 - 37 = 9 of white, then 37 - 29 = 8 of ink.
        s.Shadow(plate.Rounded(42), 16, 12)
            .Fill(plate.Rounded(46), Palette.White)
            .Fill(plate.Rounded(37), Palette.Ink)
            .Fade(plate.Rounded(29), Hue.Violet.Dark, Hue.Navy.Dark);

        // The ink goes round all letters before the first is filled, or the outline of one letter
        // would lie over the face of its neighbour.
        foreach (var letter in letters)
        {
            for (var drop = 0; drop <= Depth; drop += 4)
                s.Line(letter.Moved(0, drop), Palette.Ink, 18);
        }

        foreach (var letter in letters)
        {
            // Goes from the lowest slice up, so that each covers the one beneath. The weight of
            // red falls from 0.6 at a drop of 24 to 0.05 at 2, and the bevelled face then covers
            // the top.
            for (var drop = Depth; drop > 0; drop -= 2)
                s.Fill(letter.Moved(0, drop), Color.Lerp(Hue.Orange.Dark, Hue.Red.Dark, drop / Depth * 0.6f));
            s.Bevel(letter, Hue.Gold with { Light = Color.Hex(0xFFF59A), Dark = Hue.Orange.Main }, 12);
        }

        s.Shine("M98 138Q150 118 206 108", 13).Shine("M318 316Q326 280 360 268", 11).Shine("M524 252L536 280", 11)
            .Shine("M722 268V296", 11).Shine("M824 142L820 196", 11);
    }
}
