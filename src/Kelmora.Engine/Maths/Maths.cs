namespace Kelmora.Engine;

/// <summary>The small sums that every scene needs. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float amount) => from + (to - from) * amount;

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The blend amount that closes a gap smoothly at a rate per second, whatever the frame's length.</summary>
    public static float Damp(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    public static float MoveTowards(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>Roll about Z, then pitch about X, then yaw about Y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The upright rotation that turns +Z along a direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
