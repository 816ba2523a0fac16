/*
 * Runs a new sequence's first steps at once and lists it only if it is still running afterwards.
 */
namespace Kelmora.Engine;

/// <summary>Resumes the world's sequences in the order in which they were started.</summary>
sealed class SequenceRunner(Clock clock)
{
    readonly List<Sequence> running = [];

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequence.Resume(clock, endOfFrame: false);
        if (sequence.IsRunning)
            running.Add(sequence);
        return sequence;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand, so a sequence started during this pass waits for the
        // next. Removal comes after the loop, which keeps the indices valid.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(clock, endOfFrame);
        if (endOfFrame)
            running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
