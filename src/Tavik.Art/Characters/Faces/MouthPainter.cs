/*
 * Turns a face's mouth settings and a mood into layers of decal on the muzzle, or on the skull
 * when there is no muzzle. Paint derives one lip curve, draws an open mouth, a double cat line or
 * a single line from it, and then hangs the teeth of the style's table along the same curve. It
 * keeps no state of its own, and the result goes into the builder passed in.
 */
namespace Tavik.Art;

/// <summary>Paints the mouth of an expression.</summary>
static class MouthPainter
{
    static readonly Color Throat = Color.Hex(0x5A1430);
    static readonly Color Tongue = Color.Hex(0xFF6F86);

    public static void Paint(MeshBuilder m, FaceDesign face, Mood mood)
    {
        if (face.Mouth == MouthStyle.None)
            return;

        var brush = new Decal(m, face.Muzzle ?? face.Skull);
        var (y, w) = (face.MouthHeight, face.MouthWidth);
        var calm = mood is Mood.Calm or Mood.Asleep;
        // Positive curl lifts the corners and negative curl drops them. Tusks keep the drooping
        // lip in every mood, Happy included.
        var curl = mood is Mood.Hurt or Mood.Scared or Mood.Out || face.Mouth == MouthStyle.Tusks ? -0.18f : 0.26f;
        var line = 0.018f + w * 0.08f;
        if (!calm || face.Mouth is MouthStyle.Grin or MouthStyle.Carved or MouthStyle.Bony)
        {
            // Depth grows quickly for narrow mouths and more slowly once the width passes about
            // 0.086. At the default width of 0.085 it is 0.098, or 0.061 when calm.
            var depth = Math.Min(w * 1.15f, 0.06f + w * 0.45f) * (calm ? 0.62f : 1);
            var inside = brush with { Ceiling = Lip };
            var throat = face.Mouth == MouthStyle.Carved ? new Paint(face.Iris, Palette.Ink, 0.9f) : Throat;
            (brush with { Ceiling = x => Lip(x) + line * 0.6f }).Oval(0, y, w + line * 0.6f, depth + line * 0.6f, Palette.Ink);
            inside.Oval(0, y, w, depth, throat, 1);
            if (!calm && face.Mouth is not (MouthStyle.Carved or MouthStyle.Bony))
                inside.Oval(0, y - depth * (mood == Mood.Out ? 1 : 0.66f), w * 0.55f, depth * (mood == Mood.Out ? 0.6f : 0.32f), Tongue, 2);
        }
        else if (face.Mouth is MouthStyle.Cat or MouthStyle.Buck)
        {
            brush.Stroke(new(-w, y + w * 0.2f), new(0, y + w * 0.15f), -w * 0.35f, line, face.Line, 4)
                .Stroke(new(0, y + w * 0.15f), new(w, y + w * 0.2f), -w * 0.35f, line, face.Line, 4);
        }
        else
        {
            brush.Stroke(new(-w, Lip(w)), new(w, Lip(w)), -w * curl, line, face.Line, 4);
        }

        foreach (var (place, width, length, tip) in Teeth(face.Mouth))
        {
            // Negative lengths grow upwards, so in an open mouth the tusks start lower by 0.4 of a
            // half-width.
            var (x, root) = (place * w, Lip(place * w) - (length < 0 && !calm ? w * 0.4f : 0));
            // CopySign lengthens the ink copy in the tooth's own direction, so that the outline
            // also shows past the tip of a tusk.
            brush.Tooth(x, root, width * w + 0.009f, length * w + MathF.CopySign(0.014f, length), Palette.Ink, 2, tip)
                .Tooth(x, root, width * w, length * w, face.Mouth == MouthStyle.Carved ? Palette.DarkWood : Palette.White, 3, tip);
        }

        // A parabola with its middle at y; at x = w it has risen by curl * w, or 0.022 for a smile
        // of width 0.085.
        float Lip(float x) => y + curl * x * x / w;
    }

    /// <summary>Measured in half-widths of the mouth.</summary>
    static (float Place, float Width, float Length, float Tip)[] Teeth(MouthStyle style) => style switch
    {
        MouthStyle.Buck => [(-0.27f, 0.23f, 0.85f, 0.9f), (0.27f, 0.23f, 0.85f, 0.9f)],
        MouthStyle.Fangs => [(-0.55f, 0.2f, 0.55f, 0), (0.55f, 0.2f, 0.55f, 0)],
        MouthStyle.Tusks => [(-0.7f, 0.17f, -0.6f, 0.15f), (0.7f, 0.17f, -0.6f, 0.15f)],
        MouthStyle.Grin => [(-0.66f, 0.16f, 0.33f, 0), (-0.22f, 0.17f, 0.26f, 0), (0.22f, 0.17f, 0.26f, 0), (0.66f, 0.16f, 0.33f, 0)],
        MouthStyle.Bony =>
            [(-0.66f, 0.17f, 0.36f, 0.8f), (-0.22f, 0.18f, 0.36f, 0.8f), (0.22f, 0.18f, 0.36f, 0.8f), (0.66f, 0.17f, 0.36f, 0.8f)],
        MouthStyle.Carved => [(-0.55f, 0.2f, 0.3f, 0), (0, 0.2f, 0.26f, 0), (0.55f, 0.2f, 0.3f, 0)],
        _ => [],
    };
}
