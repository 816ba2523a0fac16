namespace Kelmora.Engine;

/// <summary>
/// Renders clips on a worker thread, one at a time, as a long one takes tens of megabytes while it renders. A clip that is
/// asked for goes ahead of those made in advance. Preloaded clips are kept for good, and of the long ones only the latest few.
/// </summary>
internal sealed class AudioClipCache
{
    const int LongClipsKept = 3;
    const long UntidyBytes = 24 << 20;

    readonly Dictionary<string, Task<AudioClip>> clips = [];
    readonly List<string> recent = [];
    readonly Lock gate = new();
    readonly LinkedList<(AudioItem Item, TaskCompletionSource<AudioClip> Clip)> waiting = [];
    bool working;
    long tidied;

    public Task<AudioClip> Get(AudioItem item)
    {
        if (!clips.TryGetValue(item.Name, out var clip))
            clips[item.Name] = clip = Render(item);
        if (!item.Preload)
            MarkRecent(item.Name);
        return clip;
    }

    Task<AudioClip> Render(AudioItem item)
    {
        var clip = new TaskCompletionSource<AudioClip>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (item.Preload)
                waiting.AddLast((item, clip));
            else
                waiting.AddFirst((item, clip));
            if (!working)
            {
                working = true;
                _ = Task.Run(Work);
            }
        }

        return clip.Task;
    }

    void Work()
    {
        while (Next() is var (item, clip))
        {
            ReturnUnusedMemory();
            try
            {
                clip.SetResult(item.Render());
            }
            catch (Exception error)
            {
                clip.SetException(error);
            }
        }

        ReturnUnusedMemory();
    }

    (AudioItem, TaskCompletionSource<AudioClip>)? Next()
    {
        lock (gate)
        {
            if (waiting.First is not { Value: var next })
            {
                working = false;
                return null;
            }

            waiting.RemoveFirst();
            return next;
        }
    }

    // A theme passes through buffers as long as itself and leaves its notes behind, tens of megabytes that the collector would
    // keep for a long while. So does a change of view, which is when a theme is rendered. A render neither starts nor ends on
    // such a heap of garbage, but gives it back to the system first.
    void ReturnUnusedMemory()
    {
        if (GC.GetTotalAllocatedBytes() - tidied < UntidyBytes)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidied = GC.GetTotalAllocatedBytes();
    }

    void MarkRecent(string name)
    {
        recent.Remove(name);
        recent.Add(name);
        if (recent.Count > LongClipsKept)
        {
            clips.Remove(recent[0]);
            recent.RemoveAt(0);
        }
    }
}
