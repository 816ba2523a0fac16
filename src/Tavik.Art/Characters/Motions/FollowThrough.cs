namespace Tavik.Art;

/// <summary>The motion of loose parts, which trail behind the body and never quite keep still.</summary>
static class FollowThrough
{
    /// <param name="travel">The body's lean, height and advance over the clip.</param>
    public static void AddTo(Clip clip, Key[] travel, float wind, bool lively)
    {
        clip.Drive(Joints.Cape, t =>
            Turned(wind + Math.Max(-6, Drag(t)) + (4 + wind * 0.2f) * Wave(t, wind > 0 ? 4 : 0.8f), 0, 3 * Wave(t, 0.4f)))
            .Drive(Joints.Plume, t => Turned(-wind * 0.3f - Drag(t) * 0.5f, 0, 5 * Wave(t, 0.8f)))
            .Drive(Joints.Tail, t => Turned(-Drag(t) * 0.4f, 16 * Wave(t, 1.3f), 0))
            .Drive(Joints.Orbit, t => Turned(0, 120 * t * MathF.Ceiling(clip.Length * 0.8f), 0))
            .Drive(Joints.Ward, t => new() { Scale = new(1 + 0.04f * Wave(t, 2)) });
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("L", 1), ("R", -1)])
        {
            clip.Drive(Joints.Ear + side, t => Turned(-wind * 0.3f - Drag(t) * 0.6f, 0, sign * 4 * Wave(t, 0.8f)))
                .Drive(Joints.Wing + side, t => Turned(0, sign * 10 * Wave(t, 2.4f), sign * 26 * Wave(t, 2.4f)))
                .Drive(Joints.Buzz + side, t => Turned(0, sign * 18 * Wave(t, 9), sign * 14 * Wave(t, 9)));
        }

        // A whole number of cycles fits the clip, so a loop has no seam.
        float Wave(float progress, float perSecond) =>
            lively ? Maths.Sin(360 * progress * Math.Max(1, MathF.Round(perSecond * clip.Length))) : 0;

        float Drag(float progress)
        {
            var change = Before(progress, 0.04f) - Before(progress, 0.16f);
            return Math.Clamp(change.X * 0.6f - change.Y * 70 + change.Z * 80, -35, 55);
        }

        Vector3 Before(float progress, float seconds)
        {
            var time = progress * clip.Length - seconds;
            return Key.Sample(travel, clip.Loops ? (time + clip.Length) % clip.Length : Math.Max(0, time), default);
        }
    }

    static Pose Turned(float pitch, float yaw, float roll) => new() { Turn = new(pitch, yaw, roll) };
}
