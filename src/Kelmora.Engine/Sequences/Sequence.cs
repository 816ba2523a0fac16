/*
 * Runs an iterator of waits, and the iterators nested in it, as one sequence. Resume checks
 * whether the current wait is over, and Advance then runs steps up to the next wait. The sequence
 * ends when the outermost iterator is done, a step throws, Stop is called or the owner's epoch
 * changes.
 */
namespace Kelmora.Engine;

/// <summary>A running step sequence.</summary>
public sealed class Sequence
{
    readonly Component owner;
    readonly int epoch;
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    Wait waiting;
    double dueTime;
    long earliestFrame;
    bool ended;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.Epoch;
        ended = !owner.Node.IsLive;
        stack.Push(steps);
    }

    public bool IsRunning => !ended && epoch == owner.Epoch;

    public void Stop() => ended = true;

    internal void Resume(Clock clock, bool endOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(clock, endOfFrame))
                Advance(clock);
        }
        catch (Exception exception)
        {
            ended = true;
            World.Current.Report(exception, owner);
        }
    }

    /// <summary>
    /// An earliestFrame of 0 means that no wait has begun, so the first steps are due at once. An
    /// end-of-frame wait ignores earliestFrame and can end in the frame in which it began.
    /// </summary>
    bool IsDue(Clock clock, bool endOfFrame) => earliestFrame == 0 || (waiting.Kind == Wait.Reason.EndOfFrame
        ? endOfFrame
        : !endOfFrame && clock.Frame >= earliestFrame && waiting.Kind switch
        {
            Wait.Reason.GameTime => clock.Now >= dueTime,
            Wait.Reason.RealTime => clock.Unscaled >= dueTime,
            Wait.Reason.Condition => ((Func<bool>)waiting.Subject!)(),
            _ => true,
        });

    void Advance(Clock clock)
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                // The outer steps go on in this same loop, without a frame between.
                stack.Pop();
                ended |= stack.Count == 0;
            }
            else if (steps.Current.Kind == Wait.Reason.Steps)
            {
                stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                waiting = steps.Current;
                // Even a wait of 0 seconds lasts until the next frame.
                earliestFrame = clock.Frame + 1;
                dueTime = (waiting.Kind == Wait.Reason.RealTime ? clock.Unscaled : clock.Now) + waiting.Duration - Clock.Tolerance;
                return;
            }
        }
    }
}
