/*
 * Paints eyes, brows and cheeks onto a face's skull through Decal. Paint runs PaintSide once, and
 * again on a mirrored builder when there is a gap between the eyes, so the painting code works on
 * one side with x pointing away from the nose. The mood picks either a few strokes for a shut eye
 * or PaintOpenEye, and it also sets the scowl that bends lids and brows.
 */
namespace Tavik.Art;

/// <summary>Paints the eyes, brows and cheeks of an expression.</summary>
static class EyePainter
{
    public static void Paint(MeshBuilder m, FaceDesign face, Mood mood)
    {
        PaintSide(new(m, face.Skull), face, mood, 1);
        if (face.EyeGap > 0)
            PaintSide(new(m.Scaled(-1, 1, 1), face.Skull), face, mood, -1);
    }

    static void PaintSide(Decal brush, FaceDesign face, Mood mood, float side)
    {
        var (x, y, r) = (face.EyeGap, face.EyeHeight, face.EyeSize);
        // Fierce adds 0.3 but gives at least 0.8, so 0.4 becomes 0.8 and 0.6 becomes 0.9; moods
        // not named here relax to 0.
        var scowl = mood switch { Mood.Fierce => Math.Max(0.8f, face.Scowl + 0.3f), Mood.Calm or Mood.Asleep => face.Scowl, _ => 0 };
        var line = Math.Min(r * 0.4f, 0.06f);
        if (face.Blush is { } blush)
            brush.Oval(x + r * 0.85f, y - r * 1.5f, r * 0.62f, r * 0.36f, blush);

        switch (mood)
        {
            case Mood.Asleep:
                brush.Stroke(new(x - r, y - r * 0.2f), new(x + r, y - r * 0.1f), -r * 0.35f, line, face.Line);
                break;
            case Mood.Happy:
                brush.Stroke(new(x - r, y - r * 0.35f), new(x + r, y - r * 0.35f), r * 0.85f, line * 1.15f, face.Line);
                break;
            case Mood.Hurt or Mood.Out:
                // Out gives 0.8r, so the strokes cross in an X. Hurt gives -0.08r, so they nearly
                // meet on the nose side and spread outward. The second stroke lies a layer higher,
                // which keeps the two apart where they overlap.
                var cross = mood == Mood.Out ? r * 0.8f : -r * 0.08f;
                brush.Stroke(new(x - r * 0.85f, y - cross), new(x + r * 0.85f, y + r * 0.8f), 0, line, face.Line)
                    .Stroke(new(x - r * 0.85f, y + cross), new(x + r * 0.85f, y - r * 0.8f), 0, line, face.Line, 2);
                break;
            default:
                PaintOpenEye(brush, face, scowl, mood == Mood.Scared, side);
                break;
        }

        if (face.Brows is { } brows)
            PaintBrow(brush, face, brows, mood is Mood.Hurt or Mood.Scared or Mood.Out ? -0.5f : scowl);
    }

    static void PaintOpenEye(Decal brush, FaceDesign face, float scowl, bool staring, float side)
    {
        var (x, y, r) = (face.EyeGap, face.EyeHeight, face.EyeSize);
        var tall = r * (x == 0 ? 1 : 1.2f);
        var rim = Math.Min(r * 0.14f, 0.022f);
        var eye = brush with { Ceiling = at => Lid(at) };
        (brush with { Ceiling = at => Lid(at) + rim * 2 }).Oval(x, y + rim * 0.9f, r + rim * 0.8f, tall + rim * 1.4f, Palette.Ink);
        if (face.Lashes)
            brush.Stroke(new(x + r * 0.6f, y + tall * 0.55f), new(x + r * 1.35f, y + tall * 0.85f), -r * 0.12f, r * 0.36f, Palette.Ink, 0);

        var inward = x == 0 ? 0 : x - r * 0.13f;
        // This uses the face's own scowl and not the mood's, so a fierce look leaves the pupil's
        // size alone: 1.12 at scowl 0 and 0.784 at 0.8.
        var pupil = staring ? 0.5f : 1.12f - face.Scowl * 0.42f;
        switch (face.Eyes)
        {
            case EyeStyle.Hollow:
                eye.Oval(inward, y - r * 0.1f, r * 0.62f * pupil, r * 0.72f * pupil, Art.Paint.Glowing(face.Iris), 2)
                    .Oval(inward, y - r * 0.1f, r * 0.3f * pupil, r * 0.38f * pupil, Art.Paint.Glowing(face.Iris.Lighter(0.85f)), 3);
                return;
            case EyeStyle.Bead:
                eye.Oval(x, y - tall * 0.3f, r * 0.78f, tall * 0.62f, new(face.Iris.Lighter(0.15f), Palette.Ink), 2);
                break;
            default:
                var iris = new Paint(face.Iris.Lighter(0.3f), face.Iris.Darker(0.35f));
                eye.Oval(x, y, r, tall, Art.Paint.Glowing(Palette.White, 0.6f), 1)
                    .Oval(inward, y - r * 0.04f, r * 0.76f * pupil, tall * 0.8f * pupil, iris, 2)
                    .Oval(inward, y, r * 0.47f * pupil, tall * 0.52f * pupil, Palette.Ink, 3);
                break;
        }

        // Both eyes catch the light on the same side.
        var shine = Art.Paint.Glowing(Palette.White);
        // The builder flips x for the second eye, and side is -1 there, so the two signs cancel
        // and the shift keeps its direction on the finished face.
        eye.Oval(inward - side * r * 0.26f, y + tall * (0.36f - scowl * 0.25f), r * 0.28f * pupil, r * 0.3f * pupil, shine, 4)
            .Oval(inward + side * r * 0.3f, y - tall * 0.38f, r * 0.13f, r * 0.13f, shine, 4);

        // With no scowl the lid is at 1.15 of the eye's height and leaves the eye whole; at 0.8 it
        // drops to 0.51 in the middle and slopes down towards the nose. A single eye uses the
        // distance from the middle, so its lid dips in a V.
        float Lid(float at) => y + tall * (1.15f - scowl * 0.8f) + (x == 0 ? Math.Abs(at) : at - x) * scowl * 0.55f;
    }

    static void PaintBrow(Decal brush, FaceDesign face, Color color, float scowl)
    {
        var (x, r) = (face.EyeGap, face.EyeSize);
        // At scowl 0 the brow sits 1.75r above the eye's centre and at 0.8 only 0.91r. A negative
        // scowl counts as 0 here, but in the strokes below it lifts the inner ends, or arches a
        // single brow, for a worried look.
        var y = face.EyeHeight + r * (1.75f - Math.Max(0, scowl) * 1.05f);
        var width = r * (0.3f + face.Scowl * 0.25f);
        if (x > 0)
            brush.Stroke(new(x - r * 0.95f, y - r * scowl * 0.5f), new(x + r, y + r * scowl * 0.55f), r * 0.14f, width, color, 5);
        else
            brush.Stroke(new(-r, y), new(r, y), -r * scowl * 0.45f, width * 0.6f, color, 5);
    }
}
