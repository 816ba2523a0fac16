namespace Kelmora.Engine;

/// <summary>Renders clips on worker threads. Preloaded clips are kept for good, and of the long ones only the latest few.</summary>
internal sealed class AudioClipCache
{
    const int LongClipsKept = 6;
    const int PreloadThreads = 2;

    // All at once they would fill the thread pool, and the network's replies would wait behind them.
    readonly TaskFactory preloading = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, PreloadThreads).ConcurrentScheduler);
    readonly Dictionary<string, Task<AudioClip>> clips = [];
    readonly List<string> recent = [];
    int rendering;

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
        Interlocked.Increment(ref rendering);
        var clip = item.Preload ? preloading.StartNew(item.Render) : Task.Run(item.Render);
        clip.ContinueWith(_ => ReturnRenderingMemory(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return clip;
    }

    // A theme passes through several buffers as long as itself, some hundred megabytes at the start, which the collector
    // would keep for good. They go back to the system once nothing renders; a new theme comes with a change of view.
    void ReturnRenderingMemory()
    {
        if (Interlocked.Decrement(ref rendering) == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
