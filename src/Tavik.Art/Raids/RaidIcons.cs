/*
 * Sketches its icons once, when the class is initialised, as layers: a later call in a chain
 * paints over an earlier one, so reordering calls can hide a feature.
 */
using static Tavik.Art.Shape;

namespace Tavik.Art;

/// <summary>The faces that opponents pull, and the mark on what can be shot at.</summary>
public static class RaidIcons
{
    public static readonly Sprite Furious = Sketch.Icon(s => s
        .Solid(Circle(50, 50, 41), Hue.Red)
        .Ink(Oval(35, 49, 5, 7) + Oval(65, 49, 5, 7)).Line("M24 34L44 44M76 34L56 44", Palette.Ink, 6)
        .Solid(Rect(33, 65, 34, 12, 5), Hue.White, 1).Line("M44 65V77M56 65V77", Palette.Ink, 2.5f));

    public static readonly Sprite Gloating = Sketch.Icon(s => s
        .Solid(Circle(50, 50, 41), Hue.Gold)
        .Line("M27 33L41 40L27 46M73 33L59 40L73 46", Palette.Ink, 5)
        .Ink("M26 55H74Q72 81 50 81Q28 81 26 55Z").Fill("M31 58H69L67 64H33Z", Color.White).Fill(Oval(50, 74, 11, 5), Palette.Red));

    /// <summary>
    /// The tears run down to y = 94, past the edge of the face at their sides, so Inside clips them
    /// to the face's own circle. Resize both circles together.
    /// </summary>
    public static readonly Sprite Weeping = Sketch.Icon(s => s
        .Solid(Circle(50, 50, 41), Hue.Gold)
        .Inside(Circle(50, 50, 41), () => s.Fade(Rect(24, 44, 13, 50) + Rect(63, 44, 13, 50), Palette.Ice, Palette.Blue))
        .Line("M22 45Q31 38 40 45M60 45Q69 38 78 45M27 31L39 26M73 31L61 26", Palette.Ink, 5)
        .Ink("M39 76Q39 56 50 56Q61 56 61 76Z").Fill(Oval(50, 72, 7, 3), Palette.Red));

    /// <summary>
    /// Ring and ticks are added into one shape first, so Solid treats them as a single figure. The
    /// cast is needed because a plain string has no Stroked.
    /// </summary>
    public static readonly Sprite Crosshair = Sketch.Icon(s => s
        .Solid(Circle(50, 50, 33).Stroked(7) + ((Shape)"M50 12V30M50 70V88M12 50H30M70 50H88").Stroked(6), Hue.White, 1.5f)
        .Solid(Circle(50, 50, 7), Hue.Red, 2));
}
