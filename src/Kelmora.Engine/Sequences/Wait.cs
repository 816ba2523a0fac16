namespace Kelmora.Engine;

/// <summary>What a step sequence waits for before its next step.</summary>
public readonly struct Wait
{
    internal enum Reason { Frame, EndOfFrame, GameTime, RealTime, Condition, Steps }

    Wait(Reason kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal Reason Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    /// <summary>Game time: faster at a higher game speed, and endless at 0.</summary>
    public static Wait Seconds(float seconds) => new(Reason.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Reason.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Reason.Condition, subject: condition);

    /// <summary>Runs other steps in place, as part of the waiting sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Reason.Steps, subject: steps);

    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
