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

    public Task<AudioClip> Get(AudioItem item)
    {
        if (!clips.TryGetValue(item.Name, out var clip))
            clips[item.Name] = clip = (item.Preload ? preloading.StartNew(item.Render) : Task.Run(item.Render));
        if (!item.Preload)
            MarkRecent(item.Name);
        return clip;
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
