namespace Tavik.Piloting;

/// <summary>
/// The time that threads of this process have spent running, from the kernel's schedule statistics. Unlike the clock
/// it leaves out the time a thread waited for a core, so it tells the work of a frame apart on a busy machine too.
/// </summary>
static class ThreadTimes
{
    /// <summary>The nanoseconds run by the calling thread and, together, by the software renderer's own threads.</summary>
    public static (long Calling, long Renderer) Now()
    {
        var renderer = 0L;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (Read(task, "comm")?.StartsWith("llvmpipe", StringComparison.Ordinal) == true)
                renderer += Ran(task);
        }

        return (Ran("/proc/thread-self"), renderer);
    }

    static long Ran(string task) => long.TryParse(Read(task, "schedstat")?.Split(' ')[0], out var nanoseconds) ? nanoseconds : 0;

    /// <summary>Null for a thread that has ended meanwhile.</summary>
    static string? Read(string task, string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, file));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
