using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>
/// Keeps the C library from giving every thread that allocates a heap of its own. The software renderer's threads and the
/// runtime's workers each left tens of megabytes resident that way, some ninety in all after a minute of play; two heaps
/// serve a game whose main loop does nearly all the allocating.
/// </summary>
static partial class MallocArenas
{
    const int ArenaMax = -8;
    const int Arenas = 2;

    static bool limited;

    /// <summary>Takes effect for heaps made from now on, so it comes before the window and its driver start their threads.</summary>
    public static void Limit()
    {
        if (limited || !OperatingSystem.IsLinux())
            return;
        limited = true;
        try
        {
            _ = SetOption(ArenaMax, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own allocator decides.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
